namespace Redoubt.Game.Features.Squad;

/// <summary>Pages that lie on top of each other, one for each tab.</summary>
public static class TabPages
{
    public static ToggleContentUI Page(INodePart content) => content.Fill().Node.Add<ToggleContentUI>().Inactive();

    public static void Switch(this List<ToggleContentUI> pages, int from, int to)
    {
        pages.ForEach(page => page.SetInactiveContent(to < from));
        pages[to].SetActiveContent(to < from);
    }
}
