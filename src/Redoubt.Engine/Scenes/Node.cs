namespace Redoubt.Engine.Scenes;

/// <summary>An object of a scene. A new one is dormant: nothing on it wakes until it is put under a scene's root.</summary>
public sealed partial class Node(string name = "Node") : INodePart
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? rootOf;

    public int Id { get; } = Run.State<Lifecycle>().NextId();
    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer
    {
        get;
        set
        {
            field = value;
            TellWatchers();
        }
    }

    /// <summary>The function that built this node, when it came from one; see <see cref="Copy"/>.</summary>
    public Func<Node>? Recipe { get; private set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene => rootOf ?? Parent?.Scene;

    /// <summary>The node's own flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with its own flag and those of all its ancestors set.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || !Parent.children.Remove(this))
                return;

            Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            OnPlaceChanged();
        }
    }

    /// <summary>The names from the scene's root down to this node, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    Node INodePart.Node => this;

    /// <summary>Calls <paramref name="recipe"/> and has the result remember it.</summary>
    public static Node Build(Func<Node> recipe)
    {
        var node = recipe();
        node.Recipe = recipe;
        return node;
    }

    /// <summary>Builds this node afresh from its recipe; what has happened to it since is not copied.</summary>
    public Node Copy(Node? parent = null)
    {
        var copy = Build(Recipe ?? throw new InvalidOperationException($"{Path} was not built from a recipe."));
        copy.Name = Name;
        if (parent != null)
            copy.SetParent(parent);

        return copy;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnAttach();
        if (IsActive)
            component.Reconcile();

        return component;
    }

    public Node AddChild(string name, Vector3 localPosition = default)
    {
        var child = new Node(name) { LocalPosition = localPosition, Layer = Layer };
        child.SetParent(this);
        return child;
    }

    /// <summary>No parent means the top of the node's scene. The local pose is kept unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Scene?.Root;
        if (IsDestroyed || rootOf != null || parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        OnPlaceChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        if (parent is { IsDestroyed: true })
            Destroy();
        else
            RefreshActivity();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        OnPlaceChanged();
        RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Is <paramref name="ancestor"/> itself or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Disables the subtree and takes it out of its parent at once; destroy hooks follow at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        Detach();
        MarkDestroyed();
    }

    /// <summary>Destroys the node after a delay in scaled seconds.</summary>
    public void Destroy(float delay) => Timers.After(delay, Destroy);

    public void DestroyChildren(int from = 0)
    {
        while (children.Count > from)
            children[^1].Destroy();
    }

    public override string ToString() => Name;

    internal void BecomeRootOf(Scene scene)
    {
        rootOf = scene;
        RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>The node joined or left a parent, moved among its siblings, or was shown or hidden.</summary>
    partial void OnPlaceChanged();

    void Detach()
    {
        if (Parent != null && Parent.children.Remove(this))
            OnPlaceChanged();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].MarkDestroyed();
        for (var i = 0; i < children.Count; i++)
            children[i].MarkDestroyed();
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (rootOf != null || Parent is { IsActive: true });

    /// <summary>Sets the flags of the whole subtree before any hook runs, so that a waking parent sees active children.</summary>
    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        var affected = Run.State<Lifecycle>().Activating;
        var first = affected.Count;
        Spread(affected, first);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Reconcile();

        affected.RemoveRange(first, affected.Count - first);
    }

    void Spread(List<Component> affected, int first)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        foreach (var component in components)
        {
            var at = affected.Count;
            while (at > first && affected[at - 1].Traits.WakeOrder > component.Traits.WakeOrder)
                at--;

            affected.Insert(at, component);
        }

        foreach (var child in children)
            child.Spread(affected, first);
    }
}
