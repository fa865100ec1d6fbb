/*
 * Animates the width and height of a node's rectangle between two stored sizes. Begin takes the
 * current size as the start, and OnUpdate blends the two by the factor it is given.
 */
namespace Redoubt.Game.Widgets.Motion;

/// <summary>Changes the size of its node's rectangle; an ease that overshoots takes the size with it.</summary>
public sealed class TweenRectTran : Tweener
{
    public Vector2 from;
    public Vector2 to;

    public Rect cachedTransform => Node.Rect;

    public Vector2 value
    {
        get => cachedTransform.Size;
        set => cachedTransform.Size = value;
    }

    /// <summary>
    /// Only x and y of pos count, as the target width and height; a pos of (200, 80, 5) ends at 200
    /// by 80.
    /// </summary>
    public static TweenRectTran Begin(Node go, float duration, Vector3 pos) =>
        Begin<TweenRectTran>(go, duration, tweener => (tweener.from, tweener.to) = (tweener.value, pos.XY()));

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    protected override void OnUpdate(float factor, bool isFinished) => value = Vector2.Lerp(from, to, factor);
}
