/*
 * Turns the push into a direction and a running time, then moves the unit at each update by a
 * speed that falls along DistanceCurve.
 */
namespace Redoubt.Game.Battle.Behaviour.Reactions;

/// <summary>A shove that dies away as it goes, and so carries the unit about half the push's length.</summary>
public sealed class KnockbackAction(Shared<Vector3> knockbackDirection) : BaseAction
{
    const float speed = 25;
    const float KneeTime = 0.7f;
    const float KneeValue = 0.25f;

    float _timer;
    float knockbackDuration;
    Vector3 _direction;

    protected override void OnStart()
    {
        Halt();
        // A push of length 10 lasts 0.4 seconds. A zero push lasts 0, and OnUpdate then succeeds
        // before it would divide by it.
        knockbackDuration = _timer = knockbackDirection.Value.Length() / speed;
        _direction = knockbackDirection.Value.Normalized();
    }

    protected override TaskState OnUpdate()
    {
        if (_timer <= 0)
            return TaskState.Success;

        _timer -= Time.Delta;
        Movement.Move(_direction * (Time.Delta * DistanceCurve(1 - _timer / knockbackDuration) * speed));
        return TaskState.Running;
    }

    /// <summary>
    /// The share of full speed: 1 at the start, 0.625 at progress 0.35, 0.25 at 0.7 and 0 at the
    /// end.
    /// </summary>
    static float DistanceCurve(float progress) =>
        progress < KneeTime
            ? Maths.Lerp(1, KneeValue, progress / KneeTime)
            : Maths.Lerp(KneeValue, 0, Maths.InverseLerp(KneeTime, 1, progress));
}
