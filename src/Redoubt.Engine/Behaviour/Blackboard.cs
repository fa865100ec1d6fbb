namespace Redoubt.Engine.Behaviour;

/// <summary>Shared variables by name. All the trees of one node may use the same board.</summary>
public sealed class Blackboard
{
    readonly Dictionary<string, IShared> variables = [];

    /// <summary>The variable of that name, made when first asked for.</summary>
    public Shared<T> Variable<T>(string name)
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new Shared<T>();
        return (Shared<T>)variable;
    }

    /// <summary>Does nothing when no variable has that name.</summary>
    public void Set(string name, object? value) => variables.GetValueOrDefault(name)?.Boxed = value;
}
