/*
 * Exercises the quest popup: sign-in days, daily and weekly tasks with their chests, the change of
 * day, and the tab it opens on. Tests seed task counts or claims in the profile, tap through the
 * popup and compare server balances, badges and the order of rows. Rows supplies that order, and a
 * separate theory checks the arithmetic of the chest bar without starting a game.
 */
using Redoubt.Game.Features.Quest;

namespace Redoubt.Game.Tests.Features.Quest;

public sealed class QuestPopupTests
{
    [Fact]
    public void Only_a_day_that_has_come_is_claimed_and_the_second_week_shows_what_it_pays()
    {
        using var game = HeadlessGame.PlayedIn();
        var gems = game.Holds("Gem");
        // Day1 is tapped before its time and must do nothing: the gems grow by exactly 100, which
        // is Day0's reward alone.
        game.TapThrough("Quest", "Day1", "Day0");
        game.TakeRewards();
        Assert.Equal(gems + 100, game.Holds("Gem"));
        Assert.False(game.IsBadged("QuestTab_SignIn"));

        // Seven days later the second week begins, so Day0 can be claimed again and now offers
        // gold.
        game.Skip(TimeSpan.FromDays(7));
        Assert.False(game.IsOpen<PopupQuest>());
        game.TapThrough("Quest");

        Assert.True(game.IsBadged("QuestTab_SignIn"));
        Assert.Equal("Gold", game.FindAll("Day0")[0].GetInChildren<UIRewardItem>()!.res);
    }

    [Theory]
    [InlineData(QuestTab.Daily, "PlayCampaign")]
    [InlineData(QuestTab.Weekly, "PlayCampaign KillZombies")]
    public void Tasks_fill_the_bar_and_open_its_chest(QuestTab tab, string tasks)
    {
        using var game = HeadlessGame.AtHome(
            chapter: 3,
            setUp: profile =>
            {
                profile.CountAction(QuestTaskType.PlayCampaign, 20);
                profile.CountAction(QuestTaskType.KillZombies, 6000);
            }
        );
        var gold = game.Holds("Gold");
        // The chest is tapped before any task is claimed, so it only previews its rewards.
        game.TapThrough("Quest", $"QuestTab_{tab}", "UIQuestChestNode/Chest");
        Assert.True(game.IsOpen<UIRewardsPreview>());
        game.Back();

        game.RunFor(1);
        // The order is recorded before the claims and compared after them, since claimed rows must
        // not move under the player's finger.
        var rows = Rows(game);
        game.TapThrough([.. tasks.Split(' ').Select(task => task + "/btn_claim")]);
        game.RunFor(2);
        Assert.Equal(rows, Rows(game));
        game.TapThrough("UIQuestChestNode/Chest");
        game.TakeRewards();

        // Only the chest's gold is added, so the test also requires that the task claims pay none.
        Assert.Equal(gold + QuestData.GetSetConfig(tab).chests[0].rewards["Gold"], game.Holds("Gold"));
        game.TapThrough("QuestTab_Achievement", $"QuestTab_{tab}");
        game.RunFor(2);
        // Leaving the tab and returning sorts claimed rows to the bottom. This is the string form
        // of Contains: the last row's name must occur in the space-separated task list.
        Assert.Contains(Rows(game)[^1], tasks);
        game.AssertSameAsServer();
    }

    [Fact]
    public void A_popup_left_open_over_midnight_shows_the_new_days_quests()
    {
        using var game = HeadlessGame.PlayedIn();
        game.Open<PopupQuest>().TapThrough("QuestTab_Daily");
        game.RunUntil(() => game.Shows("1,800/500"));

        // The skip has to cross midnight, so 15.5 hours depends on the time of day at which a
        // played-in game stands.
        game.Skip(TimeSpan.FromHours(15.5));
        game.TapThrough("QuestTab_Daily");

        game.RunUntil(() => game.Shows("0/500"));
        // The new day must refresh the open popup, not put a second one on top.
        Assert.Single(game.All<PopupQuest>());
        Assert.False(game.Shows("1,800/500"));
        game.AssertSameAsServer();
    }

    [Fact]
    public void The_popup_opens_where_something_waits_and_the_badge_goes_out_with_the_last_claim()
    {
        using var game = HeadlessGame.AtHome(
            chapter: 3,
            setUp: profile =>
            {
                // Both sign-in rewards are claimed in advance, leaving the achievements as the
                // place where something waits.
                profile.TryClaimSignInDay(0);
                profile.quest!.dailyQuest.ClaimTaskReward(QuestTaskType.SignIn);
            }
        );
        Assert.True(game.IsBadged("Quest"));
        game.TapThrough("Quest");
        Assert.Equal(QuestTab.Achievement, PopupQuest.instance!.currentTab);

        var gems = game.Holds("Gem");
        game.TapThrough("ClearCampaignChapter/btn_claim");
        game.TakeRewards();
        game.TapThrough("OwnHero/btn_claim");
        game.TakeRewards();
        Assert.True(game.Holds("Gem") > gems);
        game.TapThrough("SummonHero/btn_go");

        // The Go button must change the page and also close the popup, which clears its static
        // instance.
        Assert.Equal(("Summon", null), (HomeScreen.instance.page, PopupQuest.instance));
        game.TapThrough("Tabs/Campaign");
        Assert.False(game.IsBadged("Quest"));
    }

    /// <summary>The rows as they stand on the page shown, from the top; a claim keeps them where they were until it opens again.</summary>
    static List<string> Rows(HeadlessGame game) =>
        [.. game.All<UIQuestTaskItem>().Where(row => row.Node.IsActive).Select(row => row.Node.Name)];

    /// <summary>
    /// Each chest reached adds 0.2, and points between two chests add a part of the next step. With
    /// 60 points the chest at 40 gives 0.2 and half the way to 80 gives 0.1, so 0.3. Beyond the
    /// last chest the share stays at 0.6.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 0.3)]
    [InlineData(150, 0.6)]
    [InlineData(999, 0.6)]
    public void The_bar_moves_evenly_from_chest_to_chest(int points, double share) =>
        Assert.Equal(
            share,
            QuestPageDaily.BarShare(
                points,
                [new() { pointRequired = 40 }, new() { pointRequired = 80 }, new() { pointRequired = 150 }]
            ),
            precision: 4
        );
}
