namespace Redoubt.Game.Shell.Screens;

/// <summary>Keeps idle instances by their name, under its own node, and makes new ones from templates.</summary>
public class ObjectPoolContainer<T> : Component
    where T : class, INodePart
{
    /// <summary>The cap on idle instances; 0 for none.</summary>
    public int maxInstances;

    /// <summary>The prefix, before a slash, of its templates' names; may be empty.</summary>
    public string path = "";

    /// <summary>Templates of its own, which come before all others.</summary>
    public readonly Dictionary<string, Func<Node>> prefabs = [];

    readonly Dictionary<string, Queue<T>> visualPools = [];
    readonly List<T> instances = [];
    readonly HashSet<T> pendingReturningObjs = [];

    public event Action<T>? OnObjectReturned;

    public int ChildsCount => instances.Count;

    public T? GetObject(string name, bool active = true, bool autoInit = true)
    {
        var taken = TakeIdle(name).OrNull() ?? (autoInit ? InitObject(name) : null);
        if (active)
            taken?.Node.SetActive(true);
        return taken;
    }

    public void ReturnObject(T obj, bool needReparent = true)
    {
        if (instances.Contains(obj))
            return;

        while (maxInstances > 0 && instances.Count >= maxInstances)
            TakeIdle(instances[0].Node.Name)!.Node.Destroy();

        var node = obj.Node;
        if (!visualPools.TryGetValue(node.Name, out var queue))
            visualPools[node.Name] = queue = new();
        queue.Enqueue(obj);
        instances.Add(obj);

        node.SetActive(false);
        node.LocalScale = Vector3.One;
        if (needReparent)
            node.SetParent(Node);
        OnObjectReturned?.Invoke(obj);
    }

    /// <summary>Returns it after a delay in scaled seconds, or when the pool is disabled, whichever comes first.</summary>
    public void ReturnObjectDelay(T obj, bool reparent, float delay)
    {
        pendingReturningObjs.Add(obj);
        Timers.After(
            delay,
            () =>
            {
                if (pendingReturningObjs.Remove(obj))
                    ReturnObject(obj, reparent);
            }
        );
    }

    /// <summary>Makes an instance, named so that it finds its queue again; null when there is no template.</summary>
    public virtual T? InitObject(string name)
    {
        if ((prefabs.GetValueOrDefault(name) ?? PreloadObject(name) ?? ChildTemplate(name)) is not { } template)
            return null;

        var node = Node.Build(template).Named(name);
        node.SetParent(Node);
        return node as T ?? node.Get<T>();
    }

    /// <summary>Looks a template up ahead of need. Templates are code, so there is nothing to wait for.</summary>
    public Func<Node>? PreloadObject(string name) => Templates.Find(InFolder(name));

    public List<string> LoadAllObjectNames(string prefix) =>
        [
            .. Templates
                .Names.Where(name => name.StartsWith(InFolder(prefix), StringComparison.Ordinal))
                .Select(name => name[InFolder("").Length..]),
        ];

    protected override void OnDisable()
    {
        foreach (var pending in pendingReturningObjs.ToArray())
            ReturnObject(pending, needReparent: false);
        pendingReturningObjs.Clear();
    }

    string InFolder(string name) => path == "" ? name : $"{path}/{name}";

    Func<Node>? ChildTemplate(string name)
    {
        if (path != "")
            return null;

        var template = Node.Find(name)?.Recipe;
        if (template == null)
            Log.Info($" null {name}");
        return template;
    }

    T? TakeIdle(string name)
    {
        if (!visualPools.TryGetValue(name, out var queue) || !queue.TryDequeue(out var idle))
            return null;

        instances.Remove(idle);
        return idle;
    }
}
