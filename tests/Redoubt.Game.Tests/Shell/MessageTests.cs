/*
 * Plays whole game sessions without a window and measures, frame by frame, how long toasts stay
 * fully opaque and whether they overlap feature announcements. Lost or delayed results are staged
 * by making chosen backend requests go unanswered. WholeToasts supplies the texts readable at that
 * instant, and the tests add up frame time while the wanted text is among them. Time passes only
 * as the game is stepped, so the sums count game frames and not real seconds.
 */
namespace Redoubt.Game.Tests.Shell;

/// <summary>A message stays whole for as long as its words take to read, and nothing comes up over it meanwhile.</summary>
public sealed class MessageTests
{
    const string Submit = "submitBattleResult";
    /// <summary>
    /// Part of the error logged when a request gets no answer; the tests that cut the connection
    /// announce it beforehand.
    /// </summary>
    const string Lost = "không nhận được response";

    /// <summary>A slow reader's pace, 200 words a minute, which no message may outrun.</summary>
    const float SecondsPerWord = 0.3f;

    public enum Moment
    {
        ResultKept,
        PlayLost,
        IdCopied,
    }

    [Theory]
    [InlineData(Moment.ResultKept, "battle_result_kept_msg")]
    [InlineData(Moment.PlayLost, "battle_play_lost_msg")]
    [InlineData(Moment.IdCopied, "settings_copied_msg")]
    public void Each_message_stays_whole_for_as_long_as_its_words_take_to_read(Moment moment, string key)
    {
        using var game = HeadlessGame.AtHome(chapter: 2);
        var text = Texts.Get(key);
        switch (moment)
        {
            case Moment.ResultKept:
                game.ExpectError(Lost);
                game.Tap("Start");
                game.RunUntil(() => BattleManager.Instance is { State: MatchState.Playing });
                // Only the submission goes unanswered. The request that starts the battle must
                // still succeed, or there would be no result to keep.
                game.Backend.Offline = request => request.Name == Submit;
                Bus.Publish(new EndGameEvent(isWin: false));
                game.RunUntilOpen<DefeatPopup>(timeout: 30);
                game.Tap("DefeatPopup/Home");
                break;
            case Moment.PlayLost:
                game.ExpectError(Lost);
                // Here the start itself is cut off, so the message comes without a battle.
                game.Backend.Offline = request => request.Name == "playCampaign";
                game.Tap("Start");
                break;
            default:
                game.Tap("home_settings");
                game.RunFor(1);
                game.Tap("settings_copy");
                break;
        }
        // Measuring starts at the first fully opaque frame, so the fade-in does not count as
        // reading time.
        game.RunUntil(() => WholeToasts(game).Contains(text), timeout: 40);

        var whole = 0f;
        // The window of 15 s is longer than the upper limit of 10.5 s, so a toast that never ends
        // is caught too.
        for (var waited = 0f; waited < 15; waited += HeadlessRun.FrameSeconds, game.Step())
            whole += WholeToasts(game).Contains(text) ? HeadlessRun.FrameSeconds : 0;

        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        // Short texts still get 2 s: five words would need 1.5 s and are held to 2, while ten
        // words need 3 s.
        Assert.InRange(whole, Math.Max(2, words * SecondsPerWord), 10.5f);
    }

    /// <summary>
    /// A kept win that is paid opens three features on the home screen: their announcements wait until the player has
    /// read that the result has reached the server, and then come one after another.
    /// </summary>
    [Fact]
    public void The_features_that_a_paid_kept_win_opens_wait_until_its_message_has_been_read()
    {
        using var game = HeadlessGame.AtHome(
            profile => profile.squadSlots.ForEach(slot => slot.level = 25),
            chapter: 2
        );
        game.ExpectError(Lost);
        game.Backend.Offline = request => request.Name == Submit;
        game.Tap("Start");
        var player = new BattlePlayer(game);
        Assert.True(player.PlayToTheEnd().isWin);
        // Home with the kept text on show proves that the win could not be submitted and is
        // waiting.
        player.PlayUntil(() => UIManager.instance.activeScreen is HomeScreen && game.Shows(KeptText));
        player.GoHome();
        // The kept message must be gone before the connection returns, or the loop below would
        // take it for the one about the payment.
        game.RunUntil(() => !game.IsOpen<ToastMessage>(), timeout: 15);

        game.Backend.Offline = null;
        var (paid, read, announced, overlapped) = ((string?)null, 0f, 0, false);
        // Ends at the third announcement, or after 120 s so that a missing one fails the count
        // instead of hanging the test.
        for (var waited = 0f; waited < 120 && announced < 3; waited += HeadlessRun.FrameSeconds)
        {
            // Taken before the step, so that an announcement is counted on the frame it opens and
            // not again while it stays open.
            var wasAnnouncing = game.IsOpen<PopupUnlockFeature>();
            game.Step();
            // What it was and what it paid, or that it has reached the server.
            paid ??= WholeToasts(game).FirstOrDefault();
            read += paid is not null && WholeToasts(game).Contains(paid) ? HeadlessRun.FrameSeconds : 0;
            // Uses IsRunning and not the opacity, so a toast that is still fading in or out under
            // an announcement counts as an overlap.
            overlapped |=
                game.IsOpen<PopupUnlockFeature>() && game.All<ToastMessage>().Exists(toast => toast.IsRunning);
            announced += !wasAnnouncing && game.IsOpen<PopupUnlockFeature>() ? 1 : 0;
        }

        Assert.Equal(3, announced);
        Assert.False(overlapped);
        Assert.True(read >= paid!.Split(' ').Length * SecondsPerWord, $"\"{paid}\" read for {read} s.");
    }

    [Fact]
    public void A_message_that_comes_during_an_announcement_waits_for_it_and_is_then_read_in_full()
    {
        using var game = HeadlessGame.AtHome(chapter: 2);
        var icon = game.All<UIFeatureIcon>().First(icon => icon.Node.IsActive);
        UIManager.instance.CreatePopup<PopupUnlockFeature>(icon.feature, icon);
        var delivered = Texts.Get("battle_result_delivered_msg");

        HomeScreen.Notify(delivered);
        var overlapped = false;
        while (game.IsOpen<PopupUnlockFeature>())
        {
            game.Step();
            // Checked after the step, also on the frame that closes the popup, so the toast may
            // open one frame later at the earliest.
            overlapped |= game.IsOpen<ToastMessage>();
        }
        game.RunUntil(() => WholeToasts(game).Contains(delivered), timeout: 2);

        Assert.False(overlapped);
    }

    static string KeptText => Texts.Get("battle_result_kept_msg");

    /// <summary>The texts of the toasts that are shown whole now, neither fading in nor out.</summary>
    static List<string> WholeToasts(HeadlessGame game) =>
        [
            .. game.All<ToastMessage>()
                .Where(toast => toast.IsRunning && toast.Node.GetInChildren<CanvasGroup>() is { Alpha: >= 0.99f })
                .SelectMany(toast => toast.Node.GetAllInChildren<Label>())
                .Select(label => label.Text),
        ];
}
