namespace Redoubt.Model.Patrol;

/// <summary>The idle income: a stash that grows step by step, and today's quick patrols.</summary>
public sealed class PatrolData
{
    /// <summary>When the next step is due.</summary>
    public DateTimeData? nextTime;
    public RewardsData rewards = new();

    /// <summary>Hours accrued since the last claim.</summary>
    public float hour;
    public int quickPatrol;
    public int quickPatrolByGem;
    public int quickPatrolByAds;
    public DateTimeData resetDate = new(DateTime.MinValue);

    /// <summary>The fraction that each pool carries into its next step.</summary>
    public Dictionary<string, float> pools = [];
    public bool inited;
    public float bonusPercent;

    public event Action? OnDataChanged;

    public bool IsClaimable() => hour > 0;

    public void QuickPatrol() => Count(ref quickPatrol);

    public void QuickPatrolByGem() => Count(ref quickPatrolByGem);

    public void QuickPatrolByAds() => Count(ref quickPatrolByAds);

    public void UpdateData(PatrolData other)
    {
        pools = other.pools;
        hour = other.hour;
        resetDate = other.resetDate;
        nextTime = other.nextTime;
        quickPatrol = other.quickPatrol;
        quickPatrolByGem = other.quickPatrolByGem;
        quickPatrolByAds = other.quickPatrolByAds;
        bonusPercent = other.bonusPercent;
        rewards = other.rewards;

        // The patrol starts in mid-session, when its chapter is reached.
        inited |= other.inited;
        OnDataChanged?.Invoke();
    }

    void Count(ref int used)
    {
        used++;
        OnDataChanged?.Invoke();
    }

    static PatrolConfig Config => ConfigManager.patrolConfig;

    public bool IsLimited() => hour >= Config.HourLimit;

    public bool CanQuickPatrol() => quickPatrol < Config.QuickPatrol.LimitPerDay;

    public bool CanQuickPatrolByGem() => quickPatrolByGem < Config.QuickPatrol.GemLimitPerDay;

    public bool CanQuickPatrolByAds() => quickPatrolByAds < Config.QuickPatrol.AdsLimitPerDay;

    public double GetSecondsToNextStep() => nextTime is null ? 0 : (nextTime.ToDateTime() - GameData.Now).TotalSeconds;

    /// <summary>Seconds on patrol, the running step included.</summary>
    public double GetTotalTime()
    {
        if (!inited)
            return 0;

        var accrued = (double)hour * TimeSpan.SecondsPerHour;
        return IsLimited()
            ? accrued
            : accrued + (double)Config.HourClaim * TimeSpan.SecondsPerHour - GetSecondsToNextStep();
    }

    public void Init()
    {
        StartStep();
        inited = true;
    }

    /// <summary>Resets the quick patrols once the day has turned; returns those used with energy.</summary>
    public int UpdateQuickPatrolTurn()
    {
        if (GameData.Now >= resetDate)
        {
            resetDate = new(GameData.NextDate);
            quickPatrol = quickPatrolByGem = quickPatrolByAds = 0;
            OnDataChanged?.Invoke();
        }

        return quickPatrol;
    }

    /// <summary>Runs every step that has come due, up to the limit.</summary>
    public void CheckRewards(int chapter)
    {
        while (!IsLimited() && nextTime is not null && GameData.Now >= nextTime)
        {
            nextTime = new(nextTime.AddHours(Config.HourClaim));
            AddHourClaim(Config.HourClaim, chapter);
            OnDataChanged?.Invoke();
        }
    }

    public void AddHourClaim(float hourClaim, int chapter)
    {
        hour += hourClaim;
        foreach (var poolId in Config.RewardsPool.Keys)
        {
            var value = pools.GetValueOrDefault(poolId) + Config.GetPoolValue(poolId, chapter, hourClaim);
            var whole = MathF.Floor(value);
            if (whole >= 1)
                rewards.AddResources(Config.GetPoolReward(poolId), (long)whole);
            pools[poolId] = value - whole;
        }
    }

    /// <summary>A patrol that had stopped at its limit starts afresh; a running one keeps its step.</summary>
    public void ResetTime()
    {
        if (IsLimited())
            StartStep();
        hour = 0;
    }

    public void ClaimRewards()
    {
        ResetTime();
        rewards = new();
        OnDataChanged?.Invoke();
    }

    void StartStep() => nextTime = new(GameData.Now.AddHours(Config.HourClaim));
}
