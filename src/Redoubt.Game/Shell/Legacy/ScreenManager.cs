/*
 * Shows one screen at a time and remembers the way back. SetScreen and GoBack choose the target
 * and adjust the history, then CoSwitch builds the target if needed, hides the shown screen and
 * activates the new one. SCREENS holds the built screens, and screenStack the ones to return to,
 * without the current one.
 */
namespace Redoubt.Game.Shell.Legacy;

/// <summary>Screens with a history, each built at its first use.</summary>
public sealed class ScreenManager : Component
{
    readonly Dictionary<GameScreen, ScreenBase> SCREENS = [];
    readonly Stack<GameScreen> screenStack = new();

    public static ScreenManager? instance => Live<ScreenManager>.Instance;

    public Stack<GameScreen> Stacks => screenStack;
    public GameScreen CurrentScreen { get; private set; }
    public GameScreen LastScreen => Stacks.TryPeek(out var last) ? last : GameScreen.MainScreen;

    public static ScreenBase? GetCurrentScreen() => instance?.GetScreen(instance.CurrentScreen, isForceLoad: true);

    public static bool IsCurrentScreen(GameScreen screen) => instance?.CurrentScreen == screen;

    /// <summary>
    /// Drops the newest history entry without switching, so the next GoBack passes over that
    /// screen.
    /// </summary>
    public static void PopScreen() => instance?.Stacks.TryPop(out _);

    /// <summary>
    /// Asking for the screen on top of the history counts as going back. From MainScreen,
    /// SetScreen(BattleScreen) pushes MainScreen; SetScreen(MainScreen) then pops it, so the stack
    /// doesn't grow by moving to and fro.
    /// </summary>
    public void SetScreen(GameScreen screen, Action? onDone = null)
    {
        if (screen == CurrentScreen)
            onDone?.Invoke();
        else if (Stacks.TryPeek(out var last) && last == screen)
            GoBack(onDone);
        else
        {
            // None stands for no screen yet, as at the first switch; pushing it would make it a
            // target for GoBack.
            if (CurrentScreen != GameScreen.None)
                Stacks.Push(CurrentScreen);

            StartRoutine(CoSwitch(screen, onDone));
        }
    }

    public void GoBack(Action? onDone = null) =>
        StartRoutine(CoSwitch(Stacks.TryPop(out var last) ? last : GameScreen.MainScreen, onDone));

    public ScreenBase? GetScreen(GameScreen screen, bool isForceLoad = false) =>
        SCREENS.GetValueOrDefault(screen) ?? (isForceLoad ? LoadScreen(screen) : null);

    public ScreenBase? LoadScreen(GameScreen screen)
    {
        if (
            Templates.Find($"GUI/Screens/{screen}") is not { } template
            || Node.Build(template).Get<ScreenBase>() is not { } built
        )
            return null;

        built.Node.LocalScale = Vector3.One;
        built.Node.SetParent(Node);
        // Stored inactive, so a freshly built screen stays hidden until CoSwitch activates it.
        return SCREENS[screen] = built.Inactive();
    }

    public void Clear()
    {
        foreach (var screen in SCREENS.Values)
            screen.Node.Destroy();

        Reset();
        Stacks.Clear();
    }

    /// <summary>
    /// Forgets the built screens without destroying their nodes; Clear destroys them first.
    /// </summary>
    public void Reset() => SCREENS.Clear();

    public void Init() =>
        Node.GetAllInChildren<ScreenBase>(includeInactive: true).ForEach(screen => screen.Node.Destroy());

    protected override void OnWake()
    {
        if (instance == null)
            Live<ScreenManager>.Instance = Stage.Keep(this);
        else
            Node.Destroy();

        Init();
    }

    protected override void OnStart() => SetScreen(GameScreen.MainScreen);

    IEnumerator CoSwitch(GameScreen screen, Action? onDone)
    {
        if (GetScreen(screen) == null)
            yield return null;
        // When the screen can't be built, the routine ends here: the shown screen stays up and
        // onDone is not called.
        if (GetScreen(screen, isForceLoad: true) is not { } next)
            yield break;

        if (GetScreen(CurrentScreen) is { } shown)
        {
            shown.OnDeactive();
            shown.Node.SetActive(false);
        }

        next.Node.SetActive(true);
        next.OnActive();
        // Changed only after both hooks have run, so OnDeactive and OnActive still see the screen
        // being left as CurrentScreen.
        CurrentScreen = screen;
        onDone?.Invoke();
    }
}
