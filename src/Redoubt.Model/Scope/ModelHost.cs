namespace Redoubt.Model.Scope;

/// <summary>What the rules ask of the program around them. As it stands it ignores everything.</summary>
public class ModelHost
{
    public virtual void LogError(string message) { }

    /// <summary>An analytics event; <paramref name="parameters"/> alternates names and values.</summary>
    public virtual void LogEvent(string name, params object?[] parameters) { }

    public virtual void SaveProfile() { }
}
