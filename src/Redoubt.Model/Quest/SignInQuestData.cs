namespace Redoubt.Model.Quest;

/// <summary>The seven-day calendar. A missed day stays claimable until the week ends.</summary>
public sealed class SignInQuestData
{
    public const int CycleDays = 7;

    public DateTimeData? startDate;

    /// <summary>When each claimed day was claimed, by day index.</summary>
    public Dictionary<int, DateTimeData> claimTimes = [];

    /// <summary>True from the second week on.</summary>
    public bool isLoop;

    public event Action? OnDataChanged;

    public bool CheckClaimed(int dayIdx) => claimTimes.ContainsKey(dayIdx);

    public void ClaimDayReward(int dayIdx)
    {
        OnDataChanged?.Invoke();
    }

    public void UpdateData(SignInQuestData other)
    {
        claimTimes = other.claimTimes;
        startDate = other.startDate;
        isLoop = other.isLoop;
    }
}
