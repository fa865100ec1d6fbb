namespace Redoubt.Game.Widgets;

/// <summary>Pages of which one shows at a time; each slides in from the side that the player is heading for.</summary>
public sealed class TabPages(params INodePart[] pages)
{
    public const int None = -1;

    readonly ToggleContentUI[] contents = [.. pages.Select(page => page.Inactive().Node.Add<ToggleContentUI>())];

    public int Current { get; private set; } = None;

    /// <summary>Returns false for the page that shows already.</summary>
    public bool Select(int index)
    {
        if (index == Current)
            return false;

        var isPrev = index < Current;
        Current = index;
        for (var page = 0; page < contents.Length; page++)
        {
            if (page == index)
                contents[page].SetActiveContent(isPrev);
            else
                contents[page].SetInactiveContent(isPrev);
        }

        return true;
    }
}
