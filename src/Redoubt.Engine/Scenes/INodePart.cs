namespace Redoubt.Engine.Scenes;

/// <summary>A node or one of its components, so that one helper serves both.</summary>
public interface INodePart
{
    Node Node { get; }
    bool IsDestroyed { get; }
}

public static class NodeParts
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this INodePart? part) => part is { IsDestroyed: false };

    /// <summary>Makes a destroyed object read as null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? part)
        where T : class, INodePart => part.Exists() ? part : null;

    public static T Named<T>(this T part, string name)
        where T : INodePart
    {
        part.Node.Name = name;
        return part;
    }

    public static T Inactive<T>(this T part)
        where T : INodePart
    {
        part.Node.SetActive(false);
        return part;
    }

    /// <summary>Adds children and carries on with the parent, for building trees in one expression.</summary>
    public static T With<T>(this T part, params ReadOnlySpan<INodePart?> children)
        where T : INodePart
    {
        foreach (var child in children)
            child?.Node.SetParent(part.Node);

        return part;
    }
}
