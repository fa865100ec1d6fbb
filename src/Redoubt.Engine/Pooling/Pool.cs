namespace Redoubt.Engine.Pooling;

/// <summary>Reuses the instances of templates. They wait, inactive, under the pool's own persistent node.</summary>
public sealed class Pool
{
    readonly Dictionary<string, Queue<Pooled>> idle = [];
    readonly List<Pooled> made = [];

    internal Pool(string name) => Root = Stage.Keep(new Node($"Pool {name}"));

    public Node Root { get; }

    /// <summary>A snapshot of the instances that are out.</summary>
    public List<Node> Spawned => [.. made.Where(p => p.IsSpawned && p.Exists()).Select(p => p.Node)];

    /// <summary>The instance is in its place before it is enabled; with <paramref name="active"/> off, that is the caller's to do.</summary>
    public Node Spawn(
        string template,
        Vector3 position,
        Quaternion? rotation = null,
        Node? parent = null,
        bool active = true
    )
    {
        var pooled = TakeIdle(template) ?? Make(template);
        var node = pooled.Node;
        pooled.IsSpawned = true;
        node.SetParent(parent ?? Root);
        node.LocalScale = pooled.BuiltScale;
        node.Position = position;
        node.Rotation = rotation ?? Quaternion.Identity;
        node.SetActive(active);
        return node;
    }

    /// <summary>Builds instances ahead of need, until <paramref name="count"/> are idle.</summary>
    public void Prewarm(string template, int count)
    {
        for (var queue = Idle(template); queue.Count < count; )
            queue.Enqueue(Make(template));
    }

    public void DespawnAll()
    {
        foreach (var node in Spawned)
            Pools.Despawn(node);
    }

    /// <summary>Destroys every instance, out or idle, so that no state reaches their next user.</summary>
    public void Clear()
    {
        var all = made.ToArray();
        made.Clear();
        foreach (var pooled in all)
            pooled.Node.Destroy();

        idle.Clear();
    }

    /// <summary>Destroys the idle instances of one template. Those that are out stay.</summary>
    public void Release(string template)
    {
        if (!idle.Remove(template, out var queue))
            return;

        foreach (var pooled in queue)
            pooled.Node.Destroy();
    }

    internal void Take(Pooled pooled)
    {
        if (!pooled.IsSpawned || pooled.IsDestroyed)
            return;

        pooled.IsSpawned = false;
        pooled.Life++;
        pooled.ReturnedInFrame = Time.Frame;
        pooled.Node.SetActive(false);
        pooled.Node.SetParent(Root, keepWorldPose: true);
        Idle(pooled.Template).Enqueue(pooled);
    }

    Queue<Pooled> Idle(string template) => idle.TryGetValue(template, out var queue) ? queue : idle[template] = new();

    Pooled? TakeIdle(string template)
    {
        // Listeners still read what was returned in this frame, so it is not handed out again yet.
        var queue = Idle(template);
        while (queue.TryPeek(out var pooled) && pooled.ReturnedInFrame != Time.Frame)
        {
            if (queue.Dequeue().Exists())
                return pooled;
        }

        return null;
    }

    Pooled Make(string template)
    {
        var node = Templates.Build(template).Inactive();
        var pooled = node.Add(new Pooled(this, template) { BuiltScale = node.LocalScale });
        node.SetParent(Root);
        if (made.Count == made.Capacity)
            made.RemoveAll(p => p.IsDestroyed);

        made.Add(pooled);
        return pooled;
    }
}
