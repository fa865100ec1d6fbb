using System.Globalization;

namespace Redoubt.Game.Ambience;

/// <summary>A picture that slides for ever within its rectangle.</summary>
public sealed class ScrollingRawImageFixed : Graphic
{
    const float DebugInterval = 0.25f;

    float accum;
    float debugTimer;

    public Sprite? texture;

    /// <summary>In the picture's own widths and heights a second.</summary>
    public Vector2 scrollSpeed = new(0.12f, -0.11f);
    public bool useUnscaledTime = true;

    /// <summary>Whether the picture repeats at its own size, rather than being stretched over the rectangle.</summary>
    public bool tileTexture = true;
    public bool debugLogs;

    public void ResetAccum() => accum = 0;

    protected override void OnUpdate()
    {
        var delta = useUnscaledTime ? Time.RealDelta : Time.Delta;
        accum += delta;
        if (!debugLogs || (debugTimer += delta) < DebugInterval)
            return;

        debugTimer = 0;
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"[SRIF] accum={accum:F3} dt={delta:F4} texture={texture?.Name ?? "null"} scrollSpeed={scrollSpeed}"
            )
        );
    }

    protected override void Draw(DrawList list, in Matrix3x2 transform, Area area, Paint paint)
    {
        if (texture == null)
        {
            list.Solid(transform, area, paint);
            return;
        }

        var repeats = tileTexture ? area.Size / Vector2.Max(texture.Size, Vector2.One) : Vector2.One;
        list.Sprite(texture, transform, area, paint, new(scrollSpeed * accum, repeats));
    }
}
