namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>The hero's target takes more damage from everyone.</summary>
public sealed class S_Targeting : SkillMono
{
    Mark mark = null!;

    protected override void OnArmed() => mark = new(Owner, Value);

    protected override void OnTick() => mark.Tick();
}
