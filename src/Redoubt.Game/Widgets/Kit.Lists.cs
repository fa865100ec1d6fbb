namespace Redoubt.Game.Widgets;

public static partial class Kit
{
    /// <summary>A recycling list whose cells draw their own data. A cell width of 0 shares the list's width out.</summary>
    public static UIScrollViewController ScrollList<T>(
        float cellWidth,
        float cellHeight,
        int columns = 1,
        bool vertical = true
    )
        where T : UIScrollItemController, new()
    {
        var grid = Grid(columns, cellWidth, cellHeight);
        return Scroll(grid, vertical).Node.Add(new UIScrollViewController(grid, () => Make<T>().Node));
    }
}
