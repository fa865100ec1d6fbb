namespace Redoubt.Engine.Tweening;

public enum TweenerStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>A tween as a part of a template: it plays while it is enabled, in either direction.</summary>
public abstract class Tweener : Component
{
    float factor;
    float waited;
    bool isForward = true;

    public float Delay { get; set; }
    public float Duration { get; set; } = 1;
    public Ease Ease { get; set; }
    public TweenerStyle Style { get; set; }
    public bool RealTime { get; set; } = true;
    public List<Action> OnFinished { get; } = [];

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Goes on from where it stands, after its delay.</summary>
    public virtual void Play(bool forward) => (isForward, waited, Enabled) = (forward, 0, true);

    public void ResetToBeginning()
    {
        (isForward, waited) = (true, 0);
        Sample(0, isFinished: false);
    }

    /// <summary>Jumps to the end that it is heading for and stops, without the finish callbacks.</summary>
    public void Finish()
    {
        Sample(isForward ? 1 : 0, isFinished: true);
        Enabled = false;
    }

    public void Sample(float share, bool isFinished)
    {
        factor = share;
        OnUpdate(Ease.Evaluate(Style == TweenerStyle.PingPong ? Maths.PingPong(share, 1) : share), isFinished);
    }

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    /// <summary>Readies the node's tweener of this kind for one run, set up by <paramref name="aim"/>.</summary>
    protected static T Begin<T>(Node node, float duration, Action<T> aim)
        where T : Tweener, new()
    {
        var tweener = node.GetOrAdd<T>();
        (tweener.Duration, tweener.Delay, tweener.Style, tweener.factor) = (duration, 0, TweenerStyle.Once, 0);
        tweener.OnFinished.Clear();
        aim(tweener);
        tweener.PlayForward();
        if (duration <= 0)
            tweener.Finish();
        return tweener;
    }

    /// <summary>Shows the eased factor, which an overshooting ease takes outside 0 to 1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnUpdate()
    {
        var seconds = RealTime ? Time.RealDelta : Time.Delta;
        if ((waited += seconds) < Delay)
            return;

        var next = factor + (isForward ? 1 : -1) * (Duration > 0 ? seconds / Duration : 1);
        if (Style != TweenerStyle.Once)
            Sample(Maths.Repeat(next, Style == TweenerStyle.Loop ? 1 : 2), isFinished: false);
        else if (isForward ? next < 1 : next > 0)
            Sample(next, isFinished: false);
        else
        {
            Finish();
            foreach (var finished in OnFinished.ToArray())
                finished();
        }
    }
}
