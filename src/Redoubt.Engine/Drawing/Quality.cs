namespace Redoubt.Engine.Drawing;

public enum ShadowQuality
{
    Disable,
    All,
}

/// <summary>How much effort the renderer spends on the world.</summary>
public sealed class Quality
{
    const float LeastShadowDistance = 0.1f;

    public static Quality Current => Run.State<Quality>();

    /// <summary>The world's resolution as a share of the window's. The interface is always sharp.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Figures nearer to the camera than this cast a shadow along the sunlight.</summary>
    public float ShadowDistance { get; set; } = 100;

    public ShadowQuality Shadows => ShadowDistance > LeastShadowDistance ? ShadowQuality.All : ShadowQuality.Disable;
}
