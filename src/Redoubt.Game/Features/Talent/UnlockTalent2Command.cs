/*
 * Unlocks a talent node in the local profile straight away and describes the same unlock as the
 * payload for the server function. Predict changes the profile, logs the event, tells the
 * listeners and then reports success, in that order.
 */
namespace Redoubt.Game.Features.Talent;

public sealed class UnlockTalent2Command(
    TalentNodeType nodeType,
    int nodeIdx,
    string talentName,
    int talentLvl,
    Action<bool>? onResult
) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "unlockTalent2";

    public override bool Predict()
    {
        // A refused unlock ends here, with no event, notice or callback.
        if (!Profile.TryUnlockTalent(nodeType, nodeIdx, talentName, talentLvl))
            return false;

        var cost = ConfigManager.talent2Config.GetUnlockCost(nodeType, nodeIdx);
        var eventName = nodeType == TalentNodeType.NodeA ? "unlock_talent_A" : "unlock_talent_B";
        AnalyticsManager.LogEvent(
            eventName,
            "level",
            talentLvl,
            "cost",
            GameJson.Write(cost),
            "chapter",
            Profile.Level
        );
        // Comes after the profile has changed, so that listeners read the new state.
        Profile.NoticeTalent2Unlocked(nodeType, nodeIdx, talentName, talentLvl);
        onResult?.Invoke(true);
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() =>
        new()
        {
            ["nodeType"] = nodeType.ToString(),
            ["nodeIdx"] = nodeIdx,
            ["talentName"] = talentName,
            ["talentLvl"] = talentLvl,
        };
}
