namespace Redoubt.Engine.Drawing;

/// <summary>A picture that the interface can show. It holds no pixels: those are the renderer's business.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>The native size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    public virtual Border Border => default;

    public override string ToString() => Name;
}
