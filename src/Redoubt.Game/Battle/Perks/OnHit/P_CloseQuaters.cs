namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>More damage within a third of the weapon's range, and somewhat more within two thirds.</summary>
public sealed class P_CloseQuaters : PerkMono
{
    protected override void Dress() => this.On(Cue.Target, Fx.Spark(FxColor.Danger, 1.5f).Raised(1));

    protected override void OnStart()
    {
        base.OnStart();
        this.BeforeMainWeaponHit(Scale);
    }

    void Scale(DamageContext hit, Health victim)
    {
        var (distance, third) = (Vector3.Distance(victim.Node.Position, Owner.Position), Owner.baseRange / 3);
        hit.damage =
            distance <= third ? Damage
            : distance <= 2 * third ? Damage * 2 / 3
            : Owner.baseDamage;
        if (distance <= third)
            PlayTargetFeedback(victim.Node.Position);
    }
}
