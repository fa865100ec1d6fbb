/*
 * Checks how ranks rise and how limits come back with time. A rank rises only when its missions
 * are claimed, and the last rank has none above it. The long test plays 31 days on one backend and
 * drives a list of functions to their limits on each of them. A counter that came back too late or
 * too early would therefore show up as a wrong number of successes.
 */
namespace Redoubt.Backend.Tests.Progression;

public sealed class ProgressionTests : IDisposable
{
    readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_rank_rises_once_its_missions_are_claimed_and_brings_its_bonus()
    {
        var player = backend.NewVeteran();
        // Sets a known rank and a position level of 10, with which missions 0 and 1 can be claimed
        // at once.
        player.Edit(call =>
        {
            call.Profile.progression!.rank = ProgressionRank.Survivor_5;
            call.Profile.squadSlots[0].level = 10;
        });
        player.UseUp(1, "claimProgressionMission", new { missionIdx = 0 });
        player.UseUp(1, "claimProgressionMission", new { missionIdx = 1 });
        // Mission 2 still lacks its boss kills, and index 3 lies past the missions of this rank.
        // With mission 2 unclaimed, the rank cannot rise either.
        player.BeRefused("claimProgressionMission", new { missionIdx = 2 });
        player.BeRefused("claimProgressionMission", new { missionIdx = 3 });
        player.BeRefused("rankUpProgression");

        player.Edit(call => call.Profile.CountAction(QuestTaskType.KillBosses, 5));
        player.Succeed("claimProgressionMission", new { missionIdx = 2 });
        // UseUp also tries a second rise, which must be refused because the claims for the old
        // rank do not count towards the new one.
        player.UseUp(1, "rankUpProgression");
        Assert.Equal(ProgressionRank.Fighter_1, player.Profile.progression!.rank);
        Assert.Equal(5, player.Profile.patrol.bonusPercent);
    }

    [Fact]
    public void There_is_no_rank_above_the_last()
    {
        var player = backend.NewVeteran();
        // The missions are entered as claimed, so the only reason left for a refusal is that no
        // rank follows.
        player.Edit(call =>
            call.Profile.progression = new() { rank = ProgressionRank.Heroic_5, missionsClaimed = [0, 1, 2] }
        );
        player.BeRefused("rankUpProgression");
    }

    [Fact]
    public void Thirty_days_turn_every_daily_weekly_and_monthly_limit()
    {
        var player = backend.NewVeteran(gems: 100_000);
        BattleMode[] ladders = [BattleMode.ExpChallenge, BattleMode.GoldChallenge];
        player.Edit(call =>
        {
            foreach (var mode in ladders)
                call.Profile.RecordChallengeBattle(mode, isWin: true);
        });
        // Runs from day 0 to day 30 inclusive, so that the monthly offer comes round a second time
        // on the last day.
        for (var day = 0; day <= 30; day++)
        {
            // Energy is put back to 500 each day, so what one day's calls spend or buy does not
            // carry over to the next.
            player.Edit(call => call.Profile.resources["Energy"] = 500);
            foreach (var mode in ladders)
                player.UseUp(2, $"blizt{mode}", new { stage = 1 });
            var rerolls = 0;
            // The turn sent must match the rerolls already made that day, so the counter serves as
            // both the argument and the result. The first refusal ends the loop, with 5 rerolls
            // expected.
            while (player.Call("refreshDailyShop", new { turn = rerolls, isNewDay = false })["success"]!.Value<bool>())
                rerolls++;
            Assert.Equal(5, rerolls);
            player.UseUp(3, "buyResources", new { res = "Energy" });
            player.UseUp(3, "buyResourcesByAds", new { res = "Energy" });
            player.UseUp(2, "watchAdsDailyShop");
            player.UseUp(
                2,
                "openGearChest",
                new
                {
                    index = 0,
                    res = "ads",
                    count = 1,
                }
            );
            player.UseUp(1, "openGearChest", new { index = 1, count = 1 });
            // The opening without a price for this chest comes back every third day, on days 0, 3,
            // 6 and so on up to 30.
            player.UseUp(OnceEvery(3), "openGearChest", new { index = 2, count = 1 });
            player.UseUp(3, "quickPatrol");
            player.UseUp(2, "quickPatrol", new { adsId = "adsid" });
            player.UseUp(3, "quickPatrolByGem");
            // The index runs from 0 to 6 and starts again, so day 7 claims index 0 of the second
            // week.
            player.UseUp(1, "claimSignInQuestReward", new { dayIndex = day % 7 });
            player.UseUp(1, "claimDailyQuestReward", new { questTab = "dailyQuest", questType = "SignIn" });
            // The weekly sign-in task can be claimed on the fifth day of each seven, which are
            // days 4, 11, 18 and 25. On the other days it must be refused, as not yet reached or
            // already claimed.
            player.UseUp(
                day % 7 == 4 ? 1 : 0,
                "claimDailyQuestReward",
                new { questTab = "weeklyQuest", questType = "SignIn" }
            );
            // These deals are confirmed with an empty receipt. The weekly one is open on days 0,
            // 7, 14, 21 and 28, and the monthly one on days 0 and 30.
            foreach (var (period, days) in new[] { ("daily", 1), ("weekly", 7), ("monthly", 30) })
                player.UseUp(
                    OnceEvery(days),
                    "confirmIAPProduct",
                    new { productId = IAPProductID.AdDeal(period), receipt = "" }
                );
            // The clock starts at noon and moves by whole days, so no step falls near midnight.
            backend.Clock.Advance(TimeSpan.FromDays(1));

            int OnceEvery(int days) => day % days == 0 ? 1 : 0;
        }
    }
}
