namespace Redoubt.Game.Features.Campaign;

public static class CampaignRequests
{
    extension(GameData data)
    {
        /// <summary>
        /// Pays for the selected chapter. <paramref name="OnSuccess"/> runs at once, before any reply; the battle that
        /// it launches waits for the reply to begin.
        /// </summary>
        public bool RequestPlayCampaign(Action? OnSuccess) =>
            Play(new PlayCampaignCommand(data.campaign.currentChapter), OnSuccess);

        public bool RequestClaimStageRewards() => CommandDispatcher.Run(new ClaimChapterRewardCommand());
    }

    internal static bool Play(IGameCommand play, Action? onAccepted)
    {
        var accepted = GameManager.RunPlay(play);
        if (accepted)
            onAccepted?.Invoke();
        return accepted;
    }
}
