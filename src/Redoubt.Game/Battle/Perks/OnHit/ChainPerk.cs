namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>
/// Hits of the main weapon leap on to those nearest to the victim. The first bolt joins the victim to its nearest
/// neighbour; each later one comes down from above the enemy that it strikes.
/// </summary>
public abstract class ChainPerk(Color colour) : WeaponHitPerk
{
    const float beamStartOffset = 1;
    const float BeamSeconds = 0.5f;
    const float SecondsBetweenLeaps = 0.1f;

    protected abstract int Leaps { get; }

    protected virtual void OnStruck(Health victim) { }

    /// <summary>After each leap's strike.</summary>
    protected virtual void OnLeapStruck(Health target) { }

    protected override void Dress() =>
        this.On(Cue.Activated, FeedbackStep.Sound(BattleSound.Zap, 0.4f)).On(Cue.Target, Fx.Zap(colour).Raised(1));

    protected sealed override void OnWeaponHit(AfterTakeHitEvent hit)
    {
        if (hit.context.weapon != MainWeapon)
            return;

        OnStruck(hit.victim);
        var targets = TargetsAround(hit.Spot, Range, nearestFirst: true);
        targets.Remove(hit.victim);
        if (targets.Count > 0 && IsRunning)
            StartRoutine(CoChain(hit.victim, [.. targets.Take(Leaps)]));
    }

    IEnumerator CoChain(Health victim, Health[] targets)
    {
        for (var leap = 0; leap < targets.Length; leap++)
        {
            var target = targets[leap];
            activatedFeedback?.Play();
            var from = leap == 0 ? victim : target;
            Fx.Lightning(colour).Flash(from.Node.Position + Space.Up * beamStartOffset, target.Node, BeamSeconds);
            target.TakeHit(
                new()
                {
                    owner = Owner,
                    damage = Damage,
                    headshot = Rng.Range(0f, 100f) < MainWeapon.finalStats.headshotChance,
                }
            );
            OnLeapStruck(target);
            yield return WaitForSecondsCache.Get(SecondsBetweenLeaps);
        }
    }
}
