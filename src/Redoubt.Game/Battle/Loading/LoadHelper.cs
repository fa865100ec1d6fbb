namespace Redoubt.Game.Battle.Loading;

/// <summary>
/// Spawns the objects of a battle from their pools by code name. Templates are code, so each call answers at once:
/// with the object, or with null after logging why there is none.
/// </summary>
public static class LoadHelper
{
    public static Node? SpawnProjectile(string codeName, Vector3 worldPos, float lifeDuration) =>
        SpawnObject(PoolName.fx, codeName, worldPos, timeDestroy: lifeDuration);

    public static Node? SpawnVfx(string codeName, Node parent, float timeDestroy = 0) =>
        SpawnObject(PoolName.fx, codeName, parent.Position, parent, timeDestroy);

    public static Node? SpawnVfx(string codeName, Vector3 worldPosition, float timeDestroy = 0) =>
        SpawnObject(PoolName.fx, codeName, worldPosition, timeDestroy: timeDestroy);

    public static Node? SpawnEffect(string codeName, Node parent) => SpawnVfx(codeName, parent);

    public static Node? SpawnCharacter(string codeName, Vector3 worldPos) =>
        SpawnObject(PoolName.character, codeName, worldPos);

    /// <summary>A time of 0 or less leaves the object out until its owner returns it.</summary>
    public static Node? SpawnObject(
        string poolName,
        string codeName,
        Vector3 worldPos,
        Node? parent = null,
        float timeDestroy = 0
    )
    {
        if (LoadPrefab(codeName) is null)
        {
            Log.Warning("[SpawnObject] Prefab null for " + codeName);
            return null;
        }

        try
        {
            var instance = Pools.Get(poolName).Spawn(codeName, worldPos, parent: parent);
            if (timeDestroy > 0)
                Pools.Despawn(instance, timeDestroy);
            return instance;
        }
        catch (Exception error)
        {
            Log.Error($"[SpawnObject] Exception: {error}");
            return null;
        }
    }

    public static Func<Node>? LoadPrefab(string? codeName)
    {
        if (string.IsNullOrEmpty(codeName))
        {
            Log.Warning("[LoadPrefab] codeName is null/empty");
            return null;
        }

        var template = Templates.Find(codeName);
        if (template is null)
            Log.Error("[LoadPrefab] Failed to load prefab: " + codeName);
        return template;
    }

    /// <summary>Lets go of the spare copies of one template. Its next spawn builds a new one.</summary>
    public static void UnloadPrefab(string codeName)
    {
        Pools.Get(PoolName.character).Release(codeName);
        Pools.Get(PoolName.fx).Release(codeName);
    }

    /// <summary>Discards all that was made for a battle, so that what perks wrote into it cannot reach the next.</summary>
    public static void UnloadAllPrefabs()
    {
        Pools.Get(PoolName.character).Clear();
        Pools.Get(PoolName.fx).Clear();
    }
}
