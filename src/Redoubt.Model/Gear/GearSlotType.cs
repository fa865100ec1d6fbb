/*
 * Names the gear slots. NONE must stay 0, because SquadGearSlotData skips the first value and
 * falls back to the default for unknown names.
 */
namespace Redoubt.Model.Gear;

public enum GearSlotType
{
    NONE,
    Weapon,
    Head,
    Body,
    Gadget,
    Ring,
    Foot,
}
