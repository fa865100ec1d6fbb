namespace Redoubt.Engine.Behaviour;

/// <summary>Runs a task if a condition holds, and fails if it does not.</summary>
public sealed class When(BehaviourTask condition, BehaviourTask then) : BehaviourTask
{
    readonly BehaviourTask[] children = [condition, then];
    bool claimed;

    /// <summary>The condition is also asked while a later choice of the parent runs, and cuts that short.</summary>
    public bool Interrupts { get; init; } = true;

    /// <summary>The condition is asked again on every tick, and the task is cut short once it fails.</summary>
    public bool OnlyWhile { get; init; }

    private protected override ReadOnlySpan<BehaviourTask> Children => children;

    /// <summary>Asks the condition ahead of the next tick, which then need not: asking may use an event up.</summary>
    internal bool Claim() => claimed = Holds();

    protected override void OnRestart() => claimed = false;

    protected override TaskState OnUpdate()
    {
        bool admitted = claimed || (then.IsRunning && !OnlyWhile) || Holds();
        claimed = false;
        return admitted ? then.Tick() : TaskState.Failure;
    }

    bool Holds() => condition.Tick() == TaskState.Success;
}
