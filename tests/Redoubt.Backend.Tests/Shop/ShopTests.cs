/*
 * Checks what the shop sells, at what price and how often. The first test sends single bad
 * requests from a new veteran, and BeRefused makes sure that they leave the profile as it was. The
 * others buy, reroll or draw in a known state and compare the balances with sums worked out from
 * NewVeteran's amounts.
 */
namespace Redoubt.Backend.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// The cases cover indexes outside the lists, counts of 0, -1 and 11, resources that an item is
    /// not sold for, and a reroll turn that skips ahead. A refusal must still carry the player's
    /// resources, which the assertion reads from the reply.
    /// </summary>
    [Theory]
    [InlineData("buyGemPack", """{"index":0}""")]
    [InlineData("buyGoldPack", """{"index":-1}""")]
    [InlineData("buyGoldPack", """{"index":3}""")]
    [InlineData("buyResources", """{"res":"Gem"}""")]
    [InlineData("buyResourcesByAds", """{"res":"Gem"}""")]
    [InlineData("buyDailyShop", """{"slot":6,"index":0}""")]
    [InlineData("buyDailyShop", """{"slot":0,"index":999}""")]
    [InlineData("refreshDailyShop", """{"turn":3,"isNewDay":false}""")]
    [InlineData("openGearChest", """{"index":1,"res":"Gem","count":0}""")]
    [InlineData("openGearChest", """{"index":1,"res":"Gem","count":-1}""")]
    [InlineData("openGearChest", """{"index":1,"res":"Gem","count":11}""")]
    [InlineData("openGearChest", """{"index":1,"res":"Gold","count":1}""")]
    [InlineData("openGearChest", """{"index":1,"res":"KeyFine","count":1}""")]
    [InlineData("openGearChest", """{"index":1,"res":null,"count":10}""")]
    [InlineData("openGearChest", """{"index":0,"res":"ads","count":10}""")]
    [InlineData("openGearChest", """{"index":2,"res":"ads","count":1}""")]
    [InlineData("openGearChest", """{"index":0,"res":null,"count":1}""")]
    [InlineData("cheatUser", """{"func":"addResources","params":"1"}""")]
    public void Nothing_is_given_for_nothing(string function, string payload) =>
        Assert.NotNull(backend.NewVeteran().BeRefused(function, JObject.Parse(payload))["gameData"]!["resources"]);

    [Fact]
    public void An_offer_is_sold_at_its_sale_price_up_to_its_limit()
    {
        var player = backend.NewVeteran();
        // Puts a known offer in the slot, because the price and limit checked below would
        // otherwise depend on what the shop had rolled.
        player.Edit(call =>
            call.Profile.dailyShop.slots[2] = new()
            {
                index = 6,
                sale = 30,
                rewards = RewardsData.FromDictionary(new Dictionary<string, long> { ["SummonTicket"] = 1 }),
            }
        );
        // Read before buying, so the check does not depend on how many tickets an account starts
        // with.
        var tickets = player.Holds("SummonTicket");

        player.UseUp(2, "buyDailyShop", new { slot = 2, index = 6 });

        Assert.Equal(tickets + 2, player.Holds("SummonTicket"));
        // Two sales at 189 gems cost 378 and leave 9622. The same 378 must be counted as gems
        // used.
        Assert.Equal(10_000 - 2 * 189, player.Holds("Gem"));
        Assert.Equal(2 * 189, player.Counted(QuestTaskType.UseGem));
    }

    [Fact]
    public void Rerolls_grow_dearer_and_a_false_new_day_rolls_nothing()
    {
        var player = backend.NewVeteran();
        var list = GameJson.Write(player.Profile.dailyShop);
        // The clock has not moved, so the claim of a new day is false: the call succeeds but must
        // return the same list. It also uses up no turn, since turn 0 is accepted afterwards.
        var fetched = player.Succeed("refreshDailyShop", new { turn = 0, isNewDay = true });
        Assert.Equal(list, GameJson.Write(fetched.gameData!.dailyShop));

        for (var turn = 0; turn < 5; turn++)
            player.Succeed("refreshDailyShop", new { turn, isNewDay = false });
        player.BeRefused("refreshDailyShop", new { turn = 5, isNewDay = false });
        // The five rerolls cost 20, 40, 60, 60 and 60 gems, 240 in all, and leave 9760. The sixth
        // was refused for its number and not for lack of gems.
        Assert.Equal(10_000 - 20 - 40 - 3 * 60, player.Holds("Gem"));
    }

    [Fact]
    public void Keys_are_not_offered_before_there_is_gear()
    {
        var player = backend.NewPlayer();
        // Twenty days give twenty lists to look at, since a single one could lack keys by chance.
        // Six different indexes in each show that no offer appears twice.
        for (var day = 0; day < 20; day++)
        {
            backend.Clock.Advance(TimeSpan.FromDays(1));
            var slots = player.Succeed("getUserInfo").gameData!.dailyShop.slots;
            Assert.Equal(6, slots.DistinctBy(slot => slot.index).Count());
            Assert.DoesNotContain(slots, slot => slot.rewards.GetFirstItem() is "KeyFine" or "KeyGold");
        }
    }

    [Fact]
    public void No_ten_openings_in_a_row_miss_the_guaranteed_rarity()
    {
        var player = backend.NewVeteran(gems: 100_000);
        // Ten calls of ten openings give 100 pieces in the order in which they were drawn.
        var drawn = Enumerable
            .Range(0, 10)
            .SelectMany(_ =>
                player
                    .Succeed<OpenGearChestResponse>(
                        "openGearChest",
                        new
                        {
                            index = 2,
                            res = "Gem",
                            count = 10,
                        }
                    )
                    .gearsData!
            )
            .ToList();

        // The profile must hold the same pieces in the same order as the replies, with nothing
        // else among them.
        Assert.Equal(drawn.Select(gear => gear.ID), player.Profile.gears.Select(gear => gear.ID));
        Assert.Equal(100_000 - 100 * 260, player.Holds("Gem"));
        // The 91 windows start at 0 to 90, and many of them span two calls, so the guarantee has
        // to be remembered from one call to the next.
        for (var first = 0; first <= 90; first++)
            Assert.Contains(drawn[first..(first + 10)], gear => gear.rarity >= Rarity.Legend);
        // Ten windows side by side already force at least 10 such pieces. The upper bound catches
        // a chest that gives them far too often.
        Assert.InRange(drawn.Count(gear => gear.rarity >= Rarity.Legend), 10, 30);
    }
}
