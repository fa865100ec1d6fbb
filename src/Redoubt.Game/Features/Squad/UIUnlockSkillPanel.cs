/*
 * Presents a skill as already unlocked at level 1, with its text written beside the icon.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>A skill that a star unlocks, with its name and description.</summary>
public sealed class UIUnlockSkillPanel : Widget
{
    readonly UIHeroSkillItem skillItem = Kit.Make<UIHeroSkillItem>();
    readonly Label skillNameTxt = Kit.Caption().Aligned(Align.Start);
    readonly Label skillDescTxt = Kit.Note().Aligned(Align.Start);

    public void Init(string skillName)
    {
        // The description stands in the panel, so the tooltip is left out; unlockStar is read only
        // by the tooltip, and -1 has no effect here.
        skillItem.Init(skillName, skillLevel: 1, isUnlocked: true, hasTooltip: false, unlockStar: -1);
        skillNameTxt.Text = GUIUtils.GetSkillDisplayName(skillName);
        skillDescTxt.Text = GUIUtils.GetSkillDescription(skillName);
    }

    protected override INodePart Build() =>
        Kit.Inset(Kit.Row(skillItem, Kit.Column(skillNameTxt, skillDescTxt).Gap(8).Grow()));
}
