/*
 * Tests how a battle record books the perks a player picks. The constructor enters a model scope
 * with a host that collects logged errors, feeds a three-perk table to the config loader, and
 * listens to the record. The tests then add picks and compare the hero levels, the list of current
 * perks, the full pick history and the log.
 */
namespace Redoubt.Model.Tests.Battle;

public sealed class BattleDataTests : IDisposable
{
    readonly List<string> errors = [];
    readonly ModelScope.Entry scope;
    readonly BattleData record = new();
    readonly List<SelectPerksEvent> heard = [];

    public BattleDataTests()
    {
        scope = new ModelScope { Profile = new(), Host = new Host(errors) }.Enter();
        // Must be set before ReadBattleConfig, which fetches its tables by name through it.
        ConfigManager.loadConfigFunc = name =>
            name switch
            {
                "perk" => "{ P_Own: {unitFilter: ['H_A']}, P_Squad: {}, P_Summon_H_A: {} }",
                "game" => "{inventoryItems: {}}",
                _ => "{}",
            };
        ConfigManager.ReadBattleConfig();
        record.OnPerkAdded += heard.Add;
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_heros_own_perks_count_for_that_hero_once_it_is_summoned_and_a_squad_perk_for_nobody()
    {
        record.AddPerk(new("P_Summon_H_A", 1, null));
        record.AddPerk(new("P_Own", 1, "H_A"));
        record.AddPerk(new("P_Squad", 1, "H_A"));
        record.AddPerk(new("P_Own", 2, "H_A"));
        record.AddPerk(new("P_Summon_H_A", 1, null));

        // The summon enters the hero and the two own perks raise it to 2. The squad perk adds
        // nothing although it names the hero, and the second summon does not reset the level.
        Assert.Equal(new Dictionary<string, int> { ["H_A"] = 2 }, record.herosLevels);
        // One entry per perk, with the latest pick at the end: picking P_Own again moves it behind
        // P_Squad, then the second summon goes last. The history in selectedPerks keeps all five.
        Assert.Equal(["P_Squad", "P_Own", "P_Summon_H_A"], record.perkCollections.Select(pick => pick.perkCodeName));
        Assert.Equal(2, record.perkCollections.Single(pick => pick.perkCodeName == "P_Own").lv);
        Assert.Equal(5, record.selectedPerks.Count);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("P_Own", "H_A", "was never summoned")]
    [InlineData("P_Own", null, "was never summoned")]
    [InlineData("P_Gone", "H_A", "not in the perk table")]
    public void A_pick_that_cannot_be_booked_still_stands_and_is_logged(string perk, string? hero, string reason)
    {
        // No summon comes first, so H_A is unknown here. The pick is still listed and announced,
        // but the levels and the history stay empty and one error is logged.
        record.AddPerk(new(perk, 1, hero));

        Assert.Equal([new SelectPerksEvent(perk, 1, hero)], record.perkCollections);
        Assert.Equal(record.perkCollections, heard);
        Assert.Empty(record.herosLevels);
        Assert.Empty(record.selectedPerks);
        Assert.Contains(reason, Assert.Single(errors));
    }

    sealed class Host(List<string> errors) : ModelHost
    {
        public override void LogError(string message) => errors.Add(message);
    }
}
