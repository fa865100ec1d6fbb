namespace Redoubt.Engine.Drawing;

public enum DrawKind : byte
{
    Solid,
    Sprite,
    Sliced,
    Radial,
    Text,
}

/// <summary>One entry of a <see cref="DrawList"/>. Its kind tells which of the later fields count.</summary>
public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>From the space of <see cref="Rect"/> to the canvas.</summary>
    public Matrix3x2 Transform;

    /// <summary>The quad; for text, its lower left corner is the start of the baseline.</summary>
    public Area Rect;

    /// <summary>The part of the canvas that may be touched.</summary>
    public Area Clip;
    public Paint Paint;

    /// <summary>The colour at the foot of a solid quad.</summary>
    public Color BottomColor;

    public Sprite? Sprite;
    public Area Uv;
    public float BorderScale;

    /// <summary>Where a radial fill starts and how far it sweeps, in turns clockwise from the top.</summary>
    public float StartTurn;
    public float Sweep;

    public TextStyle Style;
    public int TextStart;
    public int TextLength;
}
