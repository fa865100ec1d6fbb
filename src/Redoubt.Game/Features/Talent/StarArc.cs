namespace Redoubt.Game.Features.Talent;

/// <summary>A talent's level as one to five stars, the outer ones smaller and lower.</summary>
public sealed class StarArc : Widget
{
    /// <summary>The levels of one tier; the next tier starts again at one star.</summary>
    public const int TierLevels = 5;
    const float ShrinkPerStep = 0.12f;
    const float StarSize = 46;

    readonly List<Image> stars = [.. Enumerable.Range(0, TierLevels).Select(_ => Kit.Icon("star", StarSize))];

    public static int StarsOf(int level) => (level - 1) % TierLevels + 1;

    public static Rarity TierOf(int level) => (Rarity)Math.Min((level - 1) / TierLevels, (int)Rarity.Mythic);

    public void Show(int count)
    {
        var mid = (count - 1) / 2f;
        for (var i = 0; i < stars.Count; i++)
        {
            var steps = MathF.Abs(i - mid) - mid % 1;
            var outward = new Vector2(MathF.Sign(i - mid) * -ShrinkPerStep, -0.25f) * steps;
            var place = (new Vector2(i - mid, 0) * 0.9f + outward) * StarSize;
            stars[i].Pin(Anchor.Center, place.X, place.Y).Scaled(1 - ShrinkPerStep * steps).Node.SetActive(i < count);
        }
    }

    protected override INodePart Build() => Kit.Box([.. stars]).Sized(StarSize * TierLevels, StarSize);
}
