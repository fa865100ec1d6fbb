/*
 * Checks the game's configuration tables against one another, so that an edit to one table that
 * breaks a link to another fails here. The tests only read: they take the parsed tables from
 * ConfigManager while a model scope holding the test configuration is entered, and one test also
 * walks the raw JSON files. Heroes, SpiritNames and Classes are the shared reference lists, and
 * AssertHas is the shared containment check. The tests do not depend on one another's order, but
 * several use the same lists, so a new hero or currency can touch more than one of them.
 */
namespace Redoubt.Backend.Tests.Tables;

/// <summary>The shipped tables hold together: what one names, another has, and no value stops a player for good.</summary>
public sealed class ShippedTableTests : IDisposable
{
    /// <summary>
    /// These names serve twice: with "H_" in front they are hero codes, and with "Hero_Spirit_" in
    /// front they are inventory items. A name added here therefore needs both entries in the
    /// tables.
    /// </summary>
    static readonly string[] SpiritNames =
    [
        "Roadblock",
        "Armorsaint",
        "Vanguard",
        "Rook",
        "Phantom",
        "Observer",
        "Gasmaster",
        "Prophet",
    ];
    static readonly string[] Classes = ["Tank", "Assault", "Sniper", "Support"];

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the scope is entered before
    /// the test body runs and left through Dispose afterwards.
    /// </summary>
    readonly ModelScope.Entry scope = new ModelScope { Tables = TestBackend.Config.Tables }.Enter();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The list is rebuilt from the unit table at each read, which needs the scope to be entered.
    /// Units that are not heroes, such as the "Z_Boss" ones, are filtered out by code name.
    /// </summary>
    static List<UnitConfig> Heroes =>
        [.. ConfigManager.unitsConfig.Values.Where(unit => UnitUtils.IsHero(unit.codeName))];

    /// <summary>
    /// The check goes one way: extra entries in the first argument are fine, and order and
    /// duplicates do not count because Except works on sets. On failure the assertion shows the
    /// entries that are missing.
    /// </summary>
    static void AssertHas<T>(IEnumerable<T> all, IEnumerable<T> wanted) => Assert.Empty(wanted.Except(all));

    [Fact]
    public void The_roster_has_its_named_heroes_each_of_a_class_with_a_perk_of_its_own()
    {
        var codes = Heroes.Select(hero => hero.codeName).ToList();
        // Eleven codes are required by name, three written out and eight built from SpiritNames.
        // The range below asks for at least sixteen heroes, so others must exist beside them.
        AssertHas(codes, ["H_Trailhunter", "H_Striker", "H_Ironmatriarch", .. SpiritNames.Select(name => "H_" + name)]);
        Assert.InRange(codes.Count, 16, 40);
        // No hero code may be contained in another. "H_Rook" beside "H_Rookie" would fail, for
        // instance, because a search for the first would also match the second.
        Assert.DoesNotContain(codes, code => codes.Any(other => other != code && other.Contains(code)));

        foreach (var hero in Heroes)
        {
            Assert.Contains(hero._class.ToString(), Classes);
            Assert.InRange(hero.rarity, Rarity.Common, Rarity.Mythic);
            Assert.NotEmpty(hero.hp!);
            Assert.NotEmpty(hero.damage!);
            // The perk must have a single level and a filter with exactly one entry, this hero's
            // code. A perk shared by two heroes does not count for either.
            Assert.Contains(
                ConfigManager.perksConfig.Values,
                perk => perk.lvMax == 1 && perk.unitFilter is [var only] && only == hero.codeName
            );
        }

        // Cutting off "H_" makes the codes comparable with SpiritNames. Both sides are sorted and
        // compared whole, so the heroes of Epic rarity or above must be exactly those eight: a new
        // Epic hero fails until its name is added to the list, and so does a listed hero lowered
        // below Epic.
        var rare = Heroes.Where(hero => hero.rarity >= Rarity.Epic).Select(hero => hero.codeName["H_".Length..]);
        Assert.Equal(SpiritNames.Order(), rare.Order());
        Assert.Contains(Heroes, hero => hero.rarity <= Rarity.Legend);
        Assert.Contains(ConfigManager.unitsConfig.Keys, code => code.StartsWith("Z_Boss", StringComparison.Ordinal));
    }

    /// <summary>A reward that names nothing known would fail when it is paid, long after the table was read.</summary>
    [Fact]
    public void Every_reward_names_a_resource_an_item_a_hero_or_a_gear()
    {
        // Valid names come from four sources: the public constants of ResourcesData, the inventory
        // items, the gear codes and the hero codes. The cast requires those constants to be
        // strings. Letter case is ignored when names are looked up.
        var known = typeof(ResourcesData)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(ConfigManager.gameCfg.inventoryItems.Keys)
            .Concat(ConfigManager.gearConfig.Keys)
            .Concat(Heroes.Select(hero => hero.codeName))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Counts the reward entries checked, so that the test cannot pass merely because the
        // search below found nothing.
        var named = 0;
        foreach (var file in Directory.GetFiles(Server.HttpHost.ShippedConfigs, "*.json"))
        {
            // Rewards come in several shapes, so both the value and its direct children are tried
            // as bundles, with a child property replaced by its value. That reaches {"Gold": 5},
            // [{"Gold": 5}] and {"1": {"Gold": 5}} alike. Only objects whose values are all
            // numbers are kept as bundles, which drops the outer object in the last shape while
            // its inner one is still checked.
            var rewards = ((JContainer)JToken.Parse(File.ReadAllText(file)))
                .Descendants()
                .OfType<JProperty>()
                .Where(member => IsRewardName(member.Name))
                .SelectMany(member => member.Value.Children<JToken>().Prepend(member.Value))
                .SelectMany(bundle =>
                    bundle.Type == JTokenType.Property ? [((JProperty)bundle).Value] : (IEnumerable<JToken>)[bundle]
                )
                .OfType<JObject>()
                .Where(bundle =>
                    bundle.Properties().All(entry => entry.Value.Type is JTokenType.Integer or JTokenType.Float)
                )
                .SelectMany(bundle => bundle.Properties());
            foreach (var entry in rewards)
            {
                named++;
                Assert.True(known.Contains(entry.Name), $"{Path.GetFileName(file)}: {entry.Path}");
            }
        }
        Assert.True(named > 500);
    }

    /// <summary>
    /// Accepts names ending in "reward" or "rewards" in any letter case, and exactly "Items". A
    /// name that is also a QuestTaskType member is refused, since there the property is a kind of
    /// task and its numbers are not keyed by reward.
    /// </summary>
    static bool IsRewardName(string name) =>
        (
            name.EndsWith("eward", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("ewards", StringComparison.OrdinalIgnoreCase)
            || name == "Items"
        ) && !Enum.TryParse<QuestTaskType>(name, out _);

    [Fact]
    public void The_wallet_knows_every_item_and_patrol_items_pay_from_a_pool()
    {
        var game = ConfigManager.gameCfg;
        // Fifteen items in all: three fixed ones, a shard for each of the four classes and a
        // spirit for each of the eight names.
        string[] materials =
        [
            "HeroExp",
            "Cog",
            "TalentMedal",
            .. Classes.Select(name => "Shard_" + name),
            .. SpiritNames.Select(name => "Hero_Spirit_" + name),
        ];
        AssertHas(game.inventoryItems.Keys, [.. materials]);
        Assert.Equal(3, game.squadBonus.Count);

        // Merges the rewards of the patrol pools into one set. An item with showUse set must list
        // at least one afkRes key, and each of its keys must occur in some pool, though not
        // necessarily the same one.
        var pooled = ConfigManager.patrolConfig.RewardsPool.Values.SelectMany(pool => pool.Rewards).ToHashSet();
        foreach (var (code, item) in game.inventoryItems.Where(entry => entry.Value.showUse))
            Assert.True(item.afkRes is { Count: > 0 } && item.afkRes.Keys.All(pooled.Contains), code);

        Assert.Equal(3, game.defaultHeroes.Count);
        Assert.All(game.defaultHeroes, code => Assert.True(UnitUtils.IsHero(code), code));
    }

    [Fact]
    public void A_new_player_can_pay_for_the_first_level_talent_and_summon()
    {
        var wallet = ConfigManager.gameCfg.defaultResources;
        var level = ConfigManager.heroUpgradeConfig.UpgradeCost;
        var talent = ConfigManager.talent2Config;
        // The first level and the first talent draw on the same gold, so their prices are added:
        // at 100 and 200, a starting wallet of 250 would fail although it covers either one alone.
        Assert.True(wallet["Gold"] >= level["Gold"][0] + talent.goldCost[0]);
        Assert.True(wallet["HeroExp"] >= level["HeroExp"][0]);
        Assert.True(
            wallet[ConfigManager.summonConfig.ticket]
                >= ConfigManager.summonConfig.cost[ConfigManager.summonConfig.ticket]
        );
    }

    [Fact]
    public void Levels_and_stars_can_be_paid_for_all_the_way_up()
    {
        var upgrade = ConfigManager.heroUpgradeConfig;
        Assert.Contains("HeroExp", upgrade.UpgradeCost.Keys);
        // Reaching level N from level 1 takes N - 1 upgrades, so a MaxLevel of 100 needs at least
        // 99 prices per currency. Longer arrays are allowed.
        Assert.All(upgrade.UpgradeCost.Values, costs => Assert.True(costs.Length >= upgrade.MaxLevel - 1));
        // The level caps must start at star 0, the state before any star-up, and be listed in
        // ascending star order.
        Assert.Equal(0, upgrade.CapLevelByStar[0].star);
        Assert.Equal(
            upgrade.CapLevelByStar.Select(row => row.star).Order(),
            upgrade.CapLevelByStar.Select(row => row.star)
        );

        // Only rarities that some hero has are looked up, so a rarity without heroes needs no
        // star-up rows.
        foreach (var rarity in Heroes.Select(hero => hero.rarity).Distinct())
        {
            var rows = ConfigManager.heroStarUpConfig[rarity];
            // Star numbers must run 1, 2, 3 and so on in row order, without a gap or a repeat.
            Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.star));
            // The material is matched as part of a cost key. "HeroSpirit" has no underscore here,
            // unlike the "Hero_Spirit_" item codes, so an item code used directly as a cost key
            // would not match.
            var material = rarity >= Rarity.Epic ? "HeroSpirit" : "Shard";
            Assert.All(rows, row => Assert.Contains(row.cost.Keys, key => key.Contains(material)));
        }
    }

    [Fact]
    public void The_summon_draws_from_rarities_that_have_heroes_and_its_fixed_heroes_are_new()
    {
        var summon = ConfigManager.summonConfig;
        var rarities = Heroes.Select(hero => hero.rarity).ToHashSet();
        // A rarity that can be drawn but has no hero would leave the summon with nothing to give.
        Assert.All(summon.chances.Keys, rarity => Assert.Contains(rarity, rarities));
        AssertHas(summon.cost.Keys, ["SummonTicket", "Gem"]);
        Assert.Equal("SummonTicket", summon.ticket);
        Assert.True(summon.freeCooldownH > 0 && summon.adsCooldownH > 0 && summon.dupShartAmount > 0);

        var fixedHeroes = summon.fixedHeros!;
        // Counts the distinct fixed heroes that a new player does not already own, and there must
        // be exactly two. Repeats and default heroes add nothing to the count.
        Assert.Equal(2, fixedHeroes.Distinct().Except(ConfigManager.gameCfg.defaultHeroes).Count());
        Assert.DoesNotContain(
            ConfigManager.shopConfig.Resources,
            offer => offer.Key == "Gem" && offer.Value.Cost is not null
        );
    }

    [Fact]
    public void Every_talent_node_has_its_price_and_its_group()
    {
        var talents = ConfigManager.talent2Config;
        // Each node has one price, so the two price lists must be exactly as long as the node
        // counts of talents A and B.
        Assert.Equal(talents.maxTalentA, talents.goldCost.Count);
        Assert.Equal(talents.maxTalentB, talents.medalCost.Count);
        // The width is read from the first A talent alone and multiplied by the number of A
        // talents: 5 talents with 10 values each can fill 50 nodes. The B talents may differ in
        // length, so theirs are summed one by one.
        var groups = talents.talentsA.Values.First().Values.First().Length;
        Assert.True(groups * talents.talentsA.Count >= talents.maxTalentA);
        Assert.True(talents.talentsB.Values.Sum(talent => talent.Values.First().Length) >= talents.maxTalentB);
        // Values may stay level from one step to the next but must not fall.
        Assert.All(
            talents.talentsA.Values.Concat(talents.talentsB.Values).SelectMany(talent => talent.Values),
            levels => Assert.Equal(levels.Order(), levels)
        );
    }

    [Fact]
    public void Gear_fits_its_slots_rises_with_rarity_and_can_be_upgraded_to_its_last_level()
    {
        string[] stats = ["HP", "DMG", "CritRate", "CritDMG", "EXP", "CooldownSpd", "Spd", "AtkSpd"];
        foreach (var (code, gear) in ConfigManager.gearConfig)
        {
            Assert.StartsWith("G_", code);
            Assert.DoesNotContain("Random", code);
            Assert.InRange(gear.Type, GearSlotType.Weapon, GearSlotType.Foot);
            Assert.All(gear.Stats.Values.SelectMany(table => table.Keys), stat => Assert.Contains(stat, stats));
        }
        // Takes the four consecutive rarities that start at Common and wants at least one gear
        // piece of each.
        Assert.All(
            Enumerable.Range((int)Rarity.Common, 4),
            rarity => Assert.Contains(ConfigManager.gearConfig.Values, gear => (int)gear.GetRarity() == rarity)
        );

        var upgrade = ConfigManager.gearUpgradeConfig;
        Assert.Equal(6, upgrade.UpgradeCost.Count);
        Assert.All(
            upgrade.UpgradeCost.Values,
            costs =>
            {
                AssertHas(costs.Keys, ["Gold", "Cog"]);
                // As with hero levels, the last slot level is reached after SlotLevelMax - 1
                // upgrades, so at least that many prices are needed.
                Assert.All(costs.Values, steps => Assert.True(steps.Length >= upgrade.SlotLevelMax - 1));
            }
        );
        // Sorted by key first, because the neighbour check below relies on that order. Each rating
        // must be exactly three numbers, the first above zero and none smaller than the one
        // before.
        var ratings = upgrade.Rating.OrderBy(entry => entry.Key).Select(entry => entry.Value).ToList();
        Assert.All(
            ratings,
            range => Assert.True(range is [> 0 and var low, var mid, var high] && low <= mid && mid <= high)
        );
        // Pairs each rating with the next and forbids overlap: [1, 2, 3] may be followed by [4, 5,
        // 6] but not by [3, 5, 6], since the new low must be strictly above the old high.
        Assert.All(ratings.Zip(ratings.Skip(1)), pair => Assert.True(pair.First[2] < pair.Second[0]));
        Assert.NotEmpty(upgrade.SalvageRewards);
    }

    [Fact]
    public void Galleries_pay_for_every_rarity_and_every_enemy()
    {
        var gallery = ConfigManager.galleryConfig;
        Assert.All(Heroes, hero => Assert.NotEmpty(gallery.heroRewards[hero.rarity]));
        Assert.NotEmpty(gallery.zombieRewards);
        Assert.NotEmpty(gallery.bossRewards);
    }

    [Fact]
    public void Chapters_have_their_maps_rewards_and_milestones_and_open_their_features()
    {
        var campaign = ConfigManager.CampaignConfig;
        // The number of chapters is not stored as such but counted from the map names, so adding a
        // "Campaign_" map raises it. FakeChapters must then stay above the new count.
        var chapters = ConfigManager.mapConfig.Keys.Count(map => map.StartsWith("Campaign_", StringComparison.Ordinal));
        Assert.InRange(chapters, 9, 99);
        Assert.True(campaign.FakeChapters > chapters);
        Assert.True(campaign.playCost > 0);
        Assert.NotEmpty(campaign.VictoryRewards);
        Assert.NotEmpty(campaign.DefeatRewards);
        // Tuples compare by stage first and zone second, so (1, 5), (1, 10), (2, 3) is in order.
        var milestones = campaign.StageRewards.Select(row => (row.Stage, row.Zone)).ToList();
        Assert.Equal(milestones.Order(), milestones);
        // A zone counts the waves of its chapter's map from 1, so a milestone beyond the last wave
        // could not be reached. Shortening a map can therefore break a row here.
        Assert.All(
            campaign.StageRewards,
            row => Assert.InRange(row.Zone, 1, ConfigManager.GetCampaignMapConfig(row.Stage)!.waves.Count)
        );

        FeatureType[] gated =
        [
            FeatureType.Shop,
            FeatureType.Summon,
            FeatureType.Squad,
            FeatureType.ExpChallenge,
            FeatureType.GoldChallenge,
            FeatureType.Quest,
            FeatureType.Arena,
            FeatureType.Gear,
            FeatureType.X2Speed,
            FeatureType.Mail,
            FeatureType.EnemyGallery,
            FeatureType.Progression,
            FeatureType.HeroGallery,
            FeatureType.Talent,
            FeatureType.Patrol,
            FeatureType.ChapterChest,
            FeatureType.StarterPack,
            FeatureType.DiscountShop,
        ];
        AssertHas(ConfigManager.lockFeatures.Keys, [.. gated]);
        // The patrol's unlock chapter is held in two tables, which must be changed together.
        Assert.Equal(ConfigManager.patrolConfig.ChapterUnlock, ConfigManager.lockFeatures[FeatureType.Patrol]);
        Assert.Equal(1, ConfigManager.lockFeatures[FeatureType.Talent]);
        // From the third chapter a full squad is needed, so the summon must be open by then.
        Assert.True(ConfigManager.lockFeatures[FeatureType.Summon] <= 3);
    }

    [Theory]
    [InlineData(BattleMode.ExpChallenge, "Challenge_")]
    [InlineData(BattleMode.GoldChallenge, "Gold_")]
    public void Each_challenge_stage_has_its_map_blitz_and_a_squad_that_can_be_met(BattleMode mode, string prefix)
    {
        ChallengeConfig ladder =
            mode == BattleMode.ExpChallenge ? ConfigManager.expChallengeCfg : ConfigManager.goldChallengeCfg;
        // The maps set the number of stages, and the reward tables below must match it exactly. A
        // new challenge map therefore needs a row in each of them.
        var stages = ConfigManager.mapConfig.Keys.Count(map => map.StartsWith(prefix, StringComparison.Ordinal));
        Assert.True(stages > 0);
        Assert.Equal(Enumerable.Range(1, stages), ladder.bliztRewards.Select(row => row.Stage));
        Assert.Equal(stages, ladder.VictoryRewards.Length);
        // The two ladders pay in different ways: the experience one needs an airdrop amount for
        // each stage, while the gold one must have "Gold" in each victory row.
        if (ladder is ExpChallengeConfig exp)
            Assert.Equal(stages, exp.airdropHeroExps.Count);
        else
            Assert.All(ladder.VictoryRewards, row => Assert.Contains("Gold", row.Keys));

        // The first-time requirement is checked with the regular ones. Each must name one or two
        // classes and ask for no more than five heroes in total; a null class table fails the
        // pattern.
        foreach (var required in ladder.squadRequired.Append(ladder.firstTimeRequired!))
            Assert.True(required.classRequired is { Count: 1 or 2 } classes && classes.Values.Sum() <= 5);
        // Counts the default heroes by class. For a class that none of them has, FirstOrDefault
        // yields a pair with the value 0, so any positive need for it fails. With two Tanks and a
        // Sniper, for example, a need of two Tanks passes and a need of one Support does not.
        var starters = ConfigManager.gameCfg.defaultHeroes.CountBy(code => ConfigManager.GetUnitConfig(code)!._class);
        Assert.All(
            ladder.firstTimeRequired!.classRequired!,
            need => Assert.InRange(starters.FirstOrDefault(owned => owned.Key == need.Key).Value, need.Value, 5)
        );
    }

    [Fact]
    public void Shop_chests_open_with_one_key_or_gems_and_nothing_comes_free_without_a_day_between()
    {
        var shop = ConfigManager.shopConfig;
        var chests = shop.GearShop.Chests;
        Assert.Equal(3, chests.Length);
        Assert.Equal(GearChestConfig.AdsChestName, chests[GearShopConfig.AdsChestIndex].name);
        Assert.All(
            chests,
            chest =>
            {
                Assert.True(chest.freeCooldownH >= 24);
                // Key names are folded to "Key" so that one comparison fits each chest. The order
                // matters: the key must come before the gems, because the checks after this one
                // read the first cost entry as the key price.
                Assert.Equal(["Key", "Gem"], chest.Cost.Keys.Select(key => key.StartsWith("Key") ? "Key" : key));
                Assert.Equal(1, chest.Cost.First().Value);
            }
        );
        Assert.Equal(["KeyFine", "KeyGold"], chests[1..].Select(chest => chest.Cost.Keys.First()));

        var daily = shop.DailyShop;
        // Slots that offer a key are set aside, and the remaining ones must still be enough to
        // fill the daily shop by themselves.
        var offers = daily.Slots.Where(slot => !slot.Items.Keys.Any(item => item.StartsWith("Key"))).ToList();
        Assert.True(offers.Count >= daily.SlotsCount);
        // The arguments are turned round here: the three currencies are the full set and the
        // slot's cost is what must lie within it, so a slot priced in anything else fails.
        Assert.All(daily.Slots, slot => AssertHas(["Gem", "Gold", "HeroExp"], [.. slot.Cost!.Keys]));
        Assert.NotEmpty(daily.RefreshCost);
        Assert.NotEmpty(daily.adsSlot.Items);

        var energy = shop.Resources["Energy"];
        Assert.True(
            energy.Cost is { Count: > 0 } && energy.Rewards.ContainsKey("Energy") && energy.AdsRewards is not null
        );
        Assert.True(energy.purchaseLimit > 0 && energy.AdsLimit > 0);
        Assert.Contains("ArenaTicket", shop.Resources.Keys);
        Assert.All(shop.GoldPacks, pack => Assert.Equal(["Gold"], pack.Rewards.Keys));
        // The gem packs on sale and the shop's gem entries are held in separate tables, so adding
        // one means adding the other.
        var gemPacks = ConfigManager.iapConfig.packs.Keys.Count(id => id.StartsWith(IAPProductID.GemPrefix));
        Assert.Equal(gemPacks, shop.Gems.Length);
    }

    [Fact]
    public void Packs_pay_by_day_and_each_period_has_its_ad_deal()
    {
        var iap = ConfigManager.iapConfig;
        Assert.Equal([1, 7, 30], iap.discountShopRefreshDays);
        Assert.InRange(iap.packs[IAPProductID.StarterPack].rewards.Count, 1, 7);
        foreach (var period in new[] { "daily", "weekly", "monthly" })
        {
            var deals = iap.packs.Where(pack => pack.Key.StartsWith(IAPProductID.DiscountPrefix(period))).ToList();
            // The last character of a deal's id must be a digit. Subtracting '0' turns it into its
            // number, so an id ending in "3" gives 3, while a letter falls outside 0 to 9.
            Assert.All(deals, deal => Assert.InRange(deal.Key[^1] - '0', 0, 9));
            var ad = iap.packs[IAPProductID.AdDeal(period)];
            // The ad deal of a period has a price of zero and can be taken once.
            Assert.Equal((0f, 1), (ad.price, ad.maxBuyTime));
        }
    }

    [Fact]
    public void Quests_reset_by_day_and_week_and_achievements_climb()
    {
        Assert.Equal(7, ConfigManager.signInQuestConfig.Count);
        Assert.All(ConfigManager.signInQuestConfig, day => Assert.NotEmpty(day.loopRewards));
        foreach (var (set, days) in new[] { (ConfigManager.dailyQuestConfig, 1), (ConfigManager.weeklyQuestConfig, 7) })
        {
            Assert.Equal(days, set.resetDay);
            var points = set.chests.Select(chest => chest.pointRequired).ToList();
            Assert.Equal(5, points.Count);
            // Sorting and removing repeats must change nothing, so the points have to rise
            // strictly: 20, 40, 40 would shrink to 20, 40 and fail.
            Assert.Equal(points.Order().Distinct(), points);
        }

        foreach (var (type, levels) in ConfigManager.achievementConfig.tasks)
        {
            var counts = levels.Select(level => level.actionRequired).ToList();
            Assert.True(counts.Order().Distinct().SequenceEqual(counts), type.ToString());
            // Gems must be the first reward listed; others may follow.
            Assert.All(levels, level => Assert.Equal("Gem", level.rewards.Keys.First()));
        }
    }

    [Fact]
    public void Every_rank_has_missions_and_pays_one_kind_of_reward()
    {
        var ranks = ConfigManager.progressionConfig.ranks;
        Assert.Equal(35, ranks.Count);
        // Negative enum members are skipped, and each remaining rank needs an entry with at least
        // one mission. A new enum member therefore needs a table row too.
        Assert.All(
            Enum.GetValues<ProgressionRank>().Where(rank => rank >= 0),
            rank => Assert.NotEmpty(ranks[rank].missions)
        );
        // A rank may carry rewards, an unlock or a bonus, but not two of them together. Having
        // none is allowed.
        Assert.All(
            ranks.Values,
            rank =>
                Assert.InRange(
                    new object?[] { rank.rewards, rank.unlock, rank.bonus }.Count(kind => kind is not null),
                    0,
                    1
                )
        );
        // The energy limits must be written in ascending rank order, as the keys are compared in
        // the order in which they are enumerated.
        Assert.Equal(
            ConfigManager.energyConfig.limitByProgression.Keys.Order(),
            ConfigManager.energyConfig.limitByProgression.Keys
        );
    }

    [Fact]
    public void Patrol_pays_gold_and_experience_and_its_gem_patrols_cost_gems()
    {
        var patrol = ConfigManager.patrolConfig;
        AssertHas(patrol.RewardsPool.Keys, ["Gold", "HeroExp"]);
        Assert.True(patrol.HourClaim > 0);
        // Each step of the gem price list must include gems, while the energy price is fixed at
        // ten.
        Assert.All(patrol.QuickPatrol.gemCost, cost => Assert.Contains("Gem", cost.Keys));
        Assert.Equal(10, patrol.QuickPatrol.Cost["Energy"]);
        Assert.NotEmpty(ConfigManager.playerConfig.Exp);
        Assert.NotEmpty(ConfigManager.playerConfig.BattleStatPoints);
    }
}
