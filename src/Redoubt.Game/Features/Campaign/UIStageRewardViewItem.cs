/*
 * Draws one milestone of the reward popup's track, given its index in the configured list.
 */
namespace Redoubt.Game.Features.Campaign;

/// <summary>One milestone on the track: its chest, chapter and wave.</summary>
public sealed class UIStageRewardViewItem : Widget
{
    Label chapterText = null!;
    Label zoneText = null!;
    Node tick = null!;

    /// <summary>Hides itself where there is no such milestone.</summary>
    public void Init(int rewardIdx)
    {
        // An index outside the list, such as -1 or the list's count, gives null instead of
        // throwing, so the popup can ask for neighbours beyond either end.
        var milestone = ConfigManager.CampaignConfig.StageRewards.ElementAtOrDefault(rewardIdx);
        Node.SetActive(milestone is not null);
        if (milestone is null)
            return;
        chapterText.Text = Texts.Format("stage_reward_chapter_lbl", milestone.Stage);
        zoneText.Text = Texts.Format("stage_reward_zone_lbl", milestone.Zone);
        // The claimed count marks how far the ticks go: with two claimed, indexes 0 and 1 have one
        // and index 2 does not.
        tick.SetActive(rewardIdx < GameDataManager.data.campaign.rewardClaimed);
    }

    protected override INodePart Build() =>
        Kit.Card(
                Kit.Icon("feature_icon_ChapterChest", 150)
                    .With(tick = Kit.Icon("kit_check", 96).Pin(Anchor.BottomRight, 20, -8).Node),
                chapterText = Kit.Caption(),
                zoneText = Kit.Caption().Tinted(Theme.Gold)
            )
            .Gap(2)
            .Wide(260);
}
