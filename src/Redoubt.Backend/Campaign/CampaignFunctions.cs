/*
 * Starts campaign battles and claims chapter rewards. A play is paid for on the profile first and
 * only then recorded in the player's OpenPlay notes, under the request's id, where it can later be
 * closed by mode and chapter.
 */
namespace Redoubt.Backend.Campaign;

static class CampaignFunctions
{
    public const int FirstChapter = 1;
    const Members Predicted = Members.Campaign | Members.Wallet | Members.EnergyRegenDate;

    [Function("playCampaign")]
    static Reply Play(Call call)
    {
        // Only the lower bound is checked here; whether this chapter may be played is for
        // TryPlayChapter to decide.
        var chapter = call.Int("chapter", min: 1);
        if (!call.Profile.TryPlayChapter(chapter))
            return call.Refused(Predicted);

        call.Profile.campaign.SetCurrentChapter(chapter);
        call.Profile.CountAction(QuestTaskType.PlayCampaign);
        call.Notes<OpenPlay>().Open(call.RequestId, BattleMode.Campaign, chapter, call.Now);
        return call.Done(Members.Wallet | Members.EnergyRegenDate);
    }

    /// <summary>The scripted first battle loads before any play, so the account opens it. It is the one free play.</summary>
    [NewAccount]
    static void OpenFirstBattle(Call call) =>
        call.Notes<OpenPlay>().Open(call.RequestId, BattleMode.Campaign, FirstChapter, call.Now, isFirst: true);

    [Function("claimChapterReward")]
    static Reply ClaimMilestone(Call call) => call.Verdict(call.Profile.TryClaimChapterReward() is not null, Predicted);
}
