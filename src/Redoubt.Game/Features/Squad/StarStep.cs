namespace Redoubt.Game.Features.Squad;

/// <summary>A hero's stars beside the stars that the next star-up makes of them.</summary>
public sealed class StarStep : Widget
{
    const float StarSize = 80;

    readonly UIStarsList curStarsList = UIStarsList.Of(StarSize);
    readonly UIStarsList newStarsList = UIStarsList.Of(StarSize);

    public void Show(int star)
    {
        curStarsList.SetStar(star, showZero: true);
        newStarsList.SetStar(star + 1);
    }

    protected override INodePart Build() =>
        Kit.Row(curStarsList, Kit.Icon("hero_next", 64), newStarsList).Gap(8).Tall(130);
}
