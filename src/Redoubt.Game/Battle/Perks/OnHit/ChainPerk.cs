namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Hits of the main weapon leap on, from the victim to those nearest to it.</summary>
public abstract class ChainPerk(Color colour) : WeaponHitPerk
{
    const float beamStartOffset = 1;
    const float BeamSeconds = 0.25f;
    const float SecondsBetweenLeaps = 0.1f;

    protected abstract int Leaps { get; }

    protected virtual void OnStruck(Health victim) { }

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

    IEnumerator CoChain(Health from, Health[] targets)
    {
        foreach (var target in targets)
        {
            activatedFeedback?.Play();
            Fx.Lightning(colour).Flash(from.Node.Position + Space.Up * beamStartOffset, target.Node, BeamSeconds);
            target.TakeHit(
                new()
                {
                    owner = Owner,
                    damage = Damage,
                    headshot = Rng.Range(0f, 100f) < MainWeapon.finalStats.headshotChance,
                }
            );
            PlayTargetFeedback(target.Node.Position);
            from = target;
            yield return WaitForSecondsCache.Get(SecondsBetweenLeaps);
        }
    }
}
