namespace Redoubt.Engine.Behaviour;

/// <summary>Runs its tasks side by side, and ends as the first of them to end does.</summary>
public sealed class Together(params BehaviourTask[] tasks) : BehaviourTask
{
    private protected override ReadOnlySpan<BehaviourTask> Children => tasks;

    protected override TaskState OnUpdate()
    {
        foreach (var task in tasks)
        {
            var state = task.Tick();
            if (state != TaskState.Running)
                return state;
        }
        return TaskState.Running;
    }
}
