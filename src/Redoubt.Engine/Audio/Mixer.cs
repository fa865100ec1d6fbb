namespace Redoubt.Engine.Audio;

/// <summary>
/// Mixes a sound layer's voices to stereo. <see cref="Follow"/> belongs to the game's thread and <see cref="Fill"/> to
/// the sound device's, so a slow frame never makes a gap. Clips are synthesised in the background at first use.
/// </summary>
public sealed class Mixer
{
    const float Ceiling = 0.95f;

    /// <summary>Shares of the way, for each sample, by which a gain follows its voice and the limiter lets go.</summary>
    const float GainGlide = 0.004f;
    const float LimiterRelease = 0.0001f;

    readonly Lock gate = new();
    readonly Channel[] channels = new Channel[SoundLayer.VoiceCount];
    readonly Dictionary<SoundClip, Task<float[]>> effects = [];
    float limiterGain = 1;

    /// <summary>Done when every clip that has been asked for can be heard.</summary>
    public Task Ready => Task.WhenAll(channels.Select(channel => channel.Samples).OfType<Task>());

    public void Follow(SoundLayer layer)
    {
        lock (gate)
        {
            for (var i = 0; i < channels.Length; i++)
            {
                var voice = layer.Voices[i];
                ref var channel = ref channels[i];
                var gains = voice.Clip == null ? default : layer.GainsOf(voice);
                if (voice.Clip != null && channel.Starts != voice.Starts)
                    channel = new()
                    {
                        Starts = voice.Starts,
                        Samples = SamplesOf(voice.Clip),
                        Loop = voice.Options.Loop,
                        Gains = gains,
                    };

                (channel.WantedGains, channel.Pitch, channel.IsFreed) = (gains, voice.Pitch, voice.Clip == null);
            }
        }
    }

    /// <summary>Writes the next samples, left in X and right in Y.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var channel in channels.AsSpan())
            {
                if (channel.Samples is { IsCompletedSuccessfully: true })
                    Add(ref channel, channel.Samples.Result, output);
            }
        }

        foreach (ref var sample in output)
        {
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            limiterGain = MathF.Min(float.Lerp(limiterGain, 1, LimiterRelease), Ceiling / peak);
            sample *= limiterGain;
        }
    }

    static void Add(ref Channel channel, float[] samples, Span<Vector2> output)
    {
        foreach (ref var mixed in output)
        {
            if (channel.Loop)
                channel.Position %= samples.Length;
            else if (channel.Position >= samples.Length - 1)
                break;

            var at = (int)channel.Position;
            channel.Gains = Vector2.Lerp(channel.Gains, channel.WantedGains, GainGlide);
            mixed +=
                channel.Gains
                * float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(channel.Position - at));
            channel.Position += MathF.Abs(channel.Pitch);
        }

        if (channel.IsFreed && channel.Gains.Length() < 0.001f)
            channel.Samples = null;
    }

    /// <summary>Effects are small and kept; a piece of music is megabytes and goes with its voice.</summary>
    Task<float[]> SamplesOf(SoundClip clip)
    {
        if (clip.Recipe.Song != null)
            return Task.Run(clip.Render);

        return effects.TryGetValue(clip, out var samples) ? samples : effects[clip] = Task.Run(clip.Render);
    }

    struct Channel
    {
        public Task<float[]>? Samples;
        public int Starts;
        public double Position;
        public float Pitch;
        public bool Loop;
        public bool IsFreed;
        public Vector2 Gains;
        public Vector2 WantedGains;
    }
}
