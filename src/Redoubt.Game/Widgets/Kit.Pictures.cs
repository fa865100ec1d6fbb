namespace Redoubt.Game.Widgets;

public static partial class Kit
{
    const float RaysTurnRate = -14;

    /// <summary>A square picture; name no sprite for one that code will set.</summary>
    public static Image Icon(string? sprite = null, float size = Theme.IconSize) =>
        Picture(sprite).Named("Icon").Sized(size);

    /// <summary>A picture at its native size, or at the size that it is given.</summary>
    public static Image Picture(string? sprite = null, ImageFit fit = ImageFit.Contain) =>
        Part("Picture", new Image { Sprite = sprite == null ? null : Sprites.Get(sprite), Fit = fit });

    public static Image Shape(Sprite sprite, Color? tint = null) =>
        Part("Shape", new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Solid Solid(Color color, Color? bottom = null) =>
        Part("Solid", new Solid { Color = color, Bottom = bottom });

    public static Image Rule() => Shape(Skin.Pill, Theme.Rim).Tall(6);

    /// <summary>An icon in a glowing square. Recolour it with <c>On(Skin.Frame(color))</c>.</summary>
    public static Node IconFrame(Image icon, Color? color = null, float size = Theme.CellSize) =>
        Stack(icon.Sized(size * 0.76f)).Named("Frame").On(Skin.Frame(color ?? Theme.Rim)).Sized(size);

    /// <summary>The red dot, on its parent's upper right corner.</summary>
    public static Image Badge() => Icon("kit_badge", 52).Named("Badge").Pin(Anchor.TopRight, 12, 12);

    /// <summary>A soft light in the middle of its parent; put it first, so that it lies behind.</summary>
    public static Image Glow(Color color, float size) =>
        Icon("kit_glow", size).Named("Glow").Tinted(color).Pin(Anchor.Center);

    /// <summary>Slowly turning rays in the middle of its parent.</summary>
    public static Image Rays(Color color, float size) =>
        Icon("kit_rays", size)
            .Named("Rays")
            .Tinted(color)
            .Pin(Anchor.Center)
            .Node.Add(new Spinner(RaysTurnRate))
            .Node.Require<Image>();

    /// <summary>One burst of stars from the middle of its parent, whenever it is shown or played.</summary>
    public static Sparkles Burst(params Color[] colors) =>
        Part(
                "Sparkles",
                new Sparkles
                {
                    Sprite = Sprites.Get("kit_sparkle"),
                    Color = Theme.Gold,
                    Palette = colors,
                }
            )
            .Fill();

    /// <summary>Stars that keep twinkling all over its parent.</summary>
    public static Sparkles Twinkles(int count = 12, params Color[] colors)
    {
        var stars = Burst(colors);
        (stars.Loops, stars.Count, stars.Speed, stars.Life, stars.Gravity) = (true, count, 24, 2.2f, -24);
        return stars;
    }

    /// <summary>The dusk-blue ground of a whole page.</summary>
    public static Solid Backdrop() =>
        Solid(Theme.BackdropTop, Theme.BackdropBottom)
            .Named("Backdrop")
            .Fill()
            .Blocking()
            .With(
                Part(
                        "Pattern",
                        new ScrollingRawImageFixed
                        {
                            texture = Sprites.Get("kit_pattern"),
                            scrollSpeed = new(0.03f, -0.03f),
                        }
                    )
                    .Fill()
            );

    public static Bar Bar(Tone tone = Tone.Confirm, float height = Theme.BarHeight) =>
        Part("Bar", new Bar(tone)).Tall(height);
}
