namespace Redoubt.Engine.Tweening;

/// <summary>Reads a start value when it begins, then shows it together with the eased progress.</summary>
sealed class ValueTween<T>(float duration, Func<T> readStart, Action<T, float> show) : Tween(duration, Ease.OutQuad)
{
    T start = default!;

    private protected override void Begin() => start = readStart();

    private protected override void Show(float progress, bool notify) => show(start, progress);
}
