/*
 * When the perk is ready and has a steady target, a tick shows the lane and schedules Erupt, which
 * plays the ice along it and hits the enemies inside. The warning, the ice and the hit test all
 * take their shape from dmgArea, so they match as long as that one constant is used.
 */
namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>Ice bursts from the ground in a long line towards the hero's target. A group makes one line between its units.</summary>
public sealed class P_GlacialBolts : PerkMono
{
    const SkillDamageArea dmgArea = SkillDamageArea.Vertical11;
    const float delayDamage = 0.3f;
    const float AreaSeconds = 1;
    const float Reach = 33;

    protected override void Dress()
    {
        var lane = new GroundZone(FxColor.Frost, AreaWarnings.Outlines(dmgArea, 0)) { Seconds = AreaSeconds };
        this.On(Cue.Activated, FeedbackStep.Show(new Node("Lane").Add(lane), follows: false), BattleSound.Zap);
    }

    protected override void OnTick()
    {
        if (!IsReady || SteadyTarget is not { } target)
            return;

        ResetCooldownGroup<P_GlacialBolts>();
        ResetCooldown();
        // The aim point is brought to the perk's own height, so the lane is not tilted by a higher
        // or lower target.
        PlayActivatedFeedback(target.Position with { Y = Node.Position.Y });
        // Fixed at the cast, so the blow still falls on the lane shown if the owner or the target
        // moves during the delay.
        var (from, direction, damage) = (Owner.Position, DirectionTo(target), Damage);
        this.DoAction(() => Erupt(from, direction, damage), delayDamage);
    }

    void Erupt(Vector3 from, Vector3 direction, float damage)
    {
        Sounds.Play(BattleSound.Glass, from);
        foreach (var (offset, radius) in AreaWarnings.Blows(dmgArea, 0))
        {
            // The offsets are given relative to the lane, and the rotation turns them to the cast
            // direction.
            var spot = from + Space.LookRotation(direction).Rotate(offset);
            Fx.Shatter(radius: radius).PlayAt(spot);
            Fx.Snared(FxColor.Frost, 1.4f).PlayAt(spot, seconds: 0.7f);
        }

        // The radius only gathers candidates around the hero; the area test below decides who is
        // hit.
        foreach (var target in TargetsWithin(Reach, nearestFirst: true))
        {
            if (
                SkillDamageAreaHelper.IsColliderInArea(
                    dmgArea,
                    from,
                    direction,
                    target.Node.Get<Collider>(),
                    SkillDamageAreaHelper.CellSize,
                    0
                )
            )
                Hit(target, damage, Cfg.effect);
        }
    }
}
