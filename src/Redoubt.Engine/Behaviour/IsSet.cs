/*
 * Answers from the flag's value at each tick, and never stays running.
 */
namespace Redoubt.Engine.Behaviour;

public sealed class IsSet(Shared<bool> flag) : BehaviourTask
{
    protected override TaskState OnUpdate() => SucceedIf(flag.Value);
}
