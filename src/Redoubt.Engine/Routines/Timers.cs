/*
 * Runs each action as a routine of one component per run, so an error in it is logged, and
 * stopping the returned routine before the wait ends cancels the action.
 */
namespace Redoubt.Engine.Routines;

/// <summary>Delayed actions that belong to no component, and so outlive any deactivation.</summary>
public static class Timers
{
    public static Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public static Routine After(Wait wait, Action action) => Start(CoAfter(wait, action));

    public static Routine Start(IEnumerator steps) => Run.State<Owner>().StartRoutine(steps);

    static IEnumerator CoAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    sealed class Owner : Component
    {
        /// <summary>
        /// Attaches itself to a node at once, because starting a routine reads the owner's node.
        /// </summary>
        public Owner() => Stage.Keep(new Node("Timers")).Add(this);
    }
}
