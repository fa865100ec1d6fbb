namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>A longer flame.</summary>
public sealed class S_Sprayer : SkillMono
{
    FlameWeapon Flamer => (FlameWeapon)MainWeapon;

    protected override void OnArmed() => Flamer.length += Value;

    // The weapon goes back to the pool with its unit, and would grow with every life.
    protected override void OnEnd() => Flamer.length -= Value;
}
