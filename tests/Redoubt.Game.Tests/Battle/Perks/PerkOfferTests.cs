/*
 * Tests which perks are offered and how experience leads to an offer. Most tests first swap the
 * shipped perk table for a few made-up perks through OnlyPerks, after the Fight field has been
 * built. They then either draw straight from PerkDataHelper or feed experience to the battle's
 * PerkLevelUpListener and read the levels from the battle record. The last test keeps the shipped
 * table and plays through the interface, since it needs real cards to tap.
 */
namespace Redoubt.Game.Tests.Battle.Perks;

public sealed class PerkOfferTests : IDisposable
{
    readonly Fight fight = new();

    public void Dispose() => fight.Dispose();

    BattleData Record => fight.Battle.Record;

    [Fact]
    public void An_offer_holds_only_what_the_squad_can_still_take()
    {
        OnlyPerks(
            new()
            {
                codeName = "P_Any",
                weight = 1,
                lvMax = 2,
            },
            new()
            {
                codeName = "P_Own",
                weight = 1,
                unitFilter = ["H_Striker"],
            },
            new()
            {
                codeName = "P_Absent",
                weight = 1,
                unitFilter = ["H_Ironmatriarch"],
            },
            new() { codeName = "P_Never", weight = 0 },
            new() { codeName = "P_Summon_H_Striker", weight = 1 },
            new() { codeName = "P_Summon_H_Ironmatriarch", weight = 1 },
            new() { codeName = "P_Summon_H_Prophet", weight = 1 }
        );
        // Makes a squad of Striker and Trailhunter. P_Any stands at level 1 of 2 for the first, so
        // level 2 is still on offer, and at its top for the second, so nothing is.
        Record.perkCollections =
        [
            new("P_Summon_H_Striker", 1, null),
            new("P_Summon_H_Trailhunter", 1, null),
            new("P_Any", 1, "H_Striker"),
            new("P_Any", 2, "H_Trailhunter"),
        ];

        // P_Absent belongs to a hero outside the squad and P_Never has no weight, so neither may
        // appear.
        SelectPerksEvent[] upgrades = [new("P_Any", 2, "H_Striker"), new("P_Own", 1, "H_Striker")];
        Assert.Equal(upgrades, Draw(includeSummon: false));
        Assert.Equal([.. upgrades, new("P_Summon_H_Ironmatriarch", 1, null)], Draw(includeSummon: true));

        // Asks for nine, more than can be offered, so the draw gives up all it has. Sorting by
        // code then hides the random order.
        IEnumerable<SelectPerksEvent> Draw(bool includeSummon) =>
            PerkDataHelper.SelectRandomPerks(9, Record, includeSummon).OrderBy(offer => offer.perkCodeName);
    }

    [Fact]
    public void An_arena_side_draws_each_of_its_heroes_own_perks_once()
    {
        OnlyPerks(
            new()
            {
                codeName = "P_Had",
                weight = 1,
                unitFilter = ["H_Rook"],
            },
            new()
            {
                codeName = "P_New",
                weight = 1,
                unitFilter = ["H_Rook"],
            },
            new() { codeName = "P_Weightless", unitFilter = ["H_Rook"] },
            new() { codeName = "P_Any", weight = 1 }
        );

        // Three are asked for and one comes back: P_Had is already held, P_Weightless has no
        // weight, and P_Any is not the hero's own.
        var picks = PerkDataHelper.SelectRandomPerksForTeam(3, ["H_Rook"], [new("P_Had", 1, "H_Rook")]);

        Assert.Equal([new("P_New", 1, "H_Rook")], picks);
    }

    [Fact]
    public void Experience_gives_one_level_for_each_kill_up_to_the_cap_and_an_empty_offer_plays_on()
    {
        // With an empty table a level-up has nothing to offer. The thresholds below are 10, 20 and
        // 30 for levels and 60 in total for an airdrop, with 15 percent extra experience.
        OnlyPerks();
        (ConfigManager.gameCfg.expLevelUps, ConfigManager.gameCfg.expAirdrops, Record.expPlus) = (
            [10, 20, 30],
            [60],
            15
        );
        var listener = fight.Battle.Node.Require<PerkLevelUpListener>();

        listener.OnExpPerkChanged(50);
        // 50 plus 15 percent is 57.5, cut to 57. The first level costs 10, which leaves 47. That
        // would pay for the next level as well, but one kill gives one level.
        Assert.Equal((2, 47, 0), (Record.lvPerk, Record.expPerk, Record.lvAirdrop));
        listener.OnExpPerkChanged(7);
        listener.OnExpPerkChanged(1000);
        fight.RunFor(2);

        // 7 becomes 8, so the total is 65 and the level 3. That is the cap, and the 1000 that
        // follows adds nothing. 65 has also passed the 60 for the airdrop.
        Assert.Equal((3, 65), (Record.lvPerk, Record.expTotal));
        Assert.Equal(6, fight.Battle.airdrops.Single().Slot!.Id);
        Assert.Equal((MatchState.Playing, 1), (fight.Battle.State, Time.Scale));
    }

    [Fact]
    public void The_experience_bar_moves_on_after_a_pick_from_a_rerolled_offer()
    {
        (Record.freeReroll, ConfigManager.gameCfg.expLevelUps) = (1, [10, 20, 30]);
        // Ten points meet the first threshold exactly and open the offer.
        fight.WithHud().Battle.Node.Require<PerkLevelUpListener>().OnExpPerkChanged(10);
        fight.RunFor(2);

        fight.Game.Tap("FreeReroll");
        fight.RunFor(2);
        fight.Game.Tap("Card");
        // The battle returns to Playing once the pick is done; the level label is read after that.
        fight.Game.RunUntil(() => fight.Battle.State == MatchState.Playing, timeout: 3);

        Assert.True(fight.Game.Shows("Lv.2"));
    }

    static void OnlyPerks(params PerkConfig[] perks)
    {
        // Empties the shared table in place. Without arguments it stays empty.
        ConfigManager.perksConfig.Clear();
        foreach (var perk in perks)
            ConfigManager.perksConfig[perk.codeName] = perk;
    }
}
