/*
 * Spreads colliders over one LayerIndex per layer and puts off refiling until someone asks. Refile
 * only queues a collider; Search, SolidVersion and Solids go through Layers, which files the queue
 * before it gives the layers to read. They then take the set bits from the lowest up.
 */
namespace Redoubt.Engine.Physics;

/// <summary>A run's enabled colliders by layer. Those that have moved are refiled just before the next query.</summary>
sealed class CollisionWorld
{
    readonly LayerIndex?[] layers = new LayerIndex?[32];
    readonly List<Collider> moved = [];
    uint usedLayers;

    public void Refile(Collider collider)
    {
        // The flag keeps a collider in the queue once, however often it changes between queries.
        if (collider.AwaitsFiling)
            return;

        collider.AwaitsFiling = true;
        moved.Add(collider);
    }

    public void Search<T>(Vector3 min, Vector3 max, int mask, ref T visitor)
        where T : IColliderVisitor, allows ref struct
    {
        // Clears the lowest set bit each round: 0b0110, then 0b0100, then 0.
        for (uint left = Layers(mask); left != 0; left &= left - 1)
        {
            if (!Lowest(left).Search(min, max, ref visitor))
                return;
        }
    }

    /// <summary>Changes whenever <see cref="Solids"/> would give something else.</summary>
    public int SolidVersion(int mask)
    {
        int version = 0;
        for (uint left = Layers(mask); left != 0; left &= left - 1)
            version += Lowest(left).SolidVersion;
        return version;
    }

    /// <summary>
    /// As an iterator it files the queue when enumeration starts, not when it is called.
    /// </summary>
    public IEnumerable<Collider> Solids(int mask)
    {
        for (uint left = Layers(mask); left != 0; left &= left - 1)
        {
            var layer = Lowest(left);
            for (int slot = 0; slot < layer.Count; slot++)
            {
                if (!layer[slot].IsTrigger)
                    yield return layer[slot];
            }
        }
    }

    LayerIndex Lowest(uint mask) => layers[BitOperations.TrailingZeroCount(mask)]!;

    uint Layers(int mask)
    {
        if (moved.Count > 0)
            FileMoved();
        return (uint)mask & usedLayers;
    }

    void FileMoved()
    {
        foreach (var collider in moved)
        {
            collider.AwaitsFiling = false;
            // A collider disabled while queued has already left its index, and filing it would
            // bring it back. Its flag is cleared first, so that it can queue again once enabled.
            if (!collider.InWorld)
                continue;

            int layer = collider.Node.Layer;
            // The bit is set only along with the layer's index, which is why Lowest can rely on
            // finding one.
            usedLayers |= 1u << layer;
            (layers[layer] ??= new()).File(collider);
        }
        moved.Clear();
    }
}
