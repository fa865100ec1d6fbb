/*
 * After a hit lands on the hero, its attacker takes the damage stored at the last level-up.
 * Changes to Damage between levels do not show until the next one.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>Returns damage to attackers that fight up close.</summary>
public sealed class P_Spark : PerkMono
{
    const float CloseRange = 3.3f;

    float _damage;

    public override void LevelUp(int lvNew)
    {
        activatedFeedback?.Play();
        base.LevelUp(lvNew);
        _damage = Damage;
    }

    protected override void Dress() =>
        this.On(Cue.Activated, Fx.Crackle(FxColor.Gold).Raised(1)).On(Cue.Target, Fx.Zap(FxColor.Gold).Raised(1));

    protected override void OnStart()
    {
        base.OnStart();
        Owner.health.OnAfterTakeHit += OnAfterTakeHit;
        AtEnd(() => Owner.health.OnAfterTakeHit -= OnAfterTakeHit);
    }

    void OnAfterTakeHit(DamageContext hit)
    {
        // Passes over hits with no owner, dead attackers and those whose configured fireRange is
        // above 3.3; the actual distance is not measured.
        if (hit.owner is not { IsDead: false, Cfg.fireRange: <= CloseRange } attacker)
            return;
        attacker.health.ApplyDamage(_damage);
        PlayTargetFeedback(attacker.Position);
    }
}
