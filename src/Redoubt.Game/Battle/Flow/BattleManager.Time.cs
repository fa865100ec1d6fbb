namespace Redoubt.Game.Battle.Flow;

// The match state, the battle's clock, and the queue of those who want the action stopped.
public sealed partial class BattleManager
{
    const int FirstBossWave = 10;

    /// <summary>A finished battle plays on for at most this long before it starts to slow down.</summary>
    const float LongestAftermath = 1;

    public Feedback? waveStartFeedback;
    public Feedback? waveBossFeedback;

    readonly List<PausedClass> _pausedQueue = [];
    bool _waitingForResume;
    PausedClass? _currentPausedReq;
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

    /// <summary>
    /// Asks for the action to stop. Requests are served one at a time, and each caller resumes play itself. One that
    /// <paramref name="givesWay"/> lets what the player begins meanwhile go first, and steps back for it while it arrives.
    /// </summary>
    public void SetPaused(
        Action? callback = null,
        float fadeDuration = 0,
        float timeScaleZero = 0,
        IGivesWay? givesWay = null
    ) => _pausedQueue.Add(new(callback, fadeDuration, timeScaleZero, givesWay));

    /// <summary>
    /// The fight is being stopped by something that has yet to show itself (it is still slowing the fight, or it says
    /// that it can still step back), and that would make way for the player.
    /// </summary>
    public bool IsGivingWay =>
        State == MatchState.Paused
        && _currentPausedReq?.givesWay is { } arriving
        && (slowDown is { IsActive: true } || arriving.CanGiveWay);

    /// <summary>
    /// Stops the action for something that the player has begun: an order (a hero tapped, its slot to come) or a revive.
    /// It goes ahead of the requests that give way, and one of them that is arriving steps back and comes again after it:
    /// served first, a level-up would open its cards where the player taps the slot, and the order would be lost.
    /// </summary>
    public void SetPausedForPlayer(Action callback)
    {
        var request = new PausedClass(callback, 0, 0, null);
        if (IsGivingWay && _currentPausedReq is { givesWay: { } arriving } steppingBack)
        {
            slowDown?.Kill();
            arriving.GiveWay();
            _pausedQueue.Insert(0, steppingBack);
            Serve(request);
            return;
        }

        var firstThatGivesWay = _pausedQueue.FindIndex(waiting => waiting.givesWay != null);
        _pausedQueue.Insert(firstThatGivesWay < 0 ? _pausedQueue.Count : firstThatGivesWay, request);
    }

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
            (_waitingForResume, _currentPausedReq) = (false, null);
        else if (_pausedQueue.Count > 0)
        {
            var request = _pausedQueue[0];
            _pausedQueue.RemoveAt(0);
            Serve(request);
        }
    }

    void Serve(PausedClass request)
    {
        (_waitingForResume, _currentPausedReq) = (true, request);
        SetMatchState(MatchState.Paused, request.pausedCallback, request.fadeDuration, request.timeScaleZero);
    }

    void OnWaveStart(WaveStartEvent ev)
    {
        Record.currentWave = waveCurrent = ev.w;
        var feedback = ev.w < FirstBossWave ? waveStartFeedback : waveBossFeedback;
        Tweens.Delay(ev.delayFeedback, () => feedback?.Play()).BoundTo(this);
        BattleAnalytics.LogWave(this);
    }

    sealed record PausedClass(Action? pausedCallback, float fadeDuration, float timeScaleZero, IGivesWay? givesWay);
}
