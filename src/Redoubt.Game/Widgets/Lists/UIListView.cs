namespace Redoubt.Game.Widgets.Lists;

/// <summary>A short list with a cell for each element, in the content of the scroll view beside it.</summary>
public sealed class UIListView(Func<Node> itemPref) : Component
{
    public void SetListData<T>(IReadOnlyList<T> list)
    {
        var grid = Node.Require<ScrollView>().Content.Node;
        while (grid.ChildCount < list.Count)
            grid.With(Node.Build(itemPref));
        for (var i = 0; i < grid.ChildCount; i++)
            grid.Children[i].SetActive(i < list.Count);
    }
}
