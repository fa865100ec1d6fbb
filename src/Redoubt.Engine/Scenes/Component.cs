namespace Redoubt.Engine.Scenes;

/// <summary>Behaviour attached to a node. An exception in any hook is logged and the frame goes on.</summary>
public abstract class Component : INodePart
{
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    bool isAwake;
    bool hasStarted;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Reconcile();
        }
    } = true;

    internal ComponentTraits Traits { get; }

    /// <summary>Runs the routine's first step now. It ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Run.State<RoutineRunner>().Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        RoutineEpoch++;
    }

    /// <summary>Routines remember the epoch that they started in, and end when it moves on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Removes this component alone. It is gone at once; <see cref="OnDestroy"/> follows at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Node.Remove(this);
    }

    /// <summary>Runs inside <see cref="Node.Add{T}(T)"/>, even on a dormant node: the place to build children.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>Once, when the node first becomes active, enabled or not.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for components that woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Brings the component in line with its flags. Any hook may change them again, so each step looks anew.</summary>
    internal void Reconcile()
    {
        if (!Node.IsActive)
            StopAllRoutines();
        else if (!isAwake && !IsDestroyed)
        {
            isAwake = true;
            Call(Hook.Wake);
        }

        var shouldRun = Enabled && Node.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (Traits.NeedsFrames)
            Run.State<Lifecycle>().Track(this, needsStart: !hasStarted);

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        Reconcile();
        if (isAwake)
            Run.State<Lifecycle>().Bury(this);
    }

    internal void StartOnce()
    {
        if (hasStarted || !IsRunning)
            return;

        hasStarted = true;
        Call(Hook.Start);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Wake:
                    OnWake();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.AppPause or Hook.AppResume:
                    OnAppPause(hook == Hook.AppPause);
                    break;
                case Hook.AppQuit:
                    OnAppQuit();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
