/*
 * Paints warning-style areas onto the ground marks, working everything out anew each frame from
 * the corner lists and the time since the zone was enabled. Draw turns that age into a filled
 * share and a placement, then DrawShape lays down a faint base, the growing fill and the rim. The
 * static builders make corner lists around the node's origin, with Arc supplying the curved ones.
 */
namespace Redoubt.Engine.Effects;

/// <summary>
/// Convex shapes outlined on the ground around its node, x to the right and y ahead. With <see cref="Seconds"/> they
/// fill up from the moment they are shown, and vanish when full.
/// </summary>
public sealed class GroundZone(Color color, params Vector2[][] shapes) : Renderer
{
    const float RimWidth = 0.16f;
    /// <summary>
    /// A full zone stays this much longer: with Seconds at 2 it is drawn until age 2.12, its fill
    /// held at 1.
    /// </summary>
    const float LingerSeconds = 0.12f;
    const float DegreesPerCorner = 7.5f;

    float shownAt;

    public Color Color { get; set; } = color;
    public Vector2[][] Shapes { get; set; } = shapes;
    public float Seconds { get; set; }

    /// <summary>
    /// At 360 degrees the last point falls on the first, so it is dropped, leaving 48 corners.
    /// </summary>
    public static Vector2[] Circle(float radius) => Arc(radius, 360)[..^1];

    /// <summary>A slice of a circle, at most a half, that opens forwards.</summary>
    public static Vector2[] Sector(float radius, float angle) => [Vector2.Zero, .. Arc(radius, angle)];

    public static Vector2[] Rectangle(Vector2 centre, Vector2 size) =>
        [
            .. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(corner =>
                centre + corner * size / 2
            ),
        ];

    public override void Draw(WorldList list)
    {
        var age = Time.Now - shownAt;
        if (Seconds > 0 && age > Seconds + LingerSeconds)
            return;

        // Only heading and ground position are used, so a tilted or raised node still gives a
        // level zone.
        var placement = Figure.Turn(new(0, Node.Forward.Heading(), 0), Node.Position.Flat());
        foreach (var shape in Shapes)
            DrawShape(list.Marks, shape, placement, Seconds > 0 ? MathF.Min(1, age / Seconds) : 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAt = Time.Now;
    }

    /// <summary>
    /// Triangles fan out from the average of the corners, which is why a shape must be convex and
    /// have at least one corner.
    /// </summary>
    void DrawShape(StampLayer marks, Vector2[] shape, in Matrix4x4 placement, float filled)
    {
        Span<Vector3> corners = stackalloc Vector3[shape.Length];
        var centre = Vector3.Zero;
        for (var i = 0; i < shape.Length; i++)
            centre +=
                (corners[i] = Vector3.Transform(new Vector3(shape[i].X, 0, shape[i].Y), placement)) / shape.Length;

        var ink = StampLayer.Ink(Color);
        // Starting at the last corner makes the first edge close the outline.
        var from = corners[^1];
        foreach (var to in corners)
        {
            marks.Triangle(centre, from, to, ink * 0.24f);
            // At a filled share of 0.5 the inner shape reaches halfway to each corner.
            if (filled > 0)
                marks.Triangle(
                    centre,
                    Vector3.Lerp(centre, from, filled),
                    Vector3.Lerp(centre, to, filled),
                    ink * 0.4f
                );

            var side = Vector3.Cross(Space.Up, to - from).Normalized() * RimWidth / 2;
            marks.Band(Pattern.Line, from, side, to, side, ink);
            from = to;
        }
    }

    /// <summary>
    /// Needs an angle above 0, since the step count divides. An angle of 40 gives 6 steps and 7
    /// points, from -20 to 20 degrees about forward.
    /// </summary>
    static Vector2[] Arc(float radius, float angle)
    {
        var steps = (int)MathF.Ceiling(angle / DegreesPerCorner);
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step =>
                    Space.Euler(0, angle * step / steps - angle / 2, 0).Rotate(Space.Forward).XZ() * radius
                ),
        ];
    }
}
