/*
 * Claims a progression mission by its index or ranks the player up. Both turn the profile's result
 * into a verdict, and a mission needs the progression feature unlocked.
 */
namespace Redoubt.Backend.Progression;

static class ProgressionFunctions
{
    [Function("claimProgressionMission")]
    static Reply ClaimMission(Call call)
    {
        call.RequireUnlocked(FeatureType.Progression);
        return call.Verdict(
            call.Profile.TryClaimProgressionMission(call.Int("missionIdx")),
            Members.Progression | Members.Wallet
        );
    }

    [Function("rankUpProgression")]
    static Reply RankUp(Call call) => call.Verdict(call.Profile.TryRankUp(), Members.Progression);
}
