using Redoubt.Game.Services.Ads;
using Redoubt.Game.Shell.Notices;

namespace Redoubt.Game.Tests.Features;

/// <summary>What the tests of the home screen's features do and check over and over.</summary>
static class PlayerSteps
{
    extension(HeadlessGame game)
    {
        /// <summary>Taps each control in turn, and lets its requests settle.</summary>
        public void TapThrough(params string[] names)
        {
            foreach (var name in names)
            {
                game.Tap(name);
                game.Settle();
            }
        }

        public void TakeRewards()
        {
            game.RunUntilOpen<PopupClaimRewards>();
            game.TapThrough("PopupClaimRewards/Close");
        }

        public void WatchAd(string within)
        {
            game.Tap(within + "/WatchAd");
            game.RunFor(StandInAdOverlay.Seconds + 0.2f);
            game.Settle();
        }

        /// <summary>What the server holds of a resource.</summary>
        public long Holds(string resource) => game.Backend.Profile.resources.Get(resource);

        /// <summary>Whether the badge under a control is lit, once it has had time to follow.</summary>
        public bool IsBadged(string name)
        {
            game.RunFor(1.5f);
            return game.FindAll(name).Exists(node => node.GetInChildren<UINotiIcon>() is not null);
        }

        /// <summary>Once all has settled, the device's copy of the economy's records is the server's.</summary>
        public void AssertSameAsServer()
        {
            game.Settle();
            Assert.Equal(Economy(game.Backend.Profile), Economy(game.Profile));
        }
    }

    static string Economy(GameData profile)
    {
        // A chest's record comes into being when it is first looked at.
        var chests = ConfigManager
            .shopConfig.GearShop.Chests.Select((_, index) => profile.gearShop.GetChest(index))
            .ToList();
        return GameJson.Write(
            new object?[]
            {
                profile.resources.Where(held => held.Value != 0).OrderBy(held => held.Key),
                profile.campaign,
                profile.expChallenge,
                profile.goldChallenge,
                profile.shop,
                profile.dailyShop,
                chests,
                profile.gearShop.adsWatched,
                profile.gears,
                profile.starterPack,
                profile.chaptersPack,
                profile.discountShops,
                profile.quest,
                profile.progression,
                profile.patrol,
                profile.lockedFeatures,
            }
        );
    }
}
