namespace Redoubt.Engine.Drawing;

public enum FontWeight
{
    SemiBold,
    Bold,

    /// <summary>Bold with thickened strokes, for titles and buttons.</summary>
    Heavy,
}
