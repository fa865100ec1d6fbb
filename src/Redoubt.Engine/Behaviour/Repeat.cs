namespace Redoubt.Engine.Behaviour;

/// <summary>Starts its task again on the tick after each end, and never ends itself.</summary>
public sealed class Repeat(BehaviourTask task) : BehaviourTask
{
    readonly BehaviourTask[] children = [task];

    private protected override ReadOnlySpan<BehaviourTask> Children => children;

    protected override TaskState OnUpdate()
    {
        children[0].Tick();
        return TaskState.Running;
    }
}
