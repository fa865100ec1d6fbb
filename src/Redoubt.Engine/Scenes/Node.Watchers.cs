namespace Redoubt.Engine.Scenes;

/// <summary>Keeps something that it derives from a node's pose or layer.</summary>
interface INodeWatcher
{
    /// <summary>Told of the first move after each reading of the pose, not of every one.</summary>
    void OnNodeChanged();
}

public sealed partial class Node
{
    List<INodeWatcher>? watchers;

    internal void Watch(INodeWatcher watcher) => (watchers ??= []).Add(watcher);

    internal void Unwatch(INodeWatcher watcher) => watchers?.Remove(watcher);

    void TellWatchers()
    {
        for (var i = 0; i < watchers?.Count; i++)
            watchers[i].OnNodeChanged();
    }
}
