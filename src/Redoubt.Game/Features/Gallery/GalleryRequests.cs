/*
 * Handles both ends of a gallery claim: the Request methods run a command, and that command's
 * Predict calls back into the matching Predict method here. Those try the claim on the profile
 * and, if it yields rewards, log it.
 */
namespace Redoubt.Game.Features.Gallery;

public static class GalleryRequests
{
    extension(GameData data)
    {
        // An unknown hero name returns false without running a command.
        public bool RequestClaimHeroGalleryReward(string heroName) =>
            data.GetHeroByName(heroName) is { } hero && CommandDispatcher.Run(new ClaimHeroGalleryCommand(hero.id));

        public bool RequestClaimEnemyGalleryReward(string id) =>
            CommandDispatcher.Run(new ClaimEnemyGalleryRewardCommand(id));

        public bool ClaimHeroGalleryPredict(long heroId)
        {
            // Null means that nothing was claimed, so the method returns false before any event is
            // logged.
            if (data.TryClaimHeroGallery(heroId) is not { } rewards)
                return false;

            AnalyticsManager.LogEvent(
                "claim_hero_gallery_reward",
                "chapter",
                data.Level,
                "rewards",
                GameJson.Write(rewards)
            );
            TidewellManager.LogEventCollect(rewards, "direct_widget", "gallery", "squad", 0);
            return true;
        }

        public bool ClaimEnemyGalleryRewardPredict(string id)
        {
            if (data.TryClaimEnemyGallery(id) is not { } rewards)
                return false;

            // The event takes only the Resources of these rewards, while the collect call below
            // gets the whole object.
            AnalyticsManager.LogEvent(
                "claim_zombie_gallery_reward",
                "chapter",
                data.Level,
                "rewards",
                GameJson.Write(rewards.Resources)
            );
            TidewellManager.LogEventCollect(rewards, "direct_widget", "gallery", "zombie", 0);
            return true;
        }
    }
}
