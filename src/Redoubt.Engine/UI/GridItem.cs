namespace Redoubt.Engine.UI;

/// <summary>A cell of a <see cref="RecyclingGrid"/>.</summary>
public sealed class GridItem(string template) : UIComponent
{
    public string Template => template;
    public int Index { get; internal set; }

    /// <summary>True while the builder fills it for the first time.</summary>
    public bool IsFirstUse { get; internal set; } = true;
}
