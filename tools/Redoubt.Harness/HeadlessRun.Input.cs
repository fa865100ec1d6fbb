namespace Redoubt.Harness;

// A name is a node's own, or a chain such as "PopupQuest/btn_claim" in which each lies somewhere below the one before.
public partial class HeadlessRun
{
    /// <summary>Long enough for a button's release animation to hand over to its action.</summary>
    const float TapSettleSeconds = 0.15f;

    /// <summary>How long a control may take to slide or fade into reach.</summary>
    const float ReachSeconds = 3;

    InputQueue Input
    {
        get
        {
            Run.Bind();
            return Run.State<InputQueue>();
        }
    }

    /// <summary>The active nodes of that name.</summary>
    public List<Node> FindAll(string name)
    {
        Run.Bind();
        var found = Stage.Scenes.Select(scene => scene.Root).ToList();
        foreach (var step in name.Split('/'))
        {
            var below = new List<Node>();
            found.ForEach(node => Collect(node, step, below));
            found = [.. below.Distinct()];
        }

        return found;
    }

    /// <summary>The active components of a kind.</summary>
    public List<T> All<T>()
        where T : class
    {
        Run.Bind();
        return Stage.FindAll<T>();
    }

    public T The<T>()
        where T : class =>
        All<T>().LastOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    /// <summary>Some active label holds this text.</summary>
    public bool Shows(string text) => All<Label>().Exists(label => label.Text.Contains(text));

    /// <summary>A finger can reach it, at once or once it has been in sight for its first moment.</summary>
    public bool CanTap(string name) => FindAll(name).Exists(CanTap);

    public bool CanTap(INodePart part) => TapPoint(part.Node, waitsForSight: false) != null;

    /// <summary>Taps the first control of that name that a finger can reach, scrolling to it if need be.</summary>
    public void Tap(string name, bool evenIfBlocked = false) => Tap(() => FindAll(name), name, evenIfBlocked);

    public void Tap(INodePart part, bool evenIfBlocked = false) =>
        Tap(() => [part.Node], part.Node.Path, evenIfBlocked);

    /// <summary>Taps a control of that name if one is in reach right now.</summary>
    public bool TryTap(string name)
    {
        if (FindAll(name).Select(TapPoint).FirstOrDefault(point => point != null) is not { } reachable)
            return false;

        TapAt(reachable);
        return true;
    }

    public void TapAt(Vector2 point) => HoldAt(point, 0);

    /// <summary>Lets what has just appeared stand long enough to take a tap, as a player looks before tapping.</summary>
    public void LookAtIt() => RunFor(Control.FirstMomentSeconds + 2 * FrameSeconds);

    public void HoldAt(Vector2 point, float seconds)
    {
        Input.MoveTo(point);
        Input.Press();
        Step();
        RunFor(seconds);
        Input.Release();
        RunFor(TapSettleSeconds);
    }

    /// <summary>Moves the pointer from one point to another over that long, one step a frame, pressing nothing.</summary>
    public void Hover(Vector2 from, Vector2 to, float seconds)
    {
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var i = 0; i <= frames; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.MoveTo(from);
        Input.Press();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.Release();
        Step();
    }

    public void Drag(INodePart from, INodePart to) => Drag(from.Node.Rect.World.Center, to.Node.Rect.World.Center);

    public void Wheel(Vector2 at, float notches)
    {
        Input.MoveTo(at);
        Input.Scroll(notches);
        Step();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        Step();
    }

    public void Back() => Press(Key.Back);

    public void Type(string text)
    {
        foreach (var character in text)
            Input.Type(character);

        Step();
    }

    /// <summary>A point at which a tap reaches a usable control on, below or around the node.</summary>
    public Vector2? TapPoint(Node node) => TapPoint(node, waitsForSight: true);

    /// <summary>
    /// The same, also while the control has just come into sight, when the game would let a press through only after
    /// its first moment.
    /// </summary>
    Vector2? TapPoint(Node node, bool waitsForSight)
    {
        Run.Bind();
        if (!node.IsActive || node.RectOrNull == null)
            return null;

        var control = node.GetInChildren<IPressHandler>() is Component inner ? inner.Node : node;
        var area = control.Rect.World;
        foreach (
            var share in (ReadOnlySpan<Vector2>)[Anchor.Center, new(0.05f, 0.05f), new(0.5f, 0.85f), new(0.5f, 0.15f)]
        )
        {
            var point = area.Min + area.Size * share;
            if (
                PointerRouter.PressTargetAt(point) is { } target
                && control.IsWithin(target)
                && target.Get<Control>() is null or { IsUsable: true }
                && !(waitsForSight && target.Get<Control>() is { HasJustAppeared: true })
            )
                return point;
        }

        return null;
    }

    /// <summary>A tap there would meet a control in its first moment, and be let through to nothing.</summary>
    public static bool HasJustAppearedAt(Vector2 point) =>
        PointerRouter.PressTargetAt(point)?.Get<Control>() is { HasJustAppeared: true };

    static void Collect(Node parent, string name, List<Node> into)
    {
        foreach (var child in parent.Children.Where(child => child.IsActive))
        {
            if (child.Name == name)
                into.Add(child);

            Collect(child, name, into);
        }
    }

    void Tap(Func<List<Node>> candidates, string name, bool evenIfBlocked)
    {
        for (var waited = 0f; waited < ReachSeconds; waited += FrameSeconds)
        {
            var nodes = candidates();
            var point = nodes.Select(TapPoint).FirstOrDefault(p => p != null);
            point ??= evenIfBlocked
                ? nodes.FirstOrDefault()?.Rect.World.Center
                : nodes.Select(ScrollTo).FirstOrDefault(p => p != null && !HasJustAppearedAt(p.Value));
            if (point != null)
            {
                TapAt(point.Value);
                return;
            }

            Step();
        }

        throw new InvalidOperationException(
            candidates() is [var first, ..]
                ? $"{name} is disabled or covered; the tap would land on {Surface.HitAt(first.Rect.World.Center)?.Path ?? "nothing"}."
                : $"Nothing named {name} is shown."
        );
    }

    /// <summary>Brings a node into view where a finger could reach its list, and leaves the list be if that does not help.</summary>
    Vector2? ScrollTo(Node node)
    {
        if (node.Parent?.GetInParents<ScrollView>() is not { IsUsable: true } scroll)
            return null;

        var before = scroll.Offset;
        scroll.JumpTo(scroll.OffsetOf(node.Rect));
        var point =
            TapPoint(node, waitsForSight: false)
            ?? (ScrollTo(scroll.Node) == null ? null : TapPoint(node, waitsForSight: false));
        if (point == null)
            scroll.Offset = before;

        return point;
    }
}
