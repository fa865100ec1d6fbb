/*
 * Checks the discounted price: half of 5 is 2.5 and gives 2, half of 7 is 3.5 and gives 4, and a
 * full discount still leaves the entry, at 0.
 */
namespace Redoubt.Model.Tests.Shop;

public sealed class DailyShopSlotConfigTests
{
    [Theory]
    [InlineData(5, 50, 2)]
    [InlineData(7, 50, 4)]
    [InlineData(7, 0, 7)]
    [InlineData(7, 100, 0)]
    public void A_sale_price_rounds_halves_to_even(long cost, int sale, long expected) =>
        Assert.Equal(expected, new DailyShopSlotConfig { Cost = { ["Gem"] = cost } }.GetCost(sale)["Gem"]);
}
