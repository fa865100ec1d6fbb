/*
 * Keeps the lists of components that a frame visits. A component reports each change of its
 * running state to Track, which appends it or blanks its slot, and Run.Step calls Update,
 * LateUpdate and BuryDestroyed in that order. A slot field holds its component's index in the
 * matching list, and CloseGaps restores this after it removes the blanks.
 */
namespace Redoubt.Engine.Scenes;

/// <summary>Calls the per-frame hooks of running components, in the order in which they were enabled.</summary>
sealed class Lifecycle
{
    readonly List<Component> starting = [];
    readonly List<Component?> updating = [];
    readonly List<Component?> lateUpdating = [];
    readonly List<Component> destroyed = [];
    int lastId;

    /// <summary>A stack of components being activated; nested activations work on its top.</summary>
    public List<Component> Activating { get; } = [];

    public int NextId() => ++lastId;

    public void Track(Component component, bool needsStart)
    {
        // A component that stops before its start and runs again is listed twice; StartOnce lets
        // only one call through.
        if (component.IsRunning && needsStart && component.Traits.Starts)
            starting.Add(component);
        if (component.Traits.Updates)
            Track(component, updating, ref component.UpdateSlot);
        if (component.Traits.LateUpdates)
            Track(component, lateUpdating, ref component.LateUpdateSlot);
    }

    public void Bury(Component component) => destroyed.Add(component);

    public void Update() => Visit(updating, Hook.Update);

    public void LateUpdate() => Visit(lateUpdating, Hook.LateUpdate);

    public void BuryDestroyed()
    {
        // The count is read afresh each time, so components destroyed by an OnDestroy are handled
        // in this same pass.
        for (var i = 0; i < destroyed.Count; i++)
            destroyed[i].Call(Hook.Destroy);

        destroyed.Clear();
    }

    /// <summary>
    /// Blanks the slot instead of removing it, as a removal would shift the indices under a running
    /// Visit.
    /// </summary>
    static void Track(Component component, List<Component?> list, ref int slot)
    {
        if (component.IsRunning)
        {
            slot = list.Count;
            list.Add(component);
        }
        else
            list[slot] = null;
    }

    void Visit(List<Component?> list, Hook hook)
    {
        // This comes before late updates too, so a component enabled during Update starts before
        // its first LateUpdate. Those enabled by an OnStart join this loop.
        for (var i = 0; i < starting.Count; i++)
            starting[i].StartOnce();

        starting.Clear();

        // Components enabled on the way are past the count, and wait for their start.
        var hasGaps = false;
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } component)
                component.Call(hook);
            else
                hasGaps = true;
        }

        if (hasGaps)
            CloseGaps(list, hook);
    }

    static void CloseGaps(List<Component?> list, Hook hook)
    {
        // For example, [A, null, C] becomes [A, C], and C's slot goes from 2 to 1.
        list.RemoveAll(component => component == null);
        for (var i = 0; i < list.Count; i++)
            (hook == Hook.Update ? ref list[i]!.UpdateSlot : ref list[i]!.LateUpdateSlot) = i;
    }
}
