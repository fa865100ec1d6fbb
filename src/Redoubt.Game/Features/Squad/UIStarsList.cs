namespace Redoubt.Game.Features.Squad;

/// <summary>A row of up to five stars.</summary>
public sealed class UIStarsList : Widget
{
    const int MostStars = 5;

    readonly List<UIStarItem> starsList = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Make<UIStarItem>())];
    float starSize;

    public static UIStarsList Of(float starSize)
    {
        var stars = Kit.Make<UIStarsList>().Sized(starSize * MostStars, starSize);
        stars.starSize = starSize;
        stars.starsList.ForEach(star => star.Sized(starSize));
        return stars;
    }

    /// <param name="showZero">Shows one grey star for a count of 0.</param>
    /// <param name="capSize">Narrows the list to the stars that it shows.</param>
    public void SetStar(int star, bool showZero = false, bool capSize = false)
    {
        for (var i = 0; i < starsList.Count; i++)
            starsList[i].SetActive(i < star, showZero && star == 0 && i == 0);
        if (capSize)
            this.Wide(starSize * star);
    }

    protected override INodePart Build() => Kit.Row([.. starsList]).Gap(0);
}
