namespace Redoubt.Engine.Audio;

/// <summary>One of the sound layer's pooled sources. Once it has fallen silent it may be given another sound.</summary>
public sealed class Voice
{
    float fadeFrom;
    float fadeTo;
    float fadeDuration;
    float fadeElapsed;
    bool freeAfterFade;

    /// <summary>Null once it is freed.</summary>
    public SoundClip? Clip { get; private set; }
    public SoundOptions Options { get; private set; }

    /// <summary>Changes with each sound that it is given, so that a holder can tell that it has lost the voice.</summary>
    public int Serial { get; private set; }
    public bool IsPlaying { get; private set; }
    public float Volume { get; set; }
    public float Pitch { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlayPosition { get; private set; }

    /// <summary>Counts its starts from the top of a clip.</summary>
    internal int Starts { get; private set; }

    public void Replay()
    {
        (PlayPosition, IsPlaying) = (0, Clip != null);
        Starts++;
    }

    /// <summary>Eases the volume in and out, in real time.</summary>
    public void Fade(float to, float seconds, bool thenFree = false) =>
        (fadeFrom, fadeTo, fadeDuration, fadeElapsed, freeAfterFade) = (
            Volume,
            to,
            MathF.Max(seconds, float.Epsilon),
            0,
            thenFree
        );

    public void Free() => (Clip, IsPlaying) = (null, false);

    internal void Start(SoundClip clip, in SoundOptions options)
    {
        (Clip, Options, Volume, Pitch, fadeDuration) = (clip, options, options.Volume, options.Pitch, 0);
        Serial++;
        Replay();
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        PlayPosition += seconds * Pitch;
        if (PlayPosition >= Clip!.Length)
            (PlayPosition, IsPlaying) = Options.Loop ? (PlayPosition % Clip.Length, true) : (Clip.Length, false);
        if (fadeDuration == 0)
            return;

        fadeElapsed += seconds;
        Volume = float.Lerp(fadeFrom, fadeTo, Ease.InOutCubic.Evaluate(fadeElapsed / fadeDuration));
        if (fadeElapsed < fadeDuration)
            return;

        fadeDuration = 0;
        if (freeAfterFade)
            Free();
    }
}
