namespace Redoubt.Model.Config;

/// <summary>Enrols a loader of <see cref="ConfigManager"/> in the load pass, lowest order first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunOnLoadConfigAttribute(int order) : Attribute
{
    public int Order => order;
}
