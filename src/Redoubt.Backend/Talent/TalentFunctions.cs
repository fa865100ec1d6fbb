/*
 * Unlocks a talent node on the caller's profile. The feature check comes first, and the quest
 * action is counted only after the unlock has succeeded, so a refused attempt earns no progress.
 */
namespace Redoubt.Backend.Talent;

static class TalentFunctions
{
    [Function("unlockTalent2")]
    static Reply UnlockTalent(Call call)
    {
        call.RequireUnlocked(FeatureType.Talent);
        var (nodeType, nodeIdx) = (call.Enum<TalentNodeType>("nodeType"), call.Int("nodeIdx"));
        if (!call.Profile.TryUnlockTalent(nodeType, nodeIdx, call.Text("talentName"), call.Int("talentLvl")))
            return call.Refused(Members.Talent2 | Members.Wallet);

        call.Profile.CountAction(QuestTaskType.DrawTalent);
        return call.Done();
    }
}
