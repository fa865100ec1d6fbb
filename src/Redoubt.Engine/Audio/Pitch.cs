namespace Redoubt.Engine.Audio;

static class Pitch
{
    /// <summary>The frequency of A4, at which instruments are written.</summary>
    public const float Concert = 440;

    const string Semitones = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The frequency of a note written like "A4", "C#5" or "Eb3".</summary>
    public static float OfNote(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '9' and var octave])
            throw new FormatException($"'{note}' is not a note.");

        var semitone = Semitones.IndexOf(letter) + accidental.Count('#') - accidental.Count('b');
        return Concert * Ratio(semitone - Semitones.IndexOf('A') + 12 * (octave - '4'));
    }
}
