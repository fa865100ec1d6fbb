/*
 * Keeps one flag in the run's state; Unlock clears it whoever took it, as nothing counts nested
 * locks.
 */
namespace Redoubt.Game.Widgets;

/// <summary>The one lock that every <see cref="SafeButton"/> shares.</summary>
public static class UIInputBlocker
{
    public static bool IsLocked => Run.State<Latch>().IsLocked;

    public static bool TryLock()
    {
        // Read before the flag is set, or the answer would always be false.
        var wasFree = !IsLocked;
        Run.State<Latch>().IsLocked = true;
        return wasFree;
    }

    public static void Unlock() => Run.State<Latch>().IsLocked = false;

    sealed class Latch
    {
        public bool IsLocked;
    }
}
