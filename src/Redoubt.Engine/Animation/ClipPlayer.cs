/*
 * Turns the animation clock of Poser into a looping phase for Poses; nothing is ticked, as the
 * position follows from the moment at which Play was called.
 */
namespace Redoubt.Engine.Animation;

/// <summary>Loops one clip.</summary>
public sealed class ClipPlayer(Clip clip) : Poser
{
    float startedAt;

    public Clip Clip => clip;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position => IsPlaying ? Maths.Repeat(Clock - startedAt, clip.Length) : 0;

    /// <summary>
    /// Dates the start back by the position, so Play(0.5f) at Clock 10 stores 9.5.
    /// </summary>
    public void Play(float position = 0) => (IsPlaying, startedAt) = (true, Clock - position);

    public void Stop() => IsPlaying = false;

    public override Pose Sample(Stance stance) =>
        IsPlaying ? Poses.Of(clip.Motion, stance, Position / clip.Length) : Poses.Rest(stance);
}
