namespace Redoubt.Game.Features.Arena;

/// <summary>A player's name and level in the form of a document.</summary>
public sealed class UserData
{
    public string? Name { get; set; }
    public int Level { get; set; }
}
