/*
 * Composes the kit's backgrounds as SVG text and wraps them in sprites. Surfaces with fixed
 * colours are properties made once, while those that depend on a colour or tone are methods that
 * go through Cached. Box, Gradient and Stops write the pieces, Sliced puts them in a square
 * drawing with its slice width, and Slab does the same over a dark outline. Pieces are painted in
 * the order given, so later ones cover earlier ones. Ribbon writes a wider drawing of its own.
 */
using System.Collections.Concurrent;

namespace Redoubt.Game.Widgets;

/// <summary>The kit's surfaces, drawn as stretchable vector art in the theme's colours.</summary>
public static class Skin
{
    /// <summary>
    /// Must match the 128 by 128 viewBox that Sliced writes, since Box derives its widths and
    /// heights from it.
    /// </summary>
    const float Side = 128;
    const float E = Theme.Edge;

    /// <summary>
    /// Keyed by kind as well as colours, because one colour pair can serve several surfaces.
    /// Nothing removes entries, so each new colour adds a sprite that stays.
    /// </summary>
    static readonly ConcurrentDictionary<(string, Color, Color), Sprite> Made = new();

    /// <summary>
    /// The face sits 6 units inside the rim, and its radius is 6 smaller, which keeps the corners
    /// concentric. Both stop 10 units short at the bottom, where the dark slab shows as a thick
    /// lower edge.
    /// </summary>
    public static Sprite Panel { get; } =
        Slab(
            "panel",
            Theme.PanelRadius,
            52,
            Box(E, 10, Theme.PanelRadius - E, Theme.Rim),
            Box(E + 6, 10, Theme.PanelRadius - E - 6, Theme.Panel)
        );

    /// <summary>
    /// The face starts 5 units down and is 128 - 5 = 123 high, so the darker box behind shows as a
    /// strip along the top and the surface looks sunken.
    /// </summary>
    public static Sprite Inset { get; } =
        Sliced(
            "inset",
            36,
            Box(0, 0, Theme.CardRadius, Theme.Inset.Darker(0.3f)) + Box(0, 5, 0, Theme.CardRadius, Theme.Inset.ToHex())
        );

    /// <summary>White shapes, to be tinted.</summary>
    public static Sprite Rounded { get; } = Sliced("rounded", 28, Box(0, 0, 24, Color.White));

    /// <summary>
    /// A radius of 64 is half the side, which makes the ends round. A slice of 63 on each side
    /// leaves 2 units in the middle to stretch.
    /// </summary>
    public static Sprite Pill { get; } = Sliced("pill", 63, Box(0, 0, 64, Color.White));

    /// <summary>
    /// A stroke is centred on its path, so one of width 8 on a box inset by 4 covers exactly the
    /// outer 8 units without being clipped.
    /// </summary>
    public static Sprite Outline { get; } =
        Sliced(
            "outline",
            40,
            "<rect x='4' y='4' width='120' height='120' rx='28' fill='none' stroke='#FFF' stroke-width='8'/>"
        );

    public static Sprite PillOutline { get; } =
        Sliced(
            "pill_outline",
            63,
            "<rect x='4' y='4' width='120' height='120' rx='60' fill='none' stroke='#FFF' stroke-width='8'/>"
        );

    public static Sprite Track { get; } =
        Sliced("track", 63, Box(0, 0, 64, Theme.Ink.Darker(0.4f)) + Box(10, 0, 54, Theme.Inset));

    /// <summary>
    /// Three boxes give the relief: the darkest reaches the bottom, the lighter one stops 7 units
    /// above it, and the plain face starts 4 lower than that. What shows is a 4-unit highlight on
    /// top and a 7-unit shade below. The colour fills both halves of the key, as there is no second
    /// one.
    /// </summary>
    public static Sprite Card(Color color) =>
        Cached(
            "card",
            color,
            color,
            () =>
                Slab(
                    "card",
                    Theme.CardRadius,
                    44,
                    Box(E, 0, Theme.CardRadius - E, color.Darker(0.3f)),
                    Box(E, 7, Theme.CardRadius - E, color.Lighter(0.2f)),
                    Box(E, 4, 7, Theme.CardRadius - E, color.ToHex())
                )
        );

    /// <summary>
    /// Built like Card, but with a deeper lip of 13 units and a face that fades from light to deep.
    /// The face's "url(#g)" refers to the gradient passed as the first layer, so the two must stay
    /// in the same drawing.
    /// </summary>
    public static Sprite Button(Tone tone)
    {
        var (light, deep) = Theme.Shades(tone);
        return Cached(
            "button",
            light,
            deep,
            () =>
                Slab(
                    "button",
                    32,
                    46,
                    Gradient(light, deep),
                    Box(E, 0, 27, deep.Darker(0.32f)),
                    Box(E, 13, 27, light.Lighter(0.5f)),
                    Box(E, 4, 13, 27, "url(#g)"),
                    "<ellipse cx='27' cy='24' rx='11' ry='6' transform='rotate(-32 27 24)' fill='#FFF' opacity='.7'/>"
                )
        );
    }

    /// <summary>The glowing setting of an icon; its colour tells the rarity.</summary>
    public static Sprite Frame(Color color) =>
        Cached(
            "frame",
            color,
            color,
            () =>
                Slab(
                    "frame",
                    26,
                    34,
                    $"<radialGradient id='g' cy='.45' r='.65'>{Stops(color.Darker(0.05f), color.Darker(0.55f))}</radialGradient>",
                    Box(E, 0, 21, color.Darker(0.25f)),
                    Box(E, 4, 21, color.Lighter(0.3f)),
                    Box(E + 5, 0, 3, 16, "url(#g)")
                )
        );

    /// <summary>
    /// Uses Sliced rather than Slab, so it has no dark outline and its gradient runs to the edges.
    /// </summary>
    public static Sprite BarFill(Tone tone)
    {
        var (light, deep) = Theme.Shades(tone);
        return Cached(
            "fill",
            light,
            deep,
            () =>
                Sliced(
                    "fill",
                    63,
                    Gradient(light, deep)
                        + Box(0, 0, 0, 64, "url(#g)")
                        + "<rect x='30' y='16' width='68' height='30' rx='15' fill='#FFF' opacity='.35'/>"
                )
        );
    }

    public static Sprite Ribbon(Tone tone)
    {
        var (light, deep) = Theme.Shades(tone);
        // The tails and folds are darker shades of the deep colour. They are drawn before the
        // front band, which covers their inner ends and so seems to lie in front.
        var (ink, tail, fold) = (Theme.Ink.ToHex(), deep.Darker(0.18f).ToHex(), deep.Darker(0.55f).ToHex());
        return Cached(
            "ribbon",
            light,
            deep,
            () =>
                new SvgSprite(
                    "ribbon",
                    $"""
                    <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 320 136' data-slice='0 120'>{Gradient(
                        light,
                        deep
                    )}
                    <g stroke='{ink}' stroke-width='6' stroke-linejoin='round'>
                    <path d='M96 34H6l26 48-26 48h90zM224 34h90l-26 48 26 48h-90z' fill='{tail}'/>
                    <path d='M60 104l36 26v-26zM260 104l-36 26v-26z' fill='{fold}'/>
                    <rect x='58' y='4' width='204' height='104' rx='16' fill='url(#g)'/></g>
                    <rect x='72' y='13' width='176' height='9' rx='4.5' fill='#FFF' opacity='.45'/></svg>
                    """
                )
        );
    }

    /// <summary>
    /// When threads race on a new key, make may run more than once, but GetOrAdd gives them all the
    /// one stored sprite; make should therefore do nothing but build.
    /// </summary>
    static Sprite Cached(string kind, Color a, Color b, Func<Sprite> make) => Made.GetOrAdd((kind, a, b), _ => make());

    /// <summary>Layers on a dark rounded outline.</summary>
    static SvgSprite Slab(string name, float radius, int slice, params string[] layers) =>
        Sliced(name, slice, Box(0, 0, radius, Theme.Ink.Darker(0.25f)) + string.Concat(layers));

    static SvgSprite Sliced(string name, int slice, string shapes) =>
        new(name, $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128' data-slice='{slice}'>{shapes}</svg>");

    /// <summary>
    /// The arguments are margin, lip and radius, with no drop; the overload with a drop takes it
    /// second, before the lip.
    /// </summary>
    static string Box(float margin, float lip, float radius, Color fill) => Box(margin, 0, lip, radius, fill.ToHex());

    /// <summary>A rounded box within a margin, lowered by <paramref name="drop"/> and leaving a <paramref name="lip"/> below.</summary>
    static string Box(float margin, float drop, float lip, float radius, string fill) =>
        $"<rect x='{margin}' y='{margin + drop}' width='{Side - 2 * margin}' height='{Side - 2 * margin - drop - lip}' rx='{radius}' fill='{fill}'/>";

    /// <summary>
    /// With x2 at 0 and y2 at 1 the colours run straight down. The id is always "g", so a drawing
    /// can hold only one gradient.
    /// </summary>
    static string Gradient(Color top, Color bottom) =>
        $"<linearGradient id='g' x2='0' y2='1'>{Stops(top, bottom)}</linearGradient>";

    /// <summary>
    /// The first stop gives no offset, which SVG reads as 0, so the colours span the whole
    /// gradient.
    /// </summary>
    static string Stops(Color from, Color to) =>
        $"<stop stop-color='{from.ToHex()}'/><stop offset='1' stop-color='{to.ToHex()}'/>";
}
