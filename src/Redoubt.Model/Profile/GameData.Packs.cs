/*
 * Keeps the player's offers (starter pack, chapter packs and periodic discount shops) and hands
 * over what is bought from them. OfferPacks creates the records as chapters are reached, while the
 * Update methods take in records from a reply and raise the offer events. TryGrantProduct routes a
 * product id to the handler of its kind, which checks the record, marks the purchase and credits
 * the reward through CreditPack. The starter pack differs: buying it only opens its days, and
 * TryClaimStarterPack pays them.
 */
using Newtonsoft.Json;

namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>A reply has brought a starter pack that can be bought.</summary>
    public event Action? OnStarterPackOffered;

    /// <summary>A reply has brought the pack of this chapter.</summary>
    public event Action<int>? OnChapterPackOffered;

    /// <summary>
    /// This and the two properties below are views of entries in discountShops, which holds the
    /// data; JsonIgnore keeps the views themselves out of the JSON. Assigning null removes the
    /// entry.
    /// </summary>
    [JsonIgnore]
    public DiscountShopData? dailyDiscountShop
    {
        get => GetDiscountShop(DiscountShopData.Daily);
        set => SetDiscountShop(DiscountShopData.Daily, value);
    }

    [JsonIgnore]
    public DiscountShopData? weeklyDiscountShop
    {
        get => GetDiscountShop(DiscountShopData.Weekly);
        set => SetDiscountShop(DiscountShopData.Weekly, value);
    }

    [JsonIgnore]
    public DiscountShopData? monthlyDiscountShop
    {
        get => GetDiscountShop(DiscountShopData.Monthly);
        set => SetDiscountShop(DiscountShopData.Monthly, value);
    }

    /// <summary>
    /// Accepts a null period, so that the product lookups below can pass on the result of PeriodOf
    /// unchecked.
    /// </summary>
    public DiscountShopData? GetDiscountShop(string? period) =>
        period is null ? null : discountShops?.GetValueOrDefault(period);

    public IAPPackData? GetChapterPack(int chapter) => chaptersPack.GetValueOrDefault(chapter);

    public IAPPackData? GetChapterPack(string productId) =>
        chaptersPack.Values.FirstOrDefault(pack => pack.productID == productId);

    public DiscountShopPackData? GetDiscountShopPack(string productId) =>
        GetDiscountShop(IAPProductID.PeriodOf(productId))?.packs.Find(pack => pack.productID == productId);

    public DiscountShopPackData? AddDiscountShopPack(string productId) =>
        GetDiscountShop(IAPProductID.PeriodOf(productId))?.AddPack(productId);

    /// <summary>
    /// A pack without a record counts as never bought: with maxBuyTime 3 that leaves 3, and after
    /// two purchases 1.
    /// </summary>
    public int GetDiscountPurchasesLeft(IAPPackConfig pack) =>
        pack.maxBuyTime - (GetDiscountShopPack(pack.productID)?.buyCount ?? 0);

    public void UpdateStarterPack(StarterPackData? other)
    {
        // Read before the assignment, because afterwards the old state is gone. Only the step from
        // no pack to a buyable one raises the event; replacing one pack with another is silent.
        var isNew = starterPack is null;
        starterPack = other;
        if (isNew && other is { isActive: true, isCanBuy: true })
            OnStarterPackOffered?.Invoke();
    }

    public void UpdateChapterPacks(Dictionary<int, IAPPackData> other)
    {
        // The comparison needs the old dictionary, so the swap comes last; swapped first, the new
        // keys would be compared with themselves and no chapter would be announced.
        foreach (var chapter in other.Keys.Except(chaptersPack.Keys))
            OnChapterPackOffered?.Invoke(chapter);
        chaptersPack = other;
    }

    /// <summary>Starts the next period of each discount shop whose period has ended.</summary>
    public void UpdateDiscountShops()
    {
        if (!IsFeatureUnlocked(FeatureType.DiscountShop))
            return;

        // The index ties the two lists together: discountShopRefreshDays must list its lengths in
        // the order of DiscountShopData.Periods. A period without a shop is skipped.
        for (var period = 0; period < DiscountShopData.Periods.Count; period++)
            GetDiscountShop(DiscountShopData.Periods[period])
                ?.Update(ConfigManager.iapConfig.discountShopRefreshDays[period]);
    }

    /// <summary>Hands over a bought product and returns what it paid; null when it is not on offer to this player.</summary>
    public RewardsData? TryGrantProduct(string productId) =>
        ConfigManager.iapConfig.GetPackConfig(productId) is null ? null
        : productId == IAPProductID.StarterPack ? OnBuyStarterPackSuccess()
        : productId.StartsWith(IAPProductID.ChapterPrefix, StringComparison.Ordinal)
            ? OnBuyChapterPackSuccess(productId)
        : productId.StartsWith(IAPProductID.GemPrefix, StringComparison.Ordinal) ? OnBuyGemPackSuccess(productId)
        : OnBuyDiscountShopPackSuccess(productId);

    /// <summary>Pays every day of the starter pack that has come due.</summary>
    public RewardsData? TryClaimStarterPack()
    {
        if (starterPack is not { isCanClaim: true } pack)
            return null;

        var rewards = new RewardsData();
        // The post-increment pays the day at claimedDay and then moves on. If days 1 and 2 are
        // due, DayRewards[1] and DayRewards[2] are paid and claimedDay ends at 3. The days are
        // gathered in one bundle, so they are credited once.
        while (pack.isCanClaim)
            rewards.AddReward(RewardsData.FromDictionary(pack.DayRewards[pack.claimedDay++]));
        AddRewards(rewards, false, "claim_starter_pack");
        return rewards;
    }

    void SetDiscountShop(string period, DiscountShopData? shop)
    {
        if (shop is null)
            discountShops?.Remove(period);
        else
            (discountShops ??= [])[period] = shop;
    }

    /// <summary>The purchase itself pays nothing: it opens the days for claiming.</summary>
    RewardsData? OnBuyStarterPackSuccess()
    {
        if (starterPack is not { isCanBuy: true } pack)
            return null;

        // The pack leaves the home screen a week after its unlock; the buyer gets that week from today.
        pack.unlockDate = new(Now);
        pack.buyTime = new(Now);
        // Empty rather than null, because null means that the purchase was refused.
        return new();
    }

    RewardsData? OnBuyChapterPackSuccess(string productId)
    {
        if (GetChapterPack(productId) is not { isCanBuy: true } pack)
            return null;

        // Marked before crediting: the "iap_" reason makes AddRewards save the profile, and that
        // save has to include the purchase.
        pack.buyTime = new(Now);
        return CreditPack(productId, "iap_chapter_pack ");
    }

    RewardsData? OnBuyDiscountShopPackSuccess(string productId)
    {
        if (GetDiscountPurchasesLeft(ConfigManager.iapConfig.packs[productId]) <= 0)
            return null;
        // The first purchase in a period has no record yet, so one is added here. The result is
        // still null when the period has no shop, and then nothing is counted or credited.
        if ((GetDiscountShopPack(productId) ?? AddDiscountShopPack(productId)) is not { } pack)
            return null;

        pack.buyCount++;
        pack.buyTime = new(Now);
        return CreditPack(productId, "iap_discount_shop_pack ");
    }

    RewardsData OnBuyGemPackSuccess(string productId) => CreditPack(productId, "iap_gem_pack ");

    /// <summary>
    /// The reason must start with PurchasePrefix. That is what makes AddRewards announce and save a
    /// bundle of gems alone, which it would otherwise treat as too ordinary.
    /// </summary>
    RewardsData CreditPack(string productId, string reason) =>
        AddRewards(ConfigManager.iapConfig.packs[productId].reward, true, reason + productId);

    /// <summary>Makes the offers that the best chapter has earned.</summary>
    void OfferPacks()
    {
        var catalogue = ConfigManager.iapConfig;
        // Can run repeatedly: ??= here and TryAdd below leave existing records alone, so their
        // unlock and purchase dates survive. A missing config makes the comparison false, and no
        // pack is offered.
        if (catalogue.GetPackConfig(IAPProductID.StarterPack)?.unlockChapter <= Level)
            starterPack ??= new() { unlockDate = new(Now) };

        foreach (var pack in catalogue.GetPacksConfigByType(IAPProductID.ChapterPrefix))
            if (pack.unlockChapter <= Level)
                chaptersPack.TryAdd(
                    IAPProductID.ChapterOf(pack.productID),
                    new() { productID = pack.productID, unlockDate = new(Now) }
                );

        if (IsFeatureUnlocked(FeatureType.DiscountShop))
            discountShops ??= DiscountShopData.Periods.ToDictionary(period => period, _ => new DiscountShopData());
    }
}
