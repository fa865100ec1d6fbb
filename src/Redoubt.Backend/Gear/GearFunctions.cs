/*
 * Equips, exchanges, upgrades and salvages gear by handing the request's arguments to the profile.
 * Each function requires the gear feature first, so a locked account gets no further than that
 * check.
 */
namespace Redoubt.Backend.Gear;

static class GearFunctions
{
    [Function("autoEquipGear")]
    static Reply AutoEquipGear(Call call)
    {
        call.RequireUnlocked(FeatureType.Gear);
        return call.Answer(call.Profile.TryAutoEquipGear(call.Int("squadIdx")), Members.SquadGearSlots);
    }

    [Function("exchangeGear")]
    static Reply ExchangeGear(Call call)
    {
        call.RequireUnlocked(FeatureType.Gear);
        // The two sides are named differently: squadIdx1 and slotType point at a squad's slot,
        // while gearID2 names one piece of gear.
        var isDone = call.Profile.TryExchangeGear(
            call.Int("squadIdx1"),
            call.Enum<GearSlotType>("slotType"),
            call.Long("gearID2")
        );
        return call.Answer(isDone, Members.SquadGearSlots | Members.Gears);
    }

    [Function("upgradeGearSlot")]
    static Reply UpgradeGearSlot(Call call)
    {
        call.RequireUnlocked(FeatureType.Gear);
        var isDone = call.Profile.TryUpgradeGearSlot(call.Int("squadIdx"), call.Enum<GearSlotType>("slotType"));
        return call.Answer(isDone, Members.SquadGearSlots | Members.Wallet);
    }

    [Function("salvageGears")]
    static Reply SalvageGears(Call call)
    {
        call.RequireUnlocked(FeatureType.Gear);
        var rewards = call.Profile.TrySalvageGears(call.Json<List<long>>("gearIds"));
        // A null result means that the salvage failed; WithRewards is called on that path too and
        // then receives the null.
        return call.Answer(rewards is not null, Members.Gears | Members.SquadGearSlots).WithRewards(rewards);
    }
}
