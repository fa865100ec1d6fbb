namespace Redoubt.Game.Battle.Visuals;

/// <summary>Feedback steps that mark the ground ahead of a strike, in its true shape, and fill up until it lands.</summary>
public static class Warnings
{
    public static FeedbackStep Circle(float radius, float seconds) => Of(seconds, GroundZone.Circle(radius));

    public static FeedbackStep Cone(float radius, float angle, float seconds) =>
        Of(seconds, GroundZone.Sector(radius, angle));

    /// <summary>A strip that starts at the feedback and runs ahead of it.</summary>
    public static FeedbackStep Lane(float width, float length, float seconds) =>
        Of(seconds, GroundZone.Rectangle(new(0, length / 2), new(width, length)));

    /// <summary>Any convex shapes, x to the right and y ahead.</summary>
    public static FeedbackStep Of(float seconds, params Vector2[][] shapes) =>
        FeedbackStep.Show(new Node("Warning").Add(new GroundZone(FxColor.Danger, shapes) { Seconds = seconds }));
}
