namespace Redoubt.Game.Shell.Tutorial;

// The spotlight and the hand find the step's control by its tag, and the message keeps clear of them.
public sealed partial class TutorialStep
{
    const float SpotMargin = 14;

    /// <summary>The room between the control and the message when the hand stands between them.</summary>
    const float MessageClearance = 300;

    /// <summary>The room between the control and the message on the side away from the hand.</summary>
    const float MessageNearGap = 40;

    /// <summary>In battle the message keeps to this height, clear of the fort and of the objective's banner.</summary>
    const float MessageUnderFort = 490;

    /// <summary>A step whose control stays gone, hidden by its own screen or disabled for this long lets the player go.</summary>
    const float Patience = 5;

    static readonly Vector2 WorldSpotSize = new(150, 110);

    Spotlight spotlight = null!;
    Node msgContainer = null!;
    Label tutTxt = null!;
    Node? followed;
    float secondsOutOfReach;

    public TutorialHandPoint tutHand { get; private set; } = null!;

    /// <summary>The middle of what the step points at, on the canvas; where a tap does the step's action.</summary>
    public Vector2 aimedAt { get; private set; }

    /// <summary>The height of the message's centre where the screen has no room for it beside the control; none places it by the control.</summary>
    public float? messageHeight;

    /// <summary>Points at an object of the battlefield in place of a control.</summary>
    public void SetFollow3DTarget(Node target)
    {
        followed = target;
        SayMessage();
        Aim();
    }

    /// <summary>A message about a pad names the hero who stands on it.</summary>
    void SayMessage()
    {
        var key = "TutMsg_" + desc;
        if (!Texts.Has(key))
            return;

        var hero = followed.Exists() ? followed.Parent?.Get<SlotDefense>()?.currentUnit : null;
        tutTxt.Text = string.IsNullOrEmpty(hero)
            ? Texts.Get(key)
            : GUIUtils.FormatLocalization(key, GUIUtils.GetHeroDisplayName(hero));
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

    protected override void OnStart() => SayMessage();

    protected override void OnLateUpdate()
    {
        if (!isActive)
            return;

        Aim();
        // A popup over the control that the player can close holds the lesson, which goes on after it.
        var isWaiting = tutHand.Node.ActiveSelf || TutorialActive.For(step) is { IsUnderPopup: true };
        secondsOutOfReach = isWaiting ? 0 : secondsOutOfReach + Time.RealDelta;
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
        aimedAt = spot.Center;

        var fromAbove = !tutHand.FitsBelow(spot);
        if (followed.Exists())
        {
            // A hand on the pad would hide the very heroes that it asks the player to tap: it lies outside the fort.
            tutHand.PointBeside(spot, fromRight: spot.Center.X > Canvas.Center.X);
        }
        else
            tutHand.PointAt(spot, fromAbove);

        // The message goes to the roomier half, on the hand's side only beyond the hand.
        var isAbove = spot.Center.Y < Canvas.Center.Y;
        var half = msgContainer.Rect.Height / 2;
        var reach = (isAbove == fromAbove ? MessageClearance : MessageNearGap) + half;
        var y =
            followed.Exists() ? MessageUnderFort
            : messageHeight is { } authored ? authored
            : isAbove ? spot.Top + reach
            : spot.Y - reach;
        msgContainer.Position = new(Canvas.Center.X, Math.Clamp(y, half, Canvas.Size.Y - half), 0);
    }
}
