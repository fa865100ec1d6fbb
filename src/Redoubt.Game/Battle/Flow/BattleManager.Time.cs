namespace Redoubt.Game.Battle.Flow;

// The match state, the battle's clock, and the queue of those who want the action stopped.
public sealed partial class BattleManager
{
    const int FirstBossWave = 10;

    /// <summary>A finished battle plays on for at most this long before it starts to slow down.</summary>
    const float LongestAftermath = 1;

    public Feedback? waveStartFeedback;
    public Feedback? waveBossFeedback;

    readonly Queue<PausedClass> _pausedQueue = new();
    bool _waitingForResume;
    Tween? slowDown;

    public MatchState State { get; private set; }
    public float battleTime { get; private set; }
    public int waveCurrent { get; private set; } = 1;
    public float timeLeft => currentMapCfg is null ? 0 : currentMapCfg.battleTime - battleTime;

    /// <summary>
    /// Changes the state at once, and calls back when time has followed: a fade is in real seconds. It cancels any
    /// fade that is under way, callback and all. Nothing leaves <see cref="MatchState.Finished"/>.
    /// </summary>
    public void SetMatchState(
        MatchState state,
        Action? callback = null,
        float fadeDuration = 0,
        float timeScaleZero = 0
    )
    {
        if (State == MatchState.Finished)
            return;

        State = state;
        slowDown?.Kill();
        if (state != MatchState.Playing && fadeDuration > 0)
        {
            slowDown = SlowToStop(fadeDuration)
                .Delayed(state == MatchState.Finished ? Math.Min(fadeDuration, LongestAftermath) : 0)
                .OnComplete(callback);
            return;
        }

        if (state == MatchState.Playing)
            ResumeTime();
        else
            Time.Scale = timeScaleZero;
        callback?.Invoke();
    }

    /// <summary>Asks for the action to stop. Requests are served one at a time, and each caller resumes play itself.</summary>
    public void SetPaused(Action? callback = null, float fadeDuration = 0, float timeScaleZero = 0) =>
        _pausedQueue.Enqueue(new(callback, fadeDuration, timeScaleZero));

    protected override void OnUpdate()
    {
        if (State == MatchState.Finished)
        {
            _pausedQueue.Clear();
            return;
        }

        battleTime += Time.Delta;
        if (State == MatchState.Playing && currentMapCfg is { battleTime: > 0 } && timeLeft <= 0)
            Bus.Publish(new EndGameEvent(IsObjectiveMet()));
        WearDownInOvertime();
        if (State == MatchState.Playing)
            ServePauseQueue();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            BattleScreen.Instance?.OnClick_Pause();
    }

    static void ResumeTime()
    {
        Time.Scale = 1;
        Profile.UpdateX2SpeedState();
        if (IsPointingAtSlot)
            Time.Scale = 0;
    }

    Tween SlowToStop(float realSeconds) =>
        Tweens.To(() => Time.Scale, scale => Time.Scale = scale, 0, realSeconds).InRealTime().BoundTo(this);

    void ServePauseQueue()
    {
        if (_waitingForResume)
            _waitingForResume = false;
        else if (_pausedQueue.TryDequeue(out var request))
        {
            _waitingForResume = true;
            SetMatchState(MatchState.Paused, request.pausedCallback, request.fadeDuration, request.timeScaleZero);
        }
    }

    void OnWaveStart(WaveStartEvent ev)
    {
        Record.currentWave = waveCurrent = ev.w;
        var feedback = ev.w < FirstBossWave ? waveStartFeedback : waveBossFeedback;
        Tweens.Delay(ev.delayFeedback, () => feedback?.Play()).BoundTo(this);
        BattleAnalytics.LogWave(this);
    }

    sealed record PausedClass(Action? pausedCallback, float fadeDuration, float timeScaleZero);
}
