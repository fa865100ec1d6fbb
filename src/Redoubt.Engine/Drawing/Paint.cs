namespace Redoubt.Engine.Drawing;

/// <summary>How a quad is coloured: tinted, then drained of colour if grey, and added to what is below if additive.</summary>
public readonly record struct Paint(Color Tint, bool Grey = false, bool Additive = false)
{
    public static implicit operator Paint(Color tint) => new(tint);
}
