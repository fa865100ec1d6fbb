namespace Redoubt.Engine.UI;

/// <summary>Fills rows of equal cells from the upper left.</summary>
public class GridLayout : Layout
{
    public GridLayout() => Placement = (Align.Center, Align.Start);

    public int Columns
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>A width of 0 shares the grid's width out; a height of 0 is that of the tallest child.</summary>
    public Vector2 CellSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresShortRow
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Makes <see cref="Columns"/> count rows instead, and fills column by column.</summary>
    public bool IsHorizontal
    {
        get;
        set => Reshape(ref field, value);
    }

    protected override Vector2 Measure(List<Rect> items, float width) => Extent(items.Count, Cell(items, width));

    protected override void Arrange(List<Rect> items, Area room)
    {
        var cell = Cell(items, room.Width);
        var origin = Placed(Extent(items.Count, cell), room).Min;
        for (var i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, Columns);
            var missing = CentresShortRow ? Math.Max(0, (line + 1) * Columns - items.Count) : 0;
            var at = new Vector2(place + missing / 2f, line);
            Put(items[i], new(origin + (IsHorizontal ? new(at.Y, at.X) : at) * (cell + new Vector2(Gap)), cell));
        }
    }

    protected virtual void Put(Rect item, Area cell) => item.Assign(cell);

    Vector2 Cell(List<Rect> items, float width)
    {
        var cell = CellSize with { X = CellSize.X > 0 ? CellSize.X : (width - Gaps(Columns)) / Columns };
        if (CellSize.Y <= 0)
        {
            foreach (var item in items)
                cell.Y = MathF.Max(cell.Y, item.Measure(cell.X, exact: true).Y);
        }

        return cell;
    }

    Vector2 Extent(int count, Vector2 cell)
    {
        var lines = (count + Columns - 1) / Columns;
        var (across, down) = IsHorizontal ? (lines, Columns) : (Columns, lines);
        return new(across * cell.X + Gaps(across), down * cell.Y + Gaps(down));
    }
}
