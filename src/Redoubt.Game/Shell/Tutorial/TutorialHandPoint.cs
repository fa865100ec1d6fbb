namespace Redoubt.Game.Shell.Tutorial;

/// <summary>A hand that keeps poking at the place of its node, in real time.</summary>
public sealed class TutorialHandPoint : UIComponent
{
    const float HandSize = 190;
    const float PressedScale = 0.95f;
    const float CuffHeight = 60;

    /// <summary>How far beside a spot the fingertip stops, past the figures that spill over its edge.</summary>
    const float BesideGap = 40;

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    static readonly Vector2 Fingertip = new(0.4f, 0.94f);

    public float moveDistance = 50;
    public float duration = 0.6f;

    Vector2 handStartPos;
    Tween? handTween;

    public Rect hand { get; private set; } = null!;

    /// <summary>How far the hand reaches from its fingertip at the lowest of its poke.</summary>
    float Reach => HandSize * Fingertip.Y + moveDistance;

    /// <summary>Pointing up from below, the hand stays on the screen but for its cuff.</summary>
    public bool FitsBelow(Area spot) => Tip(spot, fromAbove: false).Y - Reach >= -CuffHeight;

    public void PointAt(Area spot, bool fromAbove)
    {
        Node.Position = new(Tip(spot, fromAbove), 0);
        Node.LocalEuler = new(0, 0, fromAbove ? 180 : 0);
    }

    /// <summary>Lying on its side, the fingertip at the spot's edge, so that what stands in the spot stays in sight.</summary>
    public void PointBeside(Area spot, bool fromRight)
    {
        Node.Position = new(spot.Center + new Vector2((spot.Width / 2 + BesideGap) * (fromRight ? 1 : -1), 0), 0);
        Node.LocalEuler = new(0, 0, fromRight ? 90 : -90);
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
