/*
 * Exchanges two heroes through the server and tells the caller how it ended. Predict leaves the
 * profile as it is: it notes the slot and who leaves it, and refuses if neither hero is in the
 * squad. OnSettled uses these notes to announce and log the swap.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>Nothing moves until the server's squad arrives.</summary>
public sealed class SwapHeroesInSquadCommand(long heroIdA, long heroIdB, Action<bool>? onResult)
    : GameCommand<FunctionResponseBase>
{
    int slot = -1;
    long oldHeroId;
    long newHeroId;

    public override string FunctionName => "swapHeroesInSquad";

    public override bool Predict()
    {
        var (indexA, indexB) = (Profile.GetHeroSquadIndex(heroIdA), Profile.GetHeroSquadIndex(heroIdB));
        // With A in reserve and B in slot 2, the slot is 2, B is old and A new. With A in slot 1
        // and B in reserve, the slot is 1, A is old and B new.
        slot = indexA >= 0 ? indexA : indexB;
        (oldHeroId, newHeroId) = indexB >= 0 ? (heroIdB, heroIdA) : (heroIdA, heroIdB);
        return slot >= 0;
    }

    protected override Dictionary<string, object?> BuildPayload() =>
        new() { ["heroIdA"] = heroIdA, ["heroIdB"] = heroIdB };

    protected override void OnSettled(FunctionResponseBase response)
    {
        if (response.Succeeded)
        {
            Profile.NoticeSquadSlotChanged(Profile.GetSquadSlotData(slot));
            var (oldName, newName) = (Profile.GetHeroById(oldHeroId)?.name, Profile.GetHeroById(newHeroId)?.name);
            AnalyticsManager.LogEvent(
                "swap_hero",
                "slot",
                slot,
                "hero_old",
                oldName,
                "hero_new",
                newName,
                "chapter",
                Profile.Level
            );
        }
        onResult?.Invoke(response.Succeeded);
    }
}
