/*
 * Drives the alpha of one ground mark: StartOn jumps to 0.45, flares to 1 and settles at 0.4,
 * while StartOff fades to 0 from wherever the alpha stands.
 */
namespace Redoubt.Game.Battle.Field;

/// <summary>The corners that light up on every slot while a group waits for its orders.</summary>
public sealed class TweenSlotSelect(GroundMark targetRenderer) : Component
{
    const float fadeInTime = 0.1f;
    const float holdTime = 0.05f;
    const float fadeOutTime = 0.1f;

    public float currentAlpha
    {
        get => targetRenderer.Color.A;
        private set => targetRenderer.Color = targetRenderer.Color.WithAlpha(value);
    }

    public void StartOn()
    {
        // The tweens bound to this component go first, or a fade still running would write the
        // same alpha.
        Tweens.Kill(this);
        currentAlpha = 0.45f;
        Tweens
            .Sequence()
            .Append(Fade(1, fadeInTime))
            .AppendInterval(holdTime)
            .Append(Fade(0.4f, fadeOutTime))
            .InRealTime()
            .BoundTo(this);
    }

    public void StartOff()
    {
        Tweens.Kill(this);
        Fade(0, fadeOutTime).BoundTo(this);
    }

    Tween Fade(float to, float seconds) => Tweens.To(() => currentAlpha, alpha => currentAlpha = alpha, to, seconds);
}
