namespace Redoubt.Engine.Behaviour;

/// <summary>
/// Tries its choices in order until one does not fail. While one runs, an earlier <see cref="When"/> that interrupts
/// takes over as soon as its condition holds.
/// </summary>
public sealed class FirstOf(params BehaviourTask[] choices) : BehaviourTask
{
    readonly When?[] interrupters =
    [
        .. choices.Select(choice => choice is When { Interrupts: true } when ? when : null),
    ];
    int current;

    private protected override ReadOnlySpan<BehaviourTask> Children => choices;

    protected override void OnStart() => current = 0;

    protected override TaskState OnUpdate()
    {
        for (int i = 0; i < current; i++)
        {
            if (interrupters[i]?.Claim() == true)
            {
                choices[current].Stop();
                current = i;
            }
        }
        for (; current < choices.Length; current++)
        {
            var state = choices[current].Tick();
            if (state != TaskState.Failure)
                return state;
        }
        return TaskState.Failure;
    }
}
