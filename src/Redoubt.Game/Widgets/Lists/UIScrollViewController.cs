namespace Redoubt.Game.Widgets.Lists;

/// <summary>
/// Shows any number of elements with the cells that fit its view and three rows more; as it scrolls, the cells that
/// leave are bound to the elements that enter. Make one with <see cref="Kit.ScrollList{T}"/>.
/// </summary>
/// <param name="grid">The scroll view's content. It only gives the cells' shape: the list places them itself.</param>
/// <param name="scrollItemPref">Builds a cell.</param>
public partial class UIScrollViewController(GridLayout grid, Func<Node> scrollItemPref) : UIComponent
{
    const int SpareRows = 3;

    /// <summary>The bound cells; the k-th shows the element at <see cref="startIndex"/> + k.</summary>
    public readonly List<UIScrollItemController> items = [];
    public float itemScaleValue = 1;

    /// <summary>Shown while there is no data.</summary>
    public Node? emptyObject;
    public Action<Node>? onItemButtonClick;
    public Action<Node>? onSelectItem;
    public Action<Node>? onItemUpdateData;

    readonly List<UIScrollItemController> cells = [];
    List<object?> listData = [];
    bool dataChanged;

    public ScrollView ScrView => Node.Require<ScrollView>();
    public int Count => listData.Count;
    public int startIndex { get; private set; }
    public int selectedIndex { get; private set; } = -1;
    public int rowViewCount { get; private set; }
    public int rowsCount { get; private set; }

    /// <summary>Set while the cells redraw the data that they already had.</summary>
    public bool isNotifyChanged { get; private set; }

    /// <summary>Shows new data from its start. With <paramref name="fitSize"/>, a short last row is filled up with hidden cells.</summary>
    public void SetListData<T>(IReadOnlyList<T> list, bool resetPosition = true, bool fitSize = true)
    {
        emptyObject?.SetActive(list.Count == 0);
        var keepsSelection = !resetPosition && Count > 0;
        listData = [.. list.Cast<object?>()];
        (startIndex, dataChanged) = (0, true);
        rowViewCount = (int)(ScrView.ViewLength / GetItemMarginByDirection());
        rowsCount = Math.Min(Count, rowViewCount * PerRow < Count ? rowViewCount + SpareRows : rowViewCount);

        items.Clear();
        for (var i = 0; i < rowsCount * PerRow && (fitSize || i < Count); i++)
        {
            items.Add(CellAt(i));
            SetChildData(items[i], i);
            items[i].SetSelected(false);
        }
        foreach (var spare in cells.Skip(items.Count))
            spare.Node.SetActive(false);

        UpdateBounders(Count);
        ScrView.JumpTo(0);
        if (keepsSelection)
            SetSelectIndex(selectedIndex);
    }

    /// <summary>Swaps the data under the bound cells and leaves all else as it is.</summary>
    public void ReupdateListData<T>(IReadOnlyList<T>? list)
    {
        if (list != null)
            listData = [.. list.Cast<object?>()];
        for (var i = 0; i < items.Count; i++)
            items[i].SetData(GetItemDataByIndex(startIndex + i));
    }

    /// <summary>Redraws the bound cells, after their elements have changed in place.</summary>
    public void NotifyDataChanged()
    {
        isNotifyChanged = true;
        items.ForEach(item => item.SetData(item._data));
        isNotifyChanged = false;
    }

    /// <summary>Scrolls the row of an element to the top, as far as the list's end allows.</summary>
    public void SetStartIndex(int start)
    {
        var row = Math.Clamp(start, 0, Math.Max(0, Count - rowViewCount * PerRow)) / PerRow;
        var pitch = GetItemMarginByDirection();
        ScrView.JumpTo(row * pitch + MathF.Max(0, ScrView.Offset) % pitch);
        FollowScroll();
    }

    public void SetStartIndexNextFrame(int index) => Timers.After(Wait.EndOfFrame, () => SetStartIndex(index));

    /// <summary>An index past the end selects the last element, and -1 none.</summary>
    public virtual void SetSelectIndex(int index)
    {
        var previous = selectedIndex;
        GetItemByIndex(previous)?.SetSelected(false);
        selectedIndex = Math.Min(index, Count - 1);
        if (GetItemByIndex(selectedIndex) is not { } item)
            return;

        item.SetSelected(true);
        if (dataChanged || selectedIndex != previous)
            onSelectItem?.Invoke(item.Node);
    }

    public void SetSelectItem(UIScrollItemController item)
    {
        if (item._data != null && GetIndexOfItem(item) is >= 0 and var index)
            SetSelectIndex(index);
    }

    public void onItemClick(Node item) => onItemButtonClick?.Invoke(item);

    /// <summary>Makes the content long enough for this many elements.</summary>
    public void UpdateBounders(int count)
    {
        var length = GetItemMarginByDirection() * Math.Max(rowViewCount, RowsFor(count));
        if (IsVertical())
            grid.Rect.Height = length;
        else
            grid.Rect.Width = length;
    }

    protected override void OnAttach() => grid.Enabled = false;

    protected override void OnLateUpdate() => FollowScroll();

    UIScrollItemController CellAt(int position)
    {
        if (position == cells.Count)
        {
            cells.Add(Node.Build(scrollItemPref).Named($"{position:D8}").Require<UIScrollItemController>());
            cells[position].listController = this;
            grid.With(cells[position]);
        }
        return cells[position].Scaled(itemScaleValue);
    }

    void FollowScroll()
    {
        var wanted = Math.Max(0, (int)MathF.Floor(ScrView.Offset / GetItemMarginByDirection() + RowSlack) * PerRow);
        if (wanted == startIndex)
            return;

        var start = Math.Min(wanted, GetRowCount() * PerRow - items.Count);
        if (start >= 0 && start != startIndex)
            MoveWindow(start);
        dataChanged = false;
    }

    void MoveWindow(int start)
    {
        var moved = Math.Min(Math.Abs(start - startIndex), items.Count);
        var (from, to) = start > startIndex ? (0, items.Count - moved) : (items.Count - moved, 0);
        var freed = items.GetRange(from, moved);
        items.RemoveRange(from, moved);
        items.InsertRange(to, freed);

        startIndex = start;
        for (var i = to; i < to + moved; i++)
            SetChildData(items[i], start + i);
    }

    void SetChildData(UIScrollItemController cell, int index)
    {
        var (row, place) = Math.DivRem(index, PerRow);
        var (across, down) = IsVertical() ? (place, row) : (row, place);
        var size = CellSize;
        var inset = IsVertical()
            ? new Vector2((grid.Rect.Width + grid.Gap - PerRow * cellWidth) / 2, grid.Gap / 2)
            : new(grid.Gap / 2, 0);
        var centre = inset + new Vector2(across * cellWidth, down * cellHeight) + size / 2;
        cell.Sized(size.X, size.Y).Pin(Anchor.TopLeft, centre.X, -centre.Y, pivot: Anchor.Center);
        cell.SetIndex(index);
        cell.SetData(GetItemDataByIndex(index));
    }
}
