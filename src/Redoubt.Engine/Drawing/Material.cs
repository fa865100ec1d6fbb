namespace Redoubt.Engine.Drawing;

/// <summary>How a figure's own colours are shown.</summary>
/// <param name="Overlay">Painted over them as strongly as its alpha.</param>
/// <param name="Emission">Whether lamps, eyes and the overlay shine by themselves.</param>
public sealed record Material(Color Overlay = default, float Opacity = 1, bool Emission = true)
{
    public static readonly Material Plain = new();
}
