/*
 * Asks the server to equip one squad position. Predict checks for free gear without choosing any,
 * and opens the gear list if there is none; the profile is notified once the server reports
 * success.
 */
namespace Redoubt.Game.Features.Gear;

/// <summary>The server chooses the gear.</summary>
public sealed class AutoEquipGearCommand(int squadIdx) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "autoEquipGear";

    public override bool Predict()
    {
        if (Profile.HasFreeGear())
            return true;

        // The empty list says where gear comes from.
        UIManager.instance.CreatePopup<PopupAllGears>();
        return false;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["squadIdx"] = squadIdx };

    protected override void OnSettled(FunctionResponseBase response)
    {
        if (response.Succeeded)
            Profile.NoticeAutoEquipGear(squadIdx);
    }
}
