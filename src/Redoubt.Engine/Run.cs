using System.Reflection;
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>One running game. It owns all mutable state; every static is a view onto the run bound to its thread.</summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    static Run? current;

    readonly MainThread mainThread = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    object?[] states = new object?[256];
    IFrameSystem[] systems = [];

    /// <summary>Makes a run and binds it to the calling thread.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        Bind();
    }

    /// <summary>Raised whenever the run is bound to a thread, for layers with thread-bound state of their own.</summary>
    public event Action? Bound;

    /// <summary>Raised before the draw phase, for emptying draw lists.</summary>
    public static event Action? BeforeDraw
    {
        add => Current.beforeDraw += value;
        remove => Current.beforeDraw -= value;
    }

    Action? beforeDraw;

    public static Run Current => current ?? throw new InvalidOperationException("No run is bound to this thread.");
    public static bool IsBound => current != null;

    public RunOptions Options { get; }
    public bool QuitRequested { get; private set; }

    /// <summary>The run's one <typeparamref name="T"/>, made at first use.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T State<T>()
        where T : class, new()
    {
        var states = Current.states;
        var index = Slot<T>.Index;
        return index < states.Length && states[index] is { } state ? Unsafe.As<T>(state) : Current.Create<T>();
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    public void Bind()
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        current = this;
        Bound?.Invoke();
    }

    /// <summary>Runs the start hooks, then puts the first scene on the stage.</summary>
    public void Start(string? firstScene = null)
    {
        Bind();
        foreach (var (method, _) in Marked.Methods<BeforeFirstSceneAttribute>(Options.Assemblies))
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);

        if (firstScene != null)
            Stage.Load(firstScene);
    }

    /// <summary>Advances one frame by <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds, bool draw = true)
    {
        if (current != this || SynchronizationContext.Current != mainThread)
            Bind();

        var lifecycle = State<Lifecycle>();
        var routines = State<RoutineRunner>();

        Time.Advance(seconds);
        mainThread.Drain();
        Tick(FramePhase.Input);
        lifecycle.Update();
        routines.Resume();
        Tick(FramePhase.Simulation);
        lifecycle.LateUpdate();
        Tick(FramePhase.Layout);
        routines.ResumeAtEndOfFrame();
        lifecycle.BuryDestroyed();
        if (draw)
            Draw();
    }

    /// <summary>Fills the draw lists from the present state without advancing anything.</summary>
    public void Draw()
    {
        beforeDraw?.Invoke();
        Tick(FramePhase.Draw);
    }

    /// <summary>Tells every active component that the window lost or regained the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        Bind();
        Stage.Notify(paused ? Hook.AppPause : Hook.AppResume);
    }

    /// <summary>Tells every active component that the game is closing.</summary>
    public void NotifyQuit()
    {
        Bind();
        Stage.Notify(Hook.AppQuit);
    }

    public void Dispose()
    {
        Bind();
        foreach (var state in states)
            (state as IDisposable)?.Dispose();

        Array.Clear(states);
        systems = [];
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is MainThread ? null : outerContext);
    }

    T Create<T>()
        where T : class, new()
    {
        var state = new T();
        if (Slot<T>.Index >= states.Length)
            Array.Resize(ref states, Slot<T>.Index * 2);

        states[Slot<T>.Index] = state;
        if (state is IFrameSystem system)
            systems = [.. systems.Append(system).OrderBy(s => s.Order)];

        return state;
    }

    void Tick(FramePhase phase)
    {
        foreach (var system in systems)
        {
            if (system.Phase != phase)
                continue;

            try
            {
                system.Tick();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    static class Slots
    {
        static readonly StrongBox<int> Taken = new();

        public static int Next() => Interlocked.Increment(ref Taken.Value);
    }

    static class Slot<T>
    {
        public static readonly int Index = Slots.Next();
    }
}
