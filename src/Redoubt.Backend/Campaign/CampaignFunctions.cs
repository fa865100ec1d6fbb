namespace Redoubt.Backend.Campaign;

static class CampaignFunctions
{
    const Members Predicted = Members.Campaign | Members.Wallet | Members.EnergyRegenDate;

    [Function("playCampaign")]
    static Reply Play(Call call)
    {
        var chapter = call.Int("chapter", min: 1);
        if (!call.Profile.TryPlayChapter(chapter))
            return call.Refused(Predicted);

        call.Profile.campaign.SetCurrentChapter(chapter);
        call.Profile.CountAction(QuestTaskType.PlayCampaign);
        call.Notes<OpenPlay>().Open(BattleMode.Campaign, chapter);
        return call.Done(Members.Wallet | Members.EnergyRegenDate);
    }

    [Function("claimChapterReward")]
    static Reply ClaimMilestone(Call call) => call.Verdict(call.Profile.TryClaimChapterReward() is not null, Predicted);
}
