/*
 * Mixes a recipe into a single buffer, sized by its length: a song's notes or the recipe's own
 * layers first, then the echoes, then one scaling to the recipe's volume. A song renders its
 * instruments by calling Render again, so each note arrives already echoed and levelled, and the
 * last scaling keeps only the balance between lines.
 */
namespace Redoubt.Engine.Audio;

/// <summary>Turns recipes into mono samples. The same recipe always gives the same sound.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    const int EchoesHeard = 4;

    /// <summary>
    /// The echo tail is added only to layers, as + binds tighter than ??; a song keeps its own
    /// length. A last strike ending at 0.5 s with an EchoTime of 0.11 gives 0.94 s. Without a song
    /// or any strike, Max throws.
    /// </summary>
    public static float LengthOf(SoundRecipe recipe) =>
        recipe.Song?.Length
        ?? recipe.Layers.SelectMany(layer => layer.Strikes()).Max(strike => strike.Start + strike.Length)
            + (recipe.Echo > 0 ? EchoesHeard * recipe.EchoTime : 0);

    public static float[] Render(SoundRecipe recipe, Func<string, SoundRecipe> instrumentNamed)
    {
        var samples = new float[(int)MathF.Ceiling(LengthOf(recipe) * SampleRate)];
        if (recipe.Song is { } song)
            Perform(song, instrumentNamed, samples);
        else
            Sound(recipe.Layers, samples);

        if (recipe.Echo > 0)
        {
            // Echoes read this copy, since reading the buffer being written would echo the echoes.
            // An Echo of 0.5 gives gains of 0.5, 0.25, 0.125 and 0.0625.
            var dry = (float[])samples.Clone();
            for (var echo = 1; echo <= EchoesHeard; echo++)
                MixInto(samples, dry, echo * recipe.EchoTime, MathF.Pow(recipe.Echo, echo));
        }

        Normalise(samples, recipe.Volume);
        return samples;
    }

    static void Sound(IEnumerable<Partial> layers, float[] samples)
    {
        foreach (var strike in layers.SelectMany(layer => layer.Strikes()))
            MixInto(samples, Oscillator.Render(strike), strike.Start, strike.Gain);
    }

    static void Perform(Song song, Func<string, SoundRecipe> instrumentNamed, float[] samples)
    {
        foreach (var line in song.Lines)
        {
            var instrument = instrumentNamed(line.Instrument);
            // Notes of equal pitch and length share one rendering, mixed in at each start.
            foreach (var alike in line.Notes(song).GroupBy(note => (note.Frequency, note.Length)))
            {
                var (frequency, length) = alike.Key;
                var layers = instrument.Layers.Select(layer =>
                    layer.Transposed(frequency / Pitch.Concert) with
                    {
                        Hold = layer.Sustain ? MathF.Max(0, length - layer.Attack) : layer.Hold,
                    }
                );
                var sounded = Render(instrument with { Layers = [.. layers] }, instrumentNamed);
                foreach (var note in alike)
                    MixInto(samples, sounded, note.Start, line.Gain);
            }
        }
    }

    /// <summary>What rings past the end comes round to the start, so a loop has no seam.</summary>
    static void MixInto(float[] samples, float[] added, float start, float gain)
    {
        // A start past the end wraps too: 2.5 s in a 2 s buffer lands at 0.5 s.
        var at = (int)(start * SampleRate) % samples.Length;
        foreach (var sample in added)
        {
            samples[at] += sample * gain;
            if (++at == samples.Length)
                at = 0;
        }
    }

    static void Normalise(float[] samples, float volume)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        // Silence has no peak to divide by, and would turn into NaN.
        if (peak == 0)
            return;

        var gain = MathF.Min(volume, 1) / peak;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
