namespace Redoubt.Engine.UI;

/// <summary>A plain rectangle, or one that shades from its colour at the top to another at the bottom.</summary>
public sealed class Solid : Graphic
{
    public Color? Bottom { get; set; }

    protected override void Draw(DrawList list, in Matrix3x2 transform, Area area, Paint paint)
    {
        var fade = Color.A > 0 ? paint.Tint.A / Color.A : 1;
        list.Gradient(transform, area, paint, Bottom is { } bottom ? bottom.WithAlpha(bottom.A * fade) : paint.Tint);
    }
}
