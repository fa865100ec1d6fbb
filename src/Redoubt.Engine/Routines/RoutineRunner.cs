/*
 * Runs a routine's first step in Start, resumes the listed ones in two passes a frame, and drops
 * finished ones only after the second, so that indices hold during both loops.
 */
namespace Redoubt.Engine.Routines;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActive || owner.IsDestroyed)
        {
            Log.Warning($"[Routine] {owner.Node.Name} is inactive, so its routine does not start.");
            routine.Stop();
        }

        // Does nothing for a routine stopped above, so the caller gets one that is done, not null.
        routine.Resume(onlyIfDue: false);
        if (!routine.IsDone)
            routines.Add(routine);

        return routine;
    }

    public void Resume()
    {
        // The count is taken first, so a routine started during the pass, whose first step has
        // already run, is left out of it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(onlyIfDue: true);
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Resume(onlyIfDue: false);
        }

        routines.RemoveAll(routine => routine.IsDone);
    }
}
