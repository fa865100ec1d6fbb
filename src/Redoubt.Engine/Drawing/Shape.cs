namespace Redoubt.Engine.Drawing;

/// <summary>The primitives that everything solid is built from. Each fills the unit cube around the origin.</summary>
public enum Shape : byte
{
    Box,

    /// <summary>A box whose top is narrower than its foot.</summary>
    Taper,

    /// <summary>A roof whose ridge runs along z.</summary>
    Wedge,
    Ball,

    /// <summary>The upper half of a ball.</summary>
    Dome,
    Cylinder,
    Cone,

    /// <summary>A lump with flat facets.</summary>
    Rock,

    /// <summary>A hoop around the y axis.</summary>
    Ring,
}
