/*
 * Follows requests from token and body to stored profile and reply, and checks that each acts
 * once, wholly or not at all. Several tests put more than one server over the same store, so that
 * what one of them remembers cannot pass for what was saved. Edit changes a profile directly on
 * the backend side, and a later read of Profile shows what was really stored. Replies are checked
 * too, both for what they must carry and for what they must leave out.
 */
using Redoubt.Backend.Store;
using Redoubt.Backend.Tests.Arena;

namespace Redoubt.Backend.Tests.Calls;

public sealed class PipelineTests
{
    static readonly object PaidRefresh = new { refresh = false };

    [Fact]
    public void A_new_account_is_ready_to_play_and_nothing_that_the_device_owns_is_sent()
    {
        using var test = new TestBackend();

        var sent = (JObject)test.NewPlayer().Call("getUserInfo")["gameData"]!;

        var profile = sent.As<GameData>();
        // Of the five slots checked next, three hold a hero the player owns; the others name none
        // that is in heroes.
        Assert.Equal(3, profile.squadSlots.Count(slot => profile.heroes.ContainsKey(slot.heroId)));
        Assert.Equal(5, profile.squadSlots.DistinctBy(slot => slot.defenseSlot).Count());
        Assert.Equal(0, profile.resources["Hero_Spirit_Rook"]);
        Assert.Contains(FeatureType.Arena, profile.lockedFeatures);
        Assert.Equal(TestBackend.Start.ToUnixTimeSeconds(), (long)sent["loginTime"]!["_seconds"]!);
        // Looks at every depth: a field without a value must be left out and not sent as null.
        Assert.DoesNotContain(sent.Descendants(), token => token.Type == JTokenType.Null);
        string[] devices =
        [
            "settings",
            "completedTutorialSteps",
            "x2SpeedEnabled",
            "inventory",
            "newHeroes",
            "timeOffset",
        ];
        // Only top-level members are compared, so the same name deeper in the data would not
        // count.
        Assert.DoesNotContain(sent.Properties(), member => devices.Contains(member.Name));
    }

    [Fact]
    public void A_reply_carries_what_the_clock_has_changed_and_not_what_stood_still()
    {
        using var test = new TestBackend();
        var player = test.NewPlayer();
        // Emptied first, so that the hour that follows has energy to give back.
        player.Edit(call => call.Profile.resources["Energy"] = 0);
        // Read after the edit, so a higher rev in the reply comes from the call and not from the
        // preparation.
        var rev = player.Profile.rev;
        test.Clock.Advance(TimeSpan.FromHours(1));

        // The battle id matches nothing on purpose, and success is not checked; only the profile
        // data that comes with the reply matters here.
        var sent = player.Call("viewArenaBattleLog", new { battleId = "none" })["gameData"]!;

        Assert.True((long)sent["resources"]!["Energy"]! > 0 && (long)sent["rev"]! > rev);
        Assert.NotNull(sent["energyRegenDate"]);
        Assert.Null(sent["heroes"]);
    }

    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public async Task A_request_acts_once_however_often_and_wherever_it_arrives(Engine engine)
    {
        using var test = new TestBackend(engine);
        IBackendTransport[] servers = [test.Serve(), test.Serve()];
        var player = test.NewFighter();
        player.OpenHub();

        for (var refreshes = 1; refreshes <= 3; refreshes++)
        {
            var request = player.Request("refreshArenaOpponents", PaidRefresh);
            // The same request six times at once, three for each server, so copies race both
            // within a server and between the two.
            var replies = await Crowd.AllAtOnce(
                [.. servers, .. servers, .. servers],
                server => server.SendAsync(request).GetAwaiter().GetResult()
            );

            // A backend made just now has no memory of the request, so a matching answer has to
            // come from the shared store.
            using var restarted = new GameBackend(test.Options);
            Assert.Equal(restarted.Handle(request), Assert.Single(replies.Distinct()));
            // Goes up by one a round: after the second round it is 2, although the request has by
            // then arrived 14 times.
            Assert.Equal(refreshes, player.Profile.arena.refreshed);
        }
    }

    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_server_plays_on_from_the_stored_profile_whoever_wrote_it_last(Engine engine)
    {
        using var test = new TestBackend(engine);
        var player = test.NewPlayer();
        var (here, there) = (player.Transport, test.Serve());
        player.Succeed("changePlayerName", new { name = "Here" });

        player.Transport = there;
        player.Succeed("changePlayerName", new { name = "There" });
        // A third writer, after both servers have stored a name, so the first server's view of the
        // profile is now out of date twice over.
        player.Edit(call => call.Profile.resources["Gem"] = 77);
        player.Transport = here;
        var sent = player.Call("getUserInfo")["gameData"]!;
        var squad = Squad(player.Profile);
        // A write from the first server must build on the stored profile; starting from its older
        // one would bring back the name Here and lose the 77 gems.
        player.Succeed("swapHeroesInSquad", new { heroIdA = 1, heroIdB = 2 });

        Assert.Equal(("There", 77L), ((string)sent["player"]!["name"]!, (long)sent["resources"]!["Gem"]!));
        var stored = player.Profile;
        Assert.Equal(("There", 77L), (stored.player.name, stored.resources["Gem"]));
        Assert.NotEqual(squad, Squad(stored));

        static long[] Squad(GameData profile) => [.. profile.squadSlots.Select(slot => slot.heroId)];
    }

    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_call_that_breaks_off_leaves_neither_profile_nor_documents_changed(Engine engine)
    {
        using var test = new TestBackend(engine);
        var player = test.NewPlayer();

        // The exception comes after both writes, so the test fails if either of them is saved
        // before the action has ended.
        Assert.Throws<IOException>(() =>
            player.Edit(call =>
            {
                call.Profile.resources["Gem"] = 999_999;
                call.Documents.Set("notes/one", []);
                throw new IOException();
            })
        );

        Assert.NotEqual(999_999, player.Profile.resources["Gem"]);
        Assert.Null(test.Backend.Transact(documents => documents.Get("notes/one")));
    }

    /// <summary>
    /// The same cases run directly and over HTTP, and the fault codes have to survive the trip.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_broken_request_gets_a_clear_fault_and_changes_nothing(bool overHttp)
    {
        using var test = new TestBackend(Engine.Sqlite);
        var player = test.NewPlayer(overHttp ? test.Serve() : null);
        var (good, rev) = (player.Request("getUserInfo"), player.Profile.rev);
        // In turn: empty, two wrong root types, cut short, no id, an id that is not text, an id
        // with a NUL character, 5000 open brackets, and filler that alone reaches MaxBodyBytes, so
        // the whole body exceeds it.
        string[] bodies =
        [
            "",
            "[]",
            "7",
            "{\"requestId\":",
            "{}",
            "{\"requestId\":7}",
            "{\"requestId\":\"a\\u0000\"}",
            $"{{\"requestId\":\"a\",\"deep\":{new string('[', 5000)}",
            $"{{\"requestId\":\"a\",\"long\":\"{new string('x', BackendRequest.MaxBodyBytes)}\"}}",
        ];
        var logs = new DocumentQuery(ArenaPaths.LogsOf(player.Id));
        // An order field with SQL in it, text compared with a time, a relation outside the enum,
        // and a null filter.
        DocumentQuery[] queries =
        [
            logs.OrderBy("battleTime') --"),
            logs.Where("battleTime", "today"),
            logs.Where("trophy", (Relation)9, 1),
            logs with
            {
                Filters = [null!],
            },
        ];
        (BackendRequest Request, FaultCode Code)[] cases =
        [
            (good with { Name = "noSuchFunction" }, FaultCode.NotFound),
            (good with { Token = "forged" }, FaultCode.Unauthenticated),
            .. bodies.Select(body => (good with { Body = body }, FaultCode.InvalidArgument)),
            .. queries.Select(query => (BackendRequest.Documents(good.Token, query), FaultCode.InvalidArgument)),
        ];

        Assert.All(
            cases,
            bad => Assert.Equal(bad.Code, Assert.Throws<BackendFault>(() => player.Send(bad.Request)).Code)
        );
        // One check after all 15 cases, enough because a single write among them would have moved
        // rev.
        Assert.Equal(rev, player.Profile.rev);
    }

    [Fact]
    public void A_receipt_is_honoured_once_for_its_buyer_and_product_and_a_shared_server_sells_nothing()
    {
        using var test = new TestBackend(Engine.Sqlite);
        var (buyer, thief) = (test.NewPlayer(), test.NewPlayer(test.Serve()));
        var receipt = buyer.Buy("gem1");

        // The receipt is still unspent here, so the refusal can only be due to the player being a
        // different one.
        thief.Edit(call => Assert.Equal(ReceiptCheck.Invalid, call.Redeem("gem1", receipt)));
        // The wrong product, the altered text and the empty text come before the right call, which
        // shows that failed attempts do not use the receipt up.
        buyer.Edit(call =>
        {
            Assert.Equal(ReceiptCheck.Invalid, call.Redeem("gem6", receipt));
            Assert.Equal(ReceiptCheck.Invalid, call.Redeem("gem1", "0" + receipt));
            Assert.Equal(ReceiptCheck.Invalid, call.Redeem("gem1", ""));
            Assert.Equal(ReceiptCheck.Fresh, call.Redeem("gem1", receipt));
        });
        // A separate edit, so the earlier redemption has to be found in what was stored.
        buyer.Edit(call => Assert.Equal(ReceiptCheck.AlreadyHonoured, call.Redeem("gem1", receipt)));
        Assert.Equal(FaultCode.PermissionDenied, Assert.Throws<BackendFault>(() => thief.Buy("gem1")).Code);
    }

    [Fact]
    public void One_seed_gives_one_history()
    {
        // Each Play builds its own backend, so the seed is the only thing the runs share or differ
        // in.
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static string Play(int seed)
        {
            using var test = new TestBackend(seed: seed);
            return test.NewFighter().Call("getArenaInfo").ToString();
        }
    }
}
