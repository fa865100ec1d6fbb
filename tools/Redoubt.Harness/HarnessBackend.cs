using Redoubt.Backend;
using Redoubt.Backend.Transports;

namespace Redoubt.Harness;

/// <summary>One device's account on a real in-process backend, and the unreliable line between them.</summary>
public sealed class HarnessBackend(GameBackend server) : UnreliableTransport(new DirectTransport(server))
{
    static readonly RemoteConfig Tables = new(Content.PathOf("Configs"));

    /// <summary>May be shared with other players.</summary>
    public GameBackend Server => server;

    public string UserId { get; internal set; } = "";

    /// <summary>A copy of the profile as the server has it.</summary>
    public GameData Profile =>
        server.ReadProfile(UserId) ?? throw new InvalidOperationException("The account has no profile yet.");

    /// <summary>Changes the server's profile behind the game's back; <see cref="HeadlessGame.Edit"/> also tells the game.</summary>
    public void Edit(Action<GameData> edit) => server.Edit(UserId, call => edit(call.Profile));

    /// <summary>The payloads that the game has sent to a function, repeats included.</summary>
    public List<string> Calls(string function) =>
        [.. Sent.Where(request => request.Name == function).Select(request => request.Body)];

    internal static GameBackend NewServer(TimeProvider clock, int seed, bool development, Action<string> logError) =>
        new(
            new()
            {
                Config = Tables,
                Clock = clock,
                Seed = seed,
                Development = development,
                LogError = logError,
            }
        );
}
