/*
 * Puts a given gear into a squad position's slot, first in the local profile through Predict, then
 * on the server.
 */
namespace Redoubt.Game.Features.Gear;

public sealed class ExchangeGearCommand(int squadIdx1, GearSlotType slotType, long gearID2, Action<bool>? onResult)
    : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "exchangeGear";

    public override bool Predict() => Profile.TryExchangeGear(squadIdx1, slotType, gearID2);

    /// <summary>
    /// The slot travels as its enum name, so renaming a member changes the request.
    /// </summary>
    protected override Dictionary<string, object?> BuildPayload() =>
        new()
        {
            ["squadIdx1"] = squadIdx1,
            ["slotType"] = slotType.ToString(),
            ["gearID2"] = gearID2,
        };

    protected override void OnSettled(FunctionResponseBase response) => onResult?.Invoke(response.Succeeded);
}
