namespace Redoubt.Game.Battle.Behaviour.Conditions;

/// <summary>A costly condition: it looks at an interval of its own, and in between gives its last answer.</summary>
public abstract class PolledCondition(float shortestInterval, float longestInterval) : BaseConditional
{
    float _checkInterval;
    float _nextCheckTime;
    TaskState _lastStatus = TaskState.Failure;

    protected abstract bool Check();

    protected override void OnWake()
    {
        base.OnWake();
        _checkInterval = Rng.Range(shortestInterval, longestInterval);
    }

    protected override void OnRestart() => _nextCheckTime = 0;

    protected sealed override TaskState OnUpdate()
    {
        float now = Time.Now;
        if (now < _nextCheckTime)
            return _lastStatus;

        _nextCheckTime = now + _checkInterval;
        return _lastStatus = SucceedIf(Check());
    }
}
