/*
 * Plays a client that breaks the rules against a TestBackend and checks the stored state as well
 * as the answers. Requests go through TestPlayer, and the flood tests go over a local HTTP server
 * whose ServerLimits are known. Those tests first exhaust an allowance, then count the answers
 * served, allowing for what time refilled during the loop. StoredReplies and Sign look straight
 * into the database through Peek, so they depend on the names of the replies and settings tables.
 * Outcome and Flood turn answers into values that can be counted, in the order in which they were
 * sent.
 */
using System.Net;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Redoubt.Server;

namespace Redoubt.Backend.Tests.Calls;

/// <summary>What a client that plays against the rules can make the backend keep, pay or open.</summary>
public sealed class HostileClientTests
{
    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_call_that_changes_nothing_keeps_nothing_however_often_it_comes(Engine engine)
    {
        using var test = new TestBackend(engine);
        var player = test.NewPlayer();
        // Taken once the account exists, so whatever sign-up stored is already in both numbers and
        // the later comparison shows only what these calls added.
        var (rev, kept) = (player.Profile.rev, StoredReplies(test));
        // Built once and kept, so both sends below carry the same body and the same requestId.
        var refused = player.Request("changePlayerName", new { name = "<b>Bold</b>" });

        for (var i = 0; i < 50; i++)
            Assert.True((bool)player.Call("getUserInfo")["success"]!);
        var refusal = player.Send(refused);

        // As no row may be added to replies, the second refusal cannot be read back from that
        // table and still has to match to the letter.
        Assert.Equal(refusal, player.Send(refused));
        Assert.False((bool)GameJson.ParseObject(refusal)["success"]!);
        Assert.Equal((rev, kept), (player.Profile.rev, StoredReplies(test)));
        Assert.Equal(rev, (long)player.Call("getUserInfo")["gameData"]!["rev"]!);
    }

    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_reply_that_changed_something_is_kept_through_the_retry_window_and_then_let_go(Engine engine)
    {
        using var test = new TestBackend(engine);
        var player = test.NewPlayer();
        // A swap changes the profile, so its reply has to be stored, unlike the replies in the
        // test above.
        var swap = player.Request("swapHeroesInSquad", new { heroIdA = 1, heroIdB = 2 });
        var first = player.Send(swap);
        // Counts the row of this one request only, so rows left by other calls cannot disturb the
        // result.
        var kept = $"SELECT COUNT(*) FROM replies WHERE request_id = '{GameJson.ParseObject(swap.Body)["requestId"]}'";

        // One second short of the window, the last stretch in which a retry must still get the
        // first reply.
        test.Clock.Advance(test.Options.RepeatWindow - TimeSpan.FromSeconds(1));
        player.Call("getUserInfo");
        // The retry has a new token but the old body, so the stored reply must be found without
        // relying on the token.
        Assert.Equal(first, player.Send(swap with { Token = player.NewToken() }));

        // Now 59 seconds past the window: one second short of it, plus a minute.
        test.Clock.Advance(TimeSpan.FromMinutes(1));
        // The row is looked for only after another call, so the test does not ask for it to vanish
        // by the passing of time alone.
        player.Call("getUserInfo");
        Assert.Equal(0L, Convert.ToInt64(test.Peek(kept)));
    }

    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void The_wallet_refuses_a_credit_past_what_it_can_hold_and_pays_nothing(Engine engine)
    {
        using var test = new TestBackend(engine);
        var player = test.NewPlayer();
        // Gold stands one below the largest long, so there is room for a single coin and a crate
        // worth two or more would overflow.
        player.Edit(call =>
            (call.Profile.resources["Gold"], call.Profile.resources["GoldCrate"]) = (long.MaxValue - 1, 1)
        );

        var reply = player.BeRefused("useInventoryItem", new { item = "GoldCrate", amount = 1 });

        Assert.Contains("wallet", (string)reply["error"]!);
        // Both sides are compared: the Gold must not wrap round or be capped, and the refused
        // crate must still be in the wallet.
        Assert.Equal(
            (long.MaxValue - 1, 1L),
            (player.Profile.resources["Gold"], player.Profile.resources["GoldCrate"])
        );
    }

    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_well_signed_token_opens_nothing_for_a_user_who_is_not_there_or_not_yet(Engine engine)
    {
        using var test = new TestBackend(engine);
        var player = test.NewPlayer();
        var now = TestBackend.Start.UtcDateTime;
        var logs = new DocumentQuery(ArenaPaths.LogsOf("u0000000000000000000000000000"));
        // The first token names a user without an account, the second a real player but valid only
        // ten minutes after the clock's start, and the clock is not moved here.
        string[] tokens = [Sign(test, "u0000000000000000000000000000", now), Sign(test, player.Id, now.AddMinutes(10))];

        Assert.True((bool)player.Call("getUserInfo")["success"]!);
        // The control: a token from Sign without a start time is served, so the refusals below
        // come from the user or the start time and not from the way Sign builds tokens.
        Assert.True(player.Send(player.Request("getUserInfo") with { Token = Sign(test, player.Id, null) }).Length > 0);
        foreach (var token in tokens)
        {
            // Covers a function call, the real player's logs, the missing user's logs and a
            // purchase. The third matters because the first token asks there for the logs of the
            // very user it names.
            BackendRequest[] requests =
            [
                player.Request("getUserInfo") with
                {
                    Token = token,
                },
                BackendRequest.Documents(token, logs with { Collection = ArenaPaths.LogsOf(player.Id) }),
                BackendRequest.Documents(token, logs),
                BackendRequest.Purchase(token, "gem1"),
            ];
            Assert.All(
                requests,
                request =>
                    Assert.Equal(
                        FaultCode.Unauthenticated,
                        Assert.Throws<BackendFault>(() => player.Send(request)).Code
                    )
            );
        }
    }

    [Fact]
    public async Task A_server_turns_away_a_flood_from_one_player_or_one_address_as_a_lost_reply()
    {
        using var test = new TestBackend(Engine.Sqlite);
        // Only the refill rates are set to one; the burst sizes keep their defaults and are read
        // back from limits in the assertions.
        var limits = new ServerLimits { PlayerCallsPerSecond = 1, SignUpsPerHour = 1 };
        var server = test.Serve(limits: limits);
        // Both accounts are made before their transport becomes the server, so they do not use up
        // its single hourly sign-up.
        var (flooder, bystander) = (test.NewPlayer(), test.NewPlayer());
        (flooder.Transport, bystander.Transport) = (server, server);
        var token = flooder.NewToken();

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var answers = Enumerable
            .Range(0, 12)
            .Select(_ => Outcome(() => flooder.Send(flooder.Request("getUserInfo") with { Token = token })))
            .ToList();
        // Started seconds, at one refilled call each: a loop of 2.4 seconds gives 2 + 1 = 3 calls
        // allowed beyond the burst.
        var refills = (int)clock.Elapsed.TotalSeconds + 1;
        // Bad tokens sent through the bystander's transport must not use up the bystander's own
        // allowance, which the call further down proves.
        var forged = Enumerable
            .Range(0, 12)
            .Select(_ => Outcome(() => bystander.Send(bystander.Request("getUserInfo") with { Token = "a.b.c" })))
            .ToList();
        var signUps = Enumerable
            .Range(0, 12)
            .Select(_ => Outcome(() => server.SendAsync(BackendRequest.SignUp()).Result))
            .ToList();

        Assert.InRange(answers.Count(answer => answer is null), limits.PlayerBurst, limits.PlayerBurst + refills);
        // Past the burst a call is either served from a refill or turned away as Unavailable; no
        // other fault may appear.
        Assert.All(answers.Skip(limits.PlayerBurst), answer => Assert.True(answer is null or FaultCode.Unavailable));
        Assert.Contains(FaultCode.Unavailable, answers);
        Assert.Contains(FaultCode.Unauthenticated, forged);
        Assert.True((bool)bystander.Call("getUserInfo")["success"]!);
        // An exact count, unlike the one for calls, because at one sign-up an hour nothing refills
        // while the test runs.
        Assert.Equal(limits.SignUpBurst, signUps.Count(answer => answer is null));
        Assert.Equal(FaultCode.Unavailable, signUps[^1]);

        // A plain client shows the status code and the headers, which the transport hides behind a
        // BackendFault.
        using var raw = new HttpClient { BaseAddress = test.LastUrl };
        using var turnedAway = await raw.PostAsync("v1/signup", null, TestContext.Current.CancellationToken);
        Assert.Equal(HttpStatusCode.TooManyRequests, turnedAway.StatusCode);
        // One sign-up an hour: the device is told to stay away until the next one is due, not a moment or a day.
        Assert.InRange(turnedAway.Headers.RetryAfter?.Delta?.TotalMinutes ?? 0, 1, 60);
    }

    [Fact]
    public async Task An_address_that_pulls_the_tables_without_end_is_turned_away_and_devices_starting_beside_it_are_not()
    {
        using var test = new TestBackend(Engine.Sqlite);
        var limits = new ServerLimits();
        var server = test.Serve(limits: limits);
        // As many devices as the limit grants tokens in a minute, each asking for one, so their
        // starts need the whole allowance.
        var devices = Enumerable.Range(0, limits.TokensPerMinute).Select(_ => test.NewPlayer()).ToList();
        using var puller = LocalClient.From(test.LastUrl!, IPAddress.Parse("127.0.0.2"));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var tables = await Flood(puller, "v1/configs", limits.ConfigsPerMinute + 30);
        // A path that no service answers gives NotFound while its own allowance lasts, even though
        // the one for the tables is already spent.
        var strays = await Flood(puller, "v1/everything", limits.UnknownServicesPerMinute + 30);
        // Spans both floods, so each upper bound below is generous by the time the other one took.
        var refills = (int)clock.Elapsed.TotalSeconds + 1;
        var started = await Task.WhenAll(devices.Select(device => Start(server, device)));

        Assert.InRange(
            tables.Count(status => status == HttpStatusCode.OK),
            limits.ConfigsPerMinute,
            limits.ConfigsPerMinute + refills
        );
        Assert.InRange(
            strays.Count(status => status == HttpStatusCode.NotFound),
            limits.UnknownServicesPerMinute,
            limits.UnknownServicesPerMinute + refills
        );
        Assert.All([tables[^1], strays[^1]], status => Assert.Equal(HttpStatusCode.TooManyRequests, status));
        Assert.All(started, Assert.True);
    }

    /// <summary>What a device that has an account does as it starts: a token, the tables, its profile.</summary>
    static async Task<bool> Start(IBackendTransport server, TestPlayer device)
    {
        // The token comes first because the profile call needs it, while the tables are asked for
        // without one.
        var token = GameJson.Read<SignInToken>(await server.SendAsync(BackendRequest.NewToken(device.Identity)))!.token;
        var tables = GameJson.ParseObject(await server.SendAsync(BackendRequest.Configs()));
        // A new requestId for each start, so no device is answered with the stored reply to
        // another request.
        var profile = await server.SendAsync(
            BackendRequest.Call(token, "getUserInfo", $"{{\"requestId\":\"{Guid.NewGuid()}\"}}")
        );
        return tables["pvpArena"] is not null && (bool)GameJson.ParseObject(profile)["success"]!;
    }

    /// <summary>
    /// Sends one request after another and keeps the order, so callers may read the last entry as
    /// the state after the whole flood.
    /// </summary>
    static async Task<List<HttpStatusCode>> Flood(HttpClient client, string path, int count)
    {
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < count; i++)
        {
            using var response = await client.PostAsync(path, null, TestContext.Current.CancellationToken);
            statuses.Add(response.StatusCode);
        }
        return statuses;
    }

    /// <summary>A client whose connections come from another loopback address, as another household's would.</summary>
    /// <returns>Null when it was answered.</returns>
    static FaultCode? Outcome(Func<string> send)
    {
        // Blocking on Result wraps a fault in an AggregateException, so the filter looks at the
        // base exception and handles bare and wrapped faults alike. Any other exception passes
        // through and fails the test.
        try
        {
            send();
            return null;
        }
        catch (Exception failure) when (failure.GetBaseException() is BackendFault fault)
        {
            return fault.Code;
        }
    }

    static long StoredReplies(TestBackend test) => Convert.ToInt64(test.Peek("SELECT COUNT(*) FROM replies"));

    /// <summary>A token that this backend's own key has signed, as only a server sharing its database could.</summary>
    static string Sign(TestBackend test, string userId, DateTime? notBefore)
    {
        var key = Convert.FromBase64String((string)test.Peek("SELECT value FROM settings WHERE name = 'token_key'")!);
        // Default times are switched off because the handler would otherwise fill in a missing
        // start time itself, and a null notBefore has to give a token without one.
        return new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false }.CreateToken(
            new SecurityTokenDescriptor
            {
                Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = userId },
                NotBefore = notBefore,
                Expires = TestBackend.Start.UtcDateTime.AddHours(1),
                SigningCredentials = new(new SymmetricSecurityKey(key), SecurityAlgorithms.HmacSha256),
            }
        );
    }
}
