/*
 * Writes a batch of named values into a behaviour tree's variables, in the order given.
 */
namespace Redoubt.Game.Battle.Behaviour;

public static class BTExtension
{
    public static void Set(this BehaviourTree tree, params ReadOnlySpan<(string Name, object? Value)> pairs)
    {
        foreach (var (name, value) in pairs)
            tree.Variables.Set(name, value);
    }
}
