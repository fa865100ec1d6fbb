namespace Redoubt.Model.Squad;

/// <summary>One squad position. Whoever stands on it has its level.</summary>
public sealed class SquadSlotData
{
    public const int MAX_SQUAD_COUNT = 5;

    /// <summary>How many deployed heroes of one class turn the squad bonus on.</summary>
    public const int BonusCount = 3;

    public int index;
    public int level;

    /// <summary>0 while the position is empty.</summary>
    public long heroId;

    /// <summary>The arena cell, 1 to 9; 0 when unset.</summary>
    public int defenseSlot;

    public SquadSlotData Clone() => (SquadSlotData)MemberwiseClone();
}
