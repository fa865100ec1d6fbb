using static Redoubt.Game.Battle.Queries.SkillDamageAreaHelper;

namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Marks the ground that a skill is about to strike.</summary>
public static class AreaWarnings
{
    /// <summary>The true shape of an area that begins some way ahead of the feedback.</summary>
    public static FeedbackStep Shape(SkillDamageArea area, float forwardOffset, float seconds) =>
        Warnings.Of(seconds, Outlines(area, forwardOffset));

    /// <summary>The convex pieces of an area, x to the caster's right and y ahead of it.</summary>
    public static Vector2[][] Outlines(SkillDamageArea area, float forwardOffset)
    {
        var shape = GetShape(area);
        IEnumerable<Vector2[]> outlines =
            shape.isCircle ? [GroundZone.Circle(shape.radius * CellSize)]
            : shape.isHalfCircle ? [GroundZone.Sector(shape.radius * CellSize, 180)]
            : shape.cells!.Select(cell => GroundZone.Rectangle((cell - shape.pivot) * CellSize, new(CellSize)));
        var placement = Placement(shape, forwardOffset);
        return
        [
            .. outlines.Select(outline => Array.ConvertAll(outline, corner => Vector2.Transform(corner, placement))),
        ];
    }

    /// <summary>A circle that stays where it is played, so that several may show at once.</summary>
    public static FeedbackStep Spot(float radius, float seconds) =>
        FeedbackStep.Do(position =>
        {
            var mark = new Node("Warning") { Position = position };
            mark.Add(new GroundZone(FxColor.Danger, GroundZone.Circle(radius)) { Seconds = seconds });
            mark.SetParent(BattleManager.Instance?.Node, keepWorldPose: true);
            mark.Destroy(seconds);
        });

    /// <summary>Where the blows of an area land and how wide each is, x to the caster's right and z ahead of it.</summary>
    public static IEnumerable<(Vector3 Offset, float Radius)> Blows(SkillDamageArea area, float forwardOffset)
    {
        var shape = GetShape(area);
        float radius = shape.radius * CellSize;
        if (shape.cells is null)
        {
            return shape.isCircle
                ? [(Space.Forward * forwardOffset, radius)]
                : [(Space.Forward * (forwardOffset + radius / 2), radius / 2)];
        }
        return from cell in shape.cells
            let middle = Vector2.Transform((cell - shape.pivot) * CellSize, Placement(shape, forwardOffset))
            select (new Vector3(middle.X, 0, middle.Y), CellSize * 0.6f);
    }

    static Matrix3x2 Placement(ShapeData shape, float forwardOffset) =>
        Matrix3x2.CreateRotation(shape.rotation * Maths.DegToRad) * Matrix3x2.CreateTranslation(0, forwardOffset);
}
