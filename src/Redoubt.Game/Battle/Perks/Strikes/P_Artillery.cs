/*
 * When the perk is ready and has a steady target, a tick resets the group's cooldown, works out
 * five spots and starts a routine that shells them in random order. Each shell plays its target
 * cue at once and deals its damage after a short delay.
 */
namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>Five shells fall one after another, in a cross on the hero's target. A group calls one salvo between its units.</summary>
public sealed class P_Artillery : PerkMono
{
    /// <summary>
    /// The blast looks, the shake, the sound and the hit share this delay, so they coincide.
    /// </summary>
    const float delayDamage = 0.1f;
    const float delayExplosion = 0.2f;

    float BlastRadius => Parameter("aoeRadius");

    protected override void Dress() =>
        this.On(Cue.Activated, Fx.Pillar(FxColor.Danger, 0.6f))
            .On(
                Cue.Target,
                Fx.Pillar(FxColor.Fire, 0.8f),
                FeedbackStep.After(delayDamage, Looks.Sized(() => Fx.Blast(radius: BlastRadius))),
                FeedbackStep.After(delayDamage, Shake.Light),
                FeedbackStep.After(delayDamage, BattleSound.Blast)
            );

    protected override void OnTick()
    {
        if (!IsReady || SteadyTarget is not { } target)
            return;

        ResetCooldownGroup<P_Artillery>();
        Fire();
        var (centre, along) = (target.Position, DirectionTo(target) * Parameter("radius"));
        // The cross product with the up axis turns a level arm by a right angle and keeps its
        // length. With a radius of 3, the four outer spots lie 3 from the centre.
        var across = Vector3.Cross(Space.Up, along);
        List<Vector3> spots = [centre, centre + along, centre - along, centre + across, centre - across];
        spots.Shuffle();
        StartRoutine(CoShell(spots, Damage));
    }

    IEnumerator CoShell(List<Vector3> spots, float damage)
    {
        foreach (var spot in spots)
        {
            // Shells start 0.2 seconds apart and hit 0.1 later: at 0.1, 0.3, 0.5, 0.7 and 0.9
            // seconds.
            this.DoAction(() => HitAround(spot, BlastRadius, damage), delayDamage);
            PlayTargetFeedback(spot);
            yield return WaitForSecondsCache.Get(delayExplosion);
        }
    }
}
