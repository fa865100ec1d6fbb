using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

/// <summary>The ad buttons where they have least room.</summary>
static class AdButtonShots
{
    /// <summary>The free draw is spent, so its place holds the priced one, and the ad's draw is ready.</summary>
    [GalleryShot]
    static IDisposable HomePageSummon_AdBesidePrice()
    {
        var game = HeadlessGame.PlayedIn(profile =>
        {
            profile.summon.summoned = 3;
            profile.summon.freeDate = new(GameData.Now.AddHours(6));
            profile.resources.Set(ConfigManager.summonConfig.ticket, 0);
        });
        game.Tap("Tabs/Summon");
        game.RunFor(1.6f);
        return game;
    }
}
