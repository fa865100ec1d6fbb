namespace Redoubt.Engine.UI;

public enum ImageFit
{
    /// <summary>As large as fits with its proportions kept; a sprite with a border is stretched in nine slices.</summary>
    Contain,

    /// <summary>Covers the rectangle with its proportions kept, and loses what is left over.</summary>
    Cover,
    Stretch,
    Tile,
}

public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite; without one it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Reshape(ref field, value);
    }
    public ImageFit Fit { get; set; }
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
    public FillDirection FillDirection { get; set; }
    public float BorderScale { get; set; } = 1;
    public bool Additive { get; set; }

    /// <summary>The part of the sprite that is shown; beyond 0 to 1 it repeats.</summary>
    public Area Uv { get; set; } = Area.Unit;

    /// <summary>Shows the sprite of that name; a missing one is logged.</summary>
    public Image Show(string spriteName)
    {
        Sprite = Sprites.Get(spriteName);
        return this;
    }

    public void SetNativeSize()
    {
        if (Sprite != null)
            Rect.Size = Sprite.Size;
    }

    protected internal override Vector2 Measure(float width) =>
        Sprite is { Border.IsEmpty: true } ? Sprite.Size * MathF.Min(1, width / Sprite.Size.X) : default;

    protected override void Draw(DrawList list, in Matrix3x2 transform, Area area, Paint paint)
    {
        if (Sprite == null || FillAmount <= 0 || area.IsEmpty)
            return;

        paint = paint with { Additive = Additive };
        if (!Sprite.Border.IsEmpty)
        {
            list.Sliced(Sprite, transform, Filled(area), paint, BorderScale);
            return;
        }

        var uv = Uv;
        var ratio = area.Size / Sprite.Size;
        if (Fit == ImageFit.Contain)
            area = Area.Around(area.Center, Sprite.Size * MathF.Min(ratio.X, ratio.Y));
        else if (Fit == ImageFit.Cover)
            uv = Area.Around(uv.Center, uv.Size * ratio / MathF.Max(ratio.X, ratio.Y));
        else if (Fit == ImageFit.Tile)
            uv = new(uv.Min, uv.Size * ratio);

        if (FillDirection >= FillDirection.Clockwise)
            list.Radial(Sprite, transform, area, paint, FillAmount, FillDirection == FillDirection.Clockwise);
        else
            list.Sprite(Sprite, transform, Filled(area), paint, Filled(uv));
    }

    Area Filled(Area a) =>
        FillDirection switch
        {
            FillDirection.Right => a with { Width = a.Width * FillAmount },
            FillDirection.Left => a with { X = a.Right - a.Width * FillAmount, Width = a.Width * FillAmount },
            FillDirection.Up => a with { Height = a.Height * FillAmount },
            FillDirection.Down => a with { Y = a.Top - a.Height * FillAmount, Height = a.Height * FillAmount },
            _ => a,
        };
}
