/*
 * Upgrades squad slots, stars up heroes and arranges heroes in squads. The two upgrades count
 * towards quests only after the profile has accepted them, since a refusal returns first. The two
 * arrangements simply answer with the profile's result.
 */
namespace Redoubt.Backend.Squad;

static class SquadFunctions
{
    [Function("upgradeSquadSlot")]
    static Reply UpgradeSquadSlot(Call call)
    {
        if (!call.Profile.TryUpgradeSquadSlot(call.Int("squadIdx")))
            return call.Refused(Members.SquadSlots | Members.Wallet);

        // The upgrade is made to a squad slot, but the quest it counts for is UpgradeHero.
        call.Profile.CountAction(QuestTaskType.UpgradeHero);
        return call.Done();
    }

    [Function("starUpHero")]
    static Reply StarUpHero(Call call)
    {
        if (!call.Profile.TryStarUp(call.OwnedHero("heroId")))
            return call.Refused(Members.Heroes | Members.Wallet);

        call.Profile.CountAction(QuestTaskType.StarUpHero);
        return call.Done();
    }

    [Function("updateHeroesInSquad")]
    static Reply UpdateHeroesInSquad(Call call) =>
        call.Answer(call.Profile.TryAssignHeroes(call.Json<Dictionary<int, long>>("heroIds")), Members.SquadSlots);

    [Function("swapHeroesInSquad")]
    static Reply SwapHeroesInSquad(Call call) =>
        call.Answer(call.Profile.TrySwapHeroes(call.Long("heroIdA"), call.Long("heroIdB")), Members.SquadSlots);
}
