using System.Globalization;

namespace Redoubt.Engine.Audio;

/// <summary>What one instrument plays in a song.</summary>
public sealed record SongLine
{
    const string Rest = ".";
    const string Tie = "-";
    const string Hit = "x";

    /// <summary>The name of the recipe that it is played on.</summary>
    public string Instrument { get; init; } = "";

    /// <summary>
    /// Bars divided by "|" and repeated through the song, each cut evenly into its steps: a degree such as "5",
    /// a chord such as "1+3+5", "x" for the instrument at its own pitch, "-" to hold, "." to rest.
    /// </summary>
    public string Pattern { get; init; } = "";

    /// <summary>A melody's degrees count from the key; those of other lines count from the bar's chord.</summary>
    public bool Melody { get; init; }
    public int Octave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>The bar, from 1, in which it comes in.</summary>
    public int From { get; init; } = 1;

    internal IEnumerable<(float Start, float Length, float Frequency)> Notes(Song song)
    {
        var bars = Pattern.Split('|');
        for (var bar = From - 1; bar < song.Chords.Length; bar++)
        {
            var steps = bars[(bar - From + 1) % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var stepLength = song.BarLength / steps.Length;
            var root = Melody ? 0 : song.Chords[bar] - 1;
            for (var i = 0; i < steps.Length; i++)
            {
                if (steps[i] is Rest or Tie)
                    continue;

                var held = 1 + steps.Skip(i + 1).TakeWhile(step => step == Tie).Count();
                foreach (var degree in steps[i].Split('+'))
                    yield return (
                        bar * song.BarLength + i * stepLength,
                        held * stepLength,
                        Frequency(song, root, degree)
                    );
            }
        }
    }

    float Frequency(Song song, int root, string degree) =>
        Pitch.Ratio(12 * Octave)
        * (
            degree == Hit ? Pitch.Concert : song.FrequencyOf(root + int.Parse(degree, CultureInfo.InvariantCulture) - 1)
        );
}
