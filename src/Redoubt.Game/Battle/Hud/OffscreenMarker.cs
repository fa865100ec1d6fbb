namespace Redoubt.Game.Battle.Hud;

/// <summary>A portrait in a pin whose tip points off the screen.</summary>
public sealed class OffscreenMarker : Widget
{
    /// <summary>Where a pin is whole and clear of the bars above and the avatars below, from the middle of the screen.</summary>
    public static readonly Area Clear = Area.Between(new(-470, -650), new(470, 620));

    /// <summary>How far apart the middles of two pins stand, so that neither covers the other's count.</summary>
    public const float Spacing = Theme.TapSize + 8;

    public const float HalfPin = Theme.TapSize / 2;

    /// <summary>The pin's picture, which reaches beyond the marker's own square.</summary>
    public const float PinSize = 136;

    readonly Image pin = Kit.Icon("hud_marker", PinSize).Pin(Anchor.Center);
    readonly Image icon = Kit.Icon(size: 66).Pin(Anchor.Center);
    readonly Label countText = Kit.Caption().OfSize(Theme.SmallestText).Pin(Anchor.Center, 0, -40);
    string shownKind = "";

    /// <summary>The kind of enemy, or of thing, whose portrait the pin shows.</summary>
    public string Kind => shownKind;
    int shownCount;

    /// <summary>
    /// Where a pin for a point on the screen's edge may stand: inside the clear part of the screen, and below the wave track
    /// when it is as far to the left as the track, both given from the middle of the screen.
    /// </summary>
    public static Vector2 Keep(Vector2 spot, Area track)
    {
        spot = Vector2.Clamp(spot, Clear.Min, Clear.Max);
        if (!track.IsEmpty && spot.X < track.Right + HalfPin)
            spot.Y = MathF.Min(spot.Y, track.Y - HalfPin);
        return spot;
    }

    /// <summary>Points from <paramref name="spot"/> towards <paramref name="onEdge"/>, where the marked thing is.</summary>
    public void Show(Vector2 onEdge, Vector2 spot, string kind, int count, Color color)
    {
        Rect.AnchoredPosition = onEdge;
        Rect.Shift = spot - onEdge;
        pin.Tinted(color).Node.LocalEuler = new(0, 0, MathF.Atan2(onEdge.Y, onEdge.X) * Maths.RadToDeg);
        if (kind != shownKind)
            icon.Show(shownKind = kind);
        if (count != shownCount)
            countText.Text = CountText(shownCount = count);
    }

    protected override INodePart Build() => Kit.Box(pin, icon, countText).Sized(Theme.TapSize);

    /// <summary>Clusters swap markers as they shift, so the texts are kept rather than formatted each time.</summary>
    static string CountText(int count)
    {
        var texts = Run.State<CountTexts>();
        while (texts.Count <= count)
            texts.Add(texts.Count < 2 ? "" : $"x{texts.Count}");
        return texts[count];
    }

    sealed class CountTexts : List<string>;
}
