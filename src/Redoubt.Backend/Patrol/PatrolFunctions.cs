/*
 * Pays out patrol rewards, either by the plain claim or by a quick patrol, and turns the profile's
 * result into the verdict.
 */
namespace Redoubt.Backend.Patrol;

static class PatrolFunctions
{
    const Members Changed = Members.Patrol | Members.Wallet;

    [Function("claimPatrolRewards")]
    static Reply Claim(Call call) => call.Verdict(call.Profile.TryClaimPatrolRewards(), Changed);

    /// <summary>
    /// A missing or empty adsId means the quick patrol without an ad; any other text takes the ad's
    /// route.
    /// </summary>
    [Function("quickPatrol")]
    static Reply QuickPatrol(Call call) =>
        call.Verdict(
            string.IsNullOrEmpty(call.OptionalText("adsId"))
                ? call.Profile.TryQuickPatrol()
                : call.Profile.TryQuickPatrolByAds(),
            Changed
        );

    [Function("quickPatrolByGem")]
    static Reply QuickPatrolByGem(Call call) => call.Verdict(call.Profile.TryQuickPatrolByGem(), Changed);
}
