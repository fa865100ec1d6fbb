/*
 * Raises a hero by one star, first in the local profile and then on the server. Predict makes the
 * change, keeps its cost and new star for later and opens the celebration; on success OnSettled
 * announces the star-up and reports the spending, while OnRejected closes the celebration.
 */
namespace Redoubt.Game.Features.Squad;

public sealed class StarUpHeroCommand(long heroId) : GameCommand<FunctionResponseBase>
{
    Dictionary<string, long> cost = [];
    int newStar;

    public override string FunctionName => "starUpHero";

    public override bool Predict()
    {
        // The pattern captures next before TryStarUp runs, so it still names the star being
        // reached.
        if (Profile.GetHeroById(heroId) is not { NextStar: { } next } hero || !Profile.TryStarUp(hero))
            return false;

        (cost, newStar) = (next.GetCost(hero), next.star);
        PopupStarUpResult.Celebrate(new HeroData(hero.name, newStar) { id = heroId, claimUnlock = hero.claimUnlock });
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["heroId"] = heroId };

    protected override void OnSettled(FunctionResponseBase response)
    {
        if (!response.Succeeded)
            return;

        Profile.NoticeHeroStarUp(heroId);
        // Only the first entry of the cost is reported, so the cost must not be empty.
        var (heroName, (resource, paid)) = (Profile.heroes[heroId].name, cost.First());
        AnalyticsManager.LogEvent(
            "star_up_hero",
            "hero_name",
            heroName,
            "star",
            newStar,
            "resource",
            resource,
            "cost",
            paid,
            "chapter",
            Profile.Level
        );
        SquadSpending.Report("star_up_" + heroName.Replace("H_", ""), "star_up_hero", resource, paid);
    }

    protected override void OnRejected() => UIManager.instance.GetActivedPopup<PopupStarUpResult>()?.Dismiss();
}
