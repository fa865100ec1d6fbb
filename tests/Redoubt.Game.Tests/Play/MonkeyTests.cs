namespace Redoubt.Game.Tests.Play;

public sealed class MonkeyTests
{
    /// <summary>The workbench's monkey runs a million inputs; this keeps a few rounds of it in every test run.</summary>
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 12)]
    public void Random_input_and_a_faulty_line_log_no_error_and_always_leave_a_way_home(bool playedIn, int seed)
    {
        using var game = playedIn ? HeadlessGame.PlayedIn(seed: seed) : HeadlessGame.AtHome(seed: seed);
        var monkey = new Monkey(game, seed);

        monkey.Play(3 * Monkey.InputsPerRound);

        Assert.Equal(4, monkey.WaysHome);
        Assert.True(monkey.Made.Count >= 10, string.Join(", ", monkey.Made.Keys));
    }
}
