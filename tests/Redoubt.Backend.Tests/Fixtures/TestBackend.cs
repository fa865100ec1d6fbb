using Microsoft.Extensions.Time.Testing;
using Redoubt.Backend.Transports;
using Redoubt.Server;

namespace Redoubt.Backend.Tests.Fixtures;

/// <summary>A backend with the shipped tables and a hand-driven clock. Anything that it logs fails the test.</summary>
public sealed class TestBackend : IDisposable
{
    /// <summary>A Wednesday, at noon.</summary>
    public static readonly DateTimeOffset Start = new(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);
    public static readonly RemoteConfig Config = new(HttpHost.ShippedConfigs);

    readonly Stack<IDisposable> opened = [];
    readonly System.Collections.Concurrent.ConcurrentQueue<string> errors = [];

    public TestBackend(Engine engine = Engine.Memory, bool development = false, int seed = 1)
    {
        Options = new()
        {
            Database = Keep(new TestDatabase(engine)).Location,
            Config = Config,
            Clock = Clock,
            Seed = seed,
            Development = development,
            LogError = errors.Enqueue,
        };
        Backend = Keep(new GameBackend(Options));
    }

    public FakeTimeProvider Clock { get; } = new(Start);
    public BackendOptions Options { get; }
    public GameBackend Backend { get; }

    /// <summary>Opens the tables and the clock to the test's own code, until the result is disposed.</summary>
    public ModelScope.Entry Scope(GameData? profile = null) =>
        new ModelScope
        {
            Tables = Config.Tables,
            Clock = Clock,
            Profile = profile,
        }.Enter();

    /// <summary>A player who has signed in and has an account.</summary>
    public TestPlayer NewPlayer(IBackendTransport? transport = null)
    {
        var player = new TestPlayer(Backend, transport ?? new DirectTransport(Backend));
        player.Call("getUserInfo");
        return player;
    }

    /// <summary>Tests sign up, ask for tokens and fetch the tables far faster than any device.</summary>
    public static readonly ServerLimits Lenient = new()
    {
        PlayerCallsPerSecond = 10_000,
        SignUpsPerHour = 1_000_000,
        TokensPerMinute = 1_000_000,
        ConfigsPerMinute = 1_000_000,
        UnknownServicesPerMinute = 1_000_000,
    };

    /// <summary>Another server on the same database, reached over HTTP.</summary>
    public IBackendTransport Serve(
        bool store = false,
        ServerLimits? limits = null,
        ServerAccess? access = null,
        string url = "http://127.0.0.1:0"
    )
    {
        var server = HttpHost.Build(
            Keep(new GameBackend(Options with { Seed = null, StoreEnabled = store })),
            url,
            limits ?? Lenient,
            access: access
        );
        Keep(server).StartAsync().GetAwaiter().GetResult();
        LastUrl = new(server.Urls.Single());
        return Keep(new HttpTransport(LastUrl));
    }

    public Uri? LastUrl { get; private set; }

    /// <summary>The first column of the first row, read past the backend.</summary>
    public object? Peek(string query)
    {
        using var connection = TestDatabase.Connect(Options.Database);
        using var command = connection.CreateCommand();
        command.CommandText = query;
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        while (opened.TryPop(out var thing))
            thing.Dispose();
        Assert.True(errors.IsEmpty, string.Join('\n', errors));
    }

    T Keep<T>(T thing)
        where T : IDisposable
    {
        opened.Push(thing);
        return thing;
    }
}
