namespace Redoubt.Engine.Pooling;

/// <summary>The run's object pools by name.</summary>
public static class Pools
{
    public static Pool Get(string name)
    {
        var pools = Run.State<Registry>().Pools;
        return pools.TryGetValue(name, out var pool) ? pool : pools[name] = new Pool(name);
    }

    /// <summary>
    /// Returns a node to the pool that it came from, now or after a delay in scaled seconds. A node from no pool is
    /// destroyed. Despawning twice is harmless, and an earlier despawn cancels a timed one.
    /// </summary>
    public static void Despawn(Node node, float delay = 0)
    {
        if (node.Get<Pooled>() is not { } pooled)
        {
            if (delay > 0)
                node.Destroy(delay);
            else
                node.Destroy();
        }
        else if (delay <= 0)
            pooled.Pool.Take(pooled);
        else if (pooled.IsSpawned)
            Run.State<Registry>().Timed.Add((pooled, pooled.Life, Time.Now + delay));
    }

    public static bool IsSpawned(Node node) => node.Exists() && node.Get<Pooled>() is { IsSpawned: true };

    sealed class Registry : IFrameSystem
    {
        public readonly Dictionary<string, Pool> Pools = [];
        public readonly List<(Pooled Pooled, int Life, float Due)> Timed = [];

        public FramePhase Phase => FramePhase.Simulation;

        public void Tick()
        {
            var now = Time.Now;
            var kept = 0;
            for (var i = 0; i < Timed.Count; i++)
            {
                var (pooled, life, due) = Timed[i];
                if (pooled.IsDestroyed || pooled.Life != life)
                    continue;

                if (due > now)
                    Timed[kept++] = Timed[i];
                else
                    pooled.Pool.Take(pooled);
            }

            Timed.RemoveRange(kept, Timed.Count - kept);
        }
    }
}
