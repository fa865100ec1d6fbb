namespace Redoubt.Engine.Scenes;

/// <summary>The loaded scenes. A scene is a template of the same name; loading always adds to what is there.</summary>
public static class Stage
{
    static Loaded State => Run.State<Loaded>();

    /// <summary>Raised after a scene's nodes have woken.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => State.SceneLoaded += value;
        remove => State.SceneLoaded -= value;
    }

    /// <summary>The names of the scenes that can be loaded by index.</summary>
    public static List<string> SceneOrder => State.Order;

    /// <summary>Oldest first, beginning with <see cref="Persistent"/>.</summary>
    public static IReadOnlyList<Scene> Scenes => State.Scenes;

    /// <summary>The scene that is never unloaded.</summary>
    public static Scene Persistent => Scenes[0];

    /// <summary>Where <see cref="Add{T}"/> puts nodes: the newest scene, unless another was chosen since.</summary>
    public static Scene Active
    {
        get => State.Chosen is { IsLoaded: true } chosen ? chosen : Scenes[^1];
        set => State.Chosen = value;
    }

    public static T Add<T>(T part)
        where T : INodePart
    {
        part.Node.SetParent(Active.Root, keepWorldPose: true);
        return part;
    }

    /// <summary>Moves a node to where no unloading reaches it.</summary>
    public static T Keep<T>(T part)
        where T : INodePart
    {
        part.Node.SetParent(Persistent.Root, keepWorldPose: true);
        return part;
    }

    public static Scene? Find(string name) => State.Scenes.Find(scene => scene.Name == name);

    /// <summary>Every component of a kind on the stage. It walks all nodes, so keep it out of per-frame code.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in State.Scenes)
            scene.Root.GetAllInChildren(includeInactive, found);

        return found;
    }

    public static Scene Load(string name) => Open(name, Templates.Build(name));

    public static SceneLoad LoadAsync(int index) => LoadAsync(SceneOrder[index]);

    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        State.Loads.Add(load);
        return load;
    }

    /// <summary>Makes a scene of a built tree and wakes it.</summary>
    public static Scene Open(string name, Node content)
    {
        var scene = new Scene(name, new Node(name).With(content));
        State.Scenes.Add(scene);
        State.Chosen = null;
        scene.Root.BecomeRootOf(scene);
        State.SceneLoaded?.Invoke(scene);
        return scene;
    }

    public static void Unload(string name) => Unload(Find(name));

    public static void Unload(Scene? scene)
    {
        if (scene != null && scene != Persistent && State.Scenes.Remove(scene))
            scene.Root.Destroy();
    }

    internal static void Notify(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    sealed class Loaded : IFrameSystem
    {
        public readonly List<Scene> Scenes = [new("Persistent", new Node("Persistent"))];
        public readonly List<SceneLoad> Loads = [];
        public readonly List<string> Order = [];
        public Action<Scene>? SceneLoaded;
        public Scene? Chosen;

        public Loaded() => Scenes[0].Root.BecomeRootOf(Scenes[0]);

        public FramePhase Phase => FramePhase.Input;

        public void Tick()
        {
            Loads.RemoveAll(load => load.IsDone);
            for (int i = 0, count = Loads.Count; i < count; i++)
                Loads[i].Advance();
        }
    }
}
