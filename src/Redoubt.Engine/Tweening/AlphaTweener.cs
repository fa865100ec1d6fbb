namespace Redoubt.Engine.Tweening;

/// <summary>Fades its node and all below it.</summary>
public sealed class AlphaTweener : Tweener
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void OnUpdate(float factor, bool isFinished) =>
        Node.GetOrAdd<CanvasGroup>().Alpha = Maths.Lerp(From, To, factor);
}
