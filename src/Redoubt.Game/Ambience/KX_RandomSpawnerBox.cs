/*
 * A routine begun at start picks a random prefab, builds it and waits a random time, for as long
 * as it runs. Each spawned node carries its own mover and its own remover, whose event frees the
 * prefab's entry when only one instance is allowed.
 */
namespace Redoubt.Game.Ambience;

/// <summary>Now and then sends something flying out of the box on its node.</summary>
public sealed class KX_RandomSpawnerBox : Component
{
    const float SecondsOutOfView = 12;

    readonly Dictionary<Func<Node>, Node> currentInstances = [];
    BoxCollider boxCollider = null!;

    public List<Func<Node>>? prefabs;
    public float minSpawnTime = 0.5f;
    public float maxSpawnTime = 2;
    public Vector2 xVelocityRange = new(-1, 1);
    public Vector2 yVelocityRange = new(5, 10);
    public Vector2 zVelocityRange = new(-1, 1);
    public bool useUniformScale;
    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = new(2);
    public bool onlyOneInstancePerPrefab;

    protected override void OnStart()
    {
        boxCollider = Node.Require<BoxCollider>();
        StartRoutine(CoSpawn());
    }

    IEnumerator CoSpawn()
    {
        while (true)
        {
            if (prefabs is { Count: > 0 })
                Spawn(Rng.Pick(prefabs));
            yield return Wait.Seconds(Rng.Range(minSpawnTime, maxSpawnTime));
        }
    }

    void Spawn(Func<Node> prefab)
    {
        // A pick whose instance still exists is dropped, not redrawn, so that round spawns
        // nothing.
        if (onlyOneInstancePerPrefab && currentInstances.GetValueOrDefault(prefab).Exists())
            return;

        var node = Node.Build(prefab);
        // The point is drawn in the box's local space and then converted, so it follows the node's
        // pose.
        node.Position = Node.ToWorld(boxCollider.Center + Rng.Range(-boxCollider.Size / 2, boxCollider.Size / 2));
        node.LocalScale = useUniformScale ? new(Rng.Range(minScale.X, maxScale.X)) : Rng.Range(minScale, maxScale);
        // X of each range is the lower bound and Y the upper: by default 5 to 10 up, and -1 to 1
        // along x and z.
        node.Add<KX_MoveByVelocity>().velocity = Rng.Range(
            new Vector3(xVelocityRange.X, yVelocityRange.X, zVelocityRange.X),
            new Vector3(xVelocityRange.Y, yVelocityRange.Y, zVelocityRange.Y)
        );

        var remover = node.Add(new KX_DestroyWhenOutOfView { delay = SecondsOutOfView });
        node.SetParent(Node.Scene!.Root);
        if (!onlyOneInstancePerPrefab)
            return;

        currentInstances[prefab] = node;
        remover.onDestroyed += () => currentInstances.Remove(prefab);
    }
}
