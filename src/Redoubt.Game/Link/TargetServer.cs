namespace Redoubt.Game.Link;

public enum TargetServer
{
    /// <summary>The backend embedded in the game.</summary>
    Local,

    /// <summary>A server shared with other players.</summary>
    Global,
}
