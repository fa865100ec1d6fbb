namespace Redoubt.Engine.UI;

/// <summary>A component of an interface node.</summary>
public abstract class UIComponent : Component
{
    public Rect Rect => Node.Rect;

    /// <summary>For setters of values that bear on the layout.</summary>
    protected bool Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Node?.Rect.Invalidate();
        return true;
    }
}
