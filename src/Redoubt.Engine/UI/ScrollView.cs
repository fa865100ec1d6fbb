namespace Redoubt.Engine.UI;

/// <summary>A clipped window onto its content, which moves along one axis by drag, inertia and wheel, on real time.</summary>
public sealed class ScrollView(Node content, bool isVertical = true) : Control, IDragHandler, IWheelHandler
{
    const float WheelStep = 180;
    const float Friction = 3.2f;
    const float GlideRate = 14;
    const float OverdragShare = 0.35f;
    const float RestSpeed = 12;
    const float RestDistance = 0.5f;

    float? goal;

    /// <summary>Raised when a drag is let go.</summary>
    public event Action? Released;

    public Rect Content => content.Rect;
    public bool IsVertical => isVertical;
    public bool IsDragging { get; private set; }
    public bool IsMoving => IsDragging || goal != null || Velocity != 0;

    /// <summary>In units of <see cref="Offset"/> per second.</summary>
    public float Velocity { get; private set; }

    public float ViewLength => Along(Rect.Size);
    public float MaxOffset => MathF.Max(0, Along(Content.Size) - ViewLength);

    /// <summary>How far the content has moved from its start, which is its top or its left end.</summary>
    public float Offset
    {
        get => isVertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = isVertical ? new(0, value) : new(-value, 0);
    }

    /// <summary>From 0 to 1 along the axis: 1 is the top, or the right end.</summary>
    public float NormalizedPosition
    {
        get => Flipped(Maths.InverseLerp(0, MaxOffset, Offset));
        set => JumpTo(Flipped(value) * MaxOffset);
    }

    public void StopMovement() => (Velocity, goal) = (0, null);

    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Within(offset);
    }

    public void GlideTo(float offset) => (Velocity, goal) = (0, Within(offset));

    /// <summary>The offset that puts a descendant in the middle of the view.</summary>
    public float OffsetOf(Rect descendant)
    {
        var point = Content.ToLocal(descendant.WorldCenter.XY());
        return (isVertical ? Content.Local.Top - point.Y : point.X - Content.Local.X) - ViewLength / 2;
    }

    bool IDragHandler.WantsDrag(Vector2 way) => IsUsable && MathF.Abs(way.Y) >= MathF.Abs(way.X) == isVertical;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Offset += Travel(pointer.Delta) * (Offset == Within(Offset) ? 1 : OverdragShare);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        Released?.Invoke();
    }

    bool IWheelHandler.OnWheel(float notches)
    {
        // A sideways strip inside a list leaves the wheel to the list.
        if (!IsUsable || (!isVertical && Node.Parent?.GetInParents<ScrollView>() != null))
            return false;

        GlideTo((goal ?? Offset) - notches * WheelStep);
        return true;
    }

    protected internal override void OnAttach()
    {
        base.OnAttach();
        Node.Clipped().With(content.Dock(Anchor.Top)).Add(new ContentMeasure(Content));
        if (!isVertical)
            (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnUpdate()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0)
            return;

        if (IsDragging)
            Velocity = float.Lerp(Velocity, Travel(Pointer.Moved) / seconds, Maths.Damp(GlideRate, seconds));
        else if (goal != null || Offset != Within(Offset))
            Glide(Within(goal ?? Offset), seconds);
        else if (MathF.Abs(Velocity) > RestSpeed)
        {
            Offset += Velocity * seconds;
            Velocity *= 1 - Maths.Damp(Friction, seconds);
        }
        else
            Velocity = 0;
    }

    void Glide(float to, float seconds)
    {
        Velocity = 0;
        Offset = float.Lerp(Offset, to, Maths.Damp(GlideRate, seconds));
        if (MathF.Abs(Offset - to) < RestDistance)
            JumpTo(to);
    }

    float Within(float offset) => Math.Clamp(offset, 0, MaxOffset);

    float Along(Vector2 size) => isVertical ? size.Y : size.X;

    float Travel(Vector2 delta) => isVertical ? delta.Y : -delta.X;

    float Flipped(float share) => isVertical ? 1 - share : share;

    /// <summary>Lets a view without a height be as tall as its content, up to its maximum.</summary>
    sealed class ContentMeasure(Rect content) : Layout
    {
        protected override Vector2 Measure(List<Rect> items, float width) => content.Measure(width) with { X = width };

        protected override void Arrange(List<Rect> items, Area room) { }
    }
}
