namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Brings back a fallen unit of another hero.</summary>
public sealed class S_TimeMend : SkillMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Shockwave(FxColor.Arcane, 5), BattleSound.Heal);

    protected override void OnTick() => Mending.Tick(this);
}
