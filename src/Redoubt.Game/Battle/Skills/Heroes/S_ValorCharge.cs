namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>The hero shoots on the move, more slowly.</summary>
public sealed class S_ValorCharge : SkillMono
{
    Posture posture = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Trail(FxColor.Gold, 1.5f));

    protected override void OnArmed() => posture = Posture.Charging(this);

    protected override void OnTick() => posture.Tick();
}
