/*
 * Measuring sums the children's heights and gaps; arranging takes two passes, one to find the
 * height left over and one to hand it out while y moves down.
 */
namespace Redoubt.Engine.UI;

/// <summary>Stacks children from the top down, each as wide as the column unless it has a width or hugs.</summary>
public sealed class ColumnLayout : Layout
{
    public ColumnLayout() => Placement = (Align.Center, Align.Start);

    protected override Vector2 Measure(List<Rect> items, float width)
    {
        var size = new Vector2(0, Gaps(items.Count));
        foreach (var item in items)
        {
            var wanted = item.Measure(width);
            size = new(MathF.Max(size.X, wanted.X), size.Y + wanted.Y);
        }

        return size;
    }

    protected override void Arrange(List<Rect> items, Area room)
    {
        // In a room 300 high with gaps of 10, one child 80 high and two with Grow 1 and 3, spare
        // ends at 200 and those two get 50 and 150.
        var (spare, shares) = (room.Height - Gaps(items.Count), 0f);
        foreach (var item in items)
        {
            shares += item.Grow;
            spare -= item.Grow > 0 ? 0 : Stretched(item, room.Width).Y;
        }

        // Growing children use up the spare height, so it shifts the stack only when there are
        // none.
        var y = room.Y + (shares > 0 ? 0 : spare * Placement.Vertical.Share());
        foreach (var item in items)
        {
            var size = Stretched(item, room.Width);
            if (item.Grow > 0)
                size.Y = MathF.Max(item.MinSize.Y, spare * item.Grow / shares);

            item.Assign(Placed(size, room with { Y = y, Height = size.Y }));
            y += size.Y + Gap;
        }
    }
}
