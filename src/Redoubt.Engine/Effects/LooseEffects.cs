namespace Redoubt.Engine.Effects;

/// <summary>Effects that belong to no node. The newest replace the oldest, which caps what a wild fight can cost.</summary>
sealed class LooseEffects
{
    const int Capacity = 256;

    readonly (Particles Playing, float Start, float End)[] ring = new (Particles, float, float)[Capacity];
    int played;
    int next;

    public void Add(in ParticleEffect effect, Vector3 position, Quaternion rotation, float seconds)
    {
        // Long-lived scorch marks are passed over as long as a finished effect lies just ahead.
        var now = Time.Now;
        for (var tries = 0; tries < 8 && ring[next].End > now; tries++)
            next = (next + 1) % Capacity;

        ring[next] = (new(effect, position, rotation, ++played, 0, seconds), now, now + seconds + effect.Duration);
        next = (next + 1) % Capacity;
    }

    public void Clear() => Array.Clear(ring);

    public void Draw(WorldList list)
    {
        var now = Time.Now;
        foreach (ref readonly var entry in ring.AsSpan())
        {
            if (now < entry.End)
                (entry.Playing with { Age = now - entry.Start }).Draw(list);
        }
    }
}
