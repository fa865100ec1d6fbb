/*
 * Plays battles in a headless game and checks the popups that close them. The first two tests let
 * a BattlePlayer win and compare the victory and statistics screens with the battle record and the
 * backend's data; the third forces a loss through End and follows a button out of the defeat
 * popup. The layout test passes its labels to AssertDrawnApart, which works on drawn texts, so
 * Draws is switched on before play begins.
 */
using Redoubt.Game.Tests.Battle.Hud;
using Redoubt.Harness.Play;

namespace Redoubt.Game.Tests.Battle.Popups;

public sealed class ResultPopupTests
{
    [Fact]
    public void A_victory_shows_what_was_paid_and_the_statistics_and_leads_to_the_next_stage()
    {
        using var game = HeadlessGame.AtHome(profile => profile.squadSlots.ForEach(slot => slot.level = 25));
        // Read before the battle starts, so the backend's later balance minus this is what the win
        // paid, and the popup is held to that difference rather than to a fixed sum.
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
        // Going on to the next stage must not submit the same result a second time.
        Assert.Single(game.Backend.Calls("submitBattleResult"));
    }

    [Fact]
    public void The_first_win_draws_every_reward_and_every_hero_in_its_own_place_in_its_panel()
    {
        using var game = Playthrough.NewGame().PassSplash();
        game.Draws = true;
        var player = new BattlePlayer(game);
        // Opens the statistics once with only two heroes in the record, so that the panel after
        // the win has to make room for a third.
        player.PlayUntil(() => game.IsOpen<PerkPopup>() && HeroesSeen() == 2 && game.CanTap("Statistics"));
        game.Tap("Statistics");
        game.Back();

        player.PlayToTheEnd();
        game.RunUntilOpen<VictoryPopup>();
        game.RunFor(1);
        var cells = game.All<UIRewardItem>().Where(cell => cell.Node.IsActive).ToList();
        AssertDrawnApart(cells.Select(cell => cell.quantityText), cells[0].Node.Parent!.Parent!, cells.Count);

        game.Tap("Statistics");
        game.Step();
        var captions = game.The<BattleStatsPopup>().Node.GetAllInChildren<Bar>().Select(bar => bar.Caption);
        // Three bars for each of the three heroes that the next assertion counts.
        AssertDrawnApart(captions, game.The<UIArenaTeamStats>().Node, 3 * 3);
        Assert.Equal(3, HeroesSeen());

        static int HeroesSeen() => BattleManager.Instance?.Record.battleStats?.teamsStats?[0]?.heroes.Count ?? 0;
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
        // Chapter 2 must offer no shortcut and chapter 5 at least one.
        Assert.Equal(chapter >= 3, game.All<UIFeatureShortcutItem>().Count > 0);
        Assert.Empty(game.Offered("Statistics"));

        game.Tap("DefeatPopup/" + button);
        game.WaitForHome();
        game.RunFor(1);

        Assert.Equal((page, null), (HomeScreen.instance.page, BattleManager.Instance));
    }

    /// <summary>
    /// Reads the frame as it was drawn, before anything here lays the screen out: each text once, wholly inside its panel,
    /// and none over another.
    /// </summary>
    static void AssertDrawnApart(IEnumerable<Label> labels, Node panel, int count)
    {
        var drawn = Drawn.Texts(labels.Where(label => label.Node.IsActive).Select(label => label.Text).ToHashSet());
        var room = panel.Rect.World;
        // Texts are matched by wording over the whole frame, so an equal text elsewhere is dropped
        // here. One that only partly leaves the panel is kept, and fails the Contains check.
        drawn.RemoveAll(entry => !room.Overlaps(entry.At));
        Assert.Equal(count, drawn.Count);
        Assert.All(drawn, entry => Assert.True(room.Contains(entry.At.Min) && room.Contains(entry.At.Max), entry.Text));
        // Compares each text only with those after it, so a pair is tested once and no text with
        // itself.
        foreach (var (i, entry) in drawn.Index())
            Assert.DoesNotContain(drawn.Skip(i + 1), other => other.At.Overlaps(entry.At));
    }
}
