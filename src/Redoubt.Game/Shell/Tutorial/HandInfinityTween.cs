namespace Redoubt.Game.Shell.Tutorial;

/// <summary>Traces a figure of eight with a hand, on game time, from its first frame until it is first disabled.</summary>
public sealed class HandInfinityTween(Rect handIcon) : Component
{
    public float duration = 2.5f;

    /// <summary>Half the figure's width.</summary>
    public float size = 150;
    public Vector2 centerOffset;

    Tween? infinityTween;

    public void PlayInfinityTween()
    {
        infinityTween?.Kill();
        infinityTween = Tweens.Value(0, MathF.Tau, duration, Place).Eased(Ease.Linear).Looped();
    }

    protected override void OnStart() => PlayInfinityTween();

    protected override void OnDisable() => infinityTween?.Kill();

    void Place(float angle) =>
        handIcon.AnchoredPosition = centerOffset + size * new Vector2(MathF.Sin(angle), MathF.Sin(2 * angle) / 2);
}
