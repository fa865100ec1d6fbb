using System.Collections.Concurrent;
using System.Diagnostics;
using Redoubt.Backend.Transports;
using Redoubt.Desktop.Drawing;
using Redoubt.Desktop.World;
using Redoubt.Engine.Storage;
using Redoubt.Game.Battle.Hud;
using Redoubt.Game.Shell;
using Redoubt.Game.Shell.Home;
using Redoubt.Game.Shell.Screens;

namespace Redoubt.Desktop.Host;

/// <summary>
/// While the window opens and the player watches the splash screen, workers play the same start in runs of their
/// own, without a window and on a backend in memory: once as a newcomer into the first battle, then once more on the
/// same device as a player who comes back to the home screen. What the real start does for the first time, compiling the game's code and filling the
/// caches that runs share, is then done already when its main scene wakes at the end of the bar, so that the hand-over
/// does not stall. Runs are made to live side by side on threads of their own, and nothing of these is kept.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    const float FrameSeconds = 1 / 60f;

    /// <summary>Between frames, so that the worker leaves the machine to the splash screen now and then.</summary>
    const int RestMilliseconds = 2;

    /// <summary>A splash screen that is over in a few frames.</summary>
    const float QuickSplashSeconds = 0.05f;

    /// <summary>About the size at which the home screen shows its pictures.</summary>
    const int StillPictureRows = 512;

    /// <summary>
    /// The rows of the main view of a window on a monitor of up to 1080 rows, smoothed. A taller window paints its
    /// grounds finer, so it does not find these, and paints its own as it would have without a rehearsal.
    /// </summary>
    const int MainViewRows = 1350;

    /// <summary>Played on the first screen, so that its own updates and drawing are rehearsed too.</summary>
    const int SettleFrames = 30;

    /// <summary>A rehearsal that cannot get there gives up: it is only ever a head start.</summary>
    static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(20);

    /// <summary>How long the program waits at its end for a rehearsal to stop and tidy up.</summary>
    static readonly TimeSpan TidyingUp = TimeSpan.FromSeconds(3);

    readonly CancellationTokenSource stop = new();

    /// <summary>Each rehearsal plays in a temporary folder whose name begins so.</summary>
    public static string FolderPrefix => $"redoubt-rehearsal-{Environment.ProcessId}-";

    Rehearsal()
    {
        Task.Run(() => Quietly(ReadTables));
        Finished = Task.Factory.StartNew(() => Quietly(Rehearse), TaskCreationOptions.LongRunning);
    }

    /// <summary>True when every rehearsal got to its first screen.</summary>
    public Task<bool> Finished { get; }

    /// <summary>The vector art and the texts that the first screens showed, for the window to bake ahead of them.</summary>
    public ConcurrentQueue<ComingArt> Art { get; } = new();

    public static Rehearsal Begin() => new();

    /// <summary>Stops what is still playing, and waits for its temporary folder to be removed.</summary>
    public void Dispose()
    {
        stop.Cancel();
        Finished.Wait(TidyingUp);
    }

    /// <summary>The splash screen reads the tables soonest of all, as soon as the backend has answered: a head start of its own.</summary>
    static bool ReadTables()
    {
        using var run = new Run(new() { Assemblies = GameBoot.Assemblies });
        run.Start();
        ConfigManager.LoadAllConfigs(null);
        return ConfigManager.loaded;
    }

    /// <summary>The second start finds the first one's save, identity and account, as a player's next start does.</summary>
    bool Rehearse()
    {
        var folder = Directory.CreateTempSubdirectory(FolderPrefix).FullName;
        try
        {
            using var backend = new EmbeddedTransport(
                new() { Config = new(Content.PathOf("Configs")), LogError = _ => { } }
            );
            return Play(folder, backend, showTutorial: true, IsInFirstBattle)
                && Play(folder, backend, showTutorial: false, IsAtHome);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    bool Play(string folder, IBackendTransport backend, bool showTutorial, Func<bool> isThere)
    {
        using var run = new Run(new() { DataFolder = folder, Assemblies = GameBoot.Assemblies });
        var options = new GameOptions
        {
            LoadingSeconds = QuickSplashSeconds,
            ShowTutorial = showTutorial,
            OwnsProcess = false,
        };
        GameBoot.Start(run, backend, options);

        var clock = Stopwatch.StartNew();
        while (!isThere() && clock.Elapsed < GiveUp && Step(run))
            continue;
        if (!isThere())
            return false;

        for (var i = 0; i < SettleFrames && Step(run); i++)
            continue;
        KeepArt(Run.State<DrawList>());
        run.NotifyQuit();
        return true;
    }

    /// <summary>False once the program has no more use for the rehearsal.</summary>
    bool Step(Run run)
    {
        run.Step(FrameSeconds);
        Thread.Sleep(RestMilliseconds);
        return !stop.IsCancellationRequested;
    }

    /// <summary>
    /// Keeps what was drawn last of the art and the glyphs that every run shares. Pictures of the world are each run's
    /// own, so they are filled here, which readies the code and the maps that fill them, and their grounds, and the
    /// ground of the battle in view, are painted on workers: the window's own view of the same place then finds its
    /// ground painted.
    /// </summary>
    void KeepArt(DrawList drawn)
    {
        if (Camera.Main is { } camera)
            GroundsAhead.Paint(Filled(list => camera.Fill(list, MainViewRows)));
        foreach (var command in drawn.Commands)
        {
            if (command is { Sprite: SvgSprite art, Kind: DrawKind.Sprite or DrawKind.Sliced })
            {
                ReadAhead(art);
                Art.Enqueue(new(command));
            }
            else if (command.Kind == DrawKind.Text)
                Art.Enqueue(new(command, drawn.TextOf(command).ToString()));
            else if (command.Sprite is Picture { IsLive: false } still)
                GroundsAhead.Paint(Filled(list => still.Fill(list, StillPictureRows)));
        }
    }

    /// <summary>Reads the art here, so that the frame that bakes it only has to draw it.</summary>
    static void ReadAhead(SvgSprite art)
    {
        try
        {
            VectorArt.Read(art.Markup);
        }
        catch (Exception fault) when (fault is System.Xml.XmlException or FormatException)
        {
            // The window reports it when it bakes the art.
        }
    }

    static WorldList Filled(Action<WorldList> fill)
    {
        var list = new WorldList();
        fill(list);
        return list;
    }

    static bool IsInFirstBattle() => UIManager.instance?.activeScreen is BattleScreen && !GameManager.isLoadingScene;

    static bool IsAtHome() => HomeScreen.instance is { } home && UIManager.instance.activeScreen == home;

    static bool Quietly(Func<bool> rehearse)
    {
        try
        {
            return rehearse();
        }
        catch (Exception)
        {
            // The real start then does it all itself, as it would have without a rehearsal, and reports its own faults.
            return false;
        }
    }
}
