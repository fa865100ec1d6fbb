namespace Redoubt.Game.Services.Ads;

/// <summary>The offers that can be had for watching an ad.</summary>
public enum RewardedAdsType
{
    NONE,
    Summon,
    ShopGem,
    Energy,
    ArenaTicket,
    GearChest,
    DiscountShopDaily,
    DiscountShopWeekly,
    DiscountShopMonthly,
}
