namespace Redoubt.Engine.UI;

/// <summary>What a node shows, behind its children. A node has at most one.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;
    public bool Grey { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal override void OnAttach()
    {
        Rect.Graphic = this;
        Rect.Invalidate();
    }

    /// <summary>The size of its content when at most <paramref name="width"/> is on offer.</summary>
    protected internal virtual Vector2 Measure(float width) => default;

    protected abstract void Draw(DrawList list, in Matrix3x2 transform, Area area, Paint paint);

    internal void Draw(DrawList list, in Matrix3x2 transform, Area area, float alpha, bool grey) =>
        Draw(list, transform, area, new Paint(Color.WithAlpha(Color.A * alpha), Grey || grey));
}

public static class GraphicFluent
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
