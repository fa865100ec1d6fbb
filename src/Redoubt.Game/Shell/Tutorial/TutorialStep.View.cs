namespace Redoubt.Game.Shell.Tutorial;

// The spotlight and the hand find the step's control by its tag, and the message keeps clear of them.
public sealed partial class TutorialStep
{
    const float SpotMargin = 14;
    const float MessageClearance = 300;

    /// <summary>In battle the message keeps to this height, clear of the fort and of the objective's banner.</summary>
    const float MessageUnderFort = 490;

    /// <summary>Below this height the hand would leave the screen, so it points down from above.</summary>
    const float LowestHandFromBelow = 320;

    /// <summary>A step whose control stays hidden, covered or disabled for this long lets the player go.</summary>
    const float Patience = 5;

    static readonly Vector2 WorldSpotSize = new(150, 110);

    Spotlight spotlight = null!;
    Node msgContainer = null!;
    Label tutTxt = null!;
    Node? followed;
    float secondsOutOfReach;

    public TutorialHandPoint tutHand { get; private set; } = null!;

    /// <summary>Points at an object of the battlefield in place of a control.</summary>
    public void SetFollow3DTarget(Node target)
    {
        followed = target;
        Aim();
    }

    protected override void OnAttach()
    {
        tutTxt = Kit.Label().OfSize(Theme.HeadingSize).Tinted(Theme.Ink).Aligned(Align.Start);
        msgContainer = Kit.Row(Kit.Icon("tutorial_guide", 168), tutTxt.Grow()).On(Sprites.Get("tutorial_note"));
        msgContainer.Named("Message").Padded(32, 28, 44, 40).Wide(Theme.DialogWidth).Pin(Anchor.Center);
        this.Fill()
            .Node.Add(group)
            .With(spotlight = Kit.Make<Spotlight>(), msgContainer, tutHand = Kit.Make<TutorialHandPoint>());
    }

    protected override void OnStart()
    {
        var key = "TutMsg_" + desc;
        if (Texts.Has(key))
            tutTxt.Text = Texts.Get(key);
    }

    protected override void OnLateUpdate()
    {
        if (!isActive)
            return;

        Aim();
        secondsOutOfReach = tutHand.Node.ActiveSelf ? 0 : secondsOutOfReach + Time.RealDelta;
        if (secondsOutOfReach > Patience && showType != TutShowType.Free)
            TutorialManager.instance.EndLesson();
    }

    void Aim()
    {
        Area? target =
            followed.Exists() && Camera.Main is { } camera
                ? Area.Around(camera.WorldToScreen(followed.Position).XY(), WorldSpotSize)
            : TutorialActive.For(step) is { IsInReach: true } control ? control.Rect.World.Grown(SpotMargin)
            : null;

        spotlight.Node.SetActive(target != null && !followed.Exists() && showType != TutShowType.Free);
        tutHand.Node.SetActive(target != null);
        msgContainer.SetActive(target != null && tutTxt.Text != "");
        if (target is not { } spot)
            return;

        spotlight.Surround(spot);
        tutHand.PointAt(spot, fromAbove: spot.Y < LowestHandFromBelow);

        var isAbove = spot.Center.Y < Canvas.Center.Y;
        var reach = MessageClearance + msgContainer.Rect.Height / 2;
        var y =
            followed.Exists() ? MessageUnderFort
            : isAbove ? spot.Top + reach
            : spot.Y - reach;
        msgContainer.Position = new(Canvas.Center.X, Math.Clamp(y, reach / 2, Canvas.Size.Y - reach / 2), 0);
    }
}
