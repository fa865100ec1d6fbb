namespace Redoubt.Game.Battle.Units;

/// <summary>One shared wait for each number of scaled seconds.</summary>
public static class WaitForSecondsCache
{
    public static Wait Get(float seconds)
    {
        seconds = Math.Max(0, seconds);
        var cache = Run.State<Waits>()._cache;
        return cache.TryGetValue(seconds, out var wait) ? wait : cache[seconds] = Wait.Seconds(seconds);
    }

    sealed class Waits
    {
        public readonly Dictionary<float, Wait> _cache = [];
    }
}
