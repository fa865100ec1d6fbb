namespace Redoubt.Engine.Audio;

/// <summary>How to make a sound: layers for an effect or an instrument, a song for music.</summary>
public sealed record SoundRecipe
{
    /// <summary>The level of the finished sound's loudest sample, up to 1.</summary>
    public float Volume { get; init; } = 0.6f;
    public Partial[] Layers { get; init; } = [];
    public Song? Song { get; init; }

    /// <summary>The share of the sound that comes back, again and again, each <see cref="EchoTime"/> seconds.</summary>
    public float Echo { get; init; }
    public float EchoTime { get; init; } = 0.11f;
}
