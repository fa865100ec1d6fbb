namespace Redoubt.Engine;

/// <summary>Marks a static method that every run calls once, before its first scene loads.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BeforeFirstSceneAttribute : Attribute;
