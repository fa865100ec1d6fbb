namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Every hit of the main weapon deals a set percent of its damage.</summary>
public sealed class S_Blazing : SkillMono
{
    protected override void Dress() => Fx.Burning(FxColor.Gold, 0.3f).Raised(1.6f).AttachTo(Node);

    protected override void OnArmed() => this.FixMainWeaponDamage(Value);
}
