/*
 * Adds a purchase count to an offered pack. DiscountShopData clears its packs on refresh, so the
 * count lasts one period.
 */
namespace Redoubt.Model.Packs;

public sealed class DiscountShopPackData : IAPPackData
{
    public int buyCount;
}
