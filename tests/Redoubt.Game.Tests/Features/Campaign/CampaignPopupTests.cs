/*
 * Drives the milestone popup and the chapter carousel from a headless home screen. Each test
 * starts its own game from a prepared campaign state, taps nodes by name, lets game time pass and
 * then checks the screen, the popup or the backend's profile. The waits matter: rewards fly to
 * their counter and the carousel slides, so a check made too early would see a state in between.
 */
namespace Redoubt.Game.Tests.Features.Campaign;

public sealed class CampaignPopupTests
{
    [Fact]
    public void A_milestones_reward_flies_to_its_counter_and_the_badge_goes_out()
    {
        using var game = HeadlessGame.AtHome(profile =>
            profile.campaign.bestZone = ConfigManager.CampaignConfig.StageRewards[0].Zone
        );
        // Worked out before the claim, while the profile still holds the old amount: gold held now
        // plus the gold of the first milestone.
        var gold =
            game.Profile.resources.Get(ResourcesData.Gold)
            + ConfigManager.CampaignConfig.StageRewards[0].Rewards[ResourcesData.Gold];
        Assert.Single(game.FindAll("Milestones/Badge"));

        game.Tap("Milestones");
        game.Tap("btn_claim");
        game.RunUntilOpen<PopupClaimRewards>();
        game.RunFor(2);
        // With the claim popup still open the counter must not show the new total yet. It catches
        // up only after Back has sent the gold icons flying.
        Assert.NotEqual(GUIUtils.FormatMoney(gold), Counter());
        game.Back();
        game.RunUntil(() => UIItemFlyIcons.instance.flyingItems.Contains(ResourcesData.Gold), timeout: 1);
        game.RunUntil(() => Counter() == GUIUtils.FormatMoney(gold), timeout: 4);

        Assert.Equal(gold, game.Backend.Profile.resources.Get(ResourcesData.Gold));
        Assert.Empty(game.FindAll("Milestones/Badge"));
        Assert.False(game.CanTap("btn_claim"));

        string Counter() => game.FindAll("TopBar/Gold")[0].Require<UIResourceBar>().moneyText.Text;
    }

    [Fact]
    public void The_last_milestone_and_the_won_campaign_show_a_finished_state()
    {
        // Leaves exactly one milestone to claim: of 30 milestones, 29 would count as claimed, and
        // the single claim below reaches the finished state.
        using var game = HeadlessGame.AtHome(
            profile => profile.campaign.rewardClaimed = ConfigManager.CampaignConfig.StageRewards.Count - 1,
            chapter: 13
        );
        game.Tap("Milestones");
        game.Tap("btn_claim");
        game.RunUntilOpen<PopupClaimRewards>().Dismiss();
        game.RunUntil(() => game.Shows(Texts.Get("stage_reward_max_msg")));
        game.Back();
        Assert.Empty(game.FindAll("Milestones")[0].GetAllInChildren<Label>());

        game.Tap("Chapter");
        Assert.Equal(PopupCampaignStage.NumChapters, game.RunUntilOpen<PopupCampaignStage>().chapter);
    }

    [Fact]
    public void The_carousel_bounces_without_drift_and_selects_only_an_open_chapter()
    {
        using var game = HeadlessGame.AtHome(chapter: 2);
        game.Tap("Chapter");
        var popup = game.RunUntilOpen<PopupCampaignStage>();
        // Chapter 2 is the furthest open one, so the carousel may show chapter 3 but must not let
        // it be selected.
        game.Press(Key.Right);
        game.RunFor(0.5f);
        Assert.Equal(3, popup.chapter);
        Assert.False(game.CanTap("chapter_select_btn"));

        // Two presses lead from chapter 3 back to 1, so the other ten push against the edge. The
        // position must still settle on exactly 1, with no offset built up by the bounces.
        for (var i = 0; i < 12; i++)
        {
            game.Press(Key.Left);
            game.Step(4);
        }
        game.RunFor(0.5f);
        Assert.Equal(1, popup.GetCurrentChapterFloat());

        game.Tap("chapter_select_btn");
        Assert.True(game.Shows("Chapter 1") && game.Shows("10/10"));
    }

    [Fact]
    public void The_carousel_opens_again_where_it_was_left_and_shows_a_chapter_won_meanwhile_as_open()
    {
        using var game = HeadlessGame.AtHome(chapter: 2);
        game.Tap("Chapter");
        var popup = game.RunUntilOpen<PopupCampaignStage>();
        game.Press(Key.Right);
        // Closes the popup two steps after the press, without the half second that the test above
        // grants the slide. Reopened, it must stand at exactly 3 and not between two chapters.
        game.Step(2);
        game.Back();
        game.RunFor(1);
        // Changed while the popup is closed. The same popup instance is shown again, so it has to
        // read the open chapters anew on opening.
        game.Profile.campaign.bestChapter = 3;

        game.Tap("Chapter");
        Assert.Same(popup, game.RunUntilOpen<PopupCampaignStage>());
        Assert.Equal((3, 3f), (popup.chapter, popup.GetCurrentChapterFloat()));
        Assert.True(game.CanTap("chapter_select_btn"));
    }
}
