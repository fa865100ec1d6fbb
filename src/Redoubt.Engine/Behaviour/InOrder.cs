namespace Redoubt.Engine.Behaviour;

/// <summary>Runs its steps one after another, and fails with the first that fails.</summary>
public sealed class InOrder(params BehaviourTask[] steps) : BehaviourTask
{
    int current;

    private protected override ReadOnlySpan<BehaviourTask> Children => steps;

    protected override void OnStart() => current = 0;

    protected override TaskState OnUpdate()
    {
        for (; current < steps.Length; current++)
        {
            var state = steps[current].Tick();
            if (state != TaskState.Success)
                return state;
        }
        return TaskState.Success;
    }
}
