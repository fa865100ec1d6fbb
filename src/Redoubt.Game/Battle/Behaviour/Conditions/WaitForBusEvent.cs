/*
 * Listens on the bus only between start and end, and succeeds in the first update after an event
 * arrives.
 */
namespace Redoubt.Game.Battle.Behaviour.Conditions;

/// <summary>Runs until an event of its type is raised.</summary>
public sealed class WaitForBusEvent<T> : BehaviourTask
    where T : struct
{
    bool _eventReceived;

    public T EventData { get; private set; }

    protected override void OnStart()
    {
        // An event from an earlier run must not end this one. EventData keeps its old value until
        // the next event.
        _eventReceived = false;
        Bus.Subscribe<T>(OnBusEvent);
    }

    protected override TaskState OnUpdate() => _eventReceived ? TaskState.Success : TaskState.Running;

    protected override void OnEnd() => Bus.Unsubscribe<T>(OnBusEvent);

    void OnBusEvent(T raised) => (_eventReceived, EventData) = (true, raised);
}
