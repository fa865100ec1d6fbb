namespace Redoubt.Engine.UI;

/// <summary>Places the active children of its node that do not float, and gives the node the size that they need.</summary>
public abstract class Layout : UIComponent
{
    readonly List<Rect> items = [];

    public Border Padding
    {
        get;
        set => Reshape(ref field, value);
    }
    public float Gap
    {
        get;
        set => Reshape(ref field, value);
    }
    public (Align Horizontal, Align Vertical) Placement
    {
        get;
        set => Reshape(ref field, value);
    } = (Align.Center, Align.Center);

    Vector2 Margins => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    internal Vector2 Measure(float width) => Measure(Items(), MathF.Max(0, width - Margins.X)) + Margins;

    internal void Arrange(Vector2 size) =>
        Arrange(Items(), new Area(new(Padding.Left, Padding.Top), Vector2.Max(size - Margins, default)));

    protected internal override void OnAttach()
    {
        Rect.Layout = this;
        Rect.Invalidate();
    }

    protected override void OnEnable() => Rect.ForgetChildSlots();

    protected abstract Vector2 Measure(List<Rect> items, float width);

    /// <summary>The room is measured from the node's upper left corner, with y down.</summary>
    protected abstract void Arrange(List<Rect> items, Area room);

    protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>The size of an item that takes the whole width unless it has one of its own or hugs.</summary>
    protected static Vector2 Stretched(Rect item, float width) =>
        item.FitsWidth && !item.Hugs
            ? item.Measure(MathF.Min(width, item.MaxSize.X), exact: true)
            : item.Measure(width);

    protected Area Placed(Vector2 size, Area room) =>
        new(
            room.Min + (room.Size - size) * new Vector2(Placement.Horizontal.Share(), Placement.Vertical.Share()),
            size
        );

    List<Rect> Items()
    {
        items.Clear();
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true, RectOrNull: { Floats: false } rect })
                items.Add(rect);
        }

        return items;
    }
}
