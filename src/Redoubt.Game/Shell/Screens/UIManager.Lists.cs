namespace Redoubt.Game.Shell.Screens;

// A grid's cells are its children. The first is the one that is copied, so it must come from Kit.Make or a template.
public sealed partial class UIManager
{
    public static T CreateObjectViewItem<T>(int index, Node grid)
        where T : class => Shown<T>(index < grid.ChildCount ? grid.Children[index] : grid.Children[0].Copy(grid));

    public static T CreateGridViewItem<T>(int index, GridLayout grid)
        where T : class => CreateObjectViewItem<T>(index, grid.Node);

    public static void SetGridViewListData<T>(GridLayout grid, IList data, Action<T, int>? setItem)
        where T : class => SetGridViewListData(grid, [.. Enumerable.Range(0, data.Count)], setItem);

    public static void SetGridViewListData<T, TKey, TValue>(
        GridLayout grid,
        IReadOnlyDictionary<TKey, TValue> data,
        Action<T, TKey>? setItem
    )
        where T : class => SetGridViewListData(grid, [.. data.Keys], setItem);

    public static void SetGridViewListData<T, TData>(
        GridLayout grid,
        IReadOnlyList<TData> data,
        Action<T, TData>? setItem
    )
        where T : class
    {
        for (var i = 0; i < data.Count; i++)
        {
            var cell = CreateGridViewItem<T>(i, grid);
            setItem?.Invoke(cell, data[i]);
        }
        ClearChilds(grid.Node, data.Count);
    }

    /// <summary>Hides the children from an index on.</summary>
    public static void ClearChilds(Node grid, int startIndex)
    {
        for (var i = startIndex; i < grid.ChildCount; i++)
            grid.Children[i].SetActive(false);
    }

    public static void HideChilds(Node node) => ClearChilds(node, 0);

    public static void DestroyChilds(Node grid, int startIndex) => grid.DestroyChildren(startIndex);

    /// <summary>Shows the first hidden child (of that name, when one is given), or a new copy when all are in use.</summary>
    public static T GetObjectFromPool<T>(Node container, string? childName = null)
        where T : class
    {
        var alike = container.Children.Where(child => childName == null || child.Name == childName).ToList();
        return Shown<T>(alike.Find(child => !child.ActiveSelf) ?? alike[childName == null ? 0 : ^1].Copy(container));
    }

    static T Shown<T>(Node cell)
        where T : class
    {
        cell.SetActive(true);
        return cell.GetInChildren<T>() ?? cell.Require<T>();
    }
}
