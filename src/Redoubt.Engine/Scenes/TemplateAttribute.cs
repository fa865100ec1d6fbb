namespace Redoubt.Engine.Scenes;

/// <summary>
/// Marks a template, named after what it marks unless a name is given: a static method that returns a node or a
/// component, or a component class (with all its subclasses), which is put on a new node and builds the rest when attached.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class, AllowMultiple = true)]
public sealed class TemplateAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}

/// <summary>
/// Marks a static method <c>Func&lt;Node&gt;? (string name)</c> that supplies a family of templates made from data.
/// It is asked for the names that no plain template has, and answers null for those that are not its own.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSourceAttribute : Attribute;
