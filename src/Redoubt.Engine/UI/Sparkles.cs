namespace Redoubt.Engine.UI;

/// <summary>Particles of the interface, on real time. Each is a pure function of its age, so undrawn ones cost nothing.</summary>
public sealed class Sparkles : Graphic
{
    float startedAt = float.NegativeInfinity;

    public Sprite? Sprite { get; set; }
    public int Count { get; set; } = 24;
    public float Life { get; set; } = 0.9f;
    public float Speed { get; set; } = 420;
    public float Gravity { get; set; }
    public float Size { get; set; } = 44;

    /// <summary>Each particle takes one of these in turn, in place of the graphic's colour.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Keeps particles coming from all over the rectangle, in place of one burst from its middle.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public void Play() => startedAt = Time.RealNow;

    public void Stop() => startedAt = float.NegativeInfinity;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void Draw(DrawList list, in Matrix3x2 transform, Area area, Paint paint)
    {
        if (Sprite == null || float.IsInfinity(startedAt))
            return;

        for (var i = 0; i < Count; i++)
        {
            var lives = (Time.RealNow - startedAt) / (Life * (0.6f + 0.4f * Noise(i, 0))) + (Loops ? Noise(i, 1) : 0);
            if (lives >= 1 && !Loops)
                continue;

            var (seed, age) = (i + (int)lives * Count, lives % 1);
            var (sin, cos) = MathF.SinCos(Noise(seed, 2) * MathF.Tau);
            var origin = Loops ? area.Min + area.Size * new Vector2(Noise(seed, 3), Noise(seed, 4)) : area.Center;
            var flown = new Vector2(cos, sin) * Speed * Life * (0.3f + 0.7f * Noise(seed, 5)) * age * (1 - age / 2);
            var at = origin + flown - Vector2.UnitY * Gravity * age * age * Life * Life / 2;
            var side = Size * (0.5f + Noise(seed, 6)) * MathF.Sin(MathF.PI * MathF.Sqrt(age));
            var pose = Matrix3x2.CreateRotation(age * 6 * (Noise(seed, 7) - 0.5f)) * Matrix3x2.CreateTranslation(at);
            var tint = Palette.Length == 0 ? paint.Tint : Palette[i % Palette.Length].WithAlpha(paint.Tint.A);
            list.Sprite(Sprite, pose * transform, Area.Around(default, new(side)), paint with { Tint = tint });
        }
    }

    static float Noise(int seed, int channel) =>
        Maths.Repeat(MathF.Sin(seed % 997 * 12.9898f + channel * 78.233f + 1) * 43758.547f, 1);
}
