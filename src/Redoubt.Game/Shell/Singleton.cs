/*
 * Instance reads a Slot from Run.State: the first read takes a T from the stage or, when there is
 * none, makes one on a new node, and later reads return the held one until OnDestroy ends that.
 */
namespace Redoubt.Game.Shell;

/// <summary>A component that is found or made at first use, and is not made again once it has been destroyed.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T? Instance
    {
        get
        {
            var slot = Run.State<Slot>();
            if (!slot.applicationIsQuitting)
                return slot.Instance ??= FindOrMake();

            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit.");
            return null;
        }
    }

    /// <summary>
    /// An override must call this one, or Instance goes on returning the destroyed component.
    /// </summary>
    protected override void OnDestroy() => Run.State<Slot>().applicationIsQuitting = true;

    static T FindOrMake()
    {
        var found = Stage.FindAll<T>();
        if (found.Count > 1)
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it."
            );
        if (found.Count > 0)
            return Stage.Keep(found[0]);

        var made = Stage.Keep(new Node($"(singleton) {typeof(T).Name}").Add<T>());
        Log.Info($"[Singleton] An instance of {typeof(T).Name} was created as '{made.Node.Name}'.");
        return made;
    }

    /// <summary>
    /// Nested in the generic class, so each T has a Slot type of its own.
    /// </summary>
    sealed class Slot
    {
        public T? Instance;
        public bool applicationIsQuitting;
    }
}
