/*
 * Follows one patrol popup through a stash claim and quick patrols paid by ad, energy and gems,
 * then checks the totals held by the server.
 */
namespace Redoubt.Game.Tests.Features.Patrol;

public sealed class PatrolPopupTests
{
    const int GoldPerHour = 460;

    [Fact]
    public void The_stash_grows_in_view_and_quick_patrols_pay_by_ad_by_energy_and_by_gem()
    {
        using var game = HeadlessGame.PlayedIn();
        var (gold, gems) = (game.Holds("Gold"), game.Holds("Gem"));
        game.TapThrough("Patrol");
        Assert.Empty(game.FindAll("PopupPatrol/btn_claim"));

        game.Skip(TimeSpan.FromHours(3));
        game.TapThrough("PopupPatrol/btn_claim");
        game.TakeRewards();
        game.WatchAd("PopupPatrol");
        game.TakeRewards();
        foreach (var quick in (string[])["QuickByEnergy", "QuickByGem", "QuickByGem"])
        {
            game.TapThrough(quick);
            game.TakeRewards();
        }

        // The hours are 3 from the stash, 2 for the ad, 2 for energy and 6 for each gem patrol: 19
        // × 460 = 8,740 gold. The second gem patrol costs 120 instead of 80.
        Assert.Equal(
            (gold + (3 + 2 + 2 + 6 + 6) * GoldPerHour, gems - 80 - 120),
            (game.Holds("Gold"), game.Holds("Gem"))
        );
        // An ad watched for a patrol must not be reported as a daily shop ad.
        Assert.Empty(game.Backend.Calls("watchAdsDailyShop"));
        game.AssertSameAsServer();
    }
}
