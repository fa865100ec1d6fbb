namespace Redoubt.Game.Ambience;

/// <summary>Slides the pattern of the image on its node, in real time. Other images of that pattern stay as they are.</summary>
public sealed class UIPatternImage : Component
{
    Image? raw;
    float accum;

    /// <summary>When set, the pattern to show in place of the image's own.</summary>
    public Sprite? material;

    /// <summary>In the pattern's own widths and heights a second.</summary>
    public Vector2 scrollSpeed = new(0.1f, 0);

    protected override void OnWake()
    {
        raw = Node.Get<Image>();
        raw?.Sprite = material ?? raw.Sprite;
    }

    protected override void OnUpdate()
    {
        if (raw?.Sprite == null)
            return;

        accum += Time.RealDelta;
        raw.Uv = new(scrollSpeed * accum, raw.Uv.Size);
    }
}
