using System.Reflection;

namespace Redoubt.Engine.Scenes;

/// <summary>Builds nodes by name; see <see cref="TemplateAttribute"/> for how they are declared.</summary>
public static class Templates
{
    static Catalog State => Run.State<Catalog>();

    /// <summary>The declared names, and those that sources have supplied so far.</summary>
    public static IReadOnlyCollection<string> Names => State.Recipes.Keys;

    public static bool Has(string name) => Find(name) != null;

    public static Func<Node>? Find(string name)
    {
        var catalog = State;
        if (catalog.Recipes.TryGetValue(name, out var known))
            return known;

        foreach (var source in catalog.Sources)
        {
            if (source(name) is { } recipe)
                return catalog.Define(name, recipe);
        }

        return null;
    }

    /// <summary>Adds or replaces a template for this run.</summary>
    public static void Define(string name, Func<Node> recipe) => State.Define(name, recipe);

    /// <summary>A dormant node that carries the template's name.</summary>
    public static Node Build(string name) =>
        Node.Build(Find(name) ?? throw new KeyNotFoundException($"There is no template named {name}."));

    /// <summary>As <see cref="Build"/>, but a missing or failing template is logged and gives null.</summary>
    public static Node? TryBuild(string name)
    {
        try
        {
            return Build(name);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>Builds a template and wakes it under <paramref name="parent"/>, or in the active scene.</summary>
    public static Node Spawn(string name, Node? parent = null)
    {
        var node = Build(name);
        node.SetParent(parent ?? Stage.Active.Root);
        return node;
    }

    sealed class Catalog
    {
        public readonly Dictionary<string, Func<Node>> Recipes = [];
        public readonly List<Func<string, Func<Node>?>> Sources = [];

        public Catalog()
        {
            var assemblies = Run.Current.Options.Assemblies;
            foreach (var (type, mark) in Marked.Classes<TemplateAttribute>(assemblies))
                Define(mark.Name ?? type.Name, () => new Node(type.Name).Add(Construct(type)).Node);

            // Methods come second, so that one can stand in for the class of the same name.
            foreach (var (method, mark) in Marked.Methods<TemplateAttribute>(assemblies))
                Define(mark.Name ?? method.Name, () => method.CreateDelegate<Func<INodePart>>()().Node);

            foreach (var (method, _) in Marked.Methods<TemplateSourceAttribute>(assemblies))
                Sources.Add(method.CreateDelegate<Func<string, Func<Node>?>>());
        }

        public Func<Node> Define(string name, Func<Node> recipe) => Recipes[name] = () => recipe().Named(name);

        static Component Construct(Type type) =>
            (Component)type.GetConstructor([])!.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
