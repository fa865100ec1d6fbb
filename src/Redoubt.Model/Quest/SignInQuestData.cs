using Newtonsoft.Json;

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
        claimTimes[dayIdx] = new(GameData.Now);
        OnDataChanged?.Invoke();
    }

    public void UpdateData(SignInQuestData other)
    {
        claimTimes = other.claimTimes;
        startDate = other.startDate;
        isLoop = other.isLoop;
    }

    /// <summary>Negative while the start lies in the future.</summary>
    [JsonProperty]
    public int todayIndex => DaysSinceStart % CycleDays;

    int DaysSinceStart => startDate is null ? 0 : (GameData.Now.Date - startDate.Date()).Days;

    public bool IsClaimable(int dayIdx) => dayIdx >= 0 && dayIdx <= todayIndex && !CheckClaimed(dayIdx);

    public bool HasNoti()
    {
        if (!GameData.Current.IsFeatureUnlocked(FeatureType.Quest))
            return false;

        for (var day = todayIndex; day >= 0; day--)
            if (!CheckClaimed(day))
                return true;
        return false;
    }

    /// <summary>Starts the calendar, or its next week, which stays on the weekday of the first start.</summary>
    public void UpdateCycle()
    {
        startDate ??= new(GameData.Now.Date);
        if (DaysSinceStart < CycleDays)
            return;

        startDate = new(GameData.Now.Date.AddDays(-todayIndex));
        isLoop = true;
        claimTimes.Clear();
    }
}
