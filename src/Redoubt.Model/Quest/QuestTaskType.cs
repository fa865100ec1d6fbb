namespace Redoubt.Model.Quest;

/// <summary>The player's actions that quests and rank missions count.</summary>
public enum QuestTaskType
{
    NONE,
    SignIn,
    ClearCampaignChapter,
    OwnHero,
    HeroLevel,
    HeroStar,
    SummonHero,
    UpgradeHero,
    StarUpHero,
    DrawTalent,
    UseEnergy,
    UseGem,
    ClaimPatrolReward,
    PlayCampaign,
    PlayEXPChallenge,
    PlayGoldChallenge,
    PlayPvP,
    KillZombies,
    KillBosses,
    KillElites,
}
