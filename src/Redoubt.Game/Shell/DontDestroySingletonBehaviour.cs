/*
 * Instance returns the component held in the run's Slot, or finds or makes one when the slot is
 * empty or its component no longer exists. OnWake registers a component that a scene brings along.
 */
namespace Redoubt.Game.Shell;

/// <summary>A component of which a run has one, made at first use and kept across scenes.</summary>
public abstract class DontDestroySingletonBehaviour<T> : Component
    where T : DontDestroySingletonBehaviour<T>, new()
{
    public static T Instance => IsNull ? Registered.Instance = FindOrMake() : Registered.Instance!;

    public static bool IsNull => !Registered.Instance.Exists();

    static Slot Registered => Run.State<Slot>();

    protected override void OnWake()
    {
        if (!IsNull && Registered.Instance != this)
        {
            // A second component takes its whole node with it, and the registered one stays.
            Node.Destroy();
            return;
        }

        Registered.Instance = (T)this;
        Stage.Keep(Node);
    }

    static T FindOrMake() =>
        Stage.FindAll<T>(includeInactive: true).FirstOrDefault() ?? Stage.Keep(new Node(typeof(T).Name).Add<T>());

    sealed class Slot
    {
        public T? Instance;
    }
}
