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

    /// <summary>A frame taller than this share of the screen is a page or a popup, not a panel beside the control.</summary>
    const float MaxFrameShare = 0.4f;

    /// <summary>A hero's height in the world, and half its width on the screen, with a little room.</summary>
    const float FigureHeight = 2.2f;
    const float FigureHalfWidth = 36;

    /// <summary>The same for a thing placed on the field.</summary>
    const float ObjectHeight = 2.5f;
    const float ObjectHalfWidth = 60;

    static readonly Vector2 WorldSpotSize = new(150, 110);

    /// <summary>A pad on the screen, where the hand stops when no group stands on it.</summary>
    static readonly Vector2 PadSize = new(110, 80);

    /// <summary>Seconds of real time between two readings of the words on the screen.</summary>
    const float WordsRefresh = 0.25f;

    readonly List<Label> seenLabels = [];
    readonly List<Area> ownWords = [];
    readonly List<Area> otherWords = [];
    float wordsReadAt = float.MinValue;
    Node? wordsOf;
    Area wordsAround;
    Spotlight spotlight = null!;
    Node msgContainer = null!;
    Label tutTxt = null!;
    Node? followed;
    float secondsOutOfReach;

    public TutorialHandPoint tutHand { get; private set; } = null!;

    /// <summary>Where its message stands on the canvas while it is shown.</summary>
    public Area? MessageArea => msgContainer.IsActive ? msgContainer.Rect.World : null;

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
        var control =
            followed.Exists() ? null
            : TutorialActive.For(step) is { IsInReach: true } shown ? shown
            : null;
        Area? target =
            followed.Exists() && Camera.Main is { } camera
                ? Area.Around(camera.WorldToScreen(followed.Position).XY(), WorldSpotSize)
                : control?.Rect.World.Grown(SpotMargin);

        spotlight.Node.SetActive(target != null && !followed.Exists() && showType != TutShowType.Free);
        tutHand.Node.SetActive(target != null);
        msgContainer.SetActive(target != null && tutTxt.Text != "");
        if (target is not { } spot)
            return;

        spotlight.Surround(spot);
        aimedAt = spot.Center;

        if (followed.Exists())
        {
            // A hand on the pad would hide the very heroes that it asks the player to tap: it lies beside them, on a side
            // where it hides no other group either.
            var (near, others, things) = Figures(followed.Parent?.Get<SlotDefense>()?.Id);
            tutHand.PointBeside(near.Aggregate(Area.Around(spot.Center, PadSize), Union), others, things);
            msgContainer.Position = new(Canvas.Center.X, MessageUnderFort, 0);
            return;
        }

        ReadWords(control!.Node, spot);
        var fromAbove = tutHand.PointAt(spot, control.Rect.World, ownWords, otherWords);
        var half = msgContainer.Rect.Height / 2;
        var y = messageHeight ?? MessageBeside(spot, fromAbove, half, FrameOf(control.Node));
        msgContainer.Position = new(Canvas.Center.X, Math.Clamp(y, half, Canvas.Size.Y - half), 0);
    }

    /// <summary>
    /// The message goes to the roomier half, on the hand's side only beyond the hand, and clear of the frame that the control
    /// stands in, whose words the step asks the player to read; where that half has no room for it, to the other.
    /// </summary>
    float MessageBeside(Area spot, bool fromAbove, float half, Area? frame)
    {
        var above = spot.Center.Y < Canvas.Center.Y;
        float At(bool isAbove)
        {
            var reach = (isAbove == fromAbove ? MessageClearance : MessageNearGap) + half;
            return isAbove
                ? Math.Max(spot.Top + reach, frame is { } f ? f.Top + MessageNearGap + half : 0)
                : Math.Min(spot.Y - reach, frame is { } g ? g.Y - MessageNearGap - half : float.MaxValue);
        }
        bool Fits(float y) => y - half >= 0 && y + half <= Canvas.Size.Y;

        var y = At(above);
        return Fits(y) || !Fits(At(!above)) ? y : At(!above);
    }

    /// <summary>The raised surface that holds the control, when it is a small one of its own and not a whole page or popup.</summary>
    static Area? FrameOf(Node control)
    {
        for (var node = control.Parent; node != null; node = node.Parent)
        {
            if (node.Rect is not { BlocksPointer: true } rect || node.Get<Image>() is not { Sprite: not null })
                continue;
            var frame = rect.World;
            return frame.Height < Canvas.Size.Y * MaxFrameShare ? frame : null;
        }
        return null;
    }

    /// <summary>
    /// What the player can read now, but for the lesson's own message; a popup's backdrop only dims what lies under it.
    /// Every line is kept clear, and the control's own words their whole boxes as well. Walking the interface is dear,
    /// so the lists are made afresh only now and then.
    /// </summary>
    void ReadWords(Node control, Area spot)
    {
        if (Time.RealNow < wordsReadAt + WordsRefresh && control == wordsOf && spot == wordsAround)
            return;

        (wordsReadAt, wordsOf, wordsAround) = (Time.RealNow, control, spot);
        var labels = seenLabels;
        labels.Clear();
        UIManager.instance.Node.GetAllInChildren(into: labels);
        ownWords.Clear();
        otherWords.Clear();
        foreach (var label in labels)
        {
            if (!label.IsRunning || label.Text.Trim() == "" || label.Node.GetInParents<TutorialStep>() != null)
                continue;
            if (label.Node.IsWithin(control))
                ownWords.Add(label.Rect.World);
            otherWords.Add(label.InkArea);
        }
    }

    /// <summary>
    /// Where the squad's figures stand on the screen, from their feet to above their heads: those of the group on the pad and
    /// the others; and the things placed on the field (gold sites, the drill, crates, cans, computers), which a hand lying
    /// over them would seem to point at.
    /// </summary>
    static (List<Area> near, List<Area> others, List<Area> things) Figures(int? pad)
    {
        var (near, others, things) = (new List<Area>(), new List<Area>(), new List<Area>());
        if (BattleManager.Instance is not { } battle || Camera.Main is not { } camera)
            return (near, others, things);

        Area Standing(Vector3 feet, float height, float halfWidth) =>
            Area.Between(camera.WorldToScreen(feet).XY(), camera.WorldToScreen(feet + Space.Up * height).XY())
                .Grown(halfWidth);

        foreach (var unit in battle.unitDefenses)
        {
            if (!unit.IsDead)
                (unit.group == pad ? near : others).Add(Standing(unit.Node.Position, FigureHeight, FigureHalfWidth));
        }

        var placed = battle.battleMechanic == BattleMechanic.Survival ? [] : battle.currentMapCfg?.objectSpawn ?? [];
        foreach (var entry in placed)
        {
            if (entry.slotId != pad && battle.GetSlot(entry.slotId) is { } slot)
                things.Add(Standing(slot.GetPosition(), ObjectHeight, ObjectHalfWidth));
        }
        foreach (var crate in battle.airdrops)
            things.Add(Standing(crate.Node.Position, ObjectHeight, ObjectHalfWidth));
        return (near, others, things);
    }

    static Area Union(Area a, Area b) => Area.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
