namespace Redoubt.Engine.UI;

// Layout runs in two steps: sizes are measured from the leaves up, for a given width, then handed out from the top down.
// Both are cached, so only the branches that changed are visited.
public sealed partial class Rect
{
    bool isStale = true;
    bool isArranging;
    (float Width, bool Exact, Vector2 Size)? measured;

    /// <summary>Where the parent's layout last put it. It is moved only when that changes, so tweens may move it too.</summary>
    Area? slot;

    internal Layout? Layout { get; set; }
    internal Graphic? Graphic { get; set; }
    internal Canvas? Canvas { get; set; }
    internal CanvasGroup? Group { get; set; }

    /// <summary>Lays out now, and puts children that were moved by hand back in their places.</summary>
    public void Rebuild()
    {
        ForgetChildSlots();
        Settle();
    }

    /// <summary>Tells the layout that the content's size may have changed.</summary>
    public void Invalidate()
    {
        for (var rect = this; rect != null; rect = rect.Parent)
            (rect.isStale, rect.measured) = (true, null);
    }

    /// <summary>The size that it asks for when at most <paramref name="width"/> is on offer, or exactly that.</summary>
    public Vector2 Measure(float width, bool exact = false)
    {
        if (measured is { } known && known.Width == width && known.Exact == exact)
            return known.Size;

        var inner =
            exact ? width
            : FitsWidth ? MathF.Min(width, MaxSize.X)
            : sizeDelta.X;
        var content =
            !FitsWidth && !FitsHeight ? default : Layout?.Measure(inner) ?? Graphic?.Measure(inner) ?? default;
        var wanted = Vector2.Clamp(content, MinSize, MaxSize);
        if (exact || !FitsWidth)
            wanted.X = inner;
        if (!FitsHeight)
            wanted.Y = sizeDelta.Y;

        measured = (width, exact, wanted);
        return wanted;
    }

    /// <summary>For layouts: gives it a place, measured from the parent's upper left corner with y down.</summary>
    public void Assign(Area place)
    {
        if (slot != place)
        {
            slot = place;
            (AnchorMin, AnchorMax) = (Anchor.TopLeft, Anchor.TopLeft);
            anchoredPosition = new(place.X + place.Width * Pivot.X, -place.Y - place.Height * (1 - Pivot.Y));
        }

        Arrange(place.Size);
    }

    internal void LeaveSlot()
    {
        slot = null;
        Invalidate();
    }

    internal void ForgetChildSlots()
    {
        for (var i = 0; i < Node.ChildCount; i++)
            Node.Children[i].RectOrNull?.slot = null;

        Invalidate();
    }

    internal Rect Settle()
    {
        var top = this;
        while (top.Parent is { } parent)
            top = parent;

        if (top.isStale && !top.isArranging)
            top.ArrangeByAnchors();

        return this;
    }

    void ArrangeByAnchors()
    {
        // A cell of a layout that was switched off keeps the size that it was given.
        if (slot is { } kept && !Floats)
        {
            Arrange(kept.Size);
            return;
        }

        var stretched = Span + sizeDelta;
        var wanted =
            StretchesX && StretchesY ? stretched
            : StretchesX ? Measure(stretched.X, exact: true)
            : Measure(DrawList.Width);
        Arrange(new(wanted.X, StretchesY ? stretched.Y : wanted.Y));
    }

    void Arrange(Vector2 given)
    {
        var isDue = isStale || given != size;
        size = given;
        Place();
        if (!isDue)
            return;

        isArranging = true;
        var flows = Layout is { Enabled: true };
        if (flows)
            Layout!.Arrange(size);

        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.Children[i];
            if (child.RectOrNull is { } rect && (!flows || rect.Floats || !child.ActiveSelf))
                rect.ArrangeByAnchors();
        }

        isArranging = isStale = false;
    }
}
