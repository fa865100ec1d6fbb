namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Damage ramps up on one target.</summary>
public sealed class S_Slayer : SkillMono
{
    protected override void OnArmed() =>
        _ = new Ramp(this, Parameter("damagePercent"), Parameter("maxPercent"), MainWeapon.ModifyDamageByPercent);
}
