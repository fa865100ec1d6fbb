namespace Redoubt.Backend.Summon;

static class SummonFunctions
{
    /// <summary>It leaves the squad alone: the client fills an empty position with a command of its own.</summary>
    [Function("summonHeroes")]
    static Reply SummonHeroes(Call call)
    {
        call.RequireUnlocked(FeatureType.Summon);
        if (
            call.Profile.TrySummon(call.OptionalText("res") ?? "", call.Int("amount"), call.Bool("isAds"))
            is not { } heroes
        )
            return call.Refused(Members.Summon | Members.Wallet);

        call.Profile.CountAction(QuestTaskType.SummonHero, heroes.Count);
        return call.Done().With(nameof(SummonHeroResponse.summonedHeroes), heroes);
    }
}
