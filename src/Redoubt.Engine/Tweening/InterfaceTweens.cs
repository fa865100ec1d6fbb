namespace Redoubt.Engine.Tweening;

/// <summary>Tweens of interface parts. Those of a rectangle are bound to its node, the others to their component.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, to, duration).BoundTo(group);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration).BoundTo(graphic);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tweens.To(() => graphic.Color, color => graphic.Color = color, to, duration).BoundTo(graphic);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, to, duration).BoundTo(image);

    /// <summary>Counts in a label, with digit groups.</summary>
    public static Tween TweenCounter(this Label label, long from, long to, float duration) =>
        Tweens.Count(from, to, duration, number => label.Text = $"{number:#,0}").BoundTo(label);

    public static Tween TweenAnchoredPosition(this Rect rect, Vector2 to, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, at => rect.AnchoredPosition = at, to, duration).BoundTo(rect.Node);

    /// <summary>The way to slide something that a layout places.</summary>
    public static Tween TweenShift(this Rect rect, Vector2 to, float duration) =>
        Tweens.To(() => rect.Shift, shift => rect.Shift = shift, to, duration).BoundTo(rect.Node);

    public static Tween TweenSize(this Rect rect, Vector2 to, float duration) =>
        Tweens.To(() => rect.Size, size => rect.Size = size, to, duration).BoundTo(rect.Node);
}
