namespace Redoubt.Engine.UI;

/// <summary>
/// A node's rectangle. It is as large as its content until it is given a width or a height. The layout of its parent
/// places it, or, without one or when it floats, its anchors do. Reading a size or a position lays out what is due.
/// </summary>
public sealed partial class Rect : INodePart
{
    Vector2 anchoredPosition;
    Vector2 sizeDelta;
    Vector2 size;

    internal Rect(Node node)
    {
        Node = node;
        anchoredPosition = node.PlacedAt.XY();
    }

    public Node Node { get; }
    public bool IsDestroyed => Node.IsDestroyed;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    } = true;
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps the size of its content where a column or stack would stretch it.</summary>
    public bool Hugs
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Ignores its parent's layout and follows its anchors.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Hides and shields from the pointer whatever below it lies outside it.</summary>
    public bool Clips { get; set; }

    public bool BlocksPointer { get; set; }

    /// <summary>Drains the colour from everything on and below it.</summary>
    public bool Grey { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Settle().anchoredPosition;
        set
        {
            Settle().anchoredPosition = value;
            Place();
        }
    }

    /// <summary>Moves it off its place without the layout knowing, so that a slide survives being laid out anew.</summary>
    public Vector2 Shift
    {
        get;
        set
        {
            field = value;
            Settle().Place();
        }
    }

    /// <summary>The size beyond the span between the anchors: simply the size, where they meet.</summary>
    public Vector2 SizeDelta
    {
        get => Size - Span;
        set
        {
            FitsWidth = FitsHeight = false;
            Change(ref sizeDelta, value);
        }
    }

    public Vector2 Size
    {
        get => Settle().size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set
        {
            FitsWidth = false;
            Change(ref sizeDelta.X, value - (StretchesX ? Settle().Span.X : 0));
        }
    }

    public float Height
    {
        get => Size.Y;
        set
        {
            FitsHeight = false;
            Change(ref sizeDelta.Y, value - (StretchesY ? Settle().Span.Y : 0));
        }
    }

    /// <summary>In the node's own space, around the pivot.</summary>
    public Area Local => Settle().Laid;

    /// <summary>On the canvas, leaving rotation aside.</summary>
    public Area World => Area.Between(Node.ToWorld(new(Local.Min, 0)).XY(), Node.ToWorld(new(Local.Max, 0)).XY());

    public Vector3 WorldCenter => Node.ToWorld(new(Local.Center, 0));

    public Rect? Parent => Node.Parent?.RectOrNull;

    internal Area Laid => new(-Pivot * size, size);

    bool StretchesX => AnchorMin.X != AnchorMax.X;
    bool StretchesY => AnchorMin.Y != AnchorMax.Y;
    Vector2 Span => (Parent?.size ?? default) * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        Parent is { } parent ? parent.Laid.Min + parent.size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) : default;

    public Vector2 ToLocal(Vector2 canvasPoint) => Node.ToLocal(new(canvasPoint, Node.Position.Z)).XY();

    public bool Contains(Vector2 canvasPoint) => Local.Contains(ToLocal(canvasPoint));

    internal void FollowNode() => anchoredPosition = Node.PlacedAt.XY() - AnchorPoint - Shift;

    void Place() => Node.PlaceAt(new(AnchorPoint + anchoredPosition + Shift, Node.PlacedAt.Z));

    void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }
}
