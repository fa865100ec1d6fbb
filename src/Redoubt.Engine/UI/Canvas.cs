namespace Redoubt.Engine.UI;

/// <summary>
/// The outermost canvas covers the screen, so that positions below it are screen positions. A nested one can lift its
/// subtree out of the drawing order.
/// </summary>
public sealed class Canvas : UIComponent
{
    public static Vector2 Size => new(DrawList.Width, DrawList.Height);
    public static Vector2 Center => Size / 2;

    /// <summary>Higher orders draw later and take the pointer first. A nested canvas needs <see cref="OverrideSorting"/>.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>Off, the pointer passes through everything down to the next canvas.</summary>
    public bool ReceivesInput { get; set; } = true;

    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    protected internal override void OnAttach() => Rect.Canvas = this;

    protected override void OnEnable()
    {
        if (Root != this)
            return;

        Node.Pin(Anchor.Center, Center.X, Center.Y).Sized(Size.X, Size.Y);
        Run.State<Surface>().Roots.Add(this);
        Run.State<PointerRouter>();
    }

    protected override void OnDisable() => Run.State<Surface>().Roots.Remove(this);
}
