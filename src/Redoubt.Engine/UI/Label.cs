/*
 * Parses marked-up text into characters with looks, picks the largest font size tried that fits
 * the rectangle, and draws the broken lines run by run. Everything that depends on size goes
 * through Extent, which breaks the text anew and leaves the result in the shared rich object.
 * Lines there belong to whichever call came last, so drawing must call Extent with its own size
 * and width before it reads them. The chosen size is cached for one room until a property that
 * affects it changes.
 */
namespace Redoubt.Engine.UI;

/// <summary>Text that wraps, shrinks to fit, and knows <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;sprite name=...&gt;</c>.</summary>
public sealed class Label : Graphic
{
    const float LineHeight = 1.22f;
    const float ShrinkStep = 2;
    const float Tolerance = 1;

    readonly RichText rich = new();
    (Vector2 Room, float Size)? fitted;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            // Null counts as empty text, and markup is parsed again only when the text really
            // changed.
            if (Restyle(ref field, value ?? ""))
                rich.Parse(field);
        }
    } = "";

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 36;

    /// <summary>The size down to which it shrinks where it does not fit.</summary>
    public float MinFontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 28;

    public FontWeight Weight
    {
        get;
        set => Restyle(ref field, value);
    } = FontWeight.Bold;
    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    } = true;
    /// <summary>
    /// Alignment, outline and shadow don't go through Restyle, because none of them enters Extent
    /// and the cached size stays valid.
    /// </summary>
    public Align Horizontal { get; set; } = Align.Center;
    public Align Vertical { get; set; } = Align.Center;

    /// <summary>The outline's width and the shadow's drop, as shares of the font size.</summary>
    public float Outline { get; set; }
    public float Shadow { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width of the text on unbroken lines.</summary>
    public float PreferredWidth => Extent(FontSize, float.PositiveInfinity).X;

    /// <summary>Does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => !Fits(FittedSize(Rect.Size), Rect.Size);

    /// <summary>The part of its rectangle that its lines take up, on the canvas; a wide label may hold short words.</summary>
    public Area InkArea
    {
        get
        {
            var area = Rect.Local;
            var extent = Extent(FittedSize(area.Size), area.Width);
            // Fits tolerates a slight excess, and a text at its smallest size may still be too
            // wide, so the width is capped at the rectangle's.
            var width = MathF.Min(extent.X, area.Width);
            var top = area.Top - (area.Height - extent.Y) * Vertical.Share();
            var ink = new Area(area.X + (area.Width - width) * Horizontal.Share(), top - extent.Y, width, extent.Y);
            return Area.Between(Node.ToWorld(new(ink.Min, 0)).XY(), Node.ToWorld(new(ink.Max, 0)).XY());
        }
    }

    public Label Saying(string? text)
    {
        Text = text;
        return this;
    }

    public Label Aligned(Align horizontal, Align vertical = Align.Center)
    {
        (Horizontal, Vertical) = (horizontal, vertical);
        return this;
    }

    public Label OfSize(float fontSize)
    {
        FontSize = fontSize;
        return this;
    }

    public Label OneLine()
    {
        Wraps = false;
        return this;
    }

    protected internal override Vector2 Measure(float width)
    {
        // Asks for room at the full FontSize; shrinking starts only once the rectangle turns out
        // smaller than this.
        var extent = Extent(FontSize, width);
        return extent with { X = MathF.Min(extent.X, width) };
    }

    protected override void Draw(DrawList list, in Matrix3x2 transform, Area area, Paint paint)
    {
        var size = FittedSize(area.Size);
        // This Extent call also breaks the lines that the loop below reads. FittedSize alone won't
        // do: it may answer from its cache, or end on a size that it never tried.
        var top = area.Top - (area.Height - Extent(size, area.Width).Y) * Vertical.Share();
        // Centres the capitals in the line's height: at size 100 a line is 122 high, so with
        // capitals 70 high the baseline lies 96 below the top.
        var baseline = top - (LineHeight * size + Font.Of(Weight).CapHeight(size)) / 2;
        foreach (var (start, end, width) in rich.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - width) * Horizontal.Share(), baseline);
            for (int from = start, to; from < end; from = to)
            {
                var look = rich.Looks[from];
                // A run goes on while the look stays equal, but a sprite ends its run after one
                // character, so two equal sprites in a row are both drawn.
                for (to = from + 1; to < end && look.Sprite == null && rich.Looks[to] == look; )
                    to++;

                pen.X += DrawRun(list, transform, rich.Characters[from..to], look, pen, size, paint);
            }

            baseline -= LineHeight * size;
        }
    }

    /// <summary>
    /// Draws one run from the pen and returns its width, by which the caller moves the pen on.
    /// </summary>
    float DrawRun(
        DrawList list,
        in Matrix3x2 transform,
        ReadOnlySpan<char> run,
        RichText.Look look,
        Vector2 pen,
        float size,
        Paint paint
    )
    {
        var (font, alpha) = (Font.Of(Weight), paint.Tint.A);
        if (look.Sprite != null)
        {
            var side = RichText.SpriteWidth * size;
            var area = Area.Around(pen + new Vector2(side, font.CapHeight(size)) / 2, new(side));
            // The sprite keeps its own colours and takes only the alpha of the label's tint.
            list.Sprite(look.Sprite, transform, area, paint with { Tint = Color.White.WithAlpha(alpha) });
            return side;
        }

        var color = look.Color ?? paint.Tint;
        // Grey applies after a colour tag, so tagged text loses its hue too; pure green becomes a
        // brightness of 0.59.
        if (paint.Grey)
            color = Color.Black.Lighter(0.3f * color.R + 0.59f * color.G + 0.11f * color.B);

        var edge = OutlineColor.WithAlpha(OutlineColor.A * alpha);
        var style = new TextStyle(size, Weight, color.WithAlpha(alpha), Outline * size, edge);
        // Drawn before the text so that it lies underneath, in the outline's colour.
        if (Shadow > 0)
            list.Text(run, transform, pen with { Y = pen.Y - Shadow * size }, style with { Color = edge });

        list.Text(run, transform, pen, style);
        return font.Width(run, size);
    }

    float FittedSize(Vector2 room)
    {
        if (fitted is { } known && known.Room == room)
            return known.Size;

        var size = FontSize;
        // From 36 down to 28 this tries 36, 34, 32 and 30, then settles on 28 untested, which is
        // why Overflows checks again. A FontSize at or below the minimum is returned as it is.
        while (size > MinFontSize && !Fits(size, room))
            size = MathF.Max(MinFontSize, size - ShrinkStep);

        fitted = (room, size);
        return size;
    }

    bool Fits(float size, Vector2 room)
    {
        // The leading above and below the text may be given up, which is why a single line fits its own font size.
        var extent = Extent(size, room.X);
        // Only one line's leading is given up, however many lines there are: at size 100 one line
        // needs 100 and two need 222.
        return extent.X <= room.X + Tolerance && extent.Y - (LineHeight - 1) * size <= room.Y + Tolerance;
    }

    Vector2 Extent(float size, float width)
    {
        rich.Break(Font.Of(Weight), size, Wraps ? width : float.PositiveInfinity);
        return new(rich.Widest, rich.Lines.Count * LineHeight * size);
    }

    bool Restyle<T>(ref T field, T value)
    {
        if (!Reshape(ref field, value))
            return false;

        // The cache is keyed by room alone, so a change of text or style has to drop it.
        fitted = null;
        return true;
    }
}
