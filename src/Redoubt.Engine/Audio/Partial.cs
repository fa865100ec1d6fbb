namespace Redoubt.Engine.Audio;

/// <summary>One oscillator of a recipe, with its envelope and filters. Times are seconds, frequencies hertz.</summary>
public sealed record Partial
{
    public Wave Wave { get; init; }
    public float Freq { get; init; } = Pitch.Concert;

    /// <summary>The frequency that it has slid to by its end; 0 holds the pitch.</summary>
    public float To { get; init; }
    public float Gain { get; init; } = 1;
    public float Start { get; init; }
    public float Attack { get; init; } = 0.004f;

    /// <summary>How long it takes to die away after its attack and its hold.</summary>
    public float Decay { get; init; } = 0.2f;
    public float Hold { get; init; }

    /// <summary>In an instrument: holds for as long as the note lasts.</summary>
    public bool Sustain { get; init; }

    /// <summary>The low-pass cut-off, and where it has slid to by the end; 0 for none.</summary>
    public float Cutoff { get; init; }
    public float CutoffTo { get; init; }
    public float Highpass { get; init; }

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 6;

    /// <summary>Notes such as "C5 E5 G5", sounded one <see cref="Step"/> apart in place of <see cref="Freq"/>.</summary>
    public string? Notes { get; init; }
    public int Repeat { get; init; } = 1;
    public float Step { get; init; } = 0.08f;

    internal float Length => Attack + Hold + Decay;

    /// <summary>The single soundings that its notes and repeats stand for.</summary>
    internal IEnumerable<Partial> Strikes()
    {
        var pitches = Notes?.Split(' ').Select(Pitch.OfNote).ToArray() ?? [Freq];
        for (var i = 0; i < pitches.Length * Repeat; i++)
            yield return Transposed(pitches[i % pitches.Length] / Freq) with
            {
                Start = Start + i * Step,
            };
    }

    internal Partial Transposed(float ratio) => this with { Freq = Freq * ratio, To = To * ratio };
}
