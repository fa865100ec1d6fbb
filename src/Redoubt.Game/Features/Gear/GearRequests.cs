/*
 * Lets popups call gear actions on the game data by wrapping each in a command for
 * CommandDispatcher. The returned bool comes at once, while the callback carries the later
 * outcome. Exchange and upgrade hand their callback to Run as well as to the command; salvage
 * gives it to the command alone.
 */
namespace Redoubt.Game.Features.Gear;

public static class GearRequests
{
    extension(GameData data)
    {
        public bool RequestAutoEquipGear(int squadIdx) => CommandDispatcher.Run(new AutoEquipGearCommand(squadIdx));

        public bool RequestExchangeGear(
            int squadIdx1,
            GearSlotType slotType,
            long gearID2,
            Action<bool>? onResult = null
        ) => CommandDispatcher.Run(new ExchangeGearCommand(squadIdx1, slotType, gearID2, onResult), onResult);

        public bool RequestUpgradeGearSlot(int squadIdx, GearSlotType slotType, Action<bool>? onResult = null) =>
            CommandDispatcher.Run(new UpgradeGearSlotCommand(squadIdx, slotType, onResult), onResult);

        /// <param name="onDone">Not called when the result is false.</param>
        public bool RequestSalvageGears(List<long> gearIDs, Action<bool>? onDone = null) =>
            CommandDispatcher.Run(new SalvageGearsCommand(gearIDs, onDone));
    }
}
