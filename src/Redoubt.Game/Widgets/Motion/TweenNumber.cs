namespace Redoubt.Game.Widgets.Motion;

/// <summary>Counts in the label on or below its node. On a node with a canvas it counts unseen.</summary>
public sealed class TweenNumber : Tweener
{
    public long from;
    public long to = 1;
    public string header = "";

    Label? mLabel;

    public long number
    {
        get;
        set
        {
            field = value;
            mLabel?.Text = header + value;
        }
    }

    public static TweenNumber Begin(Node go, float duration, long number) =>
        Begin<TweenNumber>(go, duration, tweener => (tweener.from, tweener.to) = (tweener.number, number));

    protected override void OnWake() => mLabel = Node.Get<Canvas>() == null ? Node.GetInChildren<Label>() : null;

    protected override void OnUpdate(float factor, bool isFinished) =>
        number = (int)(Maths.Clamp01(factor) * (to - from) + from);
}
