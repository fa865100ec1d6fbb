namespace Redoubt.Engine.Scenes;

/// <summary>Among components that become active together, lower orders wake first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WakeOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
