/*
 * Draws four dark strips around a spot given in canvas coordinates, then the corner and ring
 * pictures over it. The spot is only stored by the setter and read at the next draw.
 */
namespace Redoubt.Game.Shell.Tutorial;

/// <summary>Dims the screen but for one ringed spot.</summary>
public sealed class Spotlight : Graphic
{
    const float Dimming = 0.62f;

    Area spot;

    public void Surround(Area canvasArea) => spot = canvasArea;

    protected override void OnAttach()
    {
        base.OnAttach();
        this.Fill();
    }

    protected override void Draw(DrawList list, in Matrix3x2 transform, Area area, Paint paint)
    {
        // The spot is already in canvas space, so the node's own transform is left out.
        var (canvas, screen) = (Matrix3x2.Identity, Canvas.Size);
        var shade = Theme.Dim.WithAlpha(Dimming * paint.Tint.A);
        // The strips below and above span the screen and the side ones only the spot's height, so
        // no translucent strips overlap and darken twice.
        list.Solid(canvas, new(0, 0, screen.X, spot.Y), shade);
        list.Solid(canvas, new(0, spot.Top, screen.X, screen.Y - spot.Top), shade);
        list.Solid(canvas, spot with { X = 0, Width = spot.X }, shade);
        list.Solid(canvas, spot with { X = spot.Right, Width = screen.X - spot.Right }, shade);
        list.Sliced(Sprites.Get("tutorial_corners")!, canvas, spot, shade);
        list.Sliced(Sprites.Get("tutorial_ring")!, canvas, spot, paint);
    }
}
