namespace Redoubt.Engine.Drawing;

/// <summary>Where each <see cref="Pattern"/> lies on the one texture that holds them all.</summary>
public static class PatternAtlas
{
    public const int Columns = 8;
    public const int Rows = 4;

    /// <summary>The share of a cell that its pattern covers. The rest keeps neighbours from bleeding in.</summary>
    public const float Fill = 0.875f;

    /// <summary>The texture coordinates of a point of a pattern, which spans -1 to 1 both ways.</summary>
    public static Vector2 Uv(Pattern pattern, float x, float y) =>
        new(
            ((int)pattern % Columns + 0.5f + x * Fill / 2) / Columns,
            ((int)pattern / Columns + 0.5f + y * Fill / 2) / Rows
        );
}
