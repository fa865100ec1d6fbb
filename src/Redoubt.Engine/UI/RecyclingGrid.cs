namespace Redoubt.Engine.UI;

/// <summary>Shows any number of equal items in the scroll view beside it, with only the visible ones built.</summary>
public sealed class RecyclingGrid(ScrollView scroll) : UIComponent
{
    /// <summary>How far ahead, in seconds, a fling is followed when choosing the item to snap to.</summary>
    const float FlingReach = 0.15f;

    readonly Dictionary<int, GridItem> shown = [];
    readonly List<GridItem> idle = [];
    Func<RecyclingGrid, int, GridItem?>? builder;
    (int First, int End) window;
    int? snappingTo;

    /// <summary>Raised with the index of the item at which a snap came to rest.</summary>
    public event Action<int>? SnapFinished;

    public ScrollView Scroll => scroll;
    public int Count { get; private set; }
    public bool IsSetUp => builder != null;

    /// <summary>Items side by side across the scrolling axis.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>A 0 across the scrolling axis shares the view's breadth out among the columns.</summary>
    public Vector2 ItemSize { get; set; }

    public float Gap { get; set; }

    /// <summary>Room before the first line and after the last.</summary>
    public float EndPadding { get; set; }

    /// <summary>Counts from the bottom, or from the right.</summary>
    public bool IsReversed { get; set; }

    public bool Snaps { get; set; }

    public IEnumerable<GridItem> ShownItems => shown.Values;

    int Lines => (Count + Columns - 1) / Columns;
    float Pitch => (scroll.IsVertical ? ItemSize.Y : ItemSize.X) + Gap;

    /// <summary>The scroll offset, counted from the end at which the items start.</summary>
    float Travelled => Mirrored(scroll.Offset);

    /// <summary>The builder takes a cell with <see cref="NewItem"/>, fills it for the index and returns it.</summary>
    public void SetUp(int count, Func<RecyclingGrid, int, GridItem?> itemBuilder)
    {
        builder = itemBuilder;
        SetCount(count);
    }

    public void SetCount(int count, bool resetPosition = true)
    {
        Count = count;
        var length = MathF.Max(scroll.ViewLength, Lines * Pitch - Gap + 2 * EndPadding);
        if (scroll.IsVertical)
            scroll.Content.Height = length;
        else
            scroll.Content.Width = length;

        scroll.JumpTo(resetPosition ? Mirrored(0) : scroll.Offset);
        Refresh();
    }

    public GridItem NewItem(string template)
    {
        var item = idle.FindLast(candidate => candidate.Template == template);
        if (item != null)
            idle.Remove(item);
        else
            item = Templates.Build(template).Inactive().Add(new GridItem(template));

        item.Node.SetParent(scroll.Content.Node);
        item.Node.SetActive(true);
        return item;
    }

    public GridItem? ItemAt(int index) => shown.GetValueOrDefault(index);

    /// <summary>Has the builder fill every visible item again.</summary>
    public void Refresh()
    {
        // Last to first, so that each cell comes back at the index that it had.
        for (var index = window.End - 1; index >= window.First; index--)
            Recycle(index);

        window = default;
        ShowVisible();
    }

    /// <summary>Puts an item at the start of the view, or <paramref name="offset"/> past it, as far as the ends allow.</summary>
    public void MoveTo(int index, float offset = 0)
    {
        snappingTo = null;
        scroll.JumpTo(Mirrored(index / Columns * Pitch - offset));
        ShowVisible();
    }

    public void SnapTo(int index)
    {
        snappingTo = Math.Clamp(index, 0, Math.Max(0, Count - 1));
        scroll.GlideTo(Mirrored(snappingTo.Value / Columns * Pitch));
    }

    protected internal override void OnAttach() =>
        scroll.Released += () =>
        {
            if (Snaps)
                SnapTo(Maths.RoundToInt(Mirrored(scroll.Offset + scroll.Velocity * FlingReach) / Pitch) * Columns);
        };

    protected override void OnLateUpdate()
    {
        ShowVisible();
        if (snappingTo is not { } index || scroll.IsMoving)
            return;

        snappingTo = null;
        SnapFinished?.Invoke(index);
    }

    float Mirrored(float offset) => IsReversed ? scroll.MaxOffset - offset : offset;

    void ShowVisible()
    {
        if (builder == null)
            return;

        var from = Travelled - EndPadding;
        var first = Math.Clamp((int)MathF.Floor(from / Pitch) * Columns, 0, Count);
        var end = Math.Clamp((int)MathF.Ceiling((from + scroll.ViewLength) / Pitch) * Columns, first, Count);
        if (window == (first, end))
            return;

        for (var index = window.First; index < window.End; index++)
        {
            if (index < first || index >= end)
                Recycle(index);
        }

        window = (first, end);
        for (var index = first; index < end; index++)
        {
            if (!shown.ContainsKey(index) && builder(this, index) is { } item)
                Show(item, index);
        }
    }

    void Show(GridItem item, int index)
    {
        (item.Index, item.IsFirstUse) = (index, false);
        shown[index] = item;

        var (line, column) = Math.DivRem(index, Columns);
        var (view, size) = (Upright(Rect.Size), Upright(ItemSize));
        if (size.X <= 0)
            size.X = (view.X - Gap * (Columns - 1)) / Columns;

        var along = EndPadding + line * Pitch + size.Y / 2;
        var across = view.X / 2 + (column - (Columns - 1) / 2f) * (size.X + Gap);
        var center = Upright(new(across, IsReversed ? Upright(scroll.Content.Size).Y - along : along));
        item.Pin(Anchor.TopLeft, center.X, -center.Y, Anchor.Center).Rect.Size = Upright(size);
    }

    /// <summary>Swaps the axes of a sideways grid, so that x is always across and y along.</summary>
    Vector2 Upright(Vector2 v) => scroll.IsVertical ? v : new(v.Y, v.X);

    void Recycle(int index)
    {
        if (!shown.Remove(index, out var item))
            return;

        item.Node.SetActive(false);
        idle.Add(item);
    }
}
