/*
 * Keeps the mission counters of the player's rank and pays for finished missions and promotions.
 * Counters are either set to a standing value, as CountStanding does, or raised by an amount, as
 * CountAction does. Both ways create the record on demand, while claiming and ranking up simply
 * refuse when there is none.
 */
using System.Diagnostics.CodeAnalysis;

namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    [MemberNotNull(nameof(progression))]
    public void InitProgressionData() => progression ??= new();

    public void RequestSetProgressionMission(QuestTaskType type, int setCount)
    {
        InitProgressionData();
        progression.SetMissionCount(type, setCount);
    }

    public void RequestAddProgressionMission(QuestTaskType type, int addCount)
    {
        InitProgressionData();
        progression.AddMissionCount(type, addCount);
    }

    public RewardsData? TryClaimProgressionMission(int missionIdx)
    {
        if (progression?.IsMissionClaimable(missionIdx) != true)
            return null;

        var rewards = AddRewards(progression.GetMission(missionIdx)!.rewards, true, "claim_progression_mission_reward");
        progression.ClaimMission(missionIdx);
        return rewards;
    }

    /// <summary>Promotes a player who has claimed every mission, and gives what the new rank brings.</summary>
    public bool TryRankUp()
    {
        if (progression?.CanRankUp() != true)
            return false;

        // Must come before the lookup, which reads the row of the rank just reached; its rewards,
        // features and bonus are the ones granted.
        progression.RankUp();
        var rank = ConfigManager.GetProgressionRankConfig(progression.rank)!;
        AddRewards(rank.rewards ?? [], false, "rank_up");
        foreach (var feature in rank.unlock ?? [])
            UnlockFeature(feature);
        // Bonuses add up over the ranks: 5 and then 10 make 15 percent, which GetPatrolRewards
        // applies.
        patrol.bonusPercent += rank.bonus?.GetValueOrDefault(ProgressionRankConfig.PatrolBonus) ?? 0;
        return true;
    }

    /// <summary>Sets the counters that tell how things stand rather than how often something was done.</summary>
    void CountStanding()
    {
        // Level is the chapter being played, so at Level 4 three chapters count as cleared. Below,
        // DefaultIfEmpty yields 0 for an empty squad, where Max alone would throw.
        RequestSetProgressionMission(QuestTaskType.ClearCampaignChapter, Level - 1);
        RequestSetProgressionMission(QuestTaskType.OwnHero, heroes.Count);
        RequestSetProgressionMission(
            QuestTaskType.HeroLevel,
            squadSlots.Select(slot => slot.level).DefaultIfEmpty().Max()
        );
        RequestSetProgressionMission(QuestTaskType.HeroStar, heroes.Values.Sum(hero => hero.star));
    }
}
