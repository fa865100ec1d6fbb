namespace Redoubt.Engine.Audio;

public enum SoundTrack
{
    Effects,
    Music,
    Interface,
}

public readonly record struct SoundOptions()
{
    public SoundTrack Track { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>When not 0, plays with the same id count as one sound, whatever their clips.</summary>
    public int Id { get; init; }

    /// <summary>Where in the world it sounds; without a place it is heard alike from everywhere.</summary>
    public Vector3? Position { get; init; }

    /// <summary>It falls off evenly from full volume at the one distance to silence at the other.</summary>
    public float MinDistance { get; init; } = 12;
    public float MaxDistance { get; init; } = 70;
}
