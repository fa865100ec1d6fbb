/*
 * Checks the path of a purchase, in which Buy gets a receipt and confirmIAPProduct turns it into
 * rewards. The tests cover whose receipt counts, how often a pack is sold and how a starter pack
 * pays by the day. xUnit creates the class anew for each case, so each has its own backend, and
 * time passes only when a test advances the clock.
 */
namespace Redoubt.Backend.Tests.Packs;

public sealed class PackTests : IDisposable
{
    const string Confirm = "confirmIAPProduct";

    readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_receipt_is_honoured_once_for_its_own_buyer_and_product()
    {
        var player = backend.NewVeteran(gems: 0);
        var receipt = player.Buy("gem1");

        // The wrong buyer, the wrong product and the altered receipts come first, so the success
        // after them also shows that a refused attempt does not use up the receipt.
        backend.NewVeteran().BeRefused(Confirm, new { productId = "gem1", receipt });
        player.BeRefused(Confirm, new { productId = "gem6", receipt });
        player.BeRefused(Confirm, new { productId = "gem1", receipt = receipt + "0" });
        player.BeRefused(Confirm, new { productId = "gem1", receipt = "" });
        Assert.Equal(80, player.Succeed(Confirm, new { productId = "gem1", receipt }).rewards!.Resources!["Gem"]);
        // The repeat is refused with alreadyHonoured set, which tells it apart from the other
        // refusals, and the balance stays at 80.
        Assert.True((bool)player.BeRefused(Confirm, new { productId = "gem1", receipt })["alreadyHonoured"]!);
        Assert.Equal(80, player.Holds("Gem"));
    }

    [Theory]
    [InlineData("starterpack", 1)]
    [InlineData("chapter5", 1)]
    [InlineData("chapter7", 0)]
    [InlineData("discountshopweekly1", 2)]
    [InlineData("nosuchpack", 0)]
    public void A_pack_is_sold_only_as_often_as_it_is_offered(string productId, int times)
    {
        // The veteran's best chapter is 6, and so chapter5 is sold once and chapter7 not at all.
        var player = backend.NewVeteran();
        for (var bought = 0; bought < times; bought++)
            player.Succeed(Confirm, new { productId, receipt = player.Buy(productId) });
        // The receipt is new, so the refusal comes from the pack's limit. The missing
        // alreadyHonoured flag confirms that.
        Assert.Null(player.BeRefused(Confirm, new { productId, receipt = player.Buy(productId) })["alreadyHonoured"]);
    }

    [Fact]
    public void A_starter_pack_bought_late_pays_each_day_once_and_missed_days_together()
    {
        var player = backend.NewVeteran(gems: 0);
        player.BeRefused("claimStarterPack", new { dayIdx = 1 });
        // Six days pass before the purchase, yet day 2 is refused right after it: the pack's days
        // count from the purchase, not from the sign-up.
        backend.Clock.Advance(TimeSpan.FromDays(6));
        player.Succeed(Confirm, new { productId = "starterpack", receipt = player.Buy("starterpack") });
        player.BeRefused("claimStarterPack", new { dayIdx = 2 });
        Assert.Equal(0, player.Holds("Gem"));
        player.UseUp(1, "claimStarterPack", new { dayIdx = 1 });
        Assert.Equal(600, player.Holds("Gem"));

        backend.Clock.Advance(TimeSpan.FromDays(4));
        using (backend.Scope())
            Assert.True(player.Profile.starterPack!.isActive);
        // Day 2 was never claimed, so this one claim pays for it as well: 600 gems from day 1 and
        // 1200 now make 1800.
        player.UseUp(1, "claimStarterPack", new { dayIdx = 3 });
        Assert.Equal(1800, player.Holds("Gem"));
    }
}
