/*
 * Tweens the target towards end on press and back to start on release, in real time. A new tween
 * first kills the one in running, so two never pull at the scale together.
 */
namespace Redoubt.Game.Widgets.Motion;

/// <summary>Press feedback that, unlike <see cref="UIScaleButton"/>, delays nothing and can scale another node.</summary>
public sealed class AutoScaleTransition : Component, IPressHandler
{
    public Node? scaleTarget;
    public float duration = 0.2f;
    public Vector3 start = Vector3.One;
    public Vector3 end = new(0.95f);

    Tween? running;

    Node Target => scaleTarget ?? Node;

    public void OnPress(PointerEvent pointer)
    {
        if (Node.Get<Button>() is not { Interactable: false })
            ScaleTo(end);
    }

    public void OnRelease(PointerEvent pointer)
    {
        // Null until a first press is accepted, so letting go of a button that was never
        // interactable moves nothing.
        if (running != null)
            ScaleTo(start);
    }

    protected override void OnDisable()
    {
        running?.Kill();
        Target.LocalScale = start;
    }

    void ScaleTo(Vector3 scale)
    {
        running?.Kill();
        running = Target.TweenScale(scale, duration).InRealTime();
    }
}
