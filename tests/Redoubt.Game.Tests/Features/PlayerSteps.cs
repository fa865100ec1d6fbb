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
    }
}
