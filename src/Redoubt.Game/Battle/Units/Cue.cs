namespace Redoubt.Game.Battle.Units;

/// <summary>The node names by which components find their feedbacks. A name may carry a suffix.</summary>
public static class Cue
{
    // Units and doors.
    public const string Spawn = "spawnFeedback";
    public const string Dead = "deadFeedback";
    public const string God = "godFeedback";
    public const string Crit = "critFeedback";
    public const string Evade = "evadeFeedback";
    public const string Hit = "hitFeedback";
    public const string Select = "selectFeedback";
    public const string Open = "openFeedback";

    // Weapons and projectiles.
    public const string Muzzle = "muzzleFeedback";
    public const string MeleeImpact = "meleeImpactFeedback";
    public const string HitDamageable = "hitDamageableFeedback";
    public const string HitWall = "hitWallFeedback";
    public const string HitAnything = "hitAnythingFeedback";

    // Perks and skills.
    public const string LevelUp = "lvUpFeedback";
    public const string Activated = "activatedFeedback";
    public const string Target = "targetFeedback";
    public const string Indicator = "indicatorFeedback";
    public const string CastDamage = "castDamageFeedback";

    /// <summary>Feedbacks share one parent, so that each step of a walking unit has fewer children to tell.</summary>
    const string Holder = "feedbacks";

    /// <summary>Hangs a feedback on a template under a cue's name, and carries on with the template.</summary>
    public static T On<T>(this T part, string cue, params FeedbackStep[] steps)
        where T : INodePart
    {
        (part.Node.Find(Holder) ?? part.Node.AddChild(Holder)).AddFeedback(cue, steps);
        return part;
    }
}
