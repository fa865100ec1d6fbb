namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>More damage for each fallen unit of the group.</summary>
public sealed class S_Indomitable : SkillMono
{
    Vengeance vengeance = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Boosted(FxColor.Danger));

    protected override void OnArmed() => vengeance = new(this, Value);

    protected override void OnTick() => vengeance.UpdateDamageBonus();
}
