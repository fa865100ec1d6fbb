namespace Redoubt.Engine.Audio;

/// <summary>A loop of music in four-four time: a chord for each bar, and the lines played over them.</summary>
public sealed record Song
{
    public float Tempo { get; init; } = 100;
    public string Key { get; init; } = "A3";

    /// <summary>The semitones of the scale's degrees above the key; natural minor unless given.</summary>
    public int[] Scale { get; init; } = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>The degree, from 1, on which each bar's chord stands.</summary>
    public int[] Chords { get; init; } = [1];
    public SongLine[] Lines { get; init; } = [];

    internal float BarLength => 4 * 60 / Tempo;
    internal float Length => Chords.Length * BarLength;

    /// <summary>The frequency of the note that many steps of the scale above the key.</summary>
    internal float FrequencyOf(int steps)
    {
        var octave = (int)MathF.Floor((float)steps / Scale.Length);
        return Pitch.OfNote(Key) * Pitch.Ratio(12 * octave + Scale[steps - octave * Scale.Length]);
    }
}
