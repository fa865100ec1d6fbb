namespace Redoubt.Game.Shell.Tutorial;

/// <summary>A hand that keeps poking at the place of its node, in real time.</summary>
public sealed class TutorialHandPoint : UIComponent
{
    const float HandSize = 190;
    const float PressedScale = 0.95f;
    const float CuffHeight = 60;

    /// <summary>How far beside a spot the fingertip stops at the top of its poke.</summary>
    const float BesideGap = 12;

    /// <summary>How close to a control's rim the fingertip may come and still land on it.</summary>
    const float RimInset = 10;

    /// <summary>How far the fingertip moves at a time while it looks for a place clear of the words.</summary>
    const float TipStep = 6;

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    static readonly Vector2 Fingertip = new(0.4f, 0.94f);

    public float moveDistance = 50;
    public float duration = 0.6f;

    Vector2 handStartPos;
    Tween? handTween;

    public Rect hand { get; private set; } = null!;

    /// <summary>Pointing up from below, the hand stays on the screen but for its cuff.</summary>
    public bool FitsBelow(Area spot) => Sweep(Tip(spot, fromAbove: false), Turn(fromAbove: false)).Y >= -CuffHeight;

    /// <summary>
    /// Points at a control with the fingertip as near its middle as its words allow, so that what the control says stays
    /// readable; the fingertip keeps on the control. A hand turned the other way would lie over its neighbours, so where the
    /// words leave no room it covers them. Returns whether the hand comes from above.
    /// </summary>
    public bool PointAt(Area spot, Area control, IReadOnlyList<Area> words)
    {
        var fromAbove = !FitsBelow(spot);
        var (first, outward) = (Tip(spot, fromAbove), new Vector2(0, fromAbove ? TipStep : -TipStep));
        var inside = control.Grown(-RimInset);
        for (var tip = first; inside.Contains(tip); tip += outward)
        {
            if (!Overlaps(Sweep(tip, Turn(fromAbove)), words))
            {
                first = tip;
                break;
            }
        }

        Place(first, Turn(fromAbove));
        return fromAbove;
    }

    /// <summary>
    /// Lying on its side, the fingertip at the spot's edge, so that what stands in the spot stays in sight. Of the sides, the
    /// one away from the middle of the screen comes first, then the other, then below and above, then the corners: the first
    /// where the hand covers none of <paramref name="keepClear"/>, or else the one where it covers least of them.
    /// </summary>
    public void PointBeside(Area spot, IReadOnlyList<Area> keepClear)
    {
        var outward = spot.Center.X > Canvas.Center.X ? 1 : -1;
        ReadOnlySpan<Vector2> sides =
        [
            new(outward, 0),
            new(-outward, 0),
            new(0, -1),
            new(0, 1),
            new(outward, -1),
            new(-outward, -1),
            new(outward, 1),
            new(-outward, 1),
        ];
        // Groups close together leave no side clear; a hand laid on the first side then lay over the groups beside,
        // and seemed to point at one of them.
        var (best, leastCovered) = (sides[0], float.MaxValue);
        foreach (var side in sides)
        {
            var sweep = Sweep(TipBeside(spot, side), TurnTowards(side));
            var covered = IsOnScreen(sweep) ? Covered(sweep, keepClear) : float.MaxValue;
            if (covered < leastCovered)
                (best, leastCovered) = (side, covered);
            if (covered == 0)
                break;
        }

        Place(TipBeside(spot, best), TurnTowards(best));
    }

    /// <summary>What the hand's picture covers in a whole poke whose fingertip reaches <paramref name="tip"/>.</summary>
    public Area Sweep(Vector2 tip, float turn)
    {
        var min = -new Vector2(HandSize) * Fingertip - new Vector2(0, moveDistance);
        var max = new Vector2(HandSize) * (Vector2.One - Fingertip);
        var rotation = Matrix3x2.CreateRotation(turn * MathF.PI / 180);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var turned = Vector2.Transform(corner, rotation);
            (low, high) = (Vector2.Min(low, turned), Vector2.Max(high, turned));
        }
        return Area.Between(tip + low, tip + high);
    }

    static float Turn(bool fromAbove) => fromAbove ? 180 : 0;

    static bool IsOnScreen(Area sweep) =>
        sweep.X >= -CuffHeight
        && sweep.Y >= -CuffHeight
        && sweep.Right <= Canvas.Size.X + CuffHeight
        && sweep.Top <= Canvas.Size.Y + CuffHeight;

    static Vector2 TipBeside(Area spot, Vector2 side) => spot.Center + side * (spot.Size / 2 + new Vector2(BesideGap));

    /// <summary>The hand's turn for lying on that side of a spot, its fingertip towards the spot.</summary>
    static float TurnTowards(Vector2 side) => MathF.Atan2(side.X, -side.Y) * 180 / MathF.PI;

    /// <summary>How much of the others the sweep covers, counted once for each.</summary>
    static float Covered(Area sweep, IReadOnlyList<Area> others)
    {
        var covered = 0f;
        foreach (var other in others)
        {
            var common = sweep.Intersect(other);
            if (!common.IsEmpty)
                covered += common.Width * common.Height;
        }
        return covered;
    }

    static bool Overlaps(Area sweep, IReadOnlyList<Area> others)
    {
        foreach (var other in others)
        {
            if (sweep.Overlaps(other))
                return true;
        }
        return false;
    }

    void Place(Vector2 tip, float turn)
    {
        Node.Position = new(tip, 0);
        Node.LocalEuler = new(0, 0, turn);
    }

    static Vector2 Tip(Area spot, bool fromAbove) =>
        spot.Center + new Vector2(0, spot.Height / 4 * (fromAbove ? 1 : -1));

    public void StartHandTween()
    {
        handTween?.Kill();
        hand.Scaled(1).AnchoredPosition = handStartPos;
        handTween = Tweens
            .Sequence()
            .Append(
                hand.TweenAnchoredPosition(handStartPos + new Vector2(0, moveDistance), duration).Eased(Ease.InOutQuad)
            )
            .Join(hand.Node.TweenScale(PressedScale, duration).Looped(2, LoopStyle.Yoyo))
            .Append(hand.TweenAnchoredPosition(handStartPos, duration).Eased(Ease.InOutQuad))
            .Looped()
            .InRealTime();
    }

    protected override void OnAttach()
    {
        hand = Kit.Icon("tutorial_hand", HandSize).Pin(Anchor.Center, 0, -moveDistance, Fingertip).Rect;
        this.Sized(0).Pin(Anchor.Center).With(hand);
    }

    protected override void OnWake() => handStartPos = hand.AnchoredPosition;

    protected override void OnEnable() => StartHandTween();

    protected override void OnDisable() => handTween?.Kill();
}
