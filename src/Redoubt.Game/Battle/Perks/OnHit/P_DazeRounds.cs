/*
 * Supplies the chain of its base class with a number of leaps, and adds a daze for the first
 * victim if the record has an effect.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Hits may daze their victim, and arc on from it.</summary>
public sealed class P_DazeRounds() : ChainPerk(FxColor.Gold)
{
    /// <summary>
    /// The cast drops any fraction, so 2.9 gives 2 leaps.
    /// </summary>
    protected override int Leaps => (int)Parameter("lightningCount");

    protected override bool FreshContextEachStrike => true;

    protected override void OnStruck(Health victim)
    {
        if (Cfg.effect is { } daze && !victim.IsDead)
            victim.Unit?.TryAddEffect(new(daze.type) { duration = daze.duration, chance = daze.chance });
    }

    protected override void OnLeapStruck(Health target) => PlayTargetFeedback(target.Node.Position);
}
