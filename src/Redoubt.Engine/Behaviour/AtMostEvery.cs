namespace Redoubt.Engine.Behaviour;

/// <summary>Succeeds, and then fails until the seconds have passed.</summary>
public sealed class AtMostEvery(float seconds) : BehaviourTask
{
    float readyAt;

    protected override TaskState OnUpdate()
    {
        if (Time.Now < readyAt)
            return TaskState.Failure;

        readyAt = Time.Now + seconds;
        return TaskState.Success;
    }
}
