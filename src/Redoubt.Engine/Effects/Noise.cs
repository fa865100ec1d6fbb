namespace Redoubt.Engine.Effects;

/// <summary>Scatter for looks alone. It keeps no state, so drawing a frame or not never changes a battle.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1, always the same for the same pair.</summary>
    public static float At(int seed, int index)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)index * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public static float Signed(int seed, int index) => 2 * At(seed, index) - 1;
}
