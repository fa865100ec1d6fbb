/*
 * Confirms product purchases and pays out the starter pack. A purchase is first reduced to a
 * ReceiptCheck, and only Fresh goes on to grant the product.
 */
namespace Redoubt.Backend.Packs;

static class PackFunctions
{
    const Members Packs = Members.StarterPack | Members.ChaptersPack | Members.DiscountShops | Members.Wallet;

    [Function("confirmIAPProduct")]
    static Reply ConfirmPurchase(Call call)
    {
        var (productId, receipt) = (call.Text("productId"), call.Text("receipt"));
        // An ad deal has a configured price of zero or less and also a period; a product without a
        // config matches neither and needs its receipt redeemed.
        var isAdDeal =
            ConfigManager.iapConfig.GetPackConfig(productId) is { price: <= 0 }
            && IAPProductID.PeriodOf(productId) is not null;
        return (isAdDeal ? ReceiptCheck.Fresh : call.Redeem(productId, receipt)) switch
        {
            ReceiptCheck.Fresh => call.Verdict(call.Profile.TryGrantProduct(productId), Packs),
            ReceiptCheck.AlreadyHonoured => call.Refused(Packs)
                .With(nameof(ConfirmIAPProductResponse.alreadyHonoured), true),
            _ => call.Refused(Packs),
        };
    }

    /// <summary>"dayIdx" is how many days the client takes to be due; the server's own clock decides what is paid.</summary>
    [Function("claimStarterPack")]
    static Reply ClaimStarterPack(Call call)
    {
        // Without a starter pack the comparison is with null and so false. Asking for day 3 when
        // DaysDue is 2 fails as well.
        var isDue = call.Int("dayIdx", min: 1) <= call.Profile.starterPack?.DaysDue;
        return call.Verdict(isDue ? call.Profile.TryClaimStarterPack() : null, Members.StarterPack | Members.Wallet);
    }
}
