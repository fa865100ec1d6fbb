namespace Redoubt.Engine.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene(string name, Node root)
{
    public string Name => name;
    public Node Root => root;
    public bool IsLoaded => !root.IsDestroyed;
}
