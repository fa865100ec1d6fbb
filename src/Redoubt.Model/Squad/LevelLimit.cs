namespace Redoubt.Model.Squad;

/// <summary>What keeps a squad position from its next level, the price aside.</summary>
public enum LevelLimit
{
    None,
    NoSuchPosition,
    MaxLevel,
    AheadOfSquad,
    StarCap,
}
