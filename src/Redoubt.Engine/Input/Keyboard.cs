/*
 * Reads the keys and characters that the run's InputQueue applied in its last Tick.
 */
namespace Redoubt.Engine.Input;

/// <summary>The keys of this frame.</summary>
public static class Keyboard
{
    public static IReadOnlyList<char> Typed => Run.State<InputQueue>().Typed;

    public static bool WentDown(Key key) => Run.State<InputQueue>().Keys.Contains(key);
}
