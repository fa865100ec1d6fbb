namespace Redoubt.Game.Tests.Link;

/// <summary>A result that the backend has not answered is neither lost nor in the way, and the player can read what became of it.</summary>
public sealed class KeptResultTests
{
    const string Submit = "submitBattleResult";
    const string Lost = "không nhận được response";
    const int Chapter = 2;

    static string KeptText => Texts.Get("battle_result_kept_msg");

    [Fact]
    public void A_first_battle_won_offline_says_on_the_home_screen_for_seconds_that_its_result_is_kept()
    {
        using var game = Playthrough.NewGame().PassSplash();
        game.ExpectError(Lost);
        game.Backend.Offline = request => request.Name is Submit or "getUserInfo";
        var player = new BattlePlayer(game);
        Assert.True(player.PlayToTheEnd().isWin);

        var (readable, contradicted) = (0f, false);
        player.PlayUntil(() => UIManager.instance.activeScreen is HomeScreen);
        for (var waited = 0f; waited < 10; waited += HeadlessRun.FrameSeconds, game.Step())
        {
            var isClear = !game.The<SceneLoaderListener>().IsUp;
            readable += isClear && game.Shows(KeptText) ? HeadlessRun.FrameSeconds : 0;
            contradicted |= game.Shows(Texts.Get("server_unreachable_msg"));
        }

        // Its 21 words take a slow reader 6.3 s.
        Assert.InRange(readable, 6.3f, 10);
        Assert.False(contradicted);
        Assert.Single(KeptRequests.Of(game.Backend.UserId));
    }

    /// <param name="isLineDown">The result gets no answer either, so this run is all that keeps it.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_a_data_folder_that_cannot_be_written_the_battle_ends_the_result_goes_out_and_the_player_is_told(
        bool isLineDown
    )
    {
        using var game = Strong();
        game.ExpectError("cannot be written");
        game.ExpectError(Lost);
        // Where the file's new text would go, so that it cannot be written.
        Directory.CreateDirectory(Path.Combine(game.Folder, KeptRequests.FileName + ".tmp"));
        game.Backend.Offline = request => isLineDown && request.Name == Submit;
        var toasts = ToastsOf(game);

        game.Tap("Start");
        var player = new BattlePlayer(game);
        Assert.True(player.PlayToTheEnd().isWin);
        player.PlayUntil(() => UIManager.instance.activeScreen is HomeScreen || game.IsOpen<VictoryPopup>());
        Assert.Equal(!isLineDown, game.IsOpen<VictoryPopup>());
        player.GoHome();
        game.RunFor(12);
        // Told once, and never also that the result is kept on this device.
        Assert.Single(toasts, Texts.Get("battle_result_not_kept_msg"));
        Assert.DoesNotContain(KeptText, toasts);
        Assert.False(File.Exists(Path.Combine(game.Folder, KeptRequests.FileName)));

        game.Backend.Offline = null;
        game.RunUntil(() => KeptRequests.Of(game.Backend.UserId).Count == 0, timeout: 60);
        game.Settle();
        Assert.Equal(Chapter + 1, game.Backend.Profile.campaign.bestChapter);
        Assert.Single(game.Backend.Calls(Submit).Distinct());
    }

    public static TheoryData<string, string?, bool> DamagedFiles =>
        new()
        {
            { "[null]", null, false },
            { "Fe6\u0001 not JSON at all", null, true },
            {
                """[{"userId":"{user}","name":"changePlayerName","body":"{\"name\":\"Kept one\",\"requestId\":\"{id}\"}"},null,{"userId":"{user}"}]""",
                "Kept one",
                true
            },
            {
                """[{"userId":"{user}","name":"changePlayerName","body":"{\"name\":\"Cut off\",\"requestId\":\"{id}\"}"},{"userId":"{us""",
                "Cut off",
                true
            },
        };

    /// <param name="sentName">The name that the readable entry gives the player, once sent.</param>
    /// <param name="isTold">Something more than a null was set aside, so a result may have gone with it.</param>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_kept_file_lets_plays_go_on_and_its_readable_entries_are_sent(
        string text,
        string? sentName,
        bool isTold
    )
    {
        using var game = new HeadlessGame().WithAccount(profile => Profiles.ReachChapter(profile, Chapter));
        var file = Path.Combine(game.Folder, KeptRequests.FileName);
        text = text.Replace("{user}", game.Backend.UserId).Replace("{id}", Guid.NewGuid().ToString());
        File.WriteAllText(file, text);

        game.Start().PassSplash();
        var told = 0;
        for (var waited = 0f; waited < 8; waited += HeadlessRun.FrameSeconds, game.Step())
            told += game.All<ToastMessage>().Count(toast => toast.Node.IsActive && IsSetAsideNotice(toast));
        game.ReachHome();

        Assert.Equal(isTold, told > 0);
        Assert.Equal(text, File.ReadAllText(file + ".old"));
        Assert.False(File.Exists(file));
        Assert.Equal(sentName ?? game.Profile.player.name, game.Backend.Profile.player.name);

        game.Tap("Start");
        game.RunUntil(() => BattleManager.Instance is { State: MatchState.Playing }, timeout: 15);
    }

    [Fact]
    public void A_kept_result_that_the_backend_refuses_later_says_why()
    {
        using var game = HeadlessGame.AtHome(chapter: Chapter);
        game.ExpectError(Lost);
        game.Tap("Start");
        game.RunUntil(() => BattleManager.Instance is { State: MatchState.Playing });
        game.Backend.Offline = request => request.Name == Submit;

        // A backend that is not a developer's refuses a cheat, whenever it comes.
        Bus.Publish(new EndGameEvent(isWin: true, isCheat: true));
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && game.Shows(KeptText), timeout: 30);
        game.Backend.Offline = null;

        var refused = Texts.Format("battle_result_kept_refused_msg", "Cheats are off.");
        game.RunUntil(() => game.Shows(refused), timeout: 30);
        Assert.Empty(KeptRequests.Of(game.Backend.UserId));
        Assert.Equal(Chapter, game.Backend.Profile.campaign.bestChapter);
    }

    /// <summary>
    /// The next play sends the kept result first, and the home screen tells of it only once that play's battle is over,
    /// whose own result may be kept in its turn.
    /// </summary>
    [Fact]
    public void A_kept_result_that_goes_out_before_the_next_battle_is_not_told_as_that_battles()
    {
        using var game = HeadlessGame.AtHome(chapter: Chapter);
        game.ExpectError(Lost);
        var toasts = ToastsOf(game);
        for (var battle = 1; battle <= 2; battle++)
        {
            game.Tap("Start");
            game.RunUntil(() => BattleManager.Instance is { State: MatchState.Playing }, timeout: 30);
            game.Backend.Offline = request => request.Name == Submit;
            Bus.Publish(new EndGameEvent(isWin: false));
            game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && game.Shows(KeptText), timeout: 30);
            game.RunFor(8);
            game.Backend.Offline = null;
        }

        var delivered = Texts.Get("battle_result_delivered_msg");
        Assert.Equal([KeptText, delivered, KeptText], toasts);
        Assert.DoesNotContain("last battle", delivered);
        Assert.Single(KeptRequests.Of(game.Backend.UserId));
    }

    static HeadlessGame Strong() =>
        HeadlessGame.AtHome(profile => profile.squadSlots.ForEach(slot => slot.level = 25), Chapter);

    /// <summary>The texts of the toasts that open from now on, however briefly.</summary>
    static List<string> ToastsOf(HeadlessGame game)
    {
        var texts = new List<string>();
        game.Run.Bind();
        UIManager.instance.OnPopupCreated += popup =>
            texts.AddRange(
                popup is ToastMessage ? popup.Node.GetAllInChildren<Label>().Select(label => label.Text) : []
            );
        return texts;
    }

    static bool IsSetAsideNotice(ToastMessage toast) =>
        toast.Node.GetAllInChildren<Label>().Exists(label => label.Text == Texts.Get("battle_result_set_aside_msg"));
}
