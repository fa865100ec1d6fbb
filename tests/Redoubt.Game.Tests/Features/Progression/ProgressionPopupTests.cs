/*
 * Plays through the progression popup: claiming missions, ranking up, browsing the list of ranks
 * and showing the feature that a rank opens. Each test seeds the rank or the mission counts in the
 * profile and then works through the controls. The rank-up test also holds back server replies to
 * pin down the order of requests and popups.
 */
using Redoubt.Game.Features.Progression;

namespace Redoubt.Game.Tests.Features.Progression;

public sealed class ProgressionPopupTests
{
    [Fact]
    public void The_rank_up_waits_for_the_last_claim_and_is_announced_after_its_rewards()
    {
        // Three talent draws are counted beforehand so that the third mission can be claimed along
        // with the two that a played-in profile already meets.
        using var game = HeadlessGame.PlayedIn(profile => profile.CountAction(QuestTaskType.DrawTalent, 3));
        game.TapThrough("Progression");
        foreach (var mission in (string[])["ClearCampaignChapter", "OwnHero"])
        {
            game.Tap(mission + "/btn_claim");
            game.TakeRewards();
        }
        // With replies held, the last claim stays unanswered, and the rank-up request must not go
        // out until that answer arrives.
        game.Backend.HoldReplies();
        game.Tap("DrawTalent/btn_claim");
        Assert.Empty(game.Backend.Calls("rankUpProgression"));

        game.Backend.ReleaseReplies();
        game.Settle();
        Assert.Single(game.Backend.Calls("rankUpProgression"));
        // The server has been asked for the new rank by now, but its popup has to wait until the
        // rewards of the last claim are closed.
        Assert.False(game.IsOpen<PopupProgressionRankUp>());

        game.TakeRewards();
        game.RunUntilOpen<PopupProgressionRankUp>();
        game.TapThrough("PopupProgressionRankUp/Close");
        Assert.True(game.Shows("Survivor II"));
        Assert.Single(game.FindAll("KillZombies/btn_claim"));
        game.AssertSameAsServer();
    }

    [Fact]
    public void Each_mission_claim_shows_what_it_paid_even_gold_and_gems_alone()
    {
        using var game = HeadlessGame.PlayedIn();
        game.TapThrough("Progression");
        foreach (var mission in (string[])["ClearCampaignChapter", "OwnHero"])
        {
            // The balances are read anew for each mission, so every claim is measured against the
            // moment before it. Either resource may grow, as a mission need not pay both.
            var (gems, gold) = (game.Holds("Gem"), game.Holds("Gold"));
            game.TapThrough(mission + "/btn_claim");
            game.TakeRewards();
            Assert.True(game.Holds("Gem") > gems || game.Holds("Gold") > gold);
        }
    }

    [Fact]
    public void The_list_of_ranks_opens_at_the_players_own_and_jumps_by_its_tabs()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.progression!.rank = ProgressionRank.Veteran_2);
        game.TapThrough("Progression", "btn_all_ranks");
        Assert.Equal(
            2,
            game.FindAll("UIProgressionRankItem2")
                .Count(row => row.GetAllInChildren<Image>().Exists(image => image.Sprite == Sprites.Get("kit_check")))
        );

        game.TapThrough("Heroic");
        Assert.True(game.Shows("Heroic V"));
    }

    [Fact]
    public void A_rank_that_opens_a_feature_shows_it_as_a_feature_cell()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.progression!.rank = ProgressionRank.Survivor_3);
        game.TapThrough("Progression");
        // Feature cells can stand elsewhere in the game too, so only those inside the progression
        // popup are kept.
        var cells = game.All<UIFeatureIcon>().FindAll(cell => cell.Node.GetInParents<PopupProgression>() is not null);
        Assert.Equal([FeatureType.DiscountShop], cells.Select(cell => cell.feature));
    }

    [Fact]
    public void A_feature_that_opens_while_the_ranks_are_shown_looks_open_when_they_are_shown_again()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.progression!.rank = ProgressionRank.Survivor_3);
        // The feature is locked before the popup opens and unlocked while it is showing; closing
        // and reopening must then refresh the cell instead of keeping its old look.
        game.Profile.lockedFeatures.Add(FeatureType.DiscountShop);
        game.TapThrough("Progression");
        game.Profile.UnlockFeature(FeatureType.DiscountShop);
        game.Settle();
        game.TapThrough("PopupProgression/Close", "Progression");

        var cell = game.All<UIFeatureIcon>().Find(cell => cell.Node.GetInParents<PopupProgression>() is not null)!;
        Assert.False(cell.IsShownLocked);
        // No unlock announcement may be left waiting.
        Assert.Equal(0, PopupUnlockFeature.stackCount);
    }
}
