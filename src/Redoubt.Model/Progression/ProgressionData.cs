/*
 * Tracks the player's rank, the lifetime action counters and the missions claimed within the
 * current rank. A mission is claimable once its counter reaches the required total, and claiming
 * all of them opens the next rank. Local changes go through the setters, ClaimMission and RankUp,
 * while UpdateData takes over another copy and raises events for the differences.
 */
namespace Redoubt.Model.Progression;

public sealed class ProgressionData
{
    public ProgressionRank rank = ProgressionRank.Survivor_1;

    /// <summary>One lifetime counter for each action; quests measure their progress against these too.</summary>
    public Dictionary<QuestTaskType, int> missionCounts = [];

    /// <summary>Indices of the current rank's claimed missions.</summary>
    public List<int> missionsClaimed = [];
    public bool requestingRankUp;

    public event Action? OnDataChanged;
    public event Action<int>? OnMissionRewardClaimed;
    public event Action? OnRankUp;

    public int GetMissionCount(QuestTaskType type) => missionCounts.GetValueOrDefault(type);

    /// <summary>
    /// Adds in long and caps the sum, so a counter at int.MaxValue stays there instead of wrapping
    /// to a negative.
    /// </summary>
    public void AddMissionCount(QuestTaskType type, int addCount) =>
        SetMissionCount(type, (int)Math.Min(int.MaxValue, (long)GetMissionCount(type) + addCount));

    public void SetMissionCount(QuestTaskType type, int setCount)
    {
        missionCounts[type] = setCount;
        OnDataChanged?.Invoke();
    }

    public bool CheckMissionClaimed(int missionIdx) => missionsClaimed.Contains(missionIdx);

    public void ClaimMission(int missionIdx)
    {
        // An index must be stored once at most, because CheckAllMissionClaimed compares counts
        // alone.
        if (!CheckMissionClaimed(missionIdx))
            missionsClaimed.Add(missionIdx);
        OnDataChanged?.Invoke();
        OnMissionRewardClaimed?.Invoke(missionIdx);
    }

    /// <summary>
    /// Checks nothing itself, so ask CanRankUp first. The claimed indices belong to the old rank
    /// and are cleared, while the counters carry over. OnRankUp is raised from UpdateData, not
    /// here.
    /// </summary>
    public void RankUp()
    {
        rank++;
        missionsClaimed.Clear();
        OnDataChanged?.Invoke();
    }

    public void UpdateData(ProgressionData other)
    {
        // Compare before the fields are overwritten below. The count test catches added counters,
        // which Except, looking from the old side, would miss.
        var changed =
            !missionsClaimed.SequenceEqual(other.missionsClaimed)
            || missionCounts.Count != other.missionCounts.Count
            || missionCounts.Except(other.missionCounts).Any();
        var newlyClaimed = other.missionsClaimed.Except(missionsClaimed).ToList();
        var promoted = other.rank > rank;
        missionCounts = other.missionCounts;
        rank = other.rank;
        missionsClaimed = other.missionsClaimed;

        // Events come after every field is replaced, so listeners read the new state. Of several
        // new claims only the first is announced.
        if (changed || promoted)
            OnDataChanged?.Invoke();
        if (newlyClaimed.Count > 0)
            OnMissionRewardClaimed?.Invoke(newlyClaimed[0]);
        if (promoted)
            OnRankUp?.Invoke();
    }

    /// <summary>The current rank's mission; null for an index that it does not have.</summary>
    public ProgressionMissionConfig? GetMission(int missionIdx) =>
        ConfigManager.GetProgressionRankConfig(rank)?.missions.ElementAtOrDefault(missionIdx);

    public bool IsMissionClaimable(int missionIdx) =>
        GetMission(missionIdx) is { } mission
        && !CheckMissionClaimed(missionIdx)
        && GetMissionCount(mission.type) >= mission.required;

    /// <summary>
    /// A rank without a config compares with null and gives false.
    /// </summary>
    public bool CheckAllMissionClaimed() =>
        missionsClaimed.Count == ConfigManager.GetProgressionRankConfig(rank)?.missions.Count;

    /// <summary>
    /// The last configured rank has no successor config, so it cannot be passed.
    /// </summary>
    public bool CanRankUp() => CheckAllMissionClaimed() && ConfigManager.GetProgressionRankConfig(rank + 1) is not null;

    public bool HasNoti()
    {
        for (var missionIdx = 0; GetMission(missionIdx) is not null; missionIdx++)
            if (IsMissionClaimable(missionIdx))
                return true;
        return false;
    }
}
