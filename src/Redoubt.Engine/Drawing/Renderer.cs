namespace Redoubt.Engine.Drawing;

/// <summary>Something that cameras see. It costs nothing but its place in a list until a camera draws it.</summary>
public abstract class Renderer : Component
{
    int slot;

    internal static List<Renderer> Running => Run.State<Registry>().Renderers;

    public abstract void Draw(WorldList list);

    protected override void OnEnable()
    {
        var running = Running;
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        var running = Running;
        (running[slot] = running[^1]).slot = slot;
        running.RemoveAt(running.Count - 1);
    }

    sealed class Registry
    {
        public readonly List<Renderer> Renderers = [];
    }
}
