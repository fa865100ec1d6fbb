/*
 * Checks the two sources of gold in the gold challenge: a seam that pays while a squad stands on
 * it, and a generator whose coins fly to the counter. Place puts either source on slot 1 and
 * connects GoldUI to the counter. The tests then run the fight and read the total from the battle
 * record, whose cap the constructor sets to 50.
 */
using Redoubt.Game.Battle.Gold;

namespace Redoubt.Game.Tests.Battle.Gold;

public sealed class GoldTests : IDisposable
{
    const int Payout = 20;

    readonly Fight fight = new(BattleMode.GoldChallenge);
    readonly Node counter = Kit.Icon("icon_gold").Sized(80).Pin(new(1, 1), -100, -100).Node;

    public GoldTests()
    {
        fight.Map.parameters = new() { ["goldPerSecond"] = Payout };
        fight.Battle.Record.maxGoldReward = 50;
        // Place hands the counter's parent to GoldUI.Init, so the counter needs one before any
        // source is placed.
        counter.SetParent(UIManager.instance.flyIcons.Node);
    }

    long Gold => fight.Battle.Record.goldRewarded;

    [Fact]
    public void A_seam_pays_only_while_a_squad_stands_on_it_and_never_past_the_cap()
    {
        Place(nameof(GoldChallengeSlot)).Require<Airdrop>().Initialization(AirdropType.Fuel, fight.Battle.GetSlot(1)!);
        fight.RunFor(15);
        Assert.Equal(0, Gold);

        // The interval ran on while it stood empty, so the first payout is due at once.
        fight.Hero();
        // Two payouts give 20 and 40. The third would make 60 but is cut to the cap of 50, and the
        // fourth adds nothing.
        foreach (int total in new[] { Payout, 2 * Payout, 50, 50 })
        {
            // Each turn lasts ten seconds and is read halfway, which keeps the check well away
            // from the moment of a payout.
            fight.RunFor(5);
            Assert.Equal(total, Gold);
            fight.RunFor(5);
        }
        Assert.Equal(0, fight.Battle.Record.fuelCollected);
    }

    [Fact]
    public void A_generators_coins_scatter_and_reach_the_counter_before_the_gold_is_added()
    {
        Place(nameof(GoldGenerator));
        fight.Game.RunUntil(() => Stage.FindAll<GoldWorld>().Count(coin => coin.IsRunning) == 20, timeout: 13);
        fight.Game.RunUntil(() => Stage.FindAll<GoldUI>().Any(icon => icon.IsRunning), timeout: 1.2f);
        var icon = Stage.FindAll<GoldUI>().First(icon => icon.IsRunning);
        Assert.True(Vector3.Distance(icon.Node.Position, counter.Rect.WorldCenter) > 500);

        // The icon is all but on the counter by now, yet the record must still read 0, as the gold
        // is added only on arrival.
        fight.RunFor(0.44f);
        Assert.InRange(Vector3.Distance(icon.Node.Position, counter.Rect.WorldCenter), 0, 20);
        Assert.Equal(0, Gold);

        fight.RunFor(1);
        Assert.Equal(Payout, Gold);
        Assert.DoesNotContain(Stage.FindAll<Component>(), part => part is GoldUI or GoldWorld && part.IsRunning);
    }

    public void Dispose() => fight.Dispose();

    Node Place(string source)
    {
        var node = LoadHelper.SpawnVfx(source, fight.Battle.GetSlot(1)!.Node)!;
        fight.Game.Step();
        GoldUI.Init(counter.Parent!, counter);
        return node;
    }
}
