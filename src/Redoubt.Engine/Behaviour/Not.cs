/*
 * Passes Running through unchanged and inverts only a finished result. Listing the task in
 * Children lets loading, restarting and stopping reach it.
 */
namespace Redoubt.Engine.Behaviour;

/// <summary>Swaps its task's success and failure.</summary>
public sealed class Not(BehaviourTask task) : BehaviourTask
{
    readonly BehaviourTask[] children = [task];

    private protected override ReadOnlySpan<BehaviourTask> Children => children;

    protected override TaskState OnUpdate()
    {
        var state = children[0].Tick();
        return state == TaskState.Running ? state : SucceedIf(state == TaskState.Failure);
    }
}
