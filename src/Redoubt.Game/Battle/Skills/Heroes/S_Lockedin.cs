namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>The rate of fire ramps up on one target.</summary>
public sealed class S_Lockedin : SkillMono
{
    const float maxRofIncrease = 60;

    protected override void Dress() => Node.Add(new BeamToTarget(Fx.Laser(width: 0.05f)));

    protected override void OnArmed() => _ = new Ramp(this, Value, maxRofIncrease, MainWeapon.ModifyRofByPercent);
}
