/*
 * Checks daily and weekly tasks, quest chests, achievements and sign-in rewards. Edit counts
 * actions straight into the profile, and the rewards are then claimed through calls, so a test can
 * stop just short of a goal and then reach it. The clock decides which day or week a claim belongs
 * to.
 */
namespace Redoubt.Backend.Tests.Quest;

public sealed class QuestTests : IDisposable
{
    readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void Tasks_pay_points_once_and_points_open_every_reached_chest()
    {
        var player = backend.NewVeteran();
        var zombies = new { questTab = "dailyQuest", questType = "KillZombies" };
        // One kill short of the 500 that the task needs. CountAction without an amount adds the
        // last one further down.
        player.Edit(call => call.Profile.CountAction(QuestTaskType.KillZombies, 499));
        player.BeRefused("claimDailyQuestReward", zombies);
        player.BeRefused("claimDailyQuestChest", new { questTab = "dailyQuest" });

        player.Edit(call =>
        {
            call.Profile.CountAction(QuestTaskType.KillZombies);
            call.Profile.CountAction(QuestTaskType.PlayCampaign, 3);
        });
        player.UseUp(1, "claimDailyQuestReward", zombies);
        player.UseUp(1, "claimDailyQuestReward", new { questTab = "dailyQuest", questType = "PlayCampaign" });
        // The same kills that met the daily task are not enough for the weekly one.
        player.BeRefused("claimDailyQuestReward", new { questTab = "weeklyQuest", questType = "KillZombies" });
        // One call opens the chests reached so far, so the second finds none. The claims together
        // brought 800 gold and 500 HeroExp on top of the veteran's 100,000 of each.
        player.UseUp(1, "claimDailyQuestChest", new { questTab = "dailyQuest" });
        Assert.Equal((100_800, 100_500), (player.Holds("Gold"), player.Holds("HeroExp")));

        backend.Clock.Advance(TimeSpan.FromDays(1));
        // The kills belonged to yesterday, so the task is refused for lack of progress in the new
        // day.
        player.BeRefused("claimDailyQuestReward", zombies);
    }

    [Fact]
    public void An_achievement_is_claimed_level_by_level_to_its_last()
    {
        var player = backend.NewVeteran(gems: 0);
        player.Edit(call => call.Profile.CountAction(QuestTaskType.KillBosses, 12));
        // Twelve kills reach two levels, and each call claims just one of them.
        player.UseUp(2, "claimAchievementReward", new { questType = "KillBosses" });
        Assert.Equal(60, player.Holds("Gem"));

        // Added to the 12 already counted, this amount exceeds the range of a long. The four
        // remaining levels can be claimed only if the count does not wrap round to a negative
        // number.
        player.Edit(call => call.Profile.CountAction(QuestTaskType.KillBosses, long.MaxValue));
        player.UseUp(4, "claimAchievementReward", new { questType = "KillBosses" });
    }

    [Fact]
    public void Sign_in_days_wait_within_their_week_and_later_weeks_pay_the_loop_rewards()
    {
        var player = backend.NewVeteran();
        // Two days on, indexes 0 to 2 have been reached: 3 is still ahead, while 0 can be claimed
        // late and pays 100 gems.
        backend.Clock.Advance(TimeSpan.FromDays(2));
        player.BeRefused("claimSignInQuestReward", new { dayIndex = 3 });
        player.BeRefused("claimSignInQuestReward", new { dayIndex = -1 });
        player.UseUp(1, "claimSignInQuestReward", new { dayIndex = 0 });
        Assert.Equal((10_100, 100_000), (player.Holds("Gem"), player.Holds("Gold")));

        // Eight days after the start is index 1 of the second week, so index 2 must wait. Index 0
        // can be claimed again and now pays 2000 gold instead of gems.
        backend.Clock.Advance(TimeSpan.FromDays(6));
        player.BeRefused("claimSignInQuestReward", new { dayIndex = 2 });
        player.UseUp(1, "claimSignInQuestReward", new { dayIndex = 0 });
        Assert.Equal((10_100, 102_000), (player.Holds("Gem"), player.Holds("Gold")));
    }
}
