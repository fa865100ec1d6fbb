/*
 * Asks the server for a summon. Predict refuses one the profile cannot make and otherwise
 * announces its start; OnSettled then announces either the heroes or a failure, so that listeners
 * waiting on the summon can let go.
 */
namespace Redoubt.Game.Features.Summon;

/// <summary>The server rolls every draw, so nothing is spent or gained before its reply.</summary>
public sealed class SummonHeroesCommand(string res, int amount, bool isAds) : GameCommand<SummonHeroResponse>
{
    public override string FunctionName => "summonHeroes";

    public override bool Predict()
    {
        if (!Profile.CanSummon(res, amount, isAds))
            return false;

        Profile.NoticeBeginSummon(amount);
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() =>
        new()
        {
            ["res"] = res,
            ["amount"] = amount,
            ["isAds"] = isAds,
        };

    protected override void OnSettled(SummonHeroResponse response)
    {
        // A reply that succeeded but has a null or empty hero list counts as a failure.
        if (response is { Succeeded: true, summonedHeroes: { Count: > 0 } heroes })
            Profile.NoticeHeroesSummoned(heroes);
        else
            Profile.NoticeSummonFailed();
    }
}
