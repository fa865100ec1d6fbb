namespace Redoubt.Engine.UI;

/// <summary>Lays children over one another, each stretched to the whole room unless it has a size or hugs.</summary>
public sealed class StackLayout : Layout
{
    protected override Vector2 Measure(List<Rect> items, float width)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
            size = Vector2.Max(size, item.Measure(width));

        return size;
    }

    protected override void Arrange(List<Rect> items, Area room)
    {
        foreach (var item in items)
        {
            var size = Stretched(item, room.Width);
            if (item.FitsHeight && !item.Hugs)
                size.Y = MathF.Min(room.Height, item.MaxSize.Y);

            item.Assign(Placed(size, room));
        }
    }
}
