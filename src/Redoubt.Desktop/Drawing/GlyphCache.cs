using SkiaSharp;

namespace Redoubt.Desktop.Drawing;

/// <summary>A baked character and its box, in ems from the pen on the baseline.</summary>
readonly record struct Glyph(TextureRegion Region, Vector2 Min, Vector2 Max);

/// <summary>Bakes characters, white, into the atlas the first time that they are shown at a size.</summary>
sealed class GlyphCache(Atlas atlas)
{
    const float OutlineStepsPerEm = 100;
    const int Margin = 2;

    readonly Dictionary<Key, Glyph?> baked = [];

    /// <summary>The character grown by an outline given in ems; null for one that leaves no mark.</summary>
    public Glyph? Get(char character, FontWeight weight, int bakeSize, float outline)
    {
        var key = new Key(Font.Shown(character), weight, bakeSize, (int)MathF.Round(outline * OutlineStepsPerEm));
        return baked.TryGetValue(key, out var glyph) ? glyph : baked[key] = Bake(key);
    }

    /// <summary>Bakes the characters of a text in its style, with its outline if it has one, ahead of the frame that shows it.</summary>
    public void BakeAhead(ReadOnlySpan<char> text, in TextStyle style, int bakeSize)
    {
        foreach (var character in text)
        {
            Get(character, style.Weight, bakeSize, 0);
            if (style.OutlineWidth > 0)
                Get(character, style.Weight, bakeSize, style.OutlineWidth / style.Size);
        }
    }

    public void Clear() => baked.Clear();

    Glyph? Bake(Key key)
    {
        var font = Font.Of(key.Weight);
        using var sized = new SKFont(font.Typeface, key.Size) { Hinting = SKFontHinting.None };
        using var shape = sized.GetGlyphPath(sized.GetGlyph(key.Character));
        if (key.Character < ' ' || shape is not { IsEmpty: false })
            return null;

        var growth = (font.Thickening / 2 + key.Outline / OutlineStepsPerEm) * key.Size;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, growth + Margin, growth + Margin), outwards: true);
        var region = atlas.Bake(
            box.Width,
            box.Height,
            canvas =>
            {
                using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(-box.Left, -box.Top);
                canvas.DrawPath(shape, ink);
                if (growth <= 0)
                    return;

                ink.Style = SKPaintStyle.Stroke;
                ink.StrokeJoin = SKStrokeJoin.Round;
                ink.StrokeWidth = 2 * growth;
                canvas.DrawPath(shape, ink);
            }
        );

        // The region runs between the centres of its outer texels, and thickened strokes need room on their left.
        var shift = new Vector2(font.Thickening / 2, 0);
        return new(
            region,
            new Vector2(box.Left + 0.5f, 0.5f - box.Bottom) / key.Size + shift,
            new Vector2(box.Right - 0.5f, -0.5f - box.Top) / key.Size + shift
        );
    }

    readonly record struct Key(char Character, FontWeight Weight, int Size, int Outline);
}
