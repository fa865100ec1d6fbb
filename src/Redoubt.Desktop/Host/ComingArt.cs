namespace Redoubt.Desktop.Host;

/// <summary>A piece of art or a text that a screen still to come will draw, as the command that drew it elsewhere.</summary>
/// <param name="Text">The characters of a text command, which its own list holds.</param>
public readonly record struct ComingArt(DrawCommand Command, string? Text = null);
