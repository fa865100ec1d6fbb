namespace Redoubt.Model.Gear;

/// <summary>One gear slot. The level stays with the slot when its gear changes.</summary>
public sealed class GearSlotData
{
    public int level = 1;

    /// <summary>0 or less while the slot is empty.</summary>
    public long gearID;
}
