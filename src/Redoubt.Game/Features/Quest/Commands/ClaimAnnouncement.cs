namespace Redoubt.Game.Features.Quest.Commands;

/// <summary>Every claim of the quest and rank screens shows what it paid.</summary>
public static class ClaimAnnouncement
{
    /// <summary>
    /// Crediting leaves gems and gold alone unannounced, so one claim showed its rewards and the next, of gold only,
    /// showed nothing at all.
    /// </summary>
    public static void Show(RewardsData rewards)
    {
        if (GameData.IsOrdinary(rewards))
            GameDataManager.data.NoticeRewards(rewards);
    }
}
