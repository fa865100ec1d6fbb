namespace Redoubt.Game.Shell.Sound;

/// <summary>The one voice that stands for a burst of the same sound.</summary>
sealed class AggregatedEntry(string id, Voice source)
{
    readonly int serial = source.Serial;
    float glideFrom;
    float glideTo;
    float glideDuration;
    float glideElapsed;

    public string Id => id;
    public Voice Source => source;
    public SoundClip BaseClip { get; } = source.Clip!;
    public float BasePitch { get; } = source.Pitch;
    public float BaseVolume { get; } = source.Volume;
    public int Count { get; set; } = 1;
    public float LastTrigger { get; set; } = Time.Now;

    /// <summary>The game time at which its tail is cut, known once the triggers have stopped.</summary>
    public float? TailEnd { get; set; }
    public bool IsFadingOut { get; set; }

    public bool IsValid => source.Serial == serial && source.Clip == BaseClip;
    public bool IsGliding => glideElapsed < glideDuration;

    public void SmoothVolume(float to, float duration) =>
        (glideFrom, glideTo, glideDuration, glideElapsed) = (source.Volume, to, duration, 0);

    public void Glide(float seconds)
    {
        if (IsGliding)
            source.Volume = Maths.Lerp(glideFrom, glideTo, (glideElapsed += seconds) / glideDuration);
    }
}
