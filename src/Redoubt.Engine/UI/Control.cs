namespace Redoubt.Engine.UI;

/// <summary>Something that the player operates. Its whole rectangle catches the pointer.</summary>
public abstract class Control : UIComponent
{
    /// <summary>
    /// A control that has just appeared takes no press for this long, in real seconds: a tap meant for what was there
    /// before would land on it.
    /// </summary>
    public const float FirstMomentSeconds = 0.3f;

    /// <summary>How long this one takes no press once it has appeared; 0 for one that the player expects to take taps at once.</summary>
    public float FirstMoment { get; set; } = FirstMomentSeconds;

    internal int SightSlot = -1;
    Sighting inReach = Sighting.None;
    Sighting inSight = Sighting.None;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (GreysOut)
                Node?.Rect.Grey = !value;
        }
    } = true;

    /// <summary>Turns grey while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>Running, interactable, and in no group that is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.RectOrNull?.Group is { IsRunning: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>
    /// How long it has stood on the screen to be tapped, in real seconds, whether faded out or not: 0 until the frame
    /// after the first one that had it there at more than no size.
    /// </summary>
    public float SecondsInReach => inReach.Seconds;

    /// <summary>The same, counted from the frame after the first one that drew it, faded in at least a little.</summary>
    public float SecondsInSight => inSight.Seconds;

    /// <summary>It came too lately to take a press.</summary>
    public bool HasJustAppeared => SecondsInReach < FirstMoment;

    protected internal override void OnAttach() => Rect.BlocksPointer = true;

    protected override void OnEnable()
    {
        if (this is IPressHandler)
            Run.State<Sightings>().Watch(this);
    }

    internal void LoseSight() => (inReach, inSight) = (Sighting.None, Sighting.None);

    internal void Sight(int frame, double now)
    {
        var (reachable, drawn) = (true, true);
        for (var node = Node; node != null; node = node.Parent)
        {
            // Scaled to nothing, as a popup is before it swells in, it is neither seen nor hit.
            if (node.LocalScale.X == 0 || node.LocalScale.Y == 0)
                (reachable, drawn) = (false, false);
            if (node.RectOrNull is not { } rect)
                continue;
            if (rect.Canvas is { } canvas)
                (reachable, drawn) = (reachable && canvas.Enabled && canvas.ReceivesInput, drawn && canvas.Enabled);
            if (rect.Group is { IsRunning: true } group)
                (reachable, drawn) = (reachable && group.BlocksPointer, drawn && group.Alpha > 0);
        }

        inReach = inReach.Follow(reachable, frame, now);
        inSight = inSight.Follow(drawn, frame, now);
    }

    /// <summary>Since when something has been on the screen: from the frame after the first one that had it.</summary>
    readonly record struct Sighting(int LastFrame, double Since)
    {
        public static readonly Sighting None = new(-1, double.PositiveInfinity);

        public float Seconds => (float)Math.Max(0, Time.RealNow - Since);

        public Sighting Follow(bool isThere, int frame, double now) =>
            !isThere ? None
            : LastFrame != frame - 1 ? new(frame, double.PositiveInfinity)
            : new(frame, double.IsPositiveInfinity(Since) ? now : Since);
    }
}
