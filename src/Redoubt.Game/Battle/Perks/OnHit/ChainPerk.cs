namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>
/// Hits of the main weapon leap on to those nearest to the victim. The first bolt joins the victim to its nearest
/// neighbour; each later one comes down from above the enemy that it strikes.
/// </summary>
/// <remarks>
/// The perk keeps one list of whom to strike next, and every chain that it runs takes from that list. A hit that lands
/// while a chain is still leaping fills the list afresh, so under fast fire the chains share their targets rather
/// than each striking its own.
/// </remarks>
public abstract class ChainPerk(Color colour) : WeaponHitPerk
{
    const float beamStartOffset = 1;
    const float BeamSeconds = 0.5f;
    const float SecondsBetweenLeaps = 0.1f;

    readonly DamageContext _dmgContext = new();

    protected abstract int Leaps { get; }

    /// <summary>Whether each strike takes a fresh hit record rather than the perk's own one.</summary>
    protected virtual bool FreshContextEachStrike => false;

    /// <summary>The perk's one list of targets, nearest first, which the last qualifying hit filled.</summary>
    List<Health> _potentialTargets => Search.Found;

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
        var leaps = Math.Min(Leaps, targets.Count);
        if (leaps > 0 && IsRunning)
            StartRoutine(CoChain(hit.victim.Node, leaps));
    }

    IEnumerator CoChain(Node from, int leaps)
    {
        while (leaps > 0 && _potentialTargets.Count > 0)
        {
            var target = _potentialTargets[0];
            activatedFeedback?.Play();
            Fx.Lightning(colour).Flash(from.Position + Space.Up * beamStartOffset, target.Node, BeamSeconds);
            target.TakeHit(Strike(FreshContextEachStrike ? new() : _dmgContext));
            OnLeapStruck(target);
            _potentialTargets.RemoveAt(0);
            if (_potentialTargets.Count == 0)
                yield break;

            if (--leaps > 0)
                from = _potentialTargets[0].Node;
            yield return WaitForSecondsCache.Get(SecondsBetweenLeaps);
        }
    }

    DamageContext Strike(DamageContext context)
    {
        context.owner = Owner;
        context.damage = Damage;
        context.headshot = Rng.Range(0f, 100f) < MainWeapon.finalStats.headshotChance;
        return context;
    }
}
