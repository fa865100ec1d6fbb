/*
 * Sells resources, gold packs, daily offers and gear chests. Most functions hand their arguments
 * to the profile and turn its result into a verdict. A gear chest takes two steps instead: the
 * profile takes the payment, then the gear is drawn here, piece by piece.
 */
namespace Redoubt.Backend.Shop;

static class ShopFunctions
{
    const Members ResourceOffer = Members.Shop | Members.Wallet;
    const Members DailyOffer = Members.DailyShop | Members.Wallet;
    const Members Chest = Members.GearShop | Members.Wallet;

    [Function("buyResources")]
    static Reply BuyResources(Call call) => call.Verdict(call.Profile.TryBuyResources(call.Text("res")), ResourceOffer);

    [Function("buyResourcesByAds")]
    static Reply BuyResourcesByAds(Call call) =>
        call.Verdict(call.Profile.TryClaimResourcesByAds(call.Text("res")), ResourceOffer);

    [Function("buyGoldPack")]
    static Reply BuyGoldPack(Call call) => call.Verdict(call.Profile.TryBuyGoldPack(call.Int("index")), Members.Wallet);

    /// <summary>This would hand out gems for nothing; they are sold through the store.</summary>
    [Function("buyGemPack")]
    static Reply BuyGemPack(Call call) => call.Refused(Members.Wallet);

    /// <summary>The catch-up has already rolled a new day's list, so asking for one only fetches it.</summary>
    [Function("refreshDailyShop")]
    static Reply RefreshDailyShop(Call call) =>
        call.Verdict(
            call.Bool("isNewDay")
                || (call.Int("turn") == call.Profile.dailyShop.refreshTurn && call.Profile.TryRefreshDailyShop()),
            DailyOffer
        );

    [Function("buyDailyShop")]
    static Reply BuyDailyOffer(Call call)
    {
        // A slot number outside the list gives null instead of throwing, and the test below turns
        // that into a failed purchase.
        var slot = call.Profile.dailyShop.slots.ElementAtOrDefault(call.Int("slot"));
        // The request must name both the slot and the index it expects there. If slot 2 now holds
        // index 7 and the request says 5, nothing is bought, so a player doesn't pay for an offer
        // that has replaced the one they saw.
        return call.Verdict(slot?.index == call.Int("index") && call.Profile.TryBuyDailyOffer(slot), DailyOffer);
    }

    [Function("watchAdsDailyShop")]
    static Reply ClaimDailyAdOffer(Call call) => call.Verdict(call.Profile.TryClaimDailyAdOffer(), DailyOffer);

    [Function("openGearChest")]
    static Reply OpenGearChest(Call call)
    {
        var profile = call.Profile;
        var (index, count) = (call.Int("index"), call.Int("count"));
        // Payment stands last, so a player without the gear feature isn't charged. Once it
        // succeeds the whole count is paid for, and the draws must follow.
        if (
            !profile.IsFeatureUnlocked(FeatureType.Gear)
            || !profile.TryPayForGearChest(index, call.OptionalText("res"), count)
        )
            return call.Refused(Chest);

        var drawn = new List<GearData>();
        while (drawn.Count < count)
        {
            // Rarity is drawn anew for each piece, and the gear is then picked within it. The
            // reply lists what AddGear returns, not the object passed in.
            var rarity = profile.DrawChestRarity(index);
            drawn.Add(profile.AddGear(new() { name = ConfigManager.GetRandomGear(rarity), rarity = rarity }));
        }

        return call.Done(Chest).With("gearIdx", index).With("gearsData", drawn);
    }
}
