namespace Redoubt.Game.Widgets.Lists;

public partial class UIScrollViewController
{
    /// <summary>An offset of a whole number of rows must not round down to the row before.</summary>
    const float RowSlack = 0.001f;

    public float cellWidth => CellSize.X + grid.Gap;
    public float cellHeight => CellSize.Y + grid.Gap;

    int PerRow => grid.Columns;

    Vector2 CellSize =>
        grid.CellSize.X > 0 ? grid.CellSize : grid.CellSize with { X = (Rect.Width + grid.Gap) / PerRow - grid.Gap };

    public static bool CheckIndexInRange(int value, int min, int max) => min <= value && value <= max;

    public bool IsVertical() => ScrView.IsVertical;

    /// <summary>The distance from one row to the next.</summary>
    public float GetItemMarginByDirection() => IsVertical() ? cellHeight : cellWidth;

    public int GetStartIndex() => startIndex;

    public int GetRowCount() => RowsFor(Count);

    public float GetActualyHeight() => GetItemMarginByDirection() * GetRowCount();

    /// <summary>The cell that is bound to an element; null outside the window.</summary>
    public UIScrollItemController? GetItemByIndex(int index) => items.ElementAtOrDefault(index - startIndex);

    public object? GetItemDataByIndex(int index) => CheckIndexInRange(index, 0, Count - 1) ? listData[index] : null;

    public bool ContainData(object? data) => listData.Contains(data);

    public int GetIndexOfItem(UIScrollItemController item) => listData.IndexOf(item._data);

    public float GetPositionValueByDirection(Vector3 point) => IsVertical() ? point.Y : -point.X;

    public int GetItemIndexByPosition(Vector3 point) =>
        (int)MathF.Floor((IsVertical() ? point.Y : point.X) / GetItemMarginByDirection());

    public void MoveRelative(Vector3 delta) => grid.Node.LocalPosition += delta;

    public IEnumerator RepositionGrid()
    {
        yield return Wait.EndOfFrame;
        ScrView.ResetPosition();
    }

    /// <summary>An empty rectangle of a cell's size at a place in the content, found again by its name.</summary>
    public Node InitBoundItem(string name, Vector3 pos)
    {
        var bound = (Node.Find(name) ?? grid.Node.Find(name) ?? Kit.Box().Named(name)).Sized(CellSize.X, CellSize.Y);
        grid.With(bound.Pin(Anchor.Center).Scaled(1));
        bound.LocalPosition = pos;
        return bound;
    }

    int RowsFor(int count) => (count + PerRow - 1) / PerRow;
}
