/*
 * Claims gallery rewards for a hero, named by its numeric id, or for an enemy, named by a text.
 * Each needs its own gallery feature unlocked, and a null from the profile answers as a failure.
 */
namespace Redoubt.Backend.Gallery;

static class GalleryFunctions
{
    [Function("claimHeroGallery")]
    static Reply ClaimHero(Call call)
    {
        call.RequireUnlocked(FeatureType.HeroGallery);
        return call.Answer(
            call.Profile.TryClaimHeroGallery(call.Long("heroId")) is not null,
            Members.Heroes | Members.Wallet
        );
    }

    [Function("claimZombieGallery")]
    static Reply ClaimEnemy(Call call)
    {
        call.RequireUnlocked(FeatureType.EnemyGallery);
        return call.Answer(
            call.Profile.TryClaimEnemyGallery(call.Text("zombie")) is not null,
            Members.ZGallery | Members.Wallet
        );
    }
}
