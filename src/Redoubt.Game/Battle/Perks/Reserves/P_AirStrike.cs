namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>A strike through everything in line with the hero's target. A group calls one between its units.</summary>
public sealed class P_AirStrike() : ReservePerk(reserve: 1)
{
    const int Everything = 100;

    protected override void Dress() => this.On(Cue.Activated, Fx.Pillar(FxColor.Danger, 0.6f));

    protected override void Arm()
    {
        _weapon.Arm(new() { bulletSpeed = Parameter("raySpeed"), damage = Damage });
        (_weapon.finalStats.wallPiercing, _weapon.finalStats.piercing) = (true, Everything);
    }

    protected override bool TryFire()
    {
        if (SteadyTarget is not { } target)
            return false;
        ResetCooldownGroup<P_AirStrike>();
        _weapon.Attack(target, attackDuration: 0);
        return true;
    }
}
