namespace Redoubt.Desktop.Drawing;

/// <summary>The pixels of the window that show the canvas, counted from its lower left corner.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest canvas that fits a window of this size, centred between bars.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / DrawList.Width, windowHeight / DrawList.Height);
        var width = Math.Max(1, (int)MathF.Round(DrawList.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(DrawList.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public float PixelsPerUnit => Height / DrawList.Height;

    public Vector2 ToPixels(Vector2 canvasPoint) => new Vector2(X, Y) + canvasPoint * Scale;

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;

    Vector2 Scale => new(Width / DrawList.Width, Height / DrawList.Height);
}
