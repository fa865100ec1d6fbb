/*
 * Checks what a patrol pays for the time away and that a new player has none. Each test creates
 * its own backend, moves the clock and then claims.
 */
namespace Redoubt.Backend.Tests.Patrol;

public sealed class PatrolTests
{
    [Theory]
    [InlineData(0.3, 0.25)]
    [InlineData(5, 5)]
    [InlineData(200, 12)]
    public void The_stash_holds_the_finished_steps_up_to_the_limit(double hoursAway, double hoursPaid)
    {
        const int goldPerHour = 380;
        using var backend = new TestBackend();
        var player = backend.NewVeteran();
        // No time has passed since the account was made, so there is nothing to claim yet.
        player.BeRefused("claimPatrolRewards");

        backend.Clock.Advance(TimeSpan.FromHours(hoursAway));
        player.UseUp(1, "claimPatrolRewards");

        // After 0.3 hours only 0.25 are paid, 95 gold, and 200 hours pay no more than 12, 4560
        // gold.
        Assert.Equal(100_000 + goldPerHour * hoursPaid, player.Holds("Gold"));
    }

    [Fact]
    public void There_is_no_patrol_before_its_chapter()
    {
        using var backend = new TestBackend();
        var player = backend.NewPlayer();
        backend.Clock.Advance(TimeSpan.FromHours(5));
        player.BeRefused("claimPatrolRewards");
        player.BeRefused("quickPatrol", new { adsId = "adsid" });
    }
}
