namespace Redoubt.Engine.UI;

/// <summary>Lines children up from the left. Where they do not fit, those without a width of their own give way.</summary>
public sealed class RowLayout : Layout
{
    readonly List<float> widths = [];

    /// <summary>Makes every child without a height of its own as tall as the row.</summary>
    public bool EvenHeights
    {
        get;
        set => Reshape(ref field, value);
    }

    protected override Vector2 Measure(List<Rect> items, float width)
    {
        ShareOut(items, width);
        var size = new Vector2(Gaps(items.Count), 0);
        for (var i = 0; i < items.Count; i++)
        {
            size.X += items[i].Grow > 0 ? items[i].Measure(widths[i]).X : widths[i];
            size.Y = MathF.Max(size.Y, items[i].Measure(widths[i], exact: true).Y);
        }

        return size;
    }

    protected override void Arrange(List<Rect> items, Area room)
    {
        var x = room.X + ShareOut(items, room.Width) * Placement.Horizontal.Share();
        for (var i = 0; i < items.Count; i++)
        {
            var size = items[i].Measure(widths[i], exact: true);
            if (items[i].FitsHeight && (EvenHeights || size.Y > room.Height && !items[i].Hugs))
                size.Y = room.Height;

            items[i].Assign(Placed(size, room with { X = x, Width = size.X }));
            x += size.X + Gap;
        }
    }

    /// <summary>Fills <see cref="widths"/> and gives the room left over.</summary>
    float ShareOut(List<Rect> items, float width)
    {
        var (spare, shares, yielding) = (width - Gaps(items.Count), 0f, 0f);
        widths.Clear();
        foreach (var item in items)
        {
            widths.Add(item.Grow > 0 ? 0 : item.Measure(width).X);
            spare -= widths[^1];
            shares += item.Grow;
            yielding += item.FitsWidth ? widths[^1] : 0;
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Grow > 0)
                widths[i] = MathF.Max(0, spare) * items[i].Grow / shares;
            else if (spare < 0 && yielding > 0 && items[i].FitsWidth)
                widths[i] *= MathF.Max(0, 1 + spare / yielding);
        }

        return shares > 0 || (spare < 0 && yielding > 0) ? 0 : spare;
    }
}
