/*
 * Holds wallet and reward bundle to the range of a long. An overflowing change must throw, not
 * wrap round. Amounts are read back afterwards, so a store before the throw would fail too.
 */
namespace Redoubt.Model.Tests.Wallet;

public sealed class WalletLimitTests
{
    /// <summary>
    /// The first two sums miss the range by one, at either end; the last starts from an ordinary
    /// small balance.
    /// </summary>
    public static TheoryData<long, long> PastTheLimit =>
        new()
        {
            { long.MaxValue - 1, 2 },
            { long.MinValue + 1, -2 },
            { -1, long.MinValue },
        };

    [Theory, MemberData(nameof(PastTheLimit))]
    public void A_change_past_what_the_wallet_holds_fails_and_changes_nothing(long held, long change)
    {
        var wallet = new ResourcesData { ["Gold"] = held };
        var bundle = new RewardsData();
        bundle.AddResources("Gold", held);

        Assert.Throws<OverflowException>(() => wallet.Add("Gold", change, null));
        Assert.Throws<OverflowException>(() => bundle.AddResources("Gold", change));
        Assert.Equal(held, wallet.Get("Gold"));
        Assert.Equal(held, bundle.Resources!["Gold"]);
    }

    [Fact]
    public void A_spend_of_the_smallest_amount_cannot_turn_into_a_credit()
    {
        var wallet = new ResourcesData { ["Gem"] = 5 };

        // Negating long.MinValue overflows, as long has no positive counterpart for it.
        Assert.Throws<OverflowException>(() => wallet.Spend("Gem", long.MinValue));
        Assert.Equal(5, wallet.Get("Gem"));
    }
}
