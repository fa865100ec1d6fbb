namespace Redoubt.Engine.Animation;

/// <summary>Poses the figure on its node. Nothing is worked out in frames that nobody draws.</summary>
public abstract class Poser : Component
{
    Playhead playhead = new();

    /// <summary>1 is the natural pace and 0 freezes the figure.</summary>
    public float Speed
    {
        get => playhead.Speed;
        set => playhead.ChangeSpeed(value, Time.Now);
    }

    /// <summary>Seconds of animation, which pass at <see cref="Speed"/>.</summary>
    protected float Clock => playhead.At(Time.Now);

    public abstract Pose Sample(Stance stance);
}
