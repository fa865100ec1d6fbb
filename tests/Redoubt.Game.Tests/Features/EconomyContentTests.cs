/*
 * Checks the loaded config tables against each other and against the texts and sprites, so that a
 * bad row fails here and not in front of a player. One test gathers the item ids from the reward
 * and cost tables and looks each one up. The other compares the ladders' blitz rows with their
 * stages, and the missions of each rank with what the game can offer. A game is started first
 * because the tables are read through ConfigManager.
 */
namespace Redoubt.Game.Tests.Features;

public sealed class EconomyContentTests
{
    [Fact]
    public void Everything_that_the_tables_pay_or_charge_is_a_known_item_with_a_name_and_pictures()
    {
        using var game = HeadlessGame.AtHome();
        var (shop, campaign) = (ConfigManager.shopConfig, ConfigManager.CampaignConfig);
        ChallengeConfig[] ladders = [ConfigManager.expChallengeCfg, ConfigManager.goldChallengeCfg];
        // Rewards and costs share one shape, item id to amount, so they can go through one check.
        // Entries may be null, as a pack can lack a cost or an ad reward. A new table that pays or
        // charges has to be added here, or its items go unchecked.
        Dictionary<string, long>?[] bundles =
        [
            .. campaign.VictoryRewards,
            .. ladders.SelectMany(ladder => ladder.VictoryRewards),
            .. ladders
                .SelectMany(ladder => ladder.bliztRewards)
                .Concat(campaign.StageRewards)
                .Select(row => row.Rewards),
            .. shop.DailyShop.Slots.SelectMany(slot => new[] { slot.Items, slot.Cost }),
            .. shop
                .GoldPacks.Concat(shop.Resources.Values)
                .SelectMany(pack => new[] { pack.Rewards, pack.Cost, pack.AdsRewards }),
            .. ConfigManager.iapConfig.packs.Values.SelectMany(pack => pack.rewards.Append(pack.reward)),
            .. ConfigManager.signInQuestConfig.SelectMany(day => new[] { day.rewards, day.loopRewards }),
            .. ConfigManager
                .dailyQuestConfig.chests.Concat(ConfigManager.weeklyQuestConfig.chests)
                .Select(chest => chest.rewards),
            .. ConfigManager.progressionConfig.ranks.Values.SelectMany(rank =>
                rank.missions.Select(mission => mission.rewards).Append(rank.rewards)
            ),
        ];
        // Null bundles count as empty. The patrol pools list bare item ids without amounts, so
        // they join only at this point.
        var items = bundles
            .SelectMany(bundle => bundle?.Keys.ToArray() ?? [])
            .Concat(ConfigManager.patrolConfig.RewardsPool.Values.SelectMany(pool => pool.Rewards));

        Assert.All(
            items.Distinct(),
            item =>
            {
                // An item is known if it is either a resource or an inventory item.
                Assert.Contains(item, ResourcesData.Ids.Concat(ConfigManager.gameCfg.inventoryItems.Keys));
                Assert.True(Texts.Has("resource_name_" + item) && Texts.Has("resource_desc_" + item));
                // Sprite names are in lower case while text keys keep the id's own case: "Gem"
                // needs item_gem but resource_name_Gem.
                Assert.NotNull(Sprites.Find("item_" + item.ToLowerInvariant()));
            }
        );
    }

    [Fact]
    public void Every_stage_can_be_blitzed_and_every_rank_shown_and_left()
    {
        using var game = HeadlessGame.AtHome();
        // Compares whole sequences, so a missing, doubled or misplaced blitz row fails: a ladder
        // of 3 stages needs rows 1, 2, 3 in that order.
        foreach (var ladder in (ChallengeData[])[game.Profile.expChallenge, game.Profile.goldChallenge])
            Assert.Equal(
                Enumerable.Range(1, ladder.GetStageCount()),
                ladder.Config.bliztRewards.Select(row => row.Stage)
            );

        // NONE is no real rank and is left out.
        Assert.All(
            Enum.GetValues<ProgressionRank>().Except([ProgressionRank.NONE]),
            rank =>
            {
                var missions = ConfigManager.GetProgressionRankConfig(rank)!.missions;
                Assert.True(Texts.Has("progression_rank_" + rank));
                Assert.NotEmpty(missions);
                // A mission that asks for more than can be reached would hold the player at that
                // rank for good.
                Assert.All(
                    missions,
                    mission =>
                        Assert.True(
                            Texts.Has("QuestTaskDesc_" + mission.type) && mission.required <= MostThereIs(mission.type)
                        )
                );
            }
        );
    }

    /// <summary>
    /// Gives the highest count a mission of this type can ask for, taken from the content itself.
    /// Upgrades are counted over the whole squad from level 1: with a top level of 10 and 5 slots,
    /// 9 × 5 = 45. Types without a known ceiling get int.MaxValue, so their missions pass.
    /// </summary>
    static int MostThereIs(QuestTaskType type) =>
        type switch
        {
            QuestTaskType.ClearCampaignChapter => ConfigManager.mapConfig.Keys.Count(map => map.StartsWith("Campaign")),
            QuestTaskType.OwnHero => ConfigManager.unitsConfig.Keys.Count(UnitUtils.IsHero),
            QuestTaskType.HeroLevel => ConfigManager.heroUpgradeConfig.MaxLevel,
            QuestTaskType.UpgradeHero => (ConfigManager.heroUpgradeConfig.MaxLevel - 1) * SquadSlotData.MAX_SQUAD_COUNT,
            QuestTaskType.DrawTalent => ConfigManager.talent2Config.maxTalentA + ConfigManager.talent2Config.maxTalentB,
            _ => int.MaxValue,
        };
}
