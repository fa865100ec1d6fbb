namespace Redoubt.Game.Battle.Hud;

/// <summary>A portrait in a pin whose tip points off the screen.</summary>
public sealed class OffscreenMarker : Widget
{
    /// <summary>Where a pin is whole and clear of the bars above and the avatars below, from the middle of the screen.</summary>
    static readonly Area Clear = Area.Between(new(-470, -650), new(470, 620));

    /// <summary>The wave counter takes the upper left corner.</summary>
    static readonly Vector2 CounterCorner = new(-340, 480);

    readonly Image pin = Kit.Icon("hud_marker", 136).Pin(Anchor.Center);
    readonly Image icon = Kit.Icon(size: 66).Pin(Anchor.Center);
    readonly Label countText = Kit.Caption().OfSize(Theme.SmallestText).Pin(Anchor.Center, 0, -40);
    string shownKind = "";
    int shownCount;

    public void Show(Vector2 onEdge, string kind, int count, Color color)
    {
        Rect.AnchoredPosition = onEdge;
        var spot = Vector2.Clamp(onEdge, Clear.Min, Clear.Max);
        if (spot.X < CounterCorner.X)
            spot.Y = MathF.Min(spot.Y, CounterCorner.Y);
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
