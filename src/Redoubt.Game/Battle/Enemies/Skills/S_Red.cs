/*
 * When the owner dies, makes its corpse lie for Duration and raises a skeleton of the owner's
 * level there shortly before that time is up.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>The corpse lies a while, and a skeleton gets up from it just before it goes.</summary>
public sealed class S_Red : EnemySkill
{
    const string skeleton = Summoning.Skeleton;
    const float RiseLead = 0.1f;

    protected override void Dress()
    {
        Shows(Cue.Activated, Fx.Splat(FxColor.Blood));
        Shows(Cue.Target, Fx.Puff(), EnemySounds.Summon);
    }

    protected override void OnArmed() => Hear<DeathContextEvent>(OnBusEvent);

    void OnBusEvent(DeathContextEvent death)
    {
        // Deaths of other units arrive here too.
        if (death.victim != Owner.health)
            return;

        death.victim.deadDurationBeforeDespawn = Duration;
        // Comes ahead of the despawn, while the corpse still gives the place: a Duration of 3
        // raises it after 2.9 seconds.
        this.DoAction(Rise, Duration - RiseLead);
    }

    void Rise()
    {
        activatedFeedback?.Play();
        if (Summons.Raise(skeleton, Owner.Position, Owner.Lv) is null)
            return;

        targetFeedback?.Play(Owner.Position);
        Summons.Introduce(skeleton);
    }
}
