namespace Redoubt.Game.Features.Summon;

/// <summary>
/// A light for every draw. Each kindles on a hill, flies in with a tail, takes on the colour of its hero's rarity and
/// circles down into the fire at this node.
/// </summary>
public sealed class AnsweringLights : Renderer
{
    /// <summary>Shares of the call: when the first light sets off, and how much later the last one does.</summary>
    const float FirstTakeOff = 0.16f;
    const float TakeOffSpread = 0.26f;

    /// <summary>Shares of a flight: where the circling begins, and how much of it the tail shows.</summary>
    const float CirclingFrom = 0.25f;
    const float TailLength = 0.13f;
    const int TailBands = 12;

    const float HillDistance = 30;
    const float CircleRadius = 2.9f;
    const float Turns = 1.3f;
    const float HeadSize = 0.2f;

    static readonly Color Unknown = Color.Hex(0xFFF3CF);

    public int Count { get; set; }

    /// <summary>The share of the call that has passed; at 1 all lights are in the fire.</summary>
    public float Done { get; set; }

    /// <summary>In draw order; empty until the server has answered.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public override void Draw(WorldList list)
    {
        for (var i = 0; i < Count && Done < 1; i++)
        {
            var takeOff = FirstTakeOff + TakeOffSpread * i / Count;
            var flown = Maths.Clamp01((Done - takeOff) / (1 - takeOff));
            var color = i < Colors.Count ? Color.Lerp(Unknown, Colors[i], Maths.Clamp01(flown * 4)) : Unknown;

            // Far lights are drawn larger than life, and a lone one larger than one of ten.
            var size = HeadSize * (Count == 1 ? 1.6f : 1) * (2 - flown) * Maths.Clamp01(Done / takeOff * 2 - 0.6f);
            DrawTail(list, i, flown, size, color);

            var (at, right, up) = (PointOf(i, flown), list.View.Right * size, list.View.Up * size);
            list.Air.Stamp(Pattern.Glow, at, right * 2.6f, up * 2.6f, StampLayer.Ink(color, 0.2f));
            list.Air.Stamp(Pattern.Flare, at, right * 2.2f, up * 2.2f, StampLayer.Ink(color.Lighter(0.3f)));
            list.Air.Stamp(Pattern.Disc, at, right * 0.45f, up * 0.45f, StampLayer.Ink(Color.White));
        }
    }

    void DrawTail(WorldList list, int light, float flown, float width, Color color)
    {
        var (from, fromSide) = (PointOf(light, flown), Vector3.Zero);
        for (var band = 1; band <= TailBands; band++)
        {
            var left = 1 - (float)band / TailBands;
            var to = PointOf(light, MathF.Max(0, flown - TailLength * (1 - left)));
            var side = Vector3.Cross(list.View.Forward, to - from).Normalized() * width * left;
            var ink = StampLayer.Ink(color.WithAlpha(0.3f + 0.7f * left), 0.1f);
            list.Air.Band(Pattern.Streak, from, band == 1 ? side : fromSide, to, side, ink);
            (from, fromSide) = (to, side);
        }
    }

    Vector3 PointOf(int light, float flown)
    {
        // The golden angle strews the lights along the hills without a pattern.
        var side = MathF.Sin(1 + light * 2.4f);
        var left = 1 - flown;
        var circled = Maths.Clamp01((flown - CirclingFrom) / (1 - CirclingFrom));
        var (sin, cos) = MathF.SinCos(side * 0.3f + MathF.Sign(side) * circled * circled * Turns * MathF.Tau);
        var radius = HillDistance * MathF.Pow(left, 5) + CircleRadius * MathF.Sqrt(left);
        var height = (0.5f + light % 3) * left * left + (0.8f + light % 4 * 0.7f) * MathF.Sin(flown * MathF.PI);
        return Node.Position + new Vector3(sin * radius, height, cos * radius);
    }
}
