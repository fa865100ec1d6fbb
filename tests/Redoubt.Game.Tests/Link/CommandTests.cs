/*
 * Tests how commands are queued, sent, retried and settled, partly with the real rename command
 * and partly with two small fakes. Probe writes its callbacks into the shared steps list, and Mute
 * never answers. Backend hooks hold, drop or forge replies, and the tests then step the game and
 * count the calls that the backend recorded. Commands with the same function name share a queue,
 * while those with different names can be under way together.
 */
namespace Redoubt.Game.Tests.Link;

public sealed class CommandTests : IDisposable
{
    const string Rename = "changePlayerName";

    /// <summary>
    /// xUnit makes a new instance for each test, so the game and the list of steps start fresh. The
    /// wallet test relies on the 100 gems.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.AtHome(gems: 100);
    readonly List<string> steps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Commands_of_one_name_go_one_at_a_time_and_a_refused_prediction_sends_nothing()
    {
        // With replies held, "First" stays under way and "Second" has to wait behind it. "no"
        // fails its prediction and never joins the queue, so two calls are made in the end.
        game.Backend.HoldReplies();
        Assert.True(game.Profile.RequestChangePlayerName("First"));
        Assert.True(game.Profile.RequestChangePlayerName("Second"));
        Assert.False(game.Profile.RequestChangePlayerName("no"));
        game.Step(5);
        Assert.Single(game.Backend.Calls(Rename));

        game.Backend.ReleaseReplies();
        game.Settle();
        Assert.Equal(2, game.Backend.Calls(Rename).Count);
        Assert.Equal(("Second", "Second"), (game.Profile.player.name, game.Backend.Profile.player.name));
    }

    [Fact]
    public void A_name_that_the_server_refuses_gives_the_old_one_back()
    {
        var name = game.Profile.player.name;

        // The client accepts this name and the server does not, which is what makes the old one
        // come back.
        Assert.True(game.Profile.RequestChangePlayerName("<color=red>Warden"));
        game.AssertSameAsServer();

        Assert.Equal(name, game.Profile.player.name);
        Assert.Single(game.Backend.Calls(Rename));
    }

    /// <summary>
    /// A reply without a success field settles normally. A failure is a rejection if it carries
    /// gameData or is definite; a bare failure counts as lost, as does a reply that can't be read,
    /// even valid JSON with a wrong type. Lost ones settle too, but without a rejection and with
    /// one resync.
    /// </summary>
    [Theory]
    [InlineData("{}", "settled", 0)]
    [InlineData("""{"success":false,"gameData":{}}""", "settled rejected", 0)]
    [InlineData("""{"success":false,"definitiveFailure":true}""", "settled rejected", 0)]
    [InlineData("""{"success":false}""", "settled", 1)]
    [InlineData("""{"gameData":{"loginTime":"today"}}""", "settled", 1)]
    [InlineData("<html>", "settled", 1)]
    public void A_reply_is_judged_settled_rejected_or_lost(string reply, string expected, int resyncs)
    {
        game.ExpectError("không đọc được response");
        game.ExpectError("JsonReaderException");
        game.Backend.Forge = request => request.Name == "probe" ? reply : null;
        // Drops the requests made while the game started, so that the getUserInfo count below
        // holds resyncs alone.
        game.Backend.Sent.Clear();

        CommandDispatcher.Run(new Probe("probe", steps));
        game.Settle();

        Assert.Equal(expected, string.Join(' ', steps));
        Assert.Equal(resyncs, game.Backend.Calls("getUserInfo").Count);
    }

    [Fact]
    public void Three_silent_attempts_share_one_request_id_and_end_in_a_resync()
    {
        game.ExpectError("hết số lần thử");
        game.Backend.Drop = request => request.Name == Rename;
        // The client still shows 100 gems, so seeing 5 at the end proves that the profile was
        // fetched again.
        game.Backend.Edit(profile => profile.resources.Set(ResourcesData.Gem, 5));

        game.Profile.RequestChangePlayerName("Unheard");
        game.Settle();

        Assert.Equal(3, game.Backend.Calls(Rename).Count);
        Assert.Single(game.Backend.Calls(Rename).Distinct());
        Assert.Equal(5, game.Profile.resources.Get(ResourcesData.Gem));
    }

    [Fact]
    public void A_token_that_the_server_refuses_is_refreshed_for_the_next_attempt()
    {
        game.ExpectError("stale token");
        game.Backend.Sent.Clear();
        // The request is already in the cleared list when Forge is asked, so a count of 1 means
        // the first attempt. The token request and the second attempt find higher counts and go
        // through.
        game.Backend.Forge = _ =>
            game.Backend.Sent.Count == 1 ? throw new BackendFault(FaultCode.Unauthenticated, "stale token") : null;

        game.Profile.RequestChangePlayerName("Second try");
        game.Settle();

        Assert.Equal(
            [BackendService.Function, BackendService.Token, BackendService.Function],
            game.Backend.Sent.Select(request => request.Service)
        );
        Assert.Equal("Second try", game.Backend.Profile.player.name);
    }

    [Fact]
    public void A_command_that_never_answers_is_given_up_and_frees_its_queue()
    {
        // Mute uses the rename's function name, so the real rename queues behind it.
        CommandDispatcher.Run(new Mute());
        game.Profile.RequestChangePlayerName("Patient");

        // After 44 seconds the silent command still blocks the queue; by 51 it must have been
        // given up and the rename sent and answered.
        game.Step(frames: 44, seconds: 1);
        Assert.Empty(game.Backend.Calls(Rename));
        game.Step(frames: 7, seconds: 1);
        Assert.Equal("Patient", game.Backend.Profile.player.name);
    }

    [Fact]
    public void A_settle_step_that_throws_does_not_jam_the_queue()
    {
        game.ExpectError("OnSettled lỗi");
        game.ExpectError("on purpose");
        game.Backend.Forge = request => request.Name == "probe" ? "{}" : null;

        // The first probe records its step before it throws, so two entries show that the second
        // one still had its turn.
        CommandDispatcher.Run(new Probe("probe", steps) { Throws = true });
        CommandDispatcher.Run(new Probe("probe", steps));
        game.Settle();

        Assert.Equal(["settled", "settled"], steps);
    }

    [Theory]
    [InlineData(1001, 1002, 1003)]
    [InlineData(1003, 1001, 1002)]
    [InlineData(1001, 1003, 1002)]
    public void Wallets_wait_for_the_last_pending_command_and_the_newest_wins(params int[] revisions)
    {
        // The function name doubles as revision and gem count, so 1003 gems can come from revision
        // 1003 alone. The spaces keep the JSON's closing braces apart from those of the
        // interpolation.
        game.Backend.Forge = request =>
            $$"""{"gameData":{"rev":{{request.Name}},"resources":{"Gem":{{request.Name}} } } }""";
        game.Backend.HoldReplies();
        foreach (var revision in revisions)
            CommandDispatcher.Run(new Probe($"{revision}", steps));

        List<long> shown = [];
        while (game.Backend.HeldCount > 0)
        {
            // Releases the oldest held reply each time. The wallet stays at 100 while another
            // command is pending, and after the last it shows 1003, even where that reply came
            // first.
            game.Backend.ReleaseReply(0);
            game.Step(2);
            shown.Add(game.Profile.resources.Get(ResourcesData.Gem));
        }

        Assert.Equal([100, 100, 1003], shown);
    }

    /// <summary>
    /// Sends an empty payload under a chosen name and records how it ended. Throws makes the
    /// settling step fail after it has been recorded.
    /// </summary>
    sealed class Probe(string name, List<string> steps) : GameCommand<FunctionResponseBase>
    {
        public bool Throws { get; init; }

        public override string FunctionName => name;

        protected override Dictionary<string, object?> BuildPayload() => [];

        protected override void OnSettled(FunctionResponseBase response)
        {
            steps.Add("settled");
            if (Throws)
                throw new InvalidOperationException("on purpose");
        }

        protected override void OnRejected() => steps.Add("rejected");
    }

    /// <summary>
    /// Predicts success but never calls onSettled, so nothing except the dispatcher's own time
    /// limit can end it.
    /// </summary>
    sealed class Mute : IGameCommand
    {
        public string FunctionName => Rename;

        public bool Predict() => true;

        public void Send(Action<FunctionResponseBase?> onSettled) { }

        public void NotifyRejected() { }
    }
}
