/*
 * Upgrades a gear slot in the profile before the server answers. Predict notes the price and the
 * state of the slot, then tries the upgrade; OnSettled raises the notice and logs the event on
 * success, and reports the result to the caller either way.
 */
namespace Redoubt.Game.Features.Gear;

public sealed class UpgradeGearSlotCommand(int squadIdx, GearSlotType slotType, Action<bool>? onResult)
    : GameCommand<FunctionResponseBase>
{
    Dictionary<string, long> cost = [];
    int gearLvl;
    string gearName = "";
    Rarity gearRarity;

    public override string FunctionName => "upgradeGearSlot";

    public override bool Predict()
    {
        // The message does not end the prediction; the price and TryUpgradeGearSlot decide the
        // outcome.
        if (Profile.IsGearSlotAtPositionLevel(squadIdx, slotType))
            ToastMessage.Show(Texts.Get("GearSlotLevelCapByHeroSlotLevelMsg"));
        if (Profile.GetGearUpgradeCost(squadIdx, slotType) is not { } price)
            return false;

        // Noted before the upgrade below, so that the event can report the price paid and the
        // level left behind.
        var gear = Profile.GetSlotGear(squadIdx, slotType)!;
        (cost, gearLvl, gearName, gearRarity) = (
            price,
            Profile.GetGearSlot(squadIdx, slotType).level,
            gear.name,
            gear.rarity
        );
        return Profile.TryUpgradeGearSlot(squadIdx, slotType);
    }

    protected override Dictionary<string, object?> BuildPayload() =>
        new() { ["squadIdx"] = squadIdx, ["slotType"] = slotType.ToString() };

    protected override void OnSettled(FunctionResponseBase response)
    {
        if (response.Succeeded)
        {
            Profile.NoticeGearSlotUpgraded(squadIdx, slotType);
            // The noted level is the old one: an upgrade from 4 logs 5. A price without gold logs
            // a cost of 0.
            AnalyticsManager.LogEvent(
                "gear_upgrade",
                "gear_level",
                gearLvl + 1,
                "gear_name",
                gearName,
                "gear_rarity",
                (int)gearRarity,
                "cost",
                cost.GetValueOrDefault(ResourcesData.Gold),
                "slot",
                (int)slotType,
                "level",
                Profile.Level
            );
        }
        onResult?.Invoke(response.Succeeded);
    }
}
