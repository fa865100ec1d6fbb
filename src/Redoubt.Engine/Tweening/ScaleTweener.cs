/*
 * Blends two set scales by the eased factor from Tweener into the node's local scale.
 */
namespace Redoubt.Engine.Tweening;

public sealed class ScaleTweener : Tweener
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void OnUpdate(float factor, bool isFinished) => Node.LocalScale = Vector3.Lerp(From, To, factor);
}
