using Redoubt.Game.Tests.Battle.Hud;

namespace Redoubt.Game.Tests.Battle.Field;

public sealed class OrderTests
{
    static BattleManager Battle => BattleManager.Instance!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_order_begun_around_a_level_up_is_carried_out_and_the_cards_come_after(bool levelUpFirst)
    {
        using var game = BattleSetUp.Quiet();
        var hero = Battle.unitDefenses[0];
        var (from, to) = (hero.group, Battle.UnitCmdController.Slots.First(IsVacant).Id);
        var lvPerk = Battle.Record.lvPerk;

        if (levelUpFirst)
            LevelUpComes(game);
        game.TapSlot(from);
        if (!levelUpFirst)
            LevelUpComes(game);
        game.RunFor(1);
        Assert.False(game.IsOpen<PerkPopup>());
        game.TapSlot(to);

        Assert.Equal((to, 1), (hero.group, Battle.Record.squadMoved));
        game.RunUntilOpen<PerkPopup>();
        Assert.Equal(lvPerk + 1, Battle.Record.lvPerk);
        game.PickCard();
        Assert.Equal(MatchState.Playing, Battle.State);
    }

    /// <summary>A kill fills the bar, and its level-up begins to slow the fight.</summary>
    static void LevelUpComes(HeadlessGame game)
    {
        game.Run.Bind();
        Battle.Record.expPerk = ConfigManager.gameCfg.expLevelUps[Battle.Record.lvPerk - 1];
        Battle.Node.Require<PerkLevelUpListener>().OnExpPerkChanged(0);
        game.Step(2);
    }

    static bool IsVacant(SlotDefense slot) =>
        slot.spawn && !slot.HasDefendPoint() && Battle.GetGroup(slot.Id).Count == 0;
}
