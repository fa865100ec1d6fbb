/*
 * Draws a flat circle around its node with a line renderer. Enabling finds or adds the renderer
 * and builds the points. Each update compares the public settings with those last drawn and
 * rebuilds only when one differs, so callers just set the fields.
 */
namespace Redoubt.Game.Battle.Visuals;

/// <summary>A circle on the ground that shows how far a hero can fire.</summary>
public sealed class RangeRing : Component
{
    LineRenderer? line;
    float lastRadius = -1;
    int lastSegments = -1;
    float lastLineWidth = -1;
    Color lastColor;

    public float radius = 1;
    public int segments = 64;
    public float lineWidth = 0.05f;
    public Color ringColor = new(1, 0, 0);

    protected override void OnEnable()
    {
        line ??= Node.GetOrAdd<LineRenderer>();
        (line.UseWorldSpace, line.Loop) = (false, true);
        Rebuild(line);
    }

    protected override void OnUpdate()
    {
        var isSame =
            Maths.Approximately(radius, lastRadius)
            && Maths.Approximately(lineWidth, lastLineWidth)
            && segments == lastSegments
            && ringColor == lastColor;
        if (!isSame)
            Rebuild(line!);
    }

    void Rebuild(LineRenderer ring)
    {
        (lastRadius, lastSegments, lastLineWidth, lastColor) = (radius, segments, lineWidth, ringColor);
        (ring.Width, ring.Color) = (lineWidth, ringColor);
        ring.Points.Clear();
        for (var k = 0; k <= segments; k++)
        {
            // The last step reuses angle 0, so the end meets the start without rounding error: 64
            // segments give 65 points. With 0 segments the first step is also the last, which
            // avoids 0 / 0.
            var (sin, cos) = MathF.SinCos(k == segments ? 0 : k * MathF.Tau / segments);
            ring.Points.Add(new(cos * radius, 0, sin * radius));
        }
    }
}
