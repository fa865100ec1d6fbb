/*
 * Tests what a patrol earns by the hour, from one pool that pays less than a unit an hour and one
 * that pays many. The scope is entered as a field, before the constructor loads the config, and
 * the patrol is read from the current profile.
 */
namespace Redoubt.Model.Tests.Patrol;

public sealed class PatrolDataTests : IDisposable
{
    readonly ModelScope.Entry scope = new ModelScope { Profile = new() }.Enter();

    public PatrolDataTests()
    {
        ConfigManager.loadConfigFunc = _ =>
            "{HourLimit: 8, RewardsPool: {Slow: {ValuePerH: [0.4], Rewards: ['Cog']}, Fast: {ValuePerH: [95.7], Rewards: ['Gold']}}}";
        ConfigManager.LoadPatrolConfig();
    }

    /// <summary>
    /// Resolved at each use, so it belongs to the profile of the scope this test has entered.
    /// </summary>
    static PatrolData Patrol => GameData.Current.patrol;

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_slow_pool_carries_its_fraction_until_it_pays()
    {
        // Each hour adds 0.4: after two the pool holds 0.8 and pays nothing, after the third it
        // holds 1.2, pays 1 and keeps 0.2. The table has one column, so higher chapters use it
        // too.
        Patrol.AddHourClaim(1, chapter: 0);
        Patrol.AddHourClaim(1, chapter: 1);
        Assert.DoesNotContain("Cog", Patrol.rewards.Resources!);

        Patrol.AddHourClaim(1, chapter: 9);
        Assert.Equal(1, Patrol.rewards.Resources!["Cog"]);
        Assert.Equal(0.2, Patrol.pools["Slow"], precision: 4);
    }

    [Fact]
    public void The_bonus_is_taken_on_the_whole_amount()
    {
        Patrol.bonusPercent = 10;
        // 95.7 is cut to 95 before the 10 percent is added, and 104.5 is cut to 104. Cutting once
        // at the end would give 105.
        Assert.Equal(new() { ["Gold"] = 104 }, GameData.Current.GetPatrolRewards("Gold", 1).Resources!);
    }

    [Fact]
    public void A_patrol_that_the_server_starts_in_mid_session_runs_here_too()
    {
        var started = new PatrolData();
        started.Init();
        Patrol.UpdateData(started);
        Assert.True(Patrol.inited);
    }
}
