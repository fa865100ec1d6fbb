/*
 * Abilities that bash call Dress for the looks and Strike for the blow; neither checks nor resets
 * a cooldown, which is left to the caller.
 */
namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Stuns a target for the ability's duration, and throws it back.</summary>
static class Bash
{
    public static void Dress(Ability ability) =>
        ability
            .On(Cue.Activated, Fx.Slash(FxColor.Gold, 3), BattleSound.Slam)
            .On(Cue.Target, Fx.Spark(Color.White, 1.8f).Raised(1));

    public static void Strike(Ability ability, Health target, float distance)
    {
        // Read before the knockback, so the spark and the push direction use the place where the
        // target was struck.
        var spot = target.Node.Position;
        target.Unit?.TryAddEffect(new(nameof(StunEffect)) { duration = ability.Duration });
        target.Unit?.behavior?.ApplyKnockback((spot - ability.Node.Position).Normalized().Flat() * distance);
        ability.PlayTargetFeedback(spot);
    }
}
