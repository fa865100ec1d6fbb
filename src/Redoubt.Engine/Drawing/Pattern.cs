namespace Redoubt.Engine.Drawing;

/// <summary>The white stamps that particles, lines and ground marks are coloured from.</summary>
public enum Pattern : byte
{
    Solid,

    /// <summary>A band with crisp, smooth edges.</summary>
    Line,

    /// <summary>A band that fades away from its middle.</summary>
    Streak,
    Glow,
    Shadow,
    Disc,
    Ring,

    /// <summary>A ring that fades towards its centre.</summary>
    Wave,
    Puff,
    Flare,
    Star,
    Plus,
    Chevron,
    Flame,
    Splat,
    Bubble,
    Shard,
    Drop,
    Slash,
    Swirl,
    Crosshair,
    Dashes,
    Pad,
    Corners,
    Sleep,
    Shield,
    Bolt,
}
