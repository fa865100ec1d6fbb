namespace Redoubt.Engine.Drawing;

/// <summary>The look of a run of text. The outline's width is how far it stands out, in the units of the size.</summary>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight,
    Color Color,
    float OutlineWidth = 0,
    Color OutlineColor = default
);
