namespace Redoubt.Game.Features.Talent;

/// <summary>A talent's level as one to five stars, the outer ones smaller and lower.</summary>
public sealed class StarArc : Widget
{
    /// <summary>The levels of one tier; the next tier starts again at one star.</summary>
    public const int TierLevels = 5;
    const float ShrinkPerStep = 0.12f;
    const float StarSize = 46;
    const float StarGap = -StarSize * 0.1f;

    readonly List<Image> stars = [.. Enumerable.Range(0, TierLevels).Select(_ => Kit.Icon("star", StarSize))];

    public static int StarsOf(int level) => (level - 1) % TierLevels + 1;

    public static Rarity TierOf(int level) => (Rarity)Math.Min((level - 1) / TierLevels, (int)Rarity.Mythic);

    /// <summary>The further a star stands from the middle, the more it shrinks towards its inner lower side.</summary>
    public void Show(int count)
    {
        var mid = (count - 1) / 2f;
        for (var i = 0; i < stars.Count; i++)
        {
            var steps = MathF.Abs(i - mid) - mid % 1;
            var side = i >= mid ? 1 : -1;
            stars[i]
                .Pivoted(new(0.5f - side * steps * 0.5f, 0.5f - 0.25f * steps))
                .Scaled(1 - ShrinkPerStep * steps)
                .Node.SetActive(i < count);
        }
    }

    protected override INodePart Build() => Kit.Row([.. stars]).Gap(StarGap);
}
