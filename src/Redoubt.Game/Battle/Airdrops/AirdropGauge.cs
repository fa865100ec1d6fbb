namespace Redoubt.Game.Battle.Airdrops;

/// <summary>The dial over a crate: it fills while a group stands on the crate, and otherwise counts the crate's time down.</summary>
public sealed class AirdropGauge : WorldLabel
{
    const float RimShare = 0.09f;
    const float TextShare = 0.52f;
    const int SecondsPerMinute = 60;

    /// <summary>Minutes and seconds are a longer text, drawn smaller to stay on the dial.</summary>
    const float LongTextShare = 0.36f;

    static readonly Color Rim = Color.Hex(0x1B1F33);

    float? progress;
    int? seconds;

    /// <summary>Either may be null; with neither there is no dial.</summary>
    public void Show(float? progress, float? secondsLeft)
    {
        this.progress = progress;
        seconds = secondsLeft is { } left ? (int)MathF.Ceiling(Math.Max(0, left)) : null;
    }

    /// <summary>Seconds, and minutes with seconds from a minute on: "45", "2:50".</summary>
    static bool TryFormat(int seconds, Span<char> into, out int length)
    {
        if (seconds < SecondsPerMinute)
            return seconds.TryFormat(into, out length);

        length = 0;
        if (!(seconds / SecondsPerMinute).TryFormat(into, out var minutes))
            return false;
        into[minutes] = ':';
        var written = (seconds % SecondsPerMinute).TryFormat(into[(minutes + 1)..], out var rest, "D2");
        length = minutes + 1 + rest;
        return written;
    }

    protected override void Draw(DrawList list, Vector2 centre, float height)
    {
        if (progress is null && seconds is null)
            return;

        var (dial, upright) = (Area.Around(centre, new(height)), Matrix3x2.Identity);
        var face = dial.Grown(-height * RimShare);
        list.Sprite(Skin.Pill, upright, dial, Rim);
        list.Sprite(Skin.Pill, upright, face, progress is null ? Color : Theme.Rim);
        if (progress is { } share)
            list.Radial(Skin.Pill, upright, face, Color, Maths.Clamp01(share), clockwise: true);

        Span<char> digits = stackalloc char[12];
        if (seconds is not { } left || !TryFormat(left, digits, out var length))
            return;

        var size = height * (left < SecondsPerMinute ? TextShare : LongTextShare);
        var width = Font.Of(FontWeight.Bold).Width(digits[..length], size);
        list.Text(
            digits[..length],
            upright,
            centre - new Vector2(width / 2, size / 3),
            new(size, FontWeight.Bold, Rim)
        );
    }
}
