namespace Redoubt.Game.Shell.Popups;

/// <summary>A bubble that points at the control that was tapped. The next tap, anywhere, closes it.</summary>
public abstract class AnchoredPopup<T> : UIPopupBase
    where T : AnchoredPopup<T>
{
    const float TipSize = 48;
    const float TipReach = 26;
    const float WidestFrame = 760;

    /// <summary>A button acts a moment after the release that closed its bubble; that tap must not open it again.</summary>
    const float SameTapSeconds = 0.2f;

    protected Label nameText = null!;
    Rect layoutGrp = null!;
    Rect arrow = null!;
    Image tip = null!;
    bool below;
    Rect? target;
    int openedInFrame;

    public static T? instance => UIManager.instance.GetActivedPopup<T>();

    /// <summary>Hangs under its target in place of standing on it.</summary>
    protected virtual bool IsBelow => false;

    Vector2 framePos => new(0, below ? -TipReach : TipReach);

    /// <summary>Opens it at a target, or closes it when it is open at that target already.</summary>
    protected static void Toggle(INodePart at, string name, object content)
    {
        var (rect, open, last) = (at.Node.Rect, instance, Run.State<LastClosed>());
        open?.Dismiss();
        if (open?.target == rect || (last.Target == rect && Time.RealNow - last.At < SameTapSeconds))
            return;

        UIManager.instance.CreatePopup<T>(name, content).PointAt(rect);
    }

    protected abstract INodePart BuildContent();

    protected override INodePart Build()
    {
        nameText = Kit.Caption().Tinted(Theme.Gold);
        var frame = Kit.Column(nameText, BuildContent()).On(Sprites.Get("tooltip_bubble")).Padded(40, 30, 40, 36);
        layoutGrp = frame.Gap(Theme.TightGap).AtLeast(width: 360).AtMost(width: WidestFrame).Named("Frame").Rect;
        tip = Kit.Icon("tooltip_tip", TipSize);
        Hang(IsBelow);
        return arrow = Kit.Box(layoutGrp, tip).Named("Arrow").Sized(0).Pin(Anchor.Center).Rect;
    }

    void Hang(bool under)
    {
        below = under;
        layoutGrp.Pin(Anchor.Center, pivot: below ? Anchor.Top : Anchor.Bottom);
        tip.Pin(Anchor.Center, 0, framePos.Y / 2).Tilted(below ? 180 : 0);
    }

    protected override void OnUpdate()
    {
        if (!Pointer.WentUp || Time.Frame == openedInFrame)
            return;

        var last = Run.State<LastClosed>();
        (last.Target, last.At) = (target, Time.RealNow);
        Dismiss();
    }

    void PointAt(Rect rect)
    {
        (target, openedInFrame) = (rect, Time.Frame);
        Hang(IsBelow);
        Place(rect, IsBelow ? -rect.Height : rect.Height / 2);
        if (!below && CoversTitleOf(rect))
        {
            Hang(true);
            Place(rect, -rect.Height / 2);
        }
    }

    /// <summary>A bubble over a control near the top of a dialog would hide the dialog's title: it hangs under the control instead.</summary>
    bool CoversTitleOf(Rect rect) =>
        rect.Node.GetInParents<UIPopupBase>()?.Node.FindDeep("Ribbon") is { } ribbon
        && ribbon.Rect.World.Overlaps(layoutGrp.World);

    void Place(Rect rect, float lift)
    {
        arrow.Node.Position = rect.WorldCenter;
        arrow.AnchoredPosition += new Vector2(0, lift);

        layoutGrp.AnchoredPosition = framePos;
        var centre = layoutGrp.WorldCenter.XY() - Canvas.Center;
        var band = (Canvas.Size - layoutGrp.Size) / 2;
        layoutGrp.AnchoredPosition += Vector2.Max(Vector2.Min(centre, band), -band) - centre;
    }

    sealed class LastClosed
    {
        public Rect? Target;
        public float At;
    }
}
