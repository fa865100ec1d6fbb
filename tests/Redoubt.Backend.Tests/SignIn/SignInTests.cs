/*
 * Checks whom the backend accepts as a player. A device must keep its account through a restart
 * and over different transports, and a wrong token or identity must be refused. The last test
 * reads the database file itself to see that the secret is not in it. TestBackend supplies the
 * database and the clock, and each test creates its own.
 */
using Redoubt.Backend.Transports;

namespace Redoubt.Backend.Tests.SignIn;

public sealed class SignInTests
{
    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void A_device_is_the_same_player_after_a_restart_embedded_and_over_http(Engine engine)
    {
        using var test = new TestBackend(engine);
        TestPlayer player;
        // The first run is closed before the second opens the same database. From then on the
        // player's transport no longer works, and the loop replaces it before the next call.
        using (var firstRun = new EmbeddedTransport(test.Options))
            player = test.NewPlayer(firstRun);
        var name = player.Profile.player.name;
        Assert.StartsWith("Player", name);

        // A different seed means that an equal name has to come from the database, not from
        // rolling the same values again.
        using var secondRun = new EmbeddedTransport(test.Options with { Seed = 2 });
        foreach (var transport in new[] { secondRun, test.Serve() })
        {
            player.Transport = transport;
            Assert.Equal(name, player.Succeed("getUserInfo").gameData!.player.name);
        }
    }

    [Fact]
    public void Only_a_fresh_token_from_this_backend_is_accepted()
    {
        using var test = new TestBackend();
        // Has the same settings, seed and time as the first backend, so its token is refused only
        // because another backend issued it.
        using var elsewhere = new TestBackend();
        var (player, other) = (test.NewPlayer(), test.NewPlayer());
        // Taken before the clock moves two hours and so expired afterwards, while the tokens split
        // below are fresh.
        var expired = player.NewToken();
        test.Clock.Advance(TimeSpan.FromHours(2));
        elsewhere.Clock.Advance(TimeSpan.FromHours(2));
        var (own, others) = (player.NewToken().Split('.'), other.NewToken().Split('.'));
        // A token whose header names no algorithm, with a genuine payload and an empty signature.
        var unsigned = $"{System.Buffers.Text.Base64Url.EncodeToString("""{"alg":"none"}"""u8)}.{own[1]}.";

        // The entry made of three parts joins one player's header and signature to another
        // player's payload, so the signature no longer fits.
        string?[] bad =
        [
            null,
            "",
            "a.b.c",
            expired,
            unsigned,
            $"{own[0]}.{others[1]}.{own[2]}",
            elsewhere.NewPlayer().NewToken(),
        ];
        // Request first builds a valid call and only then is the token replaced, so nothing else
        // about it is wrong. The last three ask for a token with another player's secret, an
        // unknown user and no values at all.
        BackendRequest[] requests =
        [
            .. bad.Select(token => player.Request("getUserInfo") with { Token = token }),
            BackendRequest.NewToken(player.Identity with { secret = other.Identity.secret }),
            BackendRequest.NewToken(player.Identity with { userId = "nobody" }),
            BackendRequest.NewToken(new(null!, null!)),
        ];
        foreach (var request in requests)
            Assert.Equal(FaultCode.Unauthenticated, Assert.Throws<BackendFault>(() => player.Send(request)).Code);
    }

    [Fact]
    public void The_database_never_holds_a_secret()
    {
        using var test = new TestBackend(Engine.Sqlite);
        var player = test.NewPlayer();
        // The backend is closed before its file is read. TestBackend disposes it again at the end,
        // so GameBackend has to allow a second Dispose.
        test.Backend.Dispose();

        var file = File.ReadAllText(test.Options.Database!);
        // Finding the id shows that the player really is in the file; without that, a missing
        // secret would prove nothing.
        Assert.Contains(player.Id, file);
        Assert.DoesNotContain(player.Identity.secret, file, StringComparison.OrdinalIgnoreCase);
    }
}
