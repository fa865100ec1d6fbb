using Microsoft.Extensions.Time.Testing;
using Redoubt.Backend;

namespace Redoubt.Harness;

/// <summary>The whole game without a window, started as the desktop starts it, on a backend of its own.</summary>
public sealed partial class HeadlessGame : HeadlessRun
{
    /// <summary>No tutorial, and a splash screen that is over in a few frames.</summary>
    public static readonly GameOptions QuickOptions = new()
    {
        LoadingSeconds = 0.05f,
        OwnsProcess = false,
        ShowTutorial = false,
    };

    public static readonly GameOptions TutorialOptions = QuickOptions with { ShowTutorial = true };

    readonly GameOptions options;
    readonly bool ownsServer;

    /// <summary>A device that has never run the game. Nothing happens until <see cref="Start"/>.</summary>
    public HeadlessGame(GameOptions? options = null, int seed = 1)
        : this(options ?? QuickOptions, seed, null, null, null) { }

    HeadlessGame(GameOptions options, int seed, FakeTimeProvider? clock, string? folder, GameBackend? server)
        : base(seed, clock, folder)
    {
        this.options = options;
        ownsServer = server is null;
        var log = Log.Sink;
        server ??= HarnessBackend.NewServer(
            Clock,
            seed,
            options.IsDeveloper,
            message => log.Write(new(LogLevel.Error, message))
        );
        Backend = new(server);
    }

    public HarnessBackend Backend { get; }

    /// <summary>The profile as the game has it.</summary>
    public GameData Profile
    {
        get
        {
            Run.Bind();
            return GameDataManager.data;
        }
    }

    /// <summary>A signed-in player on an idle home screen. <paramref name="setUp"/> edits the new account on the server first.</summary>
    /// <param name="chapter">The best chapter, with everything that it has unlocked.</param>
    public static HeadlessGame AtHome(
        Action<GameData>? setUp = null,
        int chapter = 1,
        long? gems = null,
        long? gold = null,
        int seed = 1,
        GameOptions? options = null
    ) =>
        new HeadlessGame(options, seed)
            .WithAccount(profile =>
            {
                Profiles.ReachChapter(profile, chapter);
                if (gems is { } gemCount)
                    profile.resources.Set(ResourcesData.Gem, gemCount);
                if (gold is { } goldCount)
                    profile.resources.Set(ResourcesData.Gold, goldCount);
                setUp?.Invoke(profile);
            })
            .Start()
            .ReachHome();

    /// <summary>As <see cref="AtHome"/>, some days into the game: every feature open, a grown squad, gear and a full wallet.</summary>
    public static HeadlessGame PlayedIn(Action<GameData>? setUp = null, int seed = 1, GameOptions? options = null) =>
        AtHome(Profiles.PlayIn + setUp, Profiles.PlayedInChapter, seed: seed, options: options);

    /// <summary>Another device on the same server and clock, not yet started. Dispose of it first.</summary>
    public HeadlessGame SecondPlayer(int seed = 2) => new(options, seed, Clock, null, Backend.Server);

    /// <summary>Quits, and gives the same device again, not yet started. Dispose of it first, and step this one no more.</summary>
    public HeadlessGame Reopen(GameOptions? newOptions = null)
    {
        Run.NotifyQuit();
        var again = new HeadlessGame(newOptions ?? options, Run.Options.Seed, Clock, Folder, Backend.Server);
        again.Backend.UserId = Backend.UserId;
        return again;
    }

    /// <summary>Gives the device an account before its first start.</summary>
    public HeadlessGame WithAccount(Action<GameData> setUp)
    {
        var identity = Backend.Server.Handle(BackendRequest.SignUp());
        File.WriteAllText(Path.Combine(Folder, BackendAuth.FileName), identity);
        Backend.UserId = GameJson.Read<DeviceIdentity>(identity)!.userId;

        Backend.Edit(setUp);
        return this;
    }

    public HeadlessGame Start()
    {
        // A run must not depend on the machine that it happens to be on.
        Run.Bind();
        Preferences.Set(Game.Battle.Visuals.AutoLowSpec.ProbedKey, 1);
        (Hardware.Current.SystemMemoryMb, Hardware.Current.ProcessorCount) = (16384, 8);
        GameBoot.Start(Run, Backend, options);
        BackendAuth.Current.StateChanged += () => Backend.UserId = BackendAuth.Current.UserId ?? "";
        return this;
    }

    public HeadlessGame PassSplash()
    {
        RunUntil(() => GameDataManager.HasProfile && Stage.Find(GameScenes.Splash) is null);
        Settle();
        return this;
    }

    /// <summary>Runs through the splash screen and the sign-in, and closes whatever greets the player.</summary>
    public HeadlessGame ReachHome()
    {
        PassSplash();
        RunUntil(() => HomeScreen.instance is { IsMasked: false });
        GameManager.Instance.StopAllRoutines();
        UIManager.instance.ClearAllPopups();
        Settle();
        return this;
    }

    /// <summary>Runs until a popup of that class is open.</summary>
    public T RunUntilOpen<T>(float timeout = 30)
        where T : UIPopupBase
    {
        RunUntil(() => IsOpen<T>(), timeout, $"{typeof(T).Name} is open");
        return UIManager.instance.GetActivedPopup<T>()!;
    }

    public bool IsOpen<T>()
        where T : UIPopupBase
    {
        Run.Bind();
        return UIManager.instance.GetActivedPopup<T>() is not null;
    }

    /// <summary>Opens a popup directly and lets it come to rest.</summary>
    public HeadlessGame Open<T>(params object?[] args)
        where T : UIPopupBase
    {
        Run.Bind();
        UIManager.instance.CreatePopup<T>(args);
        RunFor(1);
        return this;
    }

    /// <summary>Runs until every request has had its answer.</summary>
    public void Settle() =>
        RunUntil(() => BackendFunctionsClient.IsIdle && !CommandDispatcher.HasPendingCommands, timeout: 120);

    /// <summary>Changes the profile on the server and has the game fetch it, with all the events of a reply.</summary>
    public void Edit(Action<GameData> edit)
    {
        Backend.Edit(edit);
        Run.Bind();
        BackendFunctionsClient.UpdateUserInfo();
        Settle();
    }

    /// <summary>Moves the calendar on, for the game and the server alike, and lets the game notice.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Step();
        Settle();
    }

    protected override void BeforeDispose()
    {
        if (ownsServer)
            Backend.Server.Dispose();
    }
}
