/*
 * Holds the sizes and colours that the interface draws with, and turns a Tone into colours. Shades
 * gives the light and the deep end for a tone; four of the light ends are the accents Gold, Good,
 * Sky and Violet, so changing one of those also changes that tone's gradient. CardIn goes six
 * tenths of the way from Ink to the deep end. A tone without its own case, Tone.Quiet among them,
 * gets the last pair in Shades.
 */
namespace Redoubt.Game.Widgets;

/// <summary>Every colour, size and radius of the interface.</summary>
public static class Theme
{
    public const float TitleSize = 56;
    public const float HeadingSize = 44;
    public const float BodySize = 36;
    public const float NoteSize = 30;
    public const float SmallestText = 28;
    public const float TextOutline = 0.09f;
    public const float TextShadow = 0.06f;

    public const float TapSize = 88;
    public const float ButtonHeight = 124;
    public const float ButtonWidth = 320;
    public const float DialogWidth = 960;
    public const float IconSize = 96;
    public const float CellSize = 168;
    public const float BarHeight = 44;
    public const float Gap = 24;
    public const float TightGap = 12;
    public const float Padding = 28;

    public const float PanelRadius = 40;
    public const float CardRadius = 28;
    public const float Edge = 5;

    /// <summary>
    /// CardIn starts its mix here, so a lighter ink makes the toned cards lighter and white text on
    /// them harder to read.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1F33);
    public static readonly Color BackdropTop = Color.Hex(0x22304F);
    public static readonly Color BackdropBottom = Color.Hex(0x141B2D);
    public static readonly Color Dim = Color.Hex(0x080C18).WithAlpha(0.8f);
    public static readonly Color Panel = Color.Hex(0x2B3A5E);
    public static readonly Color Rim = Color.Hex(0x4A5F92);
    public static readonly Color Card = Color.Hex(0x3A4D7C);
    public static readonly Color Inset = Color.Hex(0x1A2440);
    public static readonly Color Text = Color.White;
    public static readonly Color Quiet = Color.Hex(0xA9B8DA);
    public static readonly Color Gold = Color.Hex(0xFFD24A);
    public static readonly Color Good = Color.Hex(0x7BE04A);
    public static readonly Color Sky = Color.Hex(0x5AB8FF);
    /// <summary>
    /// Stands apart from Tone.Danger, whose two colours are written out in Shades, so a change here
    /// leaves that gradient as it is.
    /// </summary>
    public static readonly Color Danger = Color.Hex(0xFF5A4F);
    public static readonly Color Violet = Color.Hex(0xC07BFF);

    /// <summary>A card that stands out in a tone, dark enough to carry white text and a button of that tone.</summary>
    public static Color CardIn(Tone tone) => Color.Lerp(Ink, Shades(tone).Deep, 0.6f);

    /// <summary>The light and the deep end of a tone's gradient.</summary>
    public static (Color Light, Color Deep) Shades(Tone tone) =>
        tone switch
        {
            Tone.Main => (Gold, Color.Hex(0xF59A1F)),
            Tone.Confirm => (Good, Color.Hex(0x3BA52B)),
            Tone.Second => (Sky, Color.Hex(0x2A78DB)),
            Tone.Danger => (Color.Hex(0xFF7A66), Color.Hex(0xDB3434)),
            Tone.Special => (Violet, Color.Hex(0x8243DE)),
            _ => (Color.Hex(0x6279B3), Color.Hex(0x41558A)),
        };
}
