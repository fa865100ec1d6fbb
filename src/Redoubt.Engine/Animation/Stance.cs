namespace Redoubt.Engine.Animation;

/// <summary>How a figure carries itself, which colours every motion that it plays.</summary>
public enum Stance
{
    /// <summary>A thing without limbs.</summary>
    Prop,

    /// <summary>Holds a weapon in both hands.</summary>
    Gunner,

    /// <summary>Upright, with a weapon in the right hand.</summary>
    Brawler,

    /// <summary>Staggers along with its arms held out.</summary>
    Shambler,

    /// <summary>Heavy and hunched, with swinging arms.</summary>
    Brute,

    /// <summary>Low, on legs that reach out sideways.</summary>
    Crawler,

    /// <summary>Hangs in the air.</summary>
    Floater,

    /// <summary>Bolted down: only the weapon moves.</summary>
    Turret,
}
