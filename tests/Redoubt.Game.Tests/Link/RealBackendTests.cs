/*
 * Runs the game against the real backend, first embedded and then over HTTP, and checks that a
 * second start finds the same player. AssertSamePlayer calls a sign-in twice and compares user id
 * and name. Database, identity and game data share one temporary folder, which therefore has to
 * outlive both runs.
 */
using Redoubt.Backend;
using Redoubt.Backend.Transports;
using Redoubt.Server;

namespace Redoubt.Game.Tests.Link;

public sealed class RealBackendTests : IDisposable
{
    /// <summary>A frame takes at least as long as it counts for, so the game's time limits hold on the real clock.</summary>
    static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(2);

    readonly string folder = Directory.CreateTempSubdirectory("redoubt").FullName;

    BackendOptions Options =>
        new() { Database = Path.Combine(folder, "backend.db"), Config = new(Content.PathOf("Configs")) };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_embedded_backend_knows_its_player_again_after_a_restart() =>
        AssertSamePlayer(() =>
        {
            // The transport is built anew for each sign-in, so the second one has to read the
            // account back from the database file.
            using var transport = new EmbeddedTransport(Options);
            return SignIn(transport, server: null);
        });

    [Fact]
    public async Task So_does_a_server_over_http()
    {
        using var backend = new GameBackend(Options);
        // Port 0 lets the system pick a free port, so the address is known only after StartAsync.
        await using var server = HttpHost.Build(backend, "http://127.0.0.1:0");
        await server.StartAsync(TestContext.Current.CancellationToken);
        var url = new Uri(server.Urls.Single());
        using var transport = new HttpTransport(url);

        AssertSamePlayer(() => SignIn(transport, url));
    }

    static void AssertSamePlayer(Func<(string? User, string? Name)> signIn)
    {
        var first = signIn();
        Assert.NotNull(first.User);
        Assert.Equal(first, signIn());
    }

    /// <summary>Nothing is saved on the way out, so the name can only have come from the backend.</summary>
    (string?, string?) SignIn(IBackendTransport transport, Uri? server)
    {
        using var game = new HeadlessRun(dataFolder: folder);
        GameBoot.Start(game.Run, transport, HeadlessGame.QuickOptions with { Server = server });
        // The account's name is there to compare only once the first sync has cleared firstInit.
        while (BackendFunctionsClient.firstInit)
        {
            Thread.Sleep(Frame);
            game.Step(seconds: (float)Frame.TotalSeconds);
        }
        Assert.NotEmpty(GameDataManager.data.heroes);
        return (BackendFunctionsClient.uid, GameDataManager.data.player.name);
    }
}
