namespace Redoubt.Engine.Animation;

/// <summary>The procedural motions that all figures share.</summary>
public enum Motion
{
    Idle,
    Run,
    Sprint,
    Aim,
    Shoot,
    Swing,
    Slam,
    Throw,
    Spit,
    Cast,
    Lunge,
    Whirl,
    Flinch,
    FallBack,
    FallForward,
    Jump,
    LookAround,
    Stretch,
    Cheer,
    Reload,
    Channel,

    /// <summary>A machine at work.</summary>
    Pump,
}

/// <summary>A motion under a name, stretched to a length in seconds.</summary>
public sealed record Clip(string Name, Motion Motion, float Length);
