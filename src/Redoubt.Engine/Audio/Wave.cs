namespace Redoubt.Engine.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A sine with clashing overtones that die first: chimes, coins, metal.</summary>
    Bell,
}
