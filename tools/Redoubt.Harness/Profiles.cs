namespace Redoubt.Harness;

/// <summary>Edits that bring a new account on the server to a later point of the game.</summary>
public static class Profiles
{
    public const int PlayedInChapter = 7;

    /// <summary>Some days of play, for an account that has reached <see cref="PlayedInChapter"/>.</summary>
    public static readonly Action<GameData> PlayIn = profile =>
    {
        profile.player.name = "Night Watch";
        profile.player.AddExp(3200);
        (profile.campaign.bestZone, profile.campaign.rewardClaimed) = (6, 18);

        GrowSquad(profile);
        foreach (var gear in ConfigManager.gearConfig.Keys.Where((_, index) => index % 2 == 0))
            profile.AddGear(RewardsData.ParseGearFromRewardConfig(gear));
        profile.TryAutoEquipGear(0);
        foreach (
            var enemy in ConfigManager.unitsConfig.Keys.Where(UnitUtils.IsEnemy).Where((_, index) => index % 3 != 2)
        )
            profile.MeetEnemy(enemy);

        FillWallet(profile);
        profile.CountAction(QuestTaskType.KillZombies, 1800);
        profile.CountAction(QuestTaskType.PlayCampaign, 14);
        profile.CountAction(QuestTaskType.SummonHero, 12);
    };

    /// <summary>Makes it the best chapter, opens what it opens, and fills the squad where the chapter asks for five.</summary>
    public static void ReachChapter(GameData profile, int chapter)
    {
        profile.campaign.currentChapter = profile.campaign.bestChapter = chapter;
        if (!profile.HasHeroesForChapter(chapter))
            Recruit(profile, SquadSlotData.MAX_SQUAD_COUNT);
        profile.CatchUpEconomy();
    }

    /// <summary>Adds heroes in table order until the roster holds that many, and deploys the best.</summary>
    public static void Recruit(GameData profile, int rosterSize)
    {
        var strangers = ConfigManager.unitsConfig.Keys.Where(code =>
            UnitUtils.IsHero(code) && profile.GetHeroByName(code) is null
        );
        foreach (var code in strangers.Take(rosterSize - profile.heroes.Count).ToList())
            profile.AddHero(new HeroData(code, 0));
        profile.TryAssignHeroes(profile.GetRecommendedHeroes());
    }

    static void GrowSquad(GameData profile)
    {
        Recruit(profile, rosterSize: 12);
        foreach (var hero in profile.heroes.Values)
            hero.star = (int)(hero.id % 4);
        foreach (var slot in profile.squadSlots)
            slot.level = 16 - slot.index;
    }

    static void FillWallet(GameData profile)
    {
        var wallet = profile.resources;
        foreach (var (index, item) in ConfigManager.gameCfg.inventoryItems.Keys.Index())
            wallet.Set(item, 3 + index * 7 % 23);
        wallet.SetAll(
            new Dictionary<string, long>
            {
                [ResourcesData.Gem] = 4280,
                [ResourcesData.Gold] = 56_400,
                [ResourcesData.Energy] = profile.GetMaxEnergy() - 6,
                [ResourcesData.HeroExp] = 18_250,
                [ResourcesData.Cog] = 340,
                [ResourcesData.SummonTicket] = 12,
                [ResourcesData.TalentMedal] = 35,
                [ResourcesData.ArenaTicket] = 4,
            }
        );
    }
}
