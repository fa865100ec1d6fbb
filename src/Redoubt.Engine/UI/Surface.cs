namespace Redoubt.Engine.UI;

/// <summary>Flattens the canvases into one list from back to front, which serves both drawing and hit testing.</summary>
public sealed class Surface : IFrameSystem
{
    static readonly Area Screen = new(default, Canvas.Size);

    readonly List<Entry> entries = [];

    public FramePhase Phase => FramePhase.Draw;

    internal List<Canvas> Roots { get; } = [];

    /// <summary>The frontmost node that catches the pointer at a point of the screen.</summary>
    public static Node? HitAt(Vector2 point)
    {
        var entries = Run.State<Surface>().Flatten(forInput: true);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (rect, state, _) = entries[i];
            if (
                state.Clip.Contains(point)
                && Matrix3x2.Invert(state.Transform, out var toLocal)
                && rect.Laid.Contains(Vector2.Transform(point, toLocal))
            )
                return rect.Node;
        }

        return null;
    }

    public static bool IsPointerOver => HitAt(Pointer.Position) != null;

    public void Tick()
    {
        var list = Run.State<DrawList>();
        foreach (var (rect, state, _) in Flatten(forInput: false))
        {
            list.PushClip(state.Clip);
            rect.Graphic!.Draw(list, state.Transform, rect.Laid, state.Alpha, state.Grey);
            list.PopClip();
        }
    }

    List<Entry> Flatten(bool forInput)
    {
        entries.Clear();
        foreach (var root in Roots)
        {
            // A canvas may stand under a node that has a rectangle of its own; unsettled, its popups would be drawn
            // where their cells were made, until something happened to read a position.
            root.Rect.Settle();
            Visit(root.Node, new(Matrix3x2.Identity, Screen, 1, false, root.SortingOrder, true), forInput);
        }

        entries.Sort(static (a, b) => (a.State.Order, a.Index).CompareTo((b.State.Order, b.Index)));
        return entries;
    }

    void Visit(Node node, State state, bool forInput)
    {
        if (!node.ActiveSelf)
            return;

        var rect = node.RectOrNull;
        if (rect is { Parent: null })
            rect.Settle();

        state.Transform = LocalTransform(node) * state.Transform;
        if (rect != null && !Enter(rect, ref state, forInput))
            return;

        for (var i = 0; i < node.ChildCount; i++)
            Visit(node.Children[i], state, forInput);
    }

    bool Enter(Rect rect, ref State state, bool forInput)
    {
        if (rect.Canvas is { IsDestroyed: false } canvas)
        {
            if (!canvas.Enabled)
                return false;

            state.TakesInput = canvas.ReceivesInput;
            if (canvas.OverrideSorting)
                (state.Order, state.Clip) = (canvas.SortingOrder, Screen);
        }

        if (rect.Group is { IsRunning: true } group)
        {
            state.Alpha *= group.Alpha;
            if (forInput ? !group.BlocksPointer : state.Alpha <= 0)
                return false;
        }

        state.Grey |= rect.Grey;
        if (forInput ? rect.BlocksPointer && state.TakesInput : rect.Graphic is { IsRunning: true })
            entries.Add(new(rect, state, entries.Count));

        if (rect.Clips)
        {
            var (min, max) = (rect.Laid.Min, rect.Laid.Max);
            state.Clip = state.Clip.Intersect(
                Area.Between(Vector2.Transform(min, state.Transform), Vector2.Transform(max, state.Transform))
            );
        }

        return true;
    }

    /// <summary>The node's pose seen straight on, so that a turn about y reads as a card flipping.</summary>
    static Matrix3x2 LocalTransform(Node node)
    {
        var (scale, rotation, at) = (node.LocalScale, node.LocalRotation, node.PlacedAt);
        if (rotation.IsIdentity)
            return new(scale.X, 0, 0, scale.Y, at.X, at.Y);

        var (x, y) = (rotation.Rotate(Space.Right) * scale.X, rotation.Rotate(Space.Up) * scale.Y);
        return new(x.X, x.Y, y.X, y.Y, at.X, at.Y);
    }

    record struct State(Matrix3x2 Transform, Area Clip, float Alpha, bool Grey, int Order, bool TakesInput);

    readonly record struct Entry(Rect Rect, State State, int Index);
}
