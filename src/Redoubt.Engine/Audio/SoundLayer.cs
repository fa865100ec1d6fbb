namespace Redoubt.Engine.Audio;

/// <summary>What the run is sounding: its voices, tracks and listener. A <see cref="Mixer"/> makes it audible.</summary>
public sealed class SoundLayer : IFrameSystem
{
    public const int VoiceCount = 48;

    /// <summary>Effects leave this many voices to the music and the interface, however loud the battle.</summary>
    const int ReservedVoices = 8;

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly float[] trackVolumes = [1, 1, 1];
    int lastUsed;

    /// <summary>Raised for the sounds of effects in the world, so that a policy can thin them out.</summary>
    public event Func<SoundClip?, SoundOptions, Voice?>? PlayEvent;

    public static SoundLayer Current => Run.State<SoundLayer>();

    public FramePhase Phase => FramePhase.Simulation;
    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>While set, the play event sounds only what its handler plays.</summary>
    public bool PolicySwitch { get; set; }

    /// <summary>The player's choice, for hosts that can vibrate; a desktop cannot.</summary>
    public bool HapticsAllowed { get; set; }
    public Node? Listener { get; set; }

    public float VolumeOf(SoundTrack track) => trackVolumes[(int)track];

    public void SetVolume(SoundTrack track, float volume) => trackVolumes[(int)track] = Maths.Clamp01(volume);

    public Voice? Raise(SoundClip? clip, in SoundOptions options)
    {
        var handled = PlayEvent?.Invoke(clip, options);
        return PolicySwitch ? handled : Play(clip, options);
    }

    /// <summary>Starts a clip, or answers null when no voice is free.</summary>
    public Voice? Play(SoundClip? clip, in SoundOptions options)
    {
        if (clip == null)
            return null;

        var usable = options.Track == SoundTrack.Effects ? VoiceCount - ReservedVoices : VoiceCount;
        for (var tried = 0; tried < usable; tried++)
        {
            lastUsed = (lastUsed + 1) % usable;
            if (voices[lastUsed].IsPlaying)
                continue;

            voices[lastUsed].Start(clip, options);
            return voices[lastUsed];
        }
        return null;
    }

    public void Tick()
    {
        var seconds = Time.RealDelta;
        foreach (var voice in voices)
            voice.Advance(seconds);
    }

    /// <summary>How loud a voice is in the left ear and in the right.</summary>
    internal Vector2 GainsOf(Voice voice)
    {
        const float WidestPan = 0.6f;
        var options = voice.Options;
        var gain = voice.Volume * VolumeOf(options.Track);
        if (options.Position is not { } position || !Listener.Exists())
            return new(gain);

        var offset = position - Listener.Position;
        var pan = WidestPan * Math.Clamp(offset.X / MathF.Max(options.MinDistance, offset.Length()), -1, 1);
        gain *= 1 - Maths.InverseLerp(options.MinDistance, options.MaxDistance, offset.Length());
        return gain * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
    }
}
