/*
 * Tells whether a collider is hit by an area attack, on the ground plane with height left out.
 * Shapes maps an area to either a list of cells with a pivot and a rotation, or a radius.
 * IsColliderInArea expresses the target in the attack's own axes, right and ahead, then tests its
 * distance or compares its box with the cells through OverlapRect. The table counts in cells, and
 * the caller's cellSize turns them into world units.
 */
using System.Collections.Frozen;
using static Redoubt.Model.Battle.SkillDamageArea;

namespace Redoubt.Game.Battle.Queries;

/// <summary>The shapes of area attacks, and whether a target stands in one.</summary>
public static class SkillDamageAreaHelper
{
    /// <summary>The side of a cell in every skill and perk.</summary>
    public const float CellSize = 3;

    /// <summary>
    /// Nearer than this a target has no clear direction, so a half circle takes it without asking
    /// whether it is in front.
    /// </summary>
    const float OnTheOrigin = 0.001f;

    /// <summary>
    /// GetShape and the hit test index this table directly, so an area without an entry throws.
    /// </summary>
    static readonly FrozenDictionary<SkillDamageArea, ShapeData> Shapes = new Dictionary<SkillDamageArea, ShapeData>
    {
        [SkillDamageArea.Single] = Block(1, 1),
        [Horizontal2] = Block(2, 1),
        [Horizontal3] = Block(3, 1),
        [Horizontal4] = Block(4, 1),
        [Horizontal5] = Block(5, 1),
        [Vertical2] = Block(1, 2),
        [Vertical3] = Block(1, 3),
        [Vertical4] = Block(1, 4),
        [Vertical5] = Block(1, 5),
        [Vertical6] = Block(1, 6),
        [Vertical7] = Block(1, 7),
        [Vertical9] = Block(1, 9),
        [Vertical11] = Block(1, 11),
        [Rectangle2x2] = Block(2, 2),
        [Rectangle2x3] = Block(2, 3),
        [Rectangle2x4] = Block(2, 4),
        [Rectangle2x5] = Block(2, 5),
        [Rectangle3x2] = Block(3, 2),
        [Rectangle3x3] = Block(3, 3),
        [Rectangle4x2] = Block(4, 2),
        [Rectangle5x2] = Block(5, 2),
        [Cross3] = Pattern(new(0, -1), new(-1, 0), new(0, 0), new(1, 0), new(0, 1)),
        [Cross7] = Pattern(new(0, -2), new(0, -1), new(0, 0), new(-1, 1), new(0, 1), new(1, 1), new(0, 2)),
        [Diagonal3] = Pattern(new(-1, -1), new(0, 0), new(1, 1)),
        [DiagonalHorizontal3] = new(new(0, -0.5f), rotation: -45, [new(-1, 0), new(0, 0), new(1, 0)]),
        [LShape4] = Pattern(new(-1, 0), new(0, 0), new(1, 0), new(0, 1)),
        [XShape5] = Pattern(new(-1, -1), new(1, -1), new(0, 0), new(-1, 1), new(1, 1)),
        [HalfCircleFront] = new(2, halfCircle: true),
        [Circle1] = new(0.5f, halfCircle: false),
        [Circle2] = new(1, halfCircle: false),
        [Circle3] = new(1.5f, halfCircle: false),
        [Circle4] = new(2, halfCircle: false),
        [Circle5] = new(2.5f, halfCircle: false),
        [Circle6] = new(3, halfCircle: false),
    }.ToFrozenDictionary();

    public static ShapeData GetShape(SkillDamageArea area) => Shapes[area];

    /// <summary>A circle takes a collider by its middle, a cell by any part of its bounds.</summary>
    public static bool IsColliderInArea(
        SkillDamageArea area,
        Vector3 origin,
        Vector3 forward,
        Collider? col,
        float cellSize,
        float forwardOffset
    )
    {
        if (!col.Exists())
            return false;

        var shape = Shapes[area];
        var bounds = col.Bounds;
        var ahead = forward.XZ().Normalized();
        var offset = (bounds.Center - origin).XZ() - ahead * forwardOffset;
        if (shape.cells is not { } cells)
        {
            float distance = offset.Length();
            // Circle3 with cells of 3 reaches 1.5 * 3 = 4.5. A half circle also refuses a middle
            // that lies behind the origin.
            return distance <= shape.radius * cellSize
                && (shape.isCircle || distance <= OnTheOrigin || Vector2.Dot(ahead, offset) >= 0);
        }

        var right = new Vector2(ahead.Y, -ahead.X);
        // The bounds follow the world's axes, not the attack's, so their extents are projected:
        // (1, 0.5) seen at 45 degrees gives about 1.06 for both halves.
        float halfWidth = Vector2.Dot(Vector2.Abs(right), bounds.Extents.XZ());
        float halfDepth = Vector2.Dot(Vector2.Abs(ahead), bounds.Extents.XZ());
        var local = new Vector2(Vector2.Dot(right, offset), Vector2.Dot(ahead, offset));
        // Turning the target back saves turning the cells: for a shape at -45 degrees it turns by
        // +45.
        if (shape.rotation != 0)
            local = Vector2.Transform(local, Matrix3x2.CreateRotation(-shape.rotation * Maths.DegToRad));

        for (int i = 0; i < cells.Count; i++)
        {
            // Horizontal2 has cells (0, 0) and (1, 0) and pivot (0.5, -0.5), so at size 3 their
            // middles lie at (-1.5, 1.5) and (1.5, 1.5).
            var fromCell = local - (cells[i] - shape.pivot) * cellSize;
            if (OverlapRect(fromCell.X, fromCell.Y, cellSize / 2, cellSize / 2, halfWidth, halfDepth))
                return true;
        }
        return false;
    }

    /// <summary>Whether two rectangles whose middles are (x, z) apart touch.</summary>
    public static bool OverlapRect(float x, float z, float halfW1, float halfD1, float halfW2, float halfD2) =>
        MathF.Abs(z) <= halfD1 + halfD2 && MathF.Abs(x) <= halfW1 + halfW2;

    /// <summary>
    /// Integer division leaves an even width lopsided: 4 gives x from -1 to 2. The pivot from
    /// Pattern centres it again.
    /// </summary>
    static ShapeData Block(int width, int depth) =>
        Pattern([
            .. from y in Enumerable.Range(depth > 2 ? -1 : 0, depth)
            from x in Enumerable.Range(-(width - 1) / 2, width)
            select new Vector2(x, y),
        ]);

    /// <summary>Centres the cells on the forward axis, with their back edge on the origin.</summary>
    static ShapeData Pattern(params Vector2[] cells) =>
        new(new((cells.Min(c => c.X) + cells.Max(c => c.X)) / 2, cells.Min(c => c.Y) - 0.5f), cells);
}
