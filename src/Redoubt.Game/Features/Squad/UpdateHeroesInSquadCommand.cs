/*
 * Assigns heroes to squad positions in the profile through Predict, and sends the same dictionary,
 * written by GameJson, as the payload.
 */
namespace Redoubt.Game.Features.Squad;

/// <param name="heroIds">Hero ids by position.</param>
public sealed class UpdateHeroesInSquadCommand(Dictionary<int, long> heroIds) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "updateHeroesInSquad";

    public override bool Predict() => Profile.TryAssignHeroes(heroIds);

    protected override Dictionary<string, object?> BuildPayload() => new() { ["heroIds"] = GameJson.Write(heroIds) };
}
