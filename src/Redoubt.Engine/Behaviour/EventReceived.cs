namespace Redoubt.Engine.Behaviour;

/// <summary>
/// Succeeds once for an event sent to its tree, and keeps the event's arguments in variables. An event that the tree
/// does not ask about in its next tick is dropped, so that nobody flinches long after the blow.
/// </summary>
public sealed class EventReceived(string name, IShared? first = null, IShared? second = null) : BehaviourTask
{
    const long Never = -1;

    long freshUntil = Never;

    internal string Name => name;

    protected override void OnWake() => Tree.Listen(this);

    protected override void OnRestart() => freshUntil = Never;

    protected override TaskState OnUpdate()
    {
        bool fresh = Tree.Ticks <= freshUntil;
        freshUntil = Never;
        return SucceedIf(fresh);
    }

    internal void Receive<TFirst, TSecond>(TFirst firstArgument, TSecond secondArgument)
    {
        freshUntil = Tree.Ticks + 1;
        (first as Shared<TFirst>)?.Value = firstArgument;
        (second as Shared<TSecond>)?.Value = secondArgument;
    }
}
