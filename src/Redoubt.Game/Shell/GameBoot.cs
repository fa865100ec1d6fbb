using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Redoubt.Game.Shell;

/// <summary>Starts the game in a run. The window and the headless harness both come in here.</summary>
public static class GameBoot
{
    const int ServerFolderNameLength = 16;

    /// <summary>Where the files of each shared server's account lie, in the data folder.</summary>
    public const string ServersFolder = "servers";

    /// <summary>What a run's options must list for the game's templates and start hooks to be found.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } = [typeof(GameBoot).Assembly];

    public static GameOptions Options => Run.State<Wiring>().Options ??= new();

    public static IBackendTransport Transport =>
        Run.State<Wiring>().Transport ?? throw new InvalidOperationException("This run was not given a backend.");

    /// <summary>Shows the splash screen; stepping the run does the rest.</summary>
    public static void Start(Run run, IBackendTransport transport, GameOptions options)
    {
        run.Bind();
        var wiring = Run.State<Wiring>();
        (wiring.Transport, wiring.Options) = (transport, options);
        Directory.CreateDirectory(AccountPath(""));
        Stage.SceneOrder.AddRange([GameScenes.Splash, GameScenes.Main]);
        run.Start(GameScenes.Splash);
    }

    /// <summary>Why the game cannot start, told in a window in place of the game; null when it can.</summary>
    public static string? Refusal => Run.State<Wiring>().Refusal;

    /// <summary>Shows why the game cannot start, in its own look, until the player clicks or presses a key.</summary>
    public static void Refuse(Run run, string reason)
    {
        run.Bind();
        Run.State<Wiring>().Refusal = reason;
        Stage.SceneOrder.Add(GameScenes.Refusal);
        run.Start(GameScenes.Refusal);
    }

    /// <summary>A file that belongs to this device's account on this server: each shared server has a folder of its own.</summary>
    public static string AccountPath(string file)
    {
        if (Options.Server is not { } server)
            return DataFolder.PathOf(file);

        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server.AbsoluteUri.TrimEnd('/'))));
        return DataFolder.PathOf(Path.Combine(ServersFolder, hash[..ServerFolderNameLength], file));
    }

    sealed class Wiring
    {
        public IBackendTransport? Transport;
        public GameOptions? Options;
        public string? Refusal;
    }
}
