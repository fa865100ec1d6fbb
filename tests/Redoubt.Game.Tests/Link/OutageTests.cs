/*
 * Plays battles on a headless game while its backend misbehaves, then checks what both sides hold
 * once it recovers. Offline stops a request before the backend sees it, Drop loses the reply after
 * the backend acted, Forge answers or throws in its place, and HoldReplies delays an answer. A
 * result that gets no answer waits in KeptRequests and is sent again under the same requestId, so
 * the backend can pay it once; a play that is asked again keeps its id in the same way. Tests set
 * the hooks first, act through Tap or BattlePlayer, and clear the hooks to end the outage.
 */
using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Tests.Link;

/// <summary>A short outage costs the player a wait, never a win, and never pays one twice.</summary>
public sealed class OutageTests
{
    const string Submit = "submitBattleResult";
    const string Play = "playCampaign";
    const int Chapter = 2;

    /// <summary>
    /// Each row lists the least seconds before the second and the third try. Without a hint the
    /// wait doubles from 1 to 2, a server's 7 is obeyed both times, and its 600 is cut to 10.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 1.0, 2.0 })]
    [InlineData(7.0, new[] { 7.0, 7.0 })]
    [InlineData(600.0, new[] { 10.0, 10.0 })]
    public void Tries_without_an_answer_wait_longer_each_time_or_as_long_as_a_busy_server_asks(
        double? retryAfter,
        double[] gaps
    )
    {
        using var game = HeadlessGame.AtHome();
        game.ExpectError("không nhận được response");
        var sentAt = new List<DateTimeOffset>();
        game.Backend.Forge = request =>
        {
            if (request.Name != "changePlayerName")
                return null;
            // Times come from the game's own clock, the one that the waits run on, so the gaps do
            // not depend on the speed of the machine.
            sentAt.Add(game.Clock.GetUtcNow());
            throw new BackendFault(FaultCode.Unavailable, "Too many requests; try again shortly.")
            {
                RetryAfter = retryAfter is { } seconds ? TimeSpan.FromSeconds(seconds) : null,
            };
        };

        game.Profile.RequestChangePlayerName("Patient");
        game.Settle();

        Assert.Equal(BackendFunctionsClient.RequestMaxAttempts, sentAt.Count);
        // Pairs each send with the one after it: sends at 0, 1 and 3 seconds give gaps of 1 and 2.
        var measured = sentAt.Zip(sentAt.Skip(1), (first, next) => (next - first).TotalSeconds).ToArray();
        // Zip stops at the shorter list, so the number of tries needs its own check above. The
        // extra 0.1 s leaves room for a try that goes out a few frames after its wait ends.
        Assert.All(gaps.Zip(measured), pair => Assert.InRange(pair.Second, pair.First, pair.First + 0.1));
    }

    public enum Fault
    {
        /// <summary>Nothing reaches the backend.</summary>
        LineDown,

        /// <summary>The backend pays, and its replies are lost on the way back.</summary>
        RepliesLost,

        /// <summary>The backend fails on the result, and changes nothing.</summary>
        BackendFails,
    }

    /// <param name="restarts">The player closes the game while the line is down, and starts it again.</param>
    [Theory]
    [InlineData(Fault.LineDown, 20, false)]
    [InlineData(Fault.LineDown, 20, true)]
    [InlineData(Fault.RepliesLost, 45, false)]
    // Long enough for the backend to have forgotten its first reply.
    [InlineData(Fault.RepliesLost, 150, true)]
    [InlineData(Fault.BackendFails, 20, false)]
    public void A_win_sent_into_an_outage_is_kept_and_paid_once_when_the_line_is_back(
        Fault fault,
        int outageSeconds,
        bool restarts
    )
    {
        // The scenario needs a win, so the squad is raised to level 25 before the game starts.
        using var first = HeadlessGame.AtHome(profile => profile.squadSlots.ForEach(slot => slot.level = 25), Chapter);
        var before = first.Backend.Profile.resources.Get("Gold");
        DateTimeOffset? downSince = null;
        // The outage begins with the first result sent, not with the test, so the battle can open
        // normally. With 20 seconds and a first send at 100, requests fail until just before 120.
        // Both games ask first.Clock and share downSince, so a restart neither renews nor ends the
        // outage.
        bool IsDown(BackendRequest request)
        {
            if (request.Name == Submit)
                downSince ??= first.Clock.GetUtcNow();
            return downSince is { } since && first.Clock.GetUtcNow() - since < TimeSpan.FromSeconds(outageSeconds);
        }
        // The hooks sit on a game's own backend object, so they have to be set again after a
        // restart. One of the three is set, according to the fault, and the others stay null.
        void TakeDown(HeadlessGame game)
        {
            game.ExpectError("không nhận được response");
            game.ExpectError("Sign-in failed");
            game.ExpectError("Anonymous sign-in failed");
            game.Backend.Offline = fault == Fault.LineDown ? IsDown : null;
            game.Backend.Drop = fault == Fault.RepliesLost ? IsDown : null;
            game.Backend.Forge = fault == Fault.BackendFails ? FailsOnResult : null;
        }
        // Requests other than the result go through even during the outage. The name is tested
        // first, so IsDown is asked about results alone here.
        string? FailsOnResult(BackendRequest request) =>
            request.Name == Submit && IsDown(request)
                ? throw new BackendFault(FaultCode.Internal, "The backend failed; nothing was changed.")
                : null;

        TakeDown(first);
        first.Tap("Start");
        var player = new BattlePlayer(first);
        Assert.True(player.PlayToTheEnd().isWin);
        player.PlayUntil(() => first.Shows(Texts.Get("battle_result_kept_msg")));
        // The message alone would not prove that the result was stored, so the stored request is
        // counted too, before the player leaves for home.
        Assert.Single(KeptRequests.Of(first.Backend.UserId));
        player.GoHome();

        // Without a restart this is null, which a using declaration accepts, and the first game
        // simply plays on.
        using var again = restarts ? first.Reopen() : null;
        var game = again ?? first;
        if (again is not null)
        {
            TakeDown(again);
            // Guards the scenario: had the outage already ended, the restarted game would meet a
            // working line and prove nothing. A sign-up is asked about because its name cannot
            // start the outage.
            Assert.True(IsDown(BackendRequest.SignUp()));
            again.Start().PassSplash();
        }
        // The result may go out well after the line is back, because resends pause in between; the
        // 200 seconds on top of the outage allow for that.
        game.RunUntil(() => KeptRequests.Of(game.Backend.UserId).Count == 0, timeout: outageSeconds + 200);
        game.Settle();

        // Sends from before and after the restart are joined, since each game has its own list of
        // calls. They must share one requestId, or the backend could not tell a resend from a
        // second win.
        var sent = first.Backend.Calls(Submit).Concat(again?.Backend.Calls(Submit) ?? []).Select(JObject.Parse);
        Assert.Single(sent.Select(payload => (string)payload["requestId"]!).Distinct());
        // The victory reward depends on the exp reported, so the expected gold is worked out from
        // the payload that was really sent.
        var prize = ConfigManager.CampaignConfig.GetVictoryReward(Chapter, (long)sent.First()["exp"]!)["Gold"];
        var server = game.Backend.Profile;
        // Winning chapter 2 makes 3 the best chapter. A result paid twice would show as the old
        // gold plus two prizes, a lost one as the old gold alone.
        Assert.Equal((Chapter + 1, before + prize), (server.campaign.bestChapter, server.resources.Get("Gold")));
        game.AssertSameAsServer();
    }

    [Fact]
    public void Once_any_request_gets_through_after_a_long_outage_the_kept_result_goes_at_once()
    {
        using var game = HeadlessGame.AtHome(profile => profile.squadSlots.ForEach(slot => slot.level = 25), Chapter);
        game.ExpectError("không nhận được response");
        // Only the result is cut off at first, so the play is opened as usual and the win ends up
        // kept.
        game.Backend.Offline = request => request.Name == Submit;
        game.Tap("Start");
        var player = new BattlePlayer(game);
        Assert.True(player.PlayToTheEnd().isWin);
        player.GoHome();

        // Long enough for the pause between resends to have grown to its longest.
        game.Backend.Offline = request => request.Service == BackendService.Function;
        game.RunFor(180);
        game.Backend.Offline = null;
        // The name change has nothing to do with the battle; its success is the sign that the line
        // is back.
        game.Profile.RequestChangePlayerName("Back again");
        // Three seconds are far less than the outage just sat through, so the kept result has to
        // be sent because another request succeeded, not because its own pause ran out.
        game.RunFor(3);

        Assert.Empty(KeptRequests.Of(game.Backend.UserId));
        Assert.Equal(Chapter + 1, game.Backend.Profile.campaign.bestChapter);
    }

    [Fact]
    public void A_play_that_the_backend_never_opened_begins_no_battle_and_the_next_one_counts()
    {
        using var game = HeadlessGame.AtHome(profile => profile.squadSlots.ForEach(slot => slot.level = 25), Chapter);
        game.ExpectError("không nhận được response");
        // With getUserInfo cut off as well, no fresh profile can tell the device what became of
        // its play.
        game.Backend.Offline = request => request.Name is Play or "getUserInfo";

        game.Tap("Start");
        game.RunUntil(() => game.IsOpen<PopupLoading>() && SceneLoader.loading is false);
        // The battle scene has loaded here but the cover is still open: no map may be set before
        // the backend has answered the play.
        Assert.Null(BattleManager.Instance?.currentMapCfg);
        game.RunUntil(() => game.Shows(Texts.Get("battle_play_lost_msg")), timeout: 60);
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && !game.IsInBattle);
        // A battle that never began must not send a result, which the backend could not match to
        // an open play.
        Assert.Empty(game.Backend.Calls(Submit));

        game.Backend.Offline = null;
        game.Settle();
        game.Tap("Start");
        var player = new BattlePlayer(game);
        Assert.True(player.PlayToTheEnd().isWin);
        player.GoHome();
        Assert.Equal(Chapter + 1, game.Backend.Profile.campaign.bestChapter);
        game.AssertSameAsServer();
    }

    /// <summary>
    /// The loading cover says that the server is slow, from a few seconds after Start until the battle begins; a quick
    /// answer never shows it.
    /// </summary>
    /// <param name="seconds">How late every reply of a function comes: not, past one attempt's time, and past two.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(25)]
    public void A_play_whose_replies_come_late_says_so_begins_its_battle_and_spends_its_energy_once(double seconds)
    {
        using var game = HeadlessGame.AtHome(chapter: Chapter);
        var energy = game.Backend.Profile.GetCurrentEnergy();
        // Holds the moment of the tap, the moment the cover first gave its message, and the
        // seconds it later stood open without it.
        var (tapped, saidAt, silentFor) = (Time.RealNow, (double?)null, 0f);
        bool IsSaid() => CoverSays(Texts.Get("play_waiting_lbl")) && CoverSays(Texts.Get("play_waiting_why"));

        ComeLate(
            game,
            seconds,
            () => game.Tap("Start"),
            until: () =>
            {
                // Runs once a frame. The first frame with both texts sets saidAt; after that, a
                // frame with the cover open and a text missing adds its length to silentFor, so a
                // message that flickers or vanishes is caught.
                if (IsSaid())
                    saidAt ??= Time.RealNow;
                else if (saidAt is not null && UIManager.instance.IsOpen<PopupLoading>())
                    silentFor += HeadlessRun.FrameSeconds;
                return IsBegun();
            },
            timeout: 60
        );

        // Late replies make the client try again while the backend has already acted. One distinct
        // requestId across the tries is what keeps the energy from being spent twice.
        Assert.Single(game.Backend.Calls(Play).Select(body => (string)JObject.Parse(body)["requestId"]!).Distinct());
        Assert.Equal(energy - ConfigManager.CampaignConfig.playCost, game.Backend.Profile.GetCurrentEnergy());
        if (seconds == 0)
            Assert.Null(saidAt);
        else
        {
            Assert.NotNull(saidAt);
            // The lower bound keeps the message from flashing up right after the tap, the upper
            // one from leaving the player without a word for too long.
            Assert.InRange(saidAt.Value - tapped, 2, 5);
            Assert.True(silentFor < 0.3f, $"silent for {silentFor} s once said");
        }
    }

    /// <summary>The open loading cover shows this text.</summary>
    static bool CoverSays(string text) =>
        UIManager.instance.GetActivedPopup<PopupLoading>() is { } cover
        && cover.Node.GetAllInChildren<Label>().Exists(label => label.Text == text);

    [Fact]
    public void A_play_whose_replies_were_lost_is_asked_again_by_the_next_start_and_spends_its_energy_once()
    {
        using var game = HeadlessGame.AtHome(chapter: Chapter);
        game.ExpectError("không nhận được response");
        var energy = game.Backend.Profile.GetCurrentEnergy();
        // The backend still opens the play and takes the energy; the device just never hears of
        // it.
        game.Backend.Drop = request => request.Name is Play;

        game.Tap("Start");
        game.RunUntil(() => game.Shows(Texts.Get("battle_play_lost_msg")), timeout: 60);
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && !game.IsInBattle);
        game.Backend.Drop = null;
        // The profile moves on meanwhile, so the stored reply's wallet is older than the one that the device holds.
        game.Edit(profile => profile.player.name = "Moved on");
        game.Tap("Start");
        game.RunUntil(IsBegun, timeout: 30);
        game.Settle();

        // The second Start has to repeat the lost play's requestId, so that the backend recognises
        // it instead of opening and charging another play.
        Assert.Single(game.Backend.Calls(Play).Select(body => (string)JObject.Parse(body)["requestId"]!).Distinct());
        var spent = energy - ConfigManager.CampaignConfig.playCost;
        // Both sides must be down by exactly one playCost. The device would differ if it charged
        // itself again or kept the energy it had given back when the play was lost.
        Assert.Equal((spent, spent), (game.Backend.Profile.GetCurrentEnergy(), game.Profile.GetCurrentEnergy()));
    }

    [Fact]
    public void A_new_play_waits_for_a_kept_result_and_stays_home_while_that_cannot_be_sent()
    {
        using var game = HeadlessGame.AtHome(profile => profile.squadSlots.ForEach(slot => slot.level = 25), Chapter);
        game.ExpectError("không nhận được response");
        game.ExpectError("Sign-in failed");
        game.Backend.Offline = request => request.Name == Submit;
        game.Tap("Start");
        var player = new BattlePlayer(game);
        player.PlayToTheEnd();
        player.GoHome();
        Assert.Single(KeptRequests.Of(game.Backend.UserId));

        // Nothing gets through now, so only the device can take back the energy of a play that never went out.
        game.Backend.Offline = _ => true;
        // Read before the tap, since Start may take the energy on the device before the play is
        // sent.
        var energy = game.Profile.GetCurrentEnergy();
        game.Tap("Start");
        game.RunUntil(() => game.Shows(Texts.Get("battle_play_lost_msg")), timeout: 60);
        // The one call is the first battle's: the second Start must not ask for a play while a
        // result is still kept.
        Assert.Single(game.Backend.Calls(Play));
        Assert.Equal(energy, game.Profile.GetCurrentEnergy());

        game.Backend.Offline = null;
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && !game.IsInBattle);
        game.Tap("Start");
        Assert.True(player.PlayToTheEnd().isWin);
        player.PlayUntil(() => game.IsOpen<VictoryPopup>());
        player.GoHome();

        // The kept result went out between the play that was held back and the one that began the second battle.
        var sent = game
            .Backend.Sent.Where(request => request.Service == BackendService.Function)
            .Select(request => request.Name)
            .ToList();
        var lastPlay = sent.LastIndexOf(Play);
        // For Play, Submit, Play, Submit, the last play is at 2; in the slice before it, Submit at
        // 1 comes after Play at 0. The second battle's own result lies outside the slice and
        // cannot satisfy the check by mistake.
        Assert.True(sent[..lastPlay].LastIndexOf(Submit) > sent[..lastPlay].LastIndexOf(Play));
        Assert.Equal(Chapter + 1, game.Backend.Profile.campaign.bestChapter);
        game.AssertSameAsServer();
    }

    /// <summary>
    /// Without a BattleManager the pattern does not match, so this can be polled while scenes
    /// change.
    /// </summary>
    static bool IsBegun() => BattleManager.Instance is { currentMapCfg: not null, State: MatchState.Playing };

    /// <summary>Does that, and runs until the condition holds, while every function's reply comes that many seconds after the backend acted.</summary>
    static void ComeLate(HeadlessGame game, double seconds, Action action, Func<bool> until, float timeout)
    {
        // Holds one due time per held reply, in the same order. The delay is the same for all, so
        // the front of the queue is the next to fall due and belongs to held reply 0.
        var due = new Queue<DateTimeOffset>();
        game.Backend.HoldReplies(request =>
        {
            if (request.Service != BackendService.Function)
                return false;
            due.Enqueue(game.Clock.GetUtcNow().AddSeconds(seconds));
            return true;
        });
        action();
        game.RunUntil(
            () =>
            {
                // Releases all replies that are due in this frame, oldest first. A request at 100
                // with a delay of 12 is answered in the first frame at or after 112. Each release
                // moves the next reply to index 0, so queue and replies must shrink together.
                for (; due.Count > 0 && due.Peek() <= game.Clock.GetUtcNow(); due.Dequeue())
                    game.Backend.ReleaseReply(0);
                return until();
            },
            timeout
        );
        // Replies still waiting when the condition is met are let go, so that the checks
        // afterwards do not run against a game left without answers.
        game.Backend.ReleaseReplies();
    }
}
