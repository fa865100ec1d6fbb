/*
 * Follows the game from its splash to the home screen, the first battle or a refusal, under good
 * and bad conditions. Accounts, broken tables and lost connections are set up before the start,
 * because start-up reads them on its way. Reopen starts a second game on what an earlier one left
 * behind, which is how the tests reach a saved copy or a lost first battle. LoseTheFirstBattle
 * prepares that last state for two of them.
 */
namespace Redoubt.Game.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_turns_its_tips_and_gives_way_to_a_home_screen_with_music_and_the_servers_amounts()
    {
        using var game = new HeadlessGame(HeadlessGame.QuickOptions with { LoadingSeconds = 5 })
            .WithAccount(profile => profile.resources.Set(ResourcesData.Gem, 4321))
            .Start();
        var tips = Enumerable.Range(0, 7).Select(index => Texts.Get($"loading_tip_{index}")).ToList();

        game.RunFor(1);
        // Single fails on none and on several, so exactly one tip is on show.
        var first = Assert.Single(tips, game.Shows);
        game.RunFor(1.5f);
        Assert.NotEqual(first, Assert.Single(tips, game.Shows));
        // 1 s and 1.5 s have passed of the 5 s of loading, which puts the bar at half.
        Assert.Equal(0.5f, game.The<Bar>().Value, tolerance: 0.02f);
        Assert.False(GameDataManager.HasProfile);

        game.ReachHome();
        Assert.True(game.Shows("4,321"));
        Assert.Equal("BGM_Home", SoundManager.Instance.CurrentMusic);
    }

    public static TheoryData<string> WaysToClose => ["OK", "the field", "Escape", "Enter", "a letter"];

    [Theory]
    [MemberData(nameof(WaysToClose))]
    public void A_refused_start_says_why_over_the_splash_art_and_quits_on_a_click_or_a_key(string way)
    {
        const string Reason = "Another copy of Redoubt is using the data folder /games/redoubt.";
        using var game = new HeadlessRun();
        // Runs on a bare HeadlessRun: the refusal has to show without an account, a backend or a
        // started game.
        GameBoot.Refuse(game.Run, Reason);
        game.RunFor(1);
        Assert.True(game.Shows(Reason) && game.Shows(Texts.Get("startup_refused_title")));
        // The message must wait for the player, or the reason could vanish unread.
        Assert.False(game.Run.QuitRequested);

        switch (way)
        {
            case "OK":
                game.Tap("btn_ok");
                break;
            case "the field":
                // A point away from the button, so that a click anywhere else is covered as well.
                game.TapAt(new(Canvas.Size.X / 2, 120));
                break;
            case "Escape":
                game.Back();
                break;
            case "Enter":
                game.Press(Key.Enter);
                break;
            default:
                game.Type("q");
                break;
        }
        game.RunFor(1);

        Assert.True(game.Run.QuitRequested);
    }

    /// <summary>
    /// The tables break in different ways: the first holds text that cannot be parsed, while the
    /// last parses but leaves null where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"GearConfig":"{ oops"}""", "GearConfig")]
    [InlineData("""{"character":""}""", "character")]
    [InlineData("""{"game":"{'inventoryItems':null}"}""", "game")]
    public void A_broken_table_is_named_and_any_close_of_its_popup_quits(string tables, string culprit)
    {
        using var game = new HeadlessGame();
        game.ExpectError($"Table \"{culprit}\"");
        // Forges the answer of the Configs service; null leaves other requests to the normal
        // backend.
        game.Backend.Forge = request => request.Service == BackendService.Configs ? tables : null;

        game.Start().RunUntil(() => game.Shows(Texts.Get("popup_config_fail_title")));
        game.RunFor(1);
        // Start-up must stop at the popup and not load the main scene with a broken table.
        Assert.Null(Stage.Find(GameScenes.Main));
        Assert.True(game.CanTap("btn_ok"));
        // The button could be tapped, but the back key is used to show that quitting does not
        // depend on it.
        game.Back();

        Assert.True(game.Run.QuitRequested);
    }

    [Fact]
    public void A_table_that_fails_only_when_the_main_scene_wakes_is_reported_too()
    {
        using var game = new HeadlessGame();
        game.ExpectError("Table \"perk\"");
        game.Backend.Drop = request => request.Service == BackendService.Configs;
        game.Start().Step();
        // Replaced after the start is under way, so that the unclosed "[" is met later, when a
        // table is first read in the main scene.
        ConfigManager.loadConfigFunc = _ => "[";

        game.RunUntil(() => game.CanTap("btn_ok"));
        game.Tap("btn_ok");

        Assert.True(game.Run.QuitRequested);
    }

    [Fact]
    public void With_the_server_out_of_reach_the_saved_copy_shows_and_an_action_fails_with_a_message()
    {
        using var game = HeadlessGame.PlayedIn();
        using var offline = game.Reopen();
        offline.ExpectError("Sign-in failed");
        offline.ExpectError("không nhận được response");
        // No request is answered in this session, so the amount checked below has to come from the
        // save that the first game left.
        offline.Backend.Offline = _ => true;

        offline.Start().ReachHome();
        Assert.True(offline.Shows("4,280"));

        offline.Profile.RequestChangePlayerName("Cut off");
        offline.Settle();
        Assert.True(offline.Shows(Texts.Get("server_unreachable_msg")));
    }

    [Fact]
    public void A_restart_comes_back_to_a_working_home_screen()
    {
        using var game = HeadlessGame.PlayedIn();

        GameManager.Instance.RestartGame();
        // The old home screen may still stand when the restart begins, and ReachHome could be
        // content with it.
        game.RunUntil(() => !GameManager.isRestarting);
        game.ReachHome();
        // A changed amount that shows up proves that the new home screen listens to the current
        // profile.
        game.Edit(profile => profile.resources.Set(ResourcesData.Gem, 17));

        Assert.True(game.Shows("17"));
        // The exact list also rules out a second main scene left over from before the restart.
        Assert.Equal(["Persistent", GameScenes.Main], Stage.Scenes.Select(scene => scene.Name));
        Assert.Equal(
            2,
            File.ReadLines(Path.Combine(game.Folder, "global_exceptions.log"))
                .Count(line => line.StartsWith("--- Session"))
        );
    }

    [Fact]
    public void A_veteran_whose_save_is_lost_is_not_sent_into_the_first_battle()
    {
        // The account on the server has reached chapter 9, but this game starts without a local
        // save. The decision to skip the first battle must rest on the server's profile.
        using var game = new HeadlessGame(HeadlessGame.QuickOptions with { ShowTutorial = true })
            .WithAccount(profile => Profiles.ReachChapter(profile, 9))
            .Start();

        // Time enough for a wrongly started first battle to replace the home screen.
        game.RunFor(5);

        Assert.IsType<HomeScreen>(UIManager.instance.activeScreen);
    }

    [Fact]
    public void A_lost_first_battle_is_fought_again_on_a_paid_play_and_its_win_counts()
    {
        using var first = Playthrough.NewGame();
        LoseTheFirstBattle(first);
        using var again = first.Reopen();

        again.Start().PassSplash();
        var player = new BattlePlayer(again);
        var record = player.PlayToTheEnd();
        var refusal = Texts.Get("battle_result_sync_failed_msg");
        // Waits for either outcome, so that a refused result fails at the assertions below and not
        // by running out of time.
        player.PlayUntil(() => again.Shows(refusal) || again.IsOpen<VictoryPopup>());
        player.GoHome();

        Assert.True(record.isWin);
        // The first attempt made no such call, as LoseTheFirstBattle checks, so this one belongs
        // to the second fight.
        Assert.Single(again.Backend.Calls("playCampaign"));
        Assert.Equal(2, again.Backend.Profile.campaign.bestChapter);
        Assert.False(again.Shows(refusal));
    }

    [Fact]
    public void Without_the_energy_to_fight_a_lost_first_battle_again_the_player_lands_at_home()
    {
        using var first = Playthrough.NewGame();
        LoseTheFirstBattle(first);
        // Emptied on the server before reopening, so the next start already finds no energy to pay
        // with.
        first.Backend.Edit(profile => profile.resources.Set(ResourcesData.Energy, 0));
        using var again = first.Reopen();

        again.Start().PassSplash();
        again.RunFor(3);

        Assert.IsType<HomeScreen>(UIManager.instance.activeScreen);
        Assert.False(again.IsInBattle);
        Assert.Empty(again.Backend.Calls("playCampaign"));
    }

    static void LoseTheFirstBattle(HeadlessGame game)
    {
        game.PassSplash();
        var player = new BattlePlayer(game);
        // The loss is published once a wave has begun and no tutorial step is active, so it ends a
        // battle that is truly under way.
        player.PlayUntil(() =>
            BattleManager.Instance is { State: MatchState.Playing, Record.currentWave: >= 1 }
            && !TutorialManager.instance.hasActiveStep
        );
        Bus.Publish(new EndGameEvent(isWin: false));
        player.GoHome();
        // The server has counted the play but opened no new chapter: the state from which the
        // battle is to be fought again.
        Assert.Equal((1, 1), (game.Backend.Profile.campaign.bestChapter, game.Backend.Profile.campaign.playCount));
        Assert.Empty(game.Backend.Calls("playCampaign"));
    }
}
