/*
 * Checks how BattleManager handles pause requests that overlap each other or the end of the
 * battle. Both tests queue two requests through SetPaused, and each callback writes to the served
 * list, which shows what ran and in which order. A request's callback runs after its fade, and the
 * next one waits until play is resumed.
 */
namespace Redoubt.Game.Tests.Battle.Flow;

public sealed class PauseQueueTests : IDisposable
{
    readonly Fight fight = new();
    readonly List<string> served = [];

    public void Dispose() => fight.Dispose();

    BattleManager Battle => fight.Battle;

    [Fact]
    public void Requests_are_served_one_at_a_time_and_play_resumes_at_the_chosen_speed()
    {
        Battle.SetPaused(() => served.Add("first"), fadeDuration: 0.5f);
        Battle.SetPaused(() => served.Add("second"));

        fight.RunFor(0.3f);
        Assert.InRange(Time.Scale, 0.01f, 0.9f);
        Assert.Empty(served);
        fight.RunFor(2);
        Assert.Equal(["first"], served);

        Battle.SetMatchState(MatchState.Playing);
        Assert.Equal(1, Time.Scale);
        fight.Game.Step(2);
        Assert.Equal(["first", "second"], served);
    }

    [Fact]
    public void A_battle_that_ends_during_a_pauses_fade_stays_ended_and_is_sent_once()
    {
        Battle.SetPaused(() => served.Add("fading"), fadeDuration: 0.6f);
        Battle.SetPaused(() => served.Add("queued"));
        fight.RunFor(0.2f);

        // Arrives 0.2 seconds into a 0.6 second fade. The resume and the win published after it
        // must change nothing: the loss stands and neither callback runs.
        Bus.Publish(new EndGameEvent(isWin: false));
        Battle.SetMatchState(MatchState.Playing);
        Bus.Publish(new EndGameEvent(isWin: true));
        fight.RunFor(3);

        Assert.Empty(served);
        Assert.Equal((MatchState.Finished, false), (Battle.State, Battle.Record.isWin));
        Assert.Single(fight.Game.Backend.Calls("submitBattleResult"));
    }
}
