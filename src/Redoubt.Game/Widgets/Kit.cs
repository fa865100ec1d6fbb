namespace Redoubt.Game.Widgets;

/// <summary>
/// The themed parts from which every screen is made. This file holds the containers. A column stretches its children
/// across; a row centres them; in any of them a child that is pinned, docked or filled floats on top.
/// </summary>
public static partial class Kit
{
    /// <summary>A widget on a node of its own, which can be copied.</summary>
    public static T Make<T>()
        where T : Component, new() => Node.Build(() => Part(typeof(T).Name, new T()).Node).Require<T>();

    public static T Part<T>(string name, T component)
        where T : Component => new Node(name).Rect.Node.Add(component);

    /// <summary>A bare rectangle whose children go by their anchors.</summary>
    public static Node Box(params ReadOnlySpan<INodePart?> children) => new Node("Box").Rect.Node.With(children);

    public static Node Stack(params ReadOnlySpan<INodePart?> children) =>
        Part("Stack", new StackLayout()).Node.With(children);

    public static Node Column(params ReadOnlySpan<INodePart?> children) =>
        Part("Column", new ColumnLayout { Gap = Theme.Gap }).Node.With(children);

    public static Node Row(params ReadOnlySpan<INodePart?> children) =>
        Part("Row", new RowLayout { Gap = Theme.Gap }).Node.With(children);

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static Node Spacer() => Box().Grow();

    /// <summary>Without a cell width the columns share the grid's; without a height the tallest cell sets it.</summary>
    public static GridLayout Grid(int columns, float cellWidth = 0, float cellHeight = 0, bool centred = false) =>
        Part(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Gap = Theme.Gap,
                CentresShortRow = centred,
            }
        );

    /// <summary>Give it a height, a maximum or a share of its column; otherwise it is as tall as its content.</summary>
    public static ScrollView Scroll(INodePart content, bool vertical = true) =>
        Part("Scroll", new ScrollView(content.Node, vertical));

    /// <summary>A scrolling list that builds only its visible items. An item width of 0 shares the list's width out.</summary>
    public static RecyclingGrid List(float itemWidth, float itemHeight, int columns = 1, bool vertical = true)
    {
        var scroll = Scroll(Box(), vertical);
        return scroll.Node.Add(
            new RecyclingGrid(scroll)
            {
                ItemSize = new(itemWidth, itemHeight),
                Columns = columns,
                Gap = Theme.Gap,
            }
        );
    }

    /// <summary>A raised slab, as under a dialog, with a column on it.</summary>
    public static Node Panel(params ReadOnlySpan<INodePart?> children) =>
        Column(children).Named("Panel").On(Skin.Panel).Padded(40, 40, 40, 52).Blocking();

    /// <summary>A sunken well with a column in it.</summary>
    public static Node Inset(params ReadOnlySpan<INodePart?> children) =>
        Column(children).Named("Inset").On(Skin.Inset).Padded(Theme.Padding);

    /// <summary>A raised tile with a column on it, for the entries of lists and shops.</summary>
    public static Node Card(params ReadOnlySpan<INodePart?> children) =>
        Column(children).Named("Card").On(Skin.Card(Theme.Card)).Padded(24, 22, 24, 28).Gap(Theme.TightGap);

    /// <summary>A dark capsule with a row in it, for counters and timers.</summary>
    public static Node Pill(params ReadOnlySpan<INodePart?> children) =>
        Row(children).Named("Pill").On(Skin.Pill, Theme.Ink.WithAlpha(0.8f)).Padded(24, 8).Gap(Theme.TightGap).Hug();

    /// <summary>Puts a surface behind a container, or changes the one that it has.</summary>
    public static T On<T>(this T container, Sprite? surface, Color? tint = null)
        where T : INodePart
    {
        container.Node.GetOrAdd<Image>().Tinted(tint ?? Color.White).Sprite = surface;
        return container;
    }

    /// <summary>Shows <paramref name="count"/> widgets under a container, making those that it lacks and hiding the rest.</summary>
    public static void ShowEach<T>(this INodePart container, int count, Action<T, int> fill)
        where T : Component, new()
    {
        var cells = container.Node.Children.Select(child => child.Get<T>()).OfType<T>().ToList();
        while (cells.Count < count)
        {
            cells.Add(Make<T>());
            container.With(cells[^1]);
        }

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Node.SetActive(i < count);
            if (i < count)
                fill(cells[i], i);
        }
    }
}
