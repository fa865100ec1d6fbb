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

    /// <summary>
    /// A hand over a gold site, a crate or a computer seems to point at it more surely than one over other heroes, who at
    /// least are what the lesson is about.
    /// </summary>
    const float ThingWeight = 4;

    /// <summary>More than any hand can cover, so that a misleading place is taken only where every place misleads.</summary>
    const float Misleading = 1e9f;

    /// <summary>Words that the glove hides weigh far more than the rest of the control's own word boxes that the picture overlaps.</summary>
    const float GlyphWeight = 1000;

    const int WayCount = 8;

    /// <summary>How far, in degrees, a hand beside a spot may turn from pointing straight at it.</summary>
    const float TurnAside = 45;

    /// <summary>How far the fingertip moves at a time while it looks for a place clear of the words.</summary>
    const float TipStep = 6;

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    static readonly Vector2 Fingertip = new(0.4f, 0.94f);

    /// <summary>Where the glove lies in the hand's picture, as shares of it with y up: the finger, and the palm with the cuff.</summary>
    public static readonly Area Finger = new(0.31f, 0.45f, 0.18f, 0.5f);
    public static readonly Area Palm = new(0.15f, 0.04f, 0.74f, 0.57f);

    public float moveDistance = 50;
    public float duration = 0.6f;

    Vector2 handStartPos;
    Tween? handTween;

    public Rect hand { get; private set; } = null!;

    /// <summary>Pointing up from below, the hand stays on the screen but for its cuff.</summary>
    bool FitsBelow(Area spot) => Sweep(TipOn(spot, new(0, -1)), 0).Y >= -CuffHeight;

    /// <summary>
    /// Points at a control with the fingertip on it, from below where the hand fits there, else from above, else from a side or
    /// a corner: the first way, and the nearest place to the control's middle, where in its whole poke the glove covers none
    /// of the lines of <paramref name="words"/> on the screen and the picture none of the boxes of the control's own words,
    /// or else the one that covers least of the lines, and then of the boxes.
    /// Returns whether the hand comes from above.
    /// </summary>
    public bool PointAt(Area spot, Area control, IReadOnlyList<Area> ownWords, IReadOnlyList<Area> words)
    {
        Span<Vector2> sides = stackalloc Vector2[WayCount];
        Ways(sides, Outward(spot), FitsBelow(spot) ? -1 : 1, sidesFirst: false);
        var inside = control.Grown(-RimInset);
        var (best, bestSide, leastCovered) = (TipOn(spot, sides[0]), sides[0], float.MaxValue);
        foreach (var side in sides)
        {
            for (var tip = TipOn(spot, side); inside.Contains(tip); tip += side * TipStep)
            {
                var turn = TurnTowards(side);
                var sweep = Sweep(tip, turn);
                var covered = IsOnScreen(sweep)
                    ? GlyphWeight * GloveCovers(tip, turn, words) + Covered(sweep, ownWords)
                    : float.MaxValue;
                if (covered < leastCovered)
                    (best, bestSide, leastCovered) = (tip, side, covered);
                if (covered == 0)
                    break;
            }
            // Words covered by a hand that reaches from one of the other sides are still covered.
            if (leastCovered == 0)
                break;
        }

        Place(best, TurnTowards(bestSide));
        return bestSide.Y > 0;
    }

    /// <summary>
    /// Lying on its side, the fingertip at the spot's edge, so that what stands in the spot stays in sight. Of the sides, the
    /// one away from the middle of the screen comes first, then the other, then below and above, then the corners: the first
    /// where the hand covers none of <paramref name="keepClear"/> and <paramref name="things"/>, or else the one where it
    /// covers least of them; both where the fingertip is nearer the spot than any of <paramref name="keepClear"/>.
    /// </summary>
    public void PointBeside(Area spot, IReadOnlyList<Area> keepClear, IReadOnlyList<Area> things)
    {
        Span<Vector2> sides = stackalloc Vector2[WayCount];
        Ways(sides, Outward(spot), -1, sidesFirst: true);
        // Groups close together leave no side clear; a hand laid on the first side then lay over the groups beside,
        // and seemed to point at one of them. Where only one side is clear of them, the hand may still turn aside there, off
        // what stands beyond.
        ReadOnlySpan<float> leanings = [0, TurnAside, -TurnAside];
        var (bestTip, bestTurn, leastCovered) = (TipBeside(spot, sides[0]), TurnTowards(sides[0]), float.MaxValue);
        foreach (var side in sides)
        {
            var tip = TipBeside(spot, side);
            // A fingertip nearer another group than the spot points at that group, whatever it covers.
            var misleads = IsNearest(tip, spot, keepClear) ? 0 : Misleading;
            foreach (var leaning in leanings)
            {
                var turn = TurnTowards(side) + leaning;
                var sweep = Sweep(tip, turn);
                var covered = IsOnScreen(sweep)
                    ? misleads + Covered(sweep, keepClear) + ThingWeight * Covered(sweep, things)
                    : float.MaxValue;
                if (covered < leastCovered)
                    (bestTip, bestTurn, leastCovered) = (tip, turn, covered);
                if (covered == 0)
                    break;
            }
            if (leastCovered == 0)
                break;
        }

        Place(bestTip, bestTurn);
    }

    /// <summary>What the hand's picture covers in a whole poke whose fingertip reaches <paramref name="tip"/>.</summary>
    public Area Sweep(Vector2 tip, float turn) => Sweep(tip, turn, Area.Unit);

    /// <summary>Away from the middle of the screen.</summary>
    static int Outward(Area spot) => spot.Center.X > Canvas.Center.X ? 1 : -1;

    /// <summary>
    /// The ways a hand may come from, as the side of the spot that it lies on: straight ones first, those across before
    /// those along <paramref name="vertical"/> when <paramref name="sidesFirst"/>, then the corners, outward ones first.
    /// </summary>
    static void Ways(Span<Vector2> into, int outward, int vertical, bool sidesFirst)
    {
        Vector2 across = new(outward, 0),
            along = new(0, vertical);
        (into[0], into[1], into[2], into[3]) = sidesFirst
            ? (across, -across, along, -along)
            : (along, -along, across, -across);
        (into[4], into[5], into[6], into[7]) = (across + along, along - across, across - along, -across - along);
    }

    /// <summary>What a part of the hand's picture, given as shares of it, covers in a whole poke.</summary>
    Area Sweep(Vector2 tip, float turn, Area part)
    {
        var min = new Vector2(HandSize) * (part.Min - Fingertip) - new Vector2(0, moveDistance);
        var max = new Vector2(HandSize) * (part.Max - Fingertip);
        var rotation = Matrix3x2.CreateRotation(turn * MathF.PI / 180);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var turned = Vector2.Transform(corner, rotation);
            (low, high) = (Vector2.Min(low, turned), Vector2.Max(high, turned));
        }
        return Area.Between(tip + low, tip + high);
    }

    /// <summary>How much of the words the glove itself covers in a whole poke, leaving out the empty corners of its picture.</summary>
    float GloveCovers(Vector2 tip, float turn, IReadOnlyList<Area> words) =>
        Covered(Sweep(tip, turn, Finger), words) + Covered(Sweep(tip, turn, Palm), words);

    static bool IsOnScreen(Area sweep) =>
        sweep.X >= -CuffHeight
        && sweep.Y >= -CuffHeight
        && sweep.Right <= Canvas.Size.X + CuffHeight
        && sweep.Top <= Canvas.Size.Y + CuffHeight;

    static Vector2 TipBeside(Area spot, Vector2 side) => spot.Center + side * (spot.Size / 2 + new Vector2(BesideGap));

    /// <summary>The hand's turn for lying on that side of a spot, its fingertip towards the spot.</summary>
    static float TurnTowards(Vector2 side) => MathF.Atan2(side.X, -side.Y) * 180 / MathF.PI;

    static bool IsNearest(Vector2 tip, Area spot, IReadOnlyList<Area> others)
    {
        var toSpot = Distance(tip, spot);
        foreach (var other in others)
        {
            if (Distance(tip, other) < toSpot)
                return false;
        }
        return true;
    }

    static float Distance(Vector2 point, Area area) =>
        Vector2.Max(Vector2.Zero, Vector2.Abs(point - area.Center) - area.Size / 2).Length();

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

    void Place(Vector2 tip, float turn)
    {
        Node.Position = new(tip, 0);
        Node.LocalEuler = new(0, 0, turn);
    }

    /// <summary>Where the fingertip first goes on a spot, a little towards the side that the hand comes from.</summary>
    static Vector2 TipOn(Area spot, Vector2 side) => spot.Center + side * spot.Size / 4;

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
