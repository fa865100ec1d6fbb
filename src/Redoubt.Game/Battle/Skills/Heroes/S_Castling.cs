namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Faster attacks for a while after each move.</summary>
public sealed class S_Castling : SkillMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Buff());

    protected override void OnArmed() =>
        AfterMove.Give(this, new(nameof(BuffAtkSpeedEffect)) { value = Value, duration = Duration });
}
