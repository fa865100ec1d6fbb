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
}
