/*
 * Drags the unit at constant speed for the given time, so 0.4 seconds carries it about 6 units.
 */
namespace Redoubt.Game.Battle.Behaviour.Reactions;

public sealed class PullbackAction(Shared<Vector3> knockbackDirection, Shared<float> knockbackDuration) : BaseAction
{
    public const float speed = 15;

    float _timer;

    protected override void OnStart()
    {
        Halt();
        _timer = knockbackDuration.Value;
    }

    protected override TaskState OnUpdate()
    {
        if (_timer <= 0)
            return TaskState.Success;

        _timer -= Time.Delta;
        // Normalised, so the length of the vector does not change the speed.
        Movement.Move(knockbackDirection.Value.Normalized() * (speed * Time.Delta));
        return TaskState.Running;
    }
}
