/*
 * Checks the calls around heroes: squad positions, stars, formation, summons, talents, items, gear
 * and galleries. The constructor prepares a player far into the game with plenty of the main
 * resources, so most refusals have to come from a rule and not from an empty purse. xUnit creates
 * the class anew for each case, so each starts from that same state. Tests act through calls, use
 * Edit only to reach a state quickly, and then compare the stored profile with worked-out sums.
 */
namespace Redoubt.Backend.Tests.Squad;

public sealed class HeroFunctionTests : IDisposable
{
    /// <summary>
    /// Large enough that prices hardly dent it; expected balances are written as this amount less
    /// the price.
    /// </summary>
    const long Plenty = 1_000_000;

    readonly TestBackend server = new();
    readonly TestPlayer player;

    public HeroFunctionTests()
    {
        player = server.NewPlayer();
        // Amounts are assigned, so each of these resources starts at exactly Plenty. Sniper shards
        // are the only hero shards given, which lets the star test show which kind hero 1 uses.
        player.Edit(call =>
        {
            call.Profile.campaign.bestChapter = 10;
            call.Profile.lockedFeatures.Clear();
            foreach (var id in new[] { "Gold", "Gem", "HeroExp", "Cog", "TalentMedal", "Shard_Sniper" })
                call.Profile.resources[id] = Plenty;
        });
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The cases include positions outside 0 to 4, unknown ids, one hero on two positions, amounts
    /// that are zero, negative or too large, and names with markup, a line break or a single
    /// letter. BeRefused compares whole profiles, so in '{0: 2, 4: 99}' the valid half must not be
    /// applied either. The payloads rely on Json.NET accepting names without quotes and strings in
    /// single quotes, and heroIds is itself JSON inside a string.
    /// </summary>
    [Theory]
    [InlineData("upgradeSquadSlot", "{squadIdx: 5}")]
    [InlineData("upgradeSquadSlot", "{squadIdx: -1}")]
    [InlineData("starUpHero", "{heroId: 99}")]
    [InlineData("starUpHero", "{heroId: 2}")]
    [InlineData("updateHeroesInSquad", "{heroIds: '{5: 1}'}")]
    [InlineData("updateHeroesInSquad", "{heroIds: '{0: 2, 4: 99}'}")]
    [InlineData("updateHeroesInSquad", "{heroIds: '{3: 1, 4: 1}'}")]
    [InlineData("swapHeroesInSquad", "{heroIdA: 1, heroIdB: 0}")]
    [InlineData("summonHeroes", "{res: 'Gold', amount: 1, isAds: false}")]
    [InlineData("summonHeroes", "{res: 'Gem', amount: 0, isAds: false}")]
    [InlineData("summonHeroes", "{res: 'Gem', amount: 1000, isAds: false}")]
    [InlineData("summonHeroes", "{res: 'SummonTicket', amount: 10, isAds: false}")]
    [InlineData("summonHeroes", "{res: '', amount: 10, isAds: false}")]
    [InlineData("summonHeroes", "{res: 'Gem', amount: 10, isAds: true}")]
    [InlineData("unlockTalent2", "{nodeType: 'NodeA', nodeIdx: 1, talentName: 'Vitality', talentLvl: 1}")]
    [InlineData("unlockTalent2", "{nodeType: 'NodeA', nodeIdx: 0, talentName: 'Vitality', talentLvl: 1}")]
    [InlineData("unlockTalent2", "{nodeType: 'NodeB', nodeIdx: 0, talentName: 'Tactician', talentLvl: 1}")]
    [InlineData("unlockTalent2", "{nodeType: 'NONE', nodeIdx: 0, talentName: 'Tactician', talentLvl: 1}")]
    [InlineData("useInventoryItem", "{item: 'GoldCrate', amount: 1}")]
    [InlineData("useInventoryItem", "{item: 'GoldCrate', amount: 0}")]
    [InlineData("useInventoryItem", "{item: 'GoldCrate', amount: -5}")]
    [InlineData("useInventoryItem", "{item: 'Cog', amount: 1}")]
    [InlineData("autoEquipGear", "{squadIdx: 7}")]
    [InlineData("exchangeGear", "{squadIdx1: 0, slotType: 'Weapon', gearID2: 99}")]
    [InlineData("upgradeGearSlot", "{squadIdx: 0, slotType: 'NONE'}")]
    [InlineData("salvageGears", "{gearIds: []}")]
    [InlineData("salvageGears", "{gearIds: [99]}")]
    [InlineData("claimHeroGallery", "{heroId: 99}")]
    [InlineData("claimZombieGallery", "{zombie: 'Z_Walker'}")]
    [InlineData("changePlayerName", "{name: '<b>Warden</b>'}")]
    [InlineData("changePlayerName", "{name: 'Two\\nlines'}")]
    [InlineData("changePlayerName", "{name: 'x'}")]
    public void Nothing_is_given_for_nothing(string function, string payload) =>
        player.BeRefused(function, JObject.Parse(payload));

    [Fact]
    public void A_position_levels_until_it_is_too_far_ahead_and_then_until_the_star_cap()
    {
        // Ten upgrades take position 0 from level 1 to 11 while the others stay behind, and the
        // gap then stops the next one.
        for (var level = 1; level <= 10; level++)
            player.Succeed("upgradeSquadSlot", new { squadIdx = 0 });
        var refusal = player.BeRefused("upgradeSquadSlot", new { squadIdx = 0 });
        Assert.Equal(11, (int)refusal["gameData"]!["squadSlots"]![0]!["level"]!);
        // Still 10 after eleven tries, so the refused upgrade was not counted.
        Assert.Equal(10, player.Profile.progression!.GetMissionCount(QuestTaskType.UpgradeHero));

        // With the positions level at 20 there is no gap, so this refusal comes from the heroes'
        // stars. One star each lifts the cap, and the same call succeeds.
        player.Edit(call => call.Profile.squadSlots.ForEach(slot => slot.level = 20));
        player.BeRefused("upgradeSquadSlot", new { squadIdx = 0 });
        player.Edit(call => call.Profile.heroes.Values.ToList().ForEach(hero => hero.star = 1));
        player.Succeed("upgradeSquadSlot", new { squadIdx = 0 });
    }

    [Fact]
    public void Stars_cost_the_shards_of_the_heros_class_and_end_with_its_table()
    {
        for (var star = 1; star <= 5; star++)
            player.Succeed("starUpHero", new { heroId = 1 });
        // Plenty of shards are left, so the sixth star is refused because the table ends at five.
        // Those five cost 190 shards in all.
        player.BeRefused("starUpHero", new { heroId = 1 });
        Assert.Equal(Plenty - 190, player.Profile.resources["Shard_Sniper"]);
    }

    [Fact]
    public void Heroes_move_and_levels_stay_and_nobody_stands_twice()
    {
        // Position 0 rises to level 2 while hero 1 stands on it. The swap then brings hero 3
        // there, and hero 3 must have level 2, because levels belong to positions and not to
        // heroes.
        player.Succeed("upgradeSquadSlot", new { squadIdx = 0 });
        player.Succeed("swapHeroesInSquad", new { heroIdA = 1, heroIdB = 3 });
        // Putting hero 2 on position 4 must also clear the place where it stood before. In the
        // list below, 0 marks an empty position.
        player.Succeed("updateHeroesInSquad", new { heroIds = "{\"4\": 2}" });

        Assert.Equal([3, 0, 1, 0, 2], player.Profile.GetFormationHeroIds());
        Assert.Equal(2, player.Profile.GetHeroLevel(3));
    }

    [Theory]
    [InlineData(false, 24)]
    [InlineData(true, 12)]
    public void A_draw_without_a_price_comes_back_after_its_cooldown(bool isAds, int hours)
    {
        Summon("Gem", 1);
        // An empty res asks for the draw without a price, and isAds chooses between its two kinds,
        // with cooldowns of 12 and 24 hours.
        Summon("", 1, isAds);
        // The clock moves only by hand, so the limit can be tested to the second: refused one
        // second early, granted when the full time has passed.
        server.Clock.Advance(TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(1));
        player.BeRefused(
            "summonHeroes",
            new
            {
                res = "",
                amount = 1,
                isAds,
            }
        );
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Summon("", 1, isAds);
    }

    [Fact]
    public void Draws_begin_with_the_fixed_heroes_keep_their_guarantees_and_pay_for_duplicates()
    {
        // Forty calls of ten make 400 draws, kept in order because the guarantees below depend on
        // it.
        var drawn = Enumerable.Range(0, 40).SelectMany(_ => Summon("Gem", 10)).ToList();

        var profile = player.Profile;
        // Opens the tables for this profile, which ConfigManager and the model code used below
        // read from the scope.
        using var scope = server.Scope(profile);
        Assert.Equal(["H_Patchwork", "H_Firebrand"], drawn.Take(2).Select(hero => hero.name));
        // 400 draws at 300 gems each cost 120,000.
        Assert.Equal(Plenty - 400 * 300, profile.resources["Gem"]);
        // The account begins with three heroes, so the rest of its heroes came from draws. A drawn
        // hero with id 0 is a duplicate, which pays out instead of joining the profile.
        Assert.Equal(profile.heroes.Count - 3, drawn.Count(hero => hero.id != 0));
        Assert.Distinct(profile.heroes.Values.Select(hero => hero.name));
        // Each duplicate of this hero pays 10 of its own spirit.
        Assert.Equal(
            10 * drawn.Count(hero => hero is { id: 0, name: "H_Vanguard" }),
            profile.resources["Hero_Spirit_Vanguard"]
        );
        // Duplicates of Tank heroes up to Rare pay 10 shards of their class instead, added up here
        // over the heroes of that class.
        Assert.Equal(
            10 * drawn.Count(hero => hero is { id: 0, _class: HeroClass.Tank, rarity: <= Rarity.Rare }),
            profile.resources["Shard_Tank"]
        );
        foreach (var (rarity, within) in ConfigManager.summonConfig.guarante)
        {
            // Slides a window over the draws and expects the rarity or better in each position. A
            // guarantee within 10, for example, would be checked in 391 windows, starting at 0 to
            // 390. One longer than 400 draws would not be checked at all.
            for (var first = 0; first + within <= drawn.Count; first++)
                Assert.Contains(drawn.GetRange(first, (int)within), hero => hero.rarity >= rarity);
        }
    }

    [Fact]
    public void A_medal_node_is_sold_once_and_only_in_its_turn()
    {
        var first = new
        {
            nodeType = "NodeB",
            nodeIdx = 0,
            talentName = "Tactician",
            talentLvl = 1,
        };
        // On an unprepared player this same NodeB call is among the refused cases above; level 16
        // on the A side opens it.
        player.Edit(call => call.Profile.talent2.levelA = 16);

        // Index 1 is asked for before index 0 has been bought, so it is out of turn. Node type and
        // level are kept from the first payload.
        player.BeRefused("unlockTalent2", first with { nodeIdx = 1, talentName = "Armorer" });
        player.Succeed("unlockTalent2", first);
        player.BeRefused("unlockTalent2", first);
    }

    [Fact]
    public void Gear_is_equipped_swapped_upgraded_and_salvaged()
    {
        player.Edit(call =>
            call.Profile.AddRewards(
                new Dictionary<string, long>
                {
                    ["G_Pistol"] = 1,
                    ["G_Railgun"] = 1,
                    ["G_Cap"] = 1,
                }
            )
        );
        // Ids are numbered from 1 in the order in which the rewards were added, as the player had
        // no gear before. The checks below depend on that order.
        var (pistol, railgun, cap) = (1L, 2L, 3L);

        // Of the two weapons the railgun is chosen, and the pistol stays unequipped for the
        // exchanges that follow.
        player.Succeed("autoEquipGear", new { squadIdx = 0 });
        Assert.Equal([railgun, cap], player.Profile.GetSquadGears().Select(gear => gear.ID));
        // A pistol does not fit a Ring slot, and in the next call position 5 does not exist.
        player.BeRefused(
            "exchangeGear",
            new
            {
                squadIdx1 = 1,
                slotType = "Ring",
                gearID2 = pistol,
            }
        );
        player.BeRefused(
            "exchangeGear",
            new
            {
                squadIdx1 = 5,
                slotType = "Weapon",
                gearID2 = pistol,
            }
        );
        player.Succeed(
            "exchangeGear",
            new
            {
                squadIdx1 = 1,
                slotType = "Weapon",
                gearID2 = pistol,
            }
        );
        // The railgun is still on position 0 and the pistol now on position 1, so this exchange
        // swaps them instead of leaving position 0 without a weapon.
        player.Succeed(
            "exchangeGear",
            new
            {
                squadIdx1 = 1,
                slotType = "Weapon",
                gearID2 = railgun,
            }
        );
        // Gear is listed position by position: pistol and cap on position 0, then the railgun on
        // position 1.
        Assert.Equal([pistol, cap, railgun], player.Profile.GetSquadGears().Select(gear => gear.ID));

        var weapon = new { squadIdx = 0, slotType = "Weapon" };
        // Refused while position 0 is at level 1 and accepted once it reaches level 2, so the
        // position's level limits its gear slots.
        player.BeRefused("upgradeGearSlot", weapon);
        player.Succeed("upgradeSquadSlot", new { squadIdx = 0 });
        player.Succeed("upgradeGearSlot", weapon);

        // On the empty fifth position the cap is free again.
        player.Succeed(
            "exchangeGear",
            new
            {
                squadIdx1 = 4,
                slotType = "Head",
                gearID2 = cap,
            }
        );
        // The pistol is in use, so the whole call is refused and the cap, which could go, is kept
        // too.
        player.BeRefused("salvageGears", new { gearIds = new[] { cap, pistol } });
        // Naming the cap twice must pay for it once, 5 Cog.
        Assert.Equal(
            5,
            player.Succeed("salvageGears", new { gearIds = new[] { cap, cap } }).rewards!.Resources!["Cog"]
        );
        // Salvaging also empties the slot that still pointed to the cap; a gearID of 0 means none.
        Assert.Equal(0, player.Profile.GetGearSlot(4, GearSlotType.Head).gearID);
    }

    [Fact]
    public void A_gallery_entry_pays_once()
    {
        // The zombie's entry has to be waiting for its reward before it can be claimed, whereas
        // hero 1 needs no preparation.
        player.Edit(call => call.Profile.zGallery["Z_BossAny"] = EnemyEntry.RewardWaiting);
        foreach (
            var (function, payload) in new (string, object)[]
            {
                ("claimHeroGallery", new { heroId = 1 }),
                ("claimZombieGallery", new { zombie = "Z_BossAny" }),
            }
        )
        {
            player.Succeed(function, payload);
            player.BeRefused(function, payload);
        }
        // The two entries pay 30 and 50 gems, and the repeated claims add nothing.
        Assert.Equal(Plenty + 30 + 50, player.Profile.resources["Gem"]);
    }

    /// <summary>
    /// Goes through Succeed, so a refused summon fails the test here. The result keeps the order of
    /// the draw and includes duplicates.
    /// </summary>
    List<HeroData> Summon(string res, int amount, bool isAds = false) =>
        player
            .Succeed<SummonHeroResponse>(
                "summonHeroes",
                new
                {
                    res,
                    amount,
                    isAds,
                }
            )
            .summonedHeroes!;
}
