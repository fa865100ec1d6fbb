namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>A fallen unit rejoins its group, unless that is on the move just then.</summary>
public sealed class S_Regroup : SkillMono
{
    Regrouping regrouping = null!;

    protected override void OnArmed() => regrouping = new(this, waitsForGroup: false);

    protected override void OnTick() => regrouping.Tick();
}
