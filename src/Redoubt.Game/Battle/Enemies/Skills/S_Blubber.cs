/*
 * Winds up over a spot ahead, waits out the first cast delay and leaves a poison cloud there in
 * the owner's name. If the owner's attack stops first, the cast is broken off.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Belches a poison cloud onto the ground ahead.</summary>
public sealed class S_Blubber : CastSkill
{
    protected override float WarningOffset => 0;

    [Template]
    static S_Blubber S_Blubber1() => new Node().Add<S_Blubber>();

    protected override void Dress() => Shows(Cue.Activated, Fx.Splat(FxColor.Poison, 2.5f), EnemySounds.Spit);

    protected override void OnArmed()
    {
        base.OnArmed();
        WhenAttackStops(StopCurrentCast);
    }

    protected override IEnumerator CoCast()
    {
        // Settled before the wind-up, so the cloud appears on the marked spot even if the owner
        // has turned since. It already includes ForwardOffset, which is why WarningOffset is 0.
        var center = Owner.Position + Owner.Node.Forward * ForwardOffset;
        yield return CoWindUp(center);
        activatedFeedback?.Play(center);
        yield return Wait.Seconds(Cfg.timeCastDamages[0]);

        var cloud = new PoisonCloudConfig
        {
            type = nameof(PoisonCloud),
            damagePerSecond = Owner.baseDamage,
            radius = SkillDamageAreaHelper.GetShape(Cfg.dmgArea).radius * SkillDamageAreaHelper.CellSize,
            duration = Duration,
        };
        CloudObject.Spawn(cloud, center, Owner);
    }

    void StopCurrentCast()
    {
        // Stopping the routine before its last step means no cloud; the warning plays apart from
        // it and needs its own stop.
        StopRoutine(_castRoutine);
        indicatorFeedback?.Stop();
    }
}
