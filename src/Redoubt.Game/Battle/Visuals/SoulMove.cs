namespace Redoubt.Game.Battle.Visuals;

/// <summary>Flies its node up and over onto a moving target, swirling on the way.</summary>
public sealed class SoulMove : Component
{
    public float totalDuration = 2;
    public float riseHeight = 5;
    public float swirlAmplitude = 1.5f;
    public float swirlFrequency = 8;

    float _randomSeed;

    public static Vector3 CalculateCubicBezier(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>If the target is lost on the way, the soul hangs where it is and still calls back on time.</summary>
    public void Play(Node? target, Action? callback)
    {
        if (!target.Exists())
        {
            callback?.Invoke();
            return;
        }

        var start = Node.Position;
        _randomSeed = Rng.Range(0f, 100);
        Tweens
            .Value(0, 1, totalDuration, t => Fly(start, target, t))
            .Eased(Ease.InOutSine)
            .BoundTo(this)
            .OnComplete(callback);
    }

    void Fly(Vector3 start, Node target, float t)
    {
        if (!target.Exists())
            return;

        var (end, rise) = (target.Position, Space.Up * riseHeight);
        var phase = Time.Now * swirlFrequency;
        var swirl = new Vector3(
            MathF.Sin(phase + _randomSeed),
            MathF.Cos(_randomSeed + phase * 0.5f),
            MathF.Sin(phase * 0.7f)
        );
        Node.Position =
            CalculateCubicBezier(t, start, start + 1.5f * rise, Vector3.Lerp(start, end, 0.2f) + rise, end)
            + swirl * MathF.Sin(t * MathF.PI) * swirlAmplitude;
    }
}
