/*
 * Renders one partial to mono samples. For each sample, Render advances a running phase, shapes
 * the wave, filters it and scales it by the envelope; phase and filters carry over, so samples
 * must be worked out in order. Gain, notes and repeats have no effect here, and Start only helps
 * to seed the noise.
 */
namespace Redoubt.Engine.Audio;

static class Oscillator
{
    const float SampleTime = 1f / Synthesiser.SampleRate;
    const float BellOvertone = 3.5f;

    public static float[] Render(Partial partial)
    {
        var samples = new float[(int)(partial.Length * Synthesiser.SampleRate)];
        // Seeded from the partial, so that rendering it again gives the same noise.
        var noise = new Random((int)(partial.Freq + 1000 * partial.Start));
        var (frequency, slide) = (partial.Freq, SlidePerSample(partial.Freq, partial.To, samples.Length));
        var (cutoff, sweep) = (partial.Cutoff, SlidePerSample(partial.Cutoff, partial.CutoffTo, samples.Length));
        var (phase, softened, smooth, rumble) = (0f, 0f, 0f, 0f);

        for (var i = 0; i < samples.Length; i++, frequency *= slide, cutoff *= sweep)
        {
            var time = i * SampleTime;
            var level = Envelope(partial, time);
            var step = frequency * SampleTime;
            if (partial.Vibrato > 0)
                step *= Pitch.Ratio(partial.Vibrato * MathF.Sin(MathF.Tau * partial.VibratoRate * time));

            // Two cycles hold a whole number of the bell's overtone.
            phase = (phase + step) % 2;
            var value =
                partial.Wave == Wave.Noise ? 2 * noise.NextSingle() - 1 : Shape(partial.Wave, phase, step, level);
            // Two passes, each with a memory of its own, cut more steeply than one.
            if (cutoff > 0)
                value = LowPass(ref smooth, LowPass(ref softened, value, cutoff), cutoff);
            if (partial.Highpass > 0)
                value -= LowPass(ref rumble, value, partial.Highpass);
            samples[i] = value * level;
        }
        return samples;
    }

    /// <summary>
    /// A factor, not a sum, so pitch moves evenly in semitones: from 440 to 880, half way is about
    /// 622. A 0 at either end gives 1, which holds the value.
    /// </summary>
    static float SlidePerSample(float from, float to, int count) =>
        from > 0 && to > 0 ? MathF.Pow(to / from, 1f / count) : 1;

    static float Envelope(Partial partial, float time)
    {
        if (time < partial.Attack)
            return time / partial.Attack;

        // Above 1 during the hold, so the clamp keeps full level until the decay begins; half way
        // through that, the cube is down to 0.125.
        var left = Math.Clamp((partial.Length - time) / partial.Decay, 0, 1);
        return left * left * left;
    }

    /// <summary>
    /// The level also sets the depth of the bell's overtone, which mellows as the note dies. The
    /// square is the difference of two saws half a cycle apart.
    /// </summary>
    static float Shape(Wave wave, float phase, float step, float level) =>
        wave switch
        {
            Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
            Wave.Saw => Saw(phase % 1, step),
            Wave.Square => Saw(phase % 1, step) - Saw((phase + 0.5f) % 1, step),
            Wave.Bell => MathF.Sin(MathF.Tau * phase + 1.4f * level * MathF.Sin(MathF.Tau * BellOvertone * phase)),
            _ => MathF.Sin(MathF.Tau * phase),
        };

    /// <summary>Rounds the drop over one sample on either side, or high notes would alias into a whine.</summary>
    static float Saw(float phase, float step)
    {
        // Step is in cycles per sample, so these two act only within a sample of the drop, and
        // bring the wave to 0 there from both sides.
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    static float LowPass(ref float held, float value, float cutoff)
    {
        var turn = MathF.Tau * cutoff * SampleTime;
        // The share stays below 1 however high the cut-off, so the held value never overshoots.
        return held += (value - held) * turn / (1 + turn);
    }
}
