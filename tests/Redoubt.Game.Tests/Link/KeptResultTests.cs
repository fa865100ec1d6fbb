using Newtonsoft.Json.Linq;
using Redoubt.Game.Tests.Battle.Hud;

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

    /// <summary>
    /// The device has no account yet: the result waits for one, which is made once the line is back, without a
    /// restart; the win pays as soon as the account is made, and the lesson that wants its Gold and the next battle go
    /// on with nothing said of a server that cannot be reached.
    /// </summary>
    /// <param name="restarts">The player closes the game before the line is back, and starts it again.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_battle_won_with_the_line_down_since_the_first_start_is_paid_to_one_account_as_soon_as_the_line_is_back(
        bool restarts
    )
    {
        using var first = new HeadlessGame(HeadlessGame.TutorialOptions);
        static void TakeDown(HeadlessGame game)
        {
            game.ExpectError(Lost);
            game.ExpectError("Sign-in failed");
            game.ExpectError("Anonymous sign-in failed");
            game.Backend.Offline = _ => true;
        }
        TakeDown(first);
        first.Start().PassSplash();
        var player = new BattlePlayer(first);
        Assert.True(player.PlayToTheEnd().isWin);
        player.PlayUntil(() => first.Shows(KeptText));
        Assert.True(File.Exists(Path.Combine(first.Folder, KeptRequests.FileName)));
        player.GoHome();

        using var again = restarts ? first.Reopen() : null;
        var game = again ?? first;
        if (again is not null)
        {
            TakeDown(again);
            again.Start().PassSplash();
            again.RunFor(5);
            Assert.False(again.IsInBattle);
        }
        game.RunFor(30);

        var sentOffline = game.Backend.Sent.Count;
        var toasts = ToastsOf(game);
        game.Backend.Offline = null;
        // The sign-in is tried again every 20 s by then.
        game.RunUntil(() => game.Backend.UserId != "", timeout: 25);
        game.RunUntil(() => KeptRequests.Of(game.Backend.UserId).Count == 0, timeout: 3);
        game.Settle();

        var sent = JObject.Parse(Assert.Single(game.Backend.Calls(Submit).Distinct()));
        var prize = ConfigManager.CampaignConfig.GetVictoryReward(1, (long)sent["exp"]!);
        var wallet = ConfigManager.gameCfg.defaultResources!.GetValueOrDefault("Gold");
        var server = game.Backend.Profile;
        Assert.Equal((2, wallet + prize["Gold"]), (server.campaign.bestChapter, server.resources.Get("Gold")));
        Assert.Single(game.Backend.Sent[sentOffline..], request => request.Service == BackendService.SignUp);
        game.AssertSameAsServer();
        game.GoAlongUntil(() => game.Profile.talent2.levelA == 1);
        game.Settle();
        Assert.Equal(1, game.Backend.Profile.talent2.levelA);
        game.GoAlongUntil(IsBegun);

        Assert.Equal(2, game.Backend.Profile.campaign.currentChapter);
        Assert.Contains($"Chapter 1 won: {prize["Gold"]} Gold, {prize["HeroExp"]} Hero EXP", toasts);
        Assert.DoesNotContain(Texts.Get("server_unreachable_msg"), toasts);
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
        Assert.True(game.IsOpen<VictoryPopup>());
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

    /// <param name="isLineDown">
    /// Nothing reaches the backend for 40 s; otherwise only the result's first replies are lost after it paid, and the
    /// whole profile that comes next shows the paid Gold at once, while the result's popup still shows.
    /// </param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kept_result_once_paid_says_on_the_home_screen_what_it_was_and_what_it_paid(bool isLineDown)
    {
        using var game = Strong();
        game.ExpectError(Lost);
        DateTimeOffset? downSince = null;
        var dropped = 0;
        game.Backend.Offline = request =>
            isLineDown
            && request.Name == Submit
            && game.Clock.GetUtcNow() - (downSince ??= game.Clock.GetUtcNow()) < TimeSpan.FromSeconds(40);
        game.Backend.Drop = request =>
            !isLineDown && request.Name == Submit && dropped++ < BackendFunctionsClient.RequestMaxAttempts;
        var toasts = ToastsOf(game);

        game.Tap("Start");
        var player = new BattlePlayer(game);
        Assert.True(player.PlayToTheEnd().isWin);
        // Only its replies lost, the result is answered at the next try while its popup shows, and the popup says what it
        // paid; otherwise the player has gone home before the answer.
        if (!isLineDown)
            game.RunUntil(() => game.All<UIRewardItem>().Exists(cell => cell.Node.IsActive), timeout: 60);
        CloseResult(game);
        player.PlayUntil(() => UIManager.instance.activeScreen is HomeScreen && !game.IsInBattle);
        game.RunUntil(() => KeptRequests.Of(game.Backend.UserId).Count == 0, timeout: 60);
        game.RunFor(12);

        var sent = JObject.Parse(game.Backend.Calls(Submit)[0]);
        var prize = ConfigManager.CampaignConfig.GetVictoryReward(Chapter, (long)sent["exp"]!);
        var paid = $"Chapter {Chapter} won: {prize["Gold"]} Gold, {prize["HeroExp"]} Hero EXP";
        Assert.Equal(isLineDown ? [KeptText, paid] : [], toasts);
        game.AssertSameAsServer();
    }

    /// <summary>
    /// The battle's popup shows as the battle ended, its rewards said to wait for the server; the answer that comes while
    /// it is open fills them in with what the server paid, and the home screen does not tell it again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_without_an_answer_shows_its_popup_with_the_rewards_waiting_and_paid_there_when_the_answer_comes(
        bool isWin
    )
    {
        using var game = Strong();
        game.ExpectError(Lost);
        var gold = game.Backend.Profile.resources.Get("Gold");
        game.Backend.Offline = request => request.Name == Submit;
        var toasts = ToastsOf(game);
        var waiting = Texts.Get(isWin ? "battle_result_waiting_rewards" : "battle_result_waiting");

        game.Tap("Start");
        if (isWin)
            Assert.True(player(game).PlayToTheEnd().isWin);
        else
        {
            game.RunUntil(IsBegun, timeout: 30);
            Bus.Publish(new EndGameEvent(isWin: false));
        }
        game.RunUntil(() => game.IsOpen<VictoryPopup>() || game.IsOpen<DefeatPopup>(), timeout: 30);
        Assert.Equal(isWin, game.IsOpen<VictoryPopup>());
        game.RunFor(1);
        Assert.True(game.Shows(waiting));
        Assert.DoesNotContain(game.All<UIRewardItem>(), cell => cell.Node.IsActive);

        game.Backend.Offline = null;
        game.RunUntil(() => KeptRequests.Of(game.Backend.UserId).Count == 0, timeout: 30);
        game.RunFor(1);
        Assert.False(game.Shows(waiting));
        var paid = game.Backend.Profile.resources.Get("Gold") - gold;
        var cells = game.All<UIRewardItem>().Where(cell => cell.Node.IsActive && cell.res == "Gold");
        Assert.Equal(isWin ? [GUIUtils.FormatMoney(paid)] : [], cells.Select(cell => cell.quantityText.Text));

        game.Tap((isWin ? "VictoryPopup" : "DefeatPopup") + "/Home");
        game.WaitForHome();
        game.RunFor(12);
        Assert.Empty(toasts);
        game.AssertSameAsServer();
    }

    /// <param name="count">Two come from a trial played while a campaign result was kept; a thousand, from a long outage.</param>
    [Theory]
    [InlineData(2)]
    [InlineData(1000)]
    public void A_play_goes_once_every_kept_request_has_had_its_try(int count)
    {
        using var game = new HeadlessGame().WithAccount(profile => Profiles.ReachChapter(profile, Chapter));
        game.ExpectError(Lost);
        WriteKept(game, Enumerable.Range(1, count).Select(number => (game.Backend.UserId, $"Kept {number}")));
        game.Backend.Offline = request => request.Name == Rename;
        game.Start().ReachHome();
        game.RunFor(30);

        game.Backend.Offline = null;
        game.Tap("Start");
        game.RunUntil(IsBegun, timeout: 45);

        Assert.Empty(KeptRequests.Of(game.Backend.UserId));
        Assert.Equal($"Kept {count}", game.Backend.Profile.player.name);
    }

    [Fact]
    public void A_kept_request_that_the_backend_fails_on_every_time_is_set_aside_once_and_plays_go_on()
    {
        using var game = new HeadlessGame().WithAccount(profile => Profiles.ReachChapter(profile, Chapter));
        game.ExpectError(Lost);
        var file = WriteKept(game, [(game.Backend.UserId, "Poison")]);
        var text = File.ReadAllText(file);
        game.Backend.Forge = request =>
            request.Name == Rename ? throw new BackendFault(FaultCode.Internal, "The backend failed.") : null;
        game.Start().PassSplash();
        var toasts = ToastsOf(game);
        game.ReachHome();

        var held = 0;
        for (var tries = 0; !IsBegun() && tries < 10; tries++)
        {
            game.Tap("Start");
            game.RunUntil(() => IsBegun() || UIManager.instance.activeScreen is HomeScreen && !game.IsInBattle, 30);
            held += IsBegun() ? 0 : 1;
        }

        Assert.True(IsBegun());
        Assert.InRange(held, 1, 5);
        Assert.Equal(text, File.ReadAllText(file + ".old"));
        Assert.False(File.Exists(file));
        Assert.NotEqual("Poison", game.Backend.Profile.player.name);
        player(game).GoHome();
        game.RunFor(12);
        Assert.Single(toasts, Texts.Get("battle_result_set_aside_msg"));
    }

    /// <summary>
    /// The backend fails, the line goes down, and the backend fails again: neither failure lasts as long as one that a
    /// request meets every time, so the result waits them out and is paid.
    /// </summary>
    /// <param name="isOnlyOnIt">The backend answers everything else meanwhile, as it would a request that it cannot take.</param>
    [Theory]
    [InlineData(false, 20, 120, 15)]
    [InlineData(true, 20, 120, 15)]
    [InlineData(false, 50, 0, 0)]
    public void A_kept_request_waits_out_backend_failures_that_are_not_its_own_and_is_then_sent(
        bool isOnlyOnIt,
        double failing,
        double down,
        double failingAgain
    )
    {
        using var game = new HeadlessGame().WithAccount(profile => Profiles.ReachChapter(profile, Chapter));
        game.ExpectError(Lost);
        game.ExpectError(BackendFailed);
        var file = WriteKept(game, [(game.Backend.UserId, "Good")]);
        var start = game.Clock.GetUtcNow();
        double Seconds() => (game.Clock.GetUtcNow() - start).TotalSeconds;
        bool IsFailing() =>
            Seconds() < failing || Seconds() >= failing + down && Seconds() < failing + down + failingAgain;
        game.Backend.Forge = request =>
            request.Service == BackendService.Function && (!isOnlyOnIt || request.Name == Rename) && IsFailing()
                ? throw new BackendFault(FaultCode.Internal, BackendFailed)
                : null;
        game.Backend.Offline = _ => Seconds() >= failing && Seconds() < failing + down;
        var setAside = 0;
        game.Run.Bind();
        KeptRequests.OnSetAside += () => setAside++;

        game.Start().PassSplash();
        game.RunUntil(() => KeptRequests.Of(game.Backend.UserId).Count == 0, timeout: 300);

        Assert.Equal("Good", game.Backend.Profile.player.name);
        Assert.Equal(0, setAside);
        Assert.False(File.Exists(file + ".old"));
    }

    /// <summary>
    /// Two that the backend fails on every time, beside one that it answers: each is set aside once, the player is
    /// told once for each, and both stay on disk, the first in an older copy than the second.
    /// </summary>
    [Fact]
    public void Each_kept_request_that_the_backend_fails_on_every_time_is_set_aside_once_and_stays_on_disk()
    {
        using var game = new HeadlessGame().WithAccount(profile => Profiles.ReachChapter(profile, Chapter));
        game.ExpectError(Lost);
        var file = WriteKept(
            game,
            [(game.Backend.UserId, "Poison A"), (game.Backend.UserId, "Good"), (game.Backend.UserId, "Poison B")]
        );
        var poisoned = JArray
            .Parse(File.ReadAllText(file))
            .Select(entry => (string)entry["body"]!)
            .Where(body => body.Contains("Poison"))
            .ToList();
        game.Backend.Forge = request =>
            request.Body.Contains("Poison") ? throw new BackendFault(FaultCode.Internal, BackendFailed) : null;
        var setAside = 0;
        game.Run.Bind();
        KeptRequests.OnSetAside += () => setAside++;

        game.Start().PassSplash();
        game.RunUntil(() => KeptRequests.Of(game.Backend.UserId).Count == 0, timeout: 300);
        game.RunFor(15);

        Assert.Equal("Good", game.Backend.Profile.player.name);
        Assert.Equal(2, setAside);
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.Contains("set aside, the file copied")));
        var copies = Enumerable
            .Range(0, KeptRequests.SetAsideCopies)
            .Select(KeptRequests.SetAsidePath)
            .Where(File.Exists)
            .Select(File.ReadAllText)
            .ToList();
        Assert.All(
            poisoned,
            body => Assert.Contains(copies, copy => JArray.Parse(copy).Any(e => (string)e["body"]! == body))
        );
    }

    [Fact]
    public void A_kept_request_of_an_account_that_the_device_no_longer_signs_in_as_is_set_aside_with_a_log_line()
    {
        using var game = new HeadlessGame().WithAccount(profile => Profiles.ReachChapter(profile, Chapter));
        var file = WriteKept(game, [("0123456789abcdef0123456789ab", "Another's"), (game.Backend.UserId, "Own")]);
        var text = File.ReadAllText(file);
        game.Start().PassSplash();
        var toasts = ToastsOf(game);
        game.ReachHome();
        game.RunFor(12);

        Assert.Equal("Own", game.Backend.Profile.player.name);
        Assert.Equal(text, File.ReadAllText(file + ".old"));
        Assert.False(File.Exists(file));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("no longer signs in as"));
        Assert.DoesNotContain(Texts.Get("battle_result_set_aside_msg"), toasts);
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
        CloseResult(game);
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && game.Shows(KeptText), timeout: 30);
        game.Backend.Offline = null;

        var refused = Texts.Format("battle_result_kept_refused_msg", "Cheats are off.");
        game.RunUntil(() => game.Shows(refused), timeout: 30);
        Assert.Empty(KeptRequests.Of(game.Backend.UserId));
        Assert.Equal(Chapter, game.Backend.Profile.campaign.bestChapter);
    }

    /// <summary>A win claimed at the first wave is doubted and paid as a defeat, so the home screen tells it as lost.</summary>
    [Fact]
    public void A_kept_win_that_the_backend_paid_as_a_defeat_is_told_as_lost()
    {
        using var game = HeadlessGame.AtHome(chapter: Chapter);
        game.ExpectError(Lost);
        var toasts = ToastsOf(game);
        game.Tap("Start");
        game.RunUntil(IsBegun, timeout: 30);
        game.Backend.Offline = request => request.Name == Submit;

        Bus.Publish(new EndGameEvent(isWin: true));
        CloseResult(game);
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && game.Shows(KeptText), timeout: 30);
        game.Backend.Offline = null;
        game.RunUntil(() => KeptRequests.Of(game.Backend.UserId).Count == 0, timeout: 60);
        game.RunFor(8);

        Assert.Equal(Chapter, game.Backend.Profile.campaign.bestChapter);
        Assert.Equal([KeptText, $"Chapter {Chapter} lost"], toasts.Select(toast => toast.Split(':')[0]));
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
            game.RunUntil(() => BattleManager.Instance is { currentMapCfg: not null, State: MatchState.Playing }, 30);
            game.Backend.Offline = request => request.Name == Submit;
            Bus.Publish(new EndGameEvent(isWin: false));
            CloseResult(game);
            game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && game.Shows(KeptText), timeout: 30);
            game.RunFor(8);
            game.Backend.Offline = null;
        }

        Assert.Equal(3, toasts.Count);
        Assert.Equal((KeptText, KeptText), (toasts[0], toasts[2]));
        Assert.StartsWith($"Chapter {Chapter} lost", toasts[1]);
        Assert.Single(KeptRequests.Of(game.Backend.UserId));
    }

    const string Rename = "changePlayerName";
    const string BackendFailed = "The backend failed.";

    static bool IsBegun() => BattleManager.Instance is { currentMapCfg: not null, State: MatchState.Playing };

    static BattlePlayer player(HeadlessGame game) => new(game);

    /// <summary>Renames, kept from an earlier run; returns the file.</summary>
    static string WriteKept(HeadlessGame game, IEnumerable<(string user, string name)> renames)
    {
        var file = Path.Combine(game.Folder, KeptRequests.FileName);
        var entries = renames.Select(rename => new JObject
        {
            ["userId"] = rename.user,
            ["name"] = Rename,
            ["body"] = new JObject { ["name"] = rename.name, ["requestId"] = Guid.NewGuid().ToString() }.ToString(
                Newtonsoft.Json.Formatting.None
            ),
        });
        File.WriteAllText(file, new JArray(entries).ToString());
        return file;
    }

    /// <summary>Leaves the battle by its result popup, which shows whether the server has answered or not.</summary>
    static void CloseResult(HeadlessGame game)
    {
        game.RunUntil(() => game.IsOpen<VictoryPopup>() || game.IsOpen<DefeatPopup>(), timeout: 60);
        game.Tap((game.IsOpen<VictoryPopup>() ? "VictoryPopup" : "DefeatPopup") + "/Home");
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
