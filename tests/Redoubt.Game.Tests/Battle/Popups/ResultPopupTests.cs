using Redoubt.Game.Tests.Battle.Hud;

namespace Redoubt.Game.Tests.Battle.Popups;

public sealed class ResultPopupTests
{
    [Fact]
    public void A_victory_shows_what_was_paid_and_the_statistics_and_leads_to_the_next_stage()
    {
        using var game = HeadlessGame.AtHome(profile => profile.squadSlots.ForEach(slot => slot.level = 25));
        var gold = game.Profile.resources.Get("Gold");
        game.Tap("Start");
        var record = new BattlePlayer(game).PlayToTheEnd();
        game.RunUntilOpen<VictoryPopup>();
        game.Back();

        var cell = game.All<UIRewardItem>().Single(item => item.res == "Gold");
        Assert.Equal(GUIUtils.FormatMoney(game.Backend.Profile.resources.Get("Gold") - gold), cell.quantityText.Text);
        game.Tap("Statistics");
        Assert.Equal(record.battleStats.teamsStats[0]!.heroes.Count, game.All<UIArenaHeroStats>().Count);
        Assert.True(game.Shows(GUIUtils.FormatMoney(record.battleStats.teamsStats[0]!.TotalAtk)));
        game.Back();

        game.Tap("NextStage");
        game.RunUntil(() => BattleManager.Instance is { chapter: 2 });
        Assert.Single(game.Backend.Calls("submitBattleResult"));
    }

    [Theory]
    [InlineData(2, "Home", "Campaign")]
    [InlineData(5, "Home", "Campaign")]
    [InlineData(5, "Squad/btn_go", "Squad")]
    public void A_defeat_leads_home_or_from_the_third_chapter_on_to_a_way_of_growing(
        int chapter,
        string button,
        string page
    )
    {
        using var game = BattleSetUp.Quiet(chapter);
        game.End<DefeatPopup>(isWin: false);
        game.Back();
        Assert.Equal(chapter >= 3, game.All<UIFeatureShortcutItem>().Count > 0);
        Assert.Empty(game.Offered("Statistics"));

        game.Tap("DefeatPopup/" + button);
        game.WaitForHome();
        game.RunFor(1);

        Assert.Equal((page, null), (HomeScreen.instance.page, BattleManager.Instance));
    }
}
