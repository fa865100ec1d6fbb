namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Every hit of the main weapon deals its full damage.</summary>
public sealed class S_Antipersonel : SkillMono
{
    protected override void OnArmed() => this.FixMainWeaponDamage(100);
}
