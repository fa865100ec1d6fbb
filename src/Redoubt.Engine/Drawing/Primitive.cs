using System.Runtime.InteropServices;

namespace Redoubt.Engine.Drawing;

/// <summary>One placed primitive, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Primitive(in Matrix4x4 placement, Vector3 rgb, float strength)
{
    public Vector3 AxisX = new(placement.M11, placement.M12, placement.M13);
    public float Red = rgb.X;
    public Vector3 AxisY = new(placement.M21, placement.M22, placement.M23);
    public float Green = rgb.Y;
    public Vector3 AxisZ = new(placement.M31, placement.M32, placement.M33);
    public float Blue = rgb.Z;
    public Vector3 Origin = placement.Translation;

    /// <summary>How much an opaque solid shines by itself, or how opaque a glass one is.</summary>
    public float Strength = strength;
}

public enum SolidPass : byte
{
    Opaque,

    /// <summary>Only the far side, in flat colour: around a smaller twin it reads as an outline.</summary>
    Outline,
    Glass,
}

/// <summary>How many triangles a solid is worth.</summary>
public enum Detail : byte
{
    Rough,
    Plain,

    /// <summary>Smooth, with rounded edges.</summary>
    Fine,
}
