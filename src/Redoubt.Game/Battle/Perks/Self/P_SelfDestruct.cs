/*
 * Death plays the fuse at once and schedules the blast, which reads Range and Damage when it goes
 * off.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>The hero explodes a moment after it falls, even if it rises again.</summary>
public sealed class P_SelfDestruct : PerkMono
{
    const float delayDamage = 0.5f;

    protected override void Dress() => this.On(Cue.Activated, Fx.Sparkle(FxColor.Fire, 1.5f), "SFX_Z_Fuse");

    protected override void OnStart()
    {
        base.OnStart();
        Owner.health.OnDied += OnDeath;
        AtEnd(() => Owner.health.OnDied -= OnDeath);
    }

    void OnDeath()
    {
        activatedFeedback?.Play();
        // Taken at death, so the blast stays where the hero fell even if it moves afterwards.
        var centre = Owner.Position;
        // Scheduled on the battle manager, not on this perk; without a manager there is no blast.
        BattleManager.Instance?.DoAction(() => Explode(centre), delayDamage);
    }

    void Explode(Vector3 centre)
    {
        Fx.Blast(radius: Range).PlayAt(centre);
        Sounds.Play(BattleSound.Blast, centre);
        HitAround(centre, Range, Damage);
    }
}
