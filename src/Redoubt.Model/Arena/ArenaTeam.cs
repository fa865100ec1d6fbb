namespace Redoubt.Model.Arena;

/// <summary>The numbers of a player's two arena squads, and of the two sides of a match.</summary>
public static class ArenaTeam
{
    public const int Attack = 0;
    public const int Defence = 1;

    /// <summary>A squad stands on cells 1 to 9 of a three by three grid.</summary>
    public const int Cells = 9;
}
