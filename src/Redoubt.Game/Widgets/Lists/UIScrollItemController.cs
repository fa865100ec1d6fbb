namespace Redoubt.Game.Widgets.Lists;

/// <summary>A cell of a <see cref="UIScrollViewController"/>. It may be bound to another element at any time.</summary>
public abstract class UIScrollItemController : Widget
{
    /// <summary>The selection marker, if the cell has one.</summary>
    protected Node? selectObj;

    public UIScrollViewController? listController { get; internal set; }
    public object? _data { get; private set; }
    public int index { get; private set; }
    public Rect mainWidget => Rect;

    bool IsSelected => listController?.selectedIndex == index;

    /// <summary>Without data the cell is hidden.</summary>
    public void SetData(object? data)
    {
        _data = data;
        Node.SetActive(data != null);
        if (data == null)
            return;

        UpdateData();
        listController?.onItemUpdateData?.Invoke(Node);
    }

    /// <summary>Draws the cell from <see cref="_data"/>.</summary>
    public virtual void UpdateData() { }

    public virtual void SetSelected(bool selected)
    {
        selectObj?.SetActive(selected);
        PlaceMarker();
    }

    public virtual void SetIndex(int index)
    {
        if (IsSelected)
            selectObj?.SetActive(false);
        this.index = index;
        if (IsSelected)
            SetSelected(true);
    }

    public float GetItemWidth() => mainWidget.Width;

    public float GetItemHeight() => mainWidget.Height;

    protected override void OnUpdate()
    {
        if (IsSelected)
            PlaceMarker();
    }

    /// <summary>A marker inside the cell moves with it anyway.</summary>
    void PlaceMarker()
    {
        if (selectObj?.IsWithin(Node) == false)
            selectObj.Position = Node.Position;
    }
}
