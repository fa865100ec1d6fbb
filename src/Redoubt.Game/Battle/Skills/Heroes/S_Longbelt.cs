namespace Redoubt.Game.Battle.Skills;

/// <summary>A longer belt: more attacks between reloads.</summary>
public sealed class S_Longbelt : SkillMono
{
    protected override void OnArmed() => Belt.maxShotsBeforeReload = (int)Value;
}
