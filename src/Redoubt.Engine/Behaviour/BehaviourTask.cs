namespace Redoubt.Engine.Behaviour;

/// <summary>One node of a behaviour tree. Its fields last from one run to the next.</summary>
public abstract class BehaviourTask
{
    protected BehaviourTree Tree { get; private set; } = null!;

    protected Node Node => Tree.Node;

    public bool IsRunning { get; private set; }

    /// <summary>Once, before the tree's first tick.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the tree starts from scratch: the place to forget what an earlier life left.</summary>
    protected virtual void OnRestart() { }

    protected virtual void OnStart() { }

    protected abstract TaskState OnUpdate();

    /// <summary>After the last update of a run, also when it is aborted or the tree is switched off.</summary>
    protected virtual void OnEnd() { }

    private protected virtual ReadOnlySpan<BehaviourTask> Children => [];

    protected static TaskState SucceedIf(bool condition) => condition ? TaskState.Success : TaskState.Failure;

    internal void Load(BehaviourTree tree)
    {
        Tree = tree;
        OnWake();
        foreach (var child in Children)
            child.Load(tree);
    }

    internal void Restart()
    {
        OnRestart();
        foreach (var child in Children)
            child.Restart();
    }

    internal TaskState Tick()
    {
        // A task may switch its own tree off; nothing else starts or runs in that tick.
        if (Tree.Halting)
            return TaskState.Running;

        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }
        var state = OnUpdate();
        if (state != TaskState.Running)
            Stop();
        return state;
    }

    internal void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        foreach (var child in Children)
            child.Stop();
        OnEnd();
    }
}
