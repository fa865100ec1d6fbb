using Redoubt.Harness;

namespace Redoubt.Game.Tests.Play;

public sealed class TacticsTests
{
    /// <summary>
    /// On the cross-shaped fort a thumper lobs over the south wall at the saints by the gate, who cannot reach it, while
    /// the sharpshooters behind them cannot see it.
    /// </summary>
    [Fact]
    public void A_group_that_is_hurt_by_an_enemy_nobody_answers_trades_places_with_the_one_that_reaches_farthest()
    {
        using var fight = new Fight(map: "Campaign_12").WithHud();
        fight.Group("H_Armorsaint", slot: 14);
        fight.Group("H_Phantom", slot: 9);
        var thumper = fight.Zombie("Z_Thumper", 4.4f, -11.9f);
        fight.RunFor(6);
        Assert.Contains(fight.Battle.GetGroup(14), saint => Fight.Wounds(saint) > 0);

        Assert.Equal((9, 14), Tactics.NextOrder(fight.Battle));
        new BattlePlayer(fight.Game).Order(9, 14);
        fight.Game.RunUntil(() => thumper.IsDead, timeout: 30);

        Assert.Equal("H_Phantom", fight.Battle.GetGroup(14)[0].CodeName);
        Assert.Null(Tactics.NextOrder(fight.Battle));
    }
}
