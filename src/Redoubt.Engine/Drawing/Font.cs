using SkiaSharp;

namespace Redoubt.Engine.Drawing;

/// <summary>The measures of one weight of the game's typeface, at a size given in canvas units to the em.</summary>
public sealed class Font
{
    /// <summary>Letters, punctuation, currencies, arrows and stars all lie below this code point.</summary>
    const int MeasuredCharacters = 0x2800;
    const float MeasuringSize = 2048;
    const float HeavyThickening = 0.035f;

    static readonly Lazy<Font> SemiBold = new(() => new("Inter-SemiBold.ttf", 0));
    static readonly Lazy<Font> Bold = new(() => new("Inter-Bold.ttf", 0));
    static readonly Lazy<Font> Heavy = new(() => new("Inter-Bold.ttf", HeavyThickening));

    readonly float[] advances;
    readonly float ascent;
    readonly float descent;
    readonly float capHeight;

    Font(string file, float thickening)
    {
        Typeface = SKTypeface.FromData(SKData.CreateCopy(FontPackage.Read(file)));
        Thickening = thickening;

        using var font = new SKFont(Typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var glyphs = font.GetGlyphs([.. Enumerable.Range(0, MeasuredCharacters)]);
        advances = Array.ConvertAll(font.GetGlyphWidths(glyphs), width => width / MeasuringSize + thickening);
        Array.Clear(advances, 0, ' ');
        ascent = -font.Metrics.Ascent / MeasuringSize;
        descent = font.Metrics.Descent / MeasuringSize;
        capHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public static Font Of(FontWeight weight) =>
        weight switch
        {
            FontWeight.SemiBold => SemiBold.Value,
            FontWeight.Bold => Bold.Value,
            _ => Heavy.Value,
        };

    public SKTypeface Typeface { get; }

    /// <summary>How much wider than drawn in the typeface each stroke is, in ems.</summary>
    public float Thickening { get; }

    /// <summary>The character that is shown for this one: a question mark where the font does not reach.</summary>
    public static char Shown(char character) => character < MeasuredCharacters ? character : '?';

    public float Advance(char character, float size) => advances[Shown(character)] * size;

    public float Width(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text)
            width += advances[Shown(character)];
        return width * size;
    }

    /// <summary>From the baseline up to the top of the line.</summary>
    public float Ascent(float size) => ascent * size;

    /// <summary>From the baseline down to the bottom of the line; positive.</summary>
    public float Descent(float size) => descent * size;

    public float CapHeight(float size) => capHeight * size;

    public float LineHeight(float size) => (ascent + descent) * size;
}
