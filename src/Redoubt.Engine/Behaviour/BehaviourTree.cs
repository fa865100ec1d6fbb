namespace Redoubt.Engine.Behaviour;

/// <summary>
/// Ticks a tree of tasks once a frame, from the top again whenever it ends. Switching it off ends the running tasks
/// and switching it on starts it from scratch. While time stands still it does not tick, so no task need check.
/// </summary>
public sealed class BehaviourTree(BehaviourTask root, Blackboard variables) : Component
{
    readonly List<EventReceived> listeners = [];
    bool loaded;
    bool ticking;
    bool needsRestart;

    public Blackboard Variables => variables;

    /// <summary>Tells apart the trees of one node.</summary>
    public int Group { get; init; }

    internal long Ticks { get; private set; }

    /// <summary>Switched off from inside its own tick, which must unwind before the tasks can be ended.</summary>
    internal bool Halting { get; private set; }

    public void SendEvent(string name) => SendEvent(name, 0, 0);

    public void SendEvent<T>(string name, T argument) => SendEvent(name, argument, 0);

    public void SendEvent<TFirst, TSecond>(string name, TFirst first, TSecond second)
    {
        foreach (var listener in listeners)
        {
            if (listener.Name == name)
                listener.Receive(first, second);
        }
    }

    internal void Listen(EventReceived listener) => listeners.Add(listener);

    protected override void OnEnable() => needsRestart = true;

    protected override void OnDisable()
    {
        if (ticking)
            Halting = true;
        else
            root.Stop();
    }

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;

        if (needsRestart)
            Restart();

        Ticks++;
        ticking = true;
        try
        {
            root.Tick();
        }
        finally
        {
            ticking = false;
            if (Halting)
            {
                Halting = false;
                root.Stop();
            }
        }
    }

    // Left until the first tick, by when the node's other components are awake and set up.
    void Restart()
    {
        needsRestart = false;
        if (!loaded)
            root.Load(this);
        loaded = true;
        root.Restart();
    }
}
