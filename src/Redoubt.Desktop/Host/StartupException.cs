namespace Redoubt.Desktop.Host;

/// <summary>Something that keeps the game from starting, told in one line that the player can act on.</summary>
public sealed class StartupException(string message) : Exception(message);
