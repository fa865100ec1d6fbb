/*
 * Climbs a challenge ladder stage by stage, once for each of two modes whose function names are
 * built from the enum value. Wins are recorded through Edit, since a play request only starts a
 * stage.
 */
namespace Redoubt.Backend.Tests.Challenges;

public sealed class ChallengeTests
{
    [Theory]
    [InlineData(BattleMode.ExpChallenge, "HeroExp")]
    [InlineData(BattleMode.GoldChallenge, "Gold")]
    public void A_ladder_is_climbed_in_order_within_the_days_limits(BattleMode mode, string prize)
    {
        using var backend = new TestBackend();
        var (play, blitz) = ($"play{mode}", $"blizt{mode}");
        backend.NewPlayer().BeRefused(play, new { stage = 1 });

        var player = backend.NewVeteran();
        player.BeRefused(play, new { stage = 2 });
        player.BeRefused(blitz, new { stage = 1 });
        for (var stage = 1; stage <= 3; stage++)
        {
            player.Succeed(play, new { stage });
            player.Edit(call => call.Profile.RecordChallengeBattle(mode, isWin: true));
        }
        player.BeRefused(play, new { stage = 4 });

        var held = player.Holds(prize);
        // Stage 2 is cleared too, but only the highest cleared stage, 3, may be blitzed.
        player.BeRefused(blitz, new { stage = 2 });
        player.UseUp(2, blitz, new { stage = 3 });
        Assert.True(player.Holds(prize) > held);
        Assert.Equal(450, player.Holds("Energy"));

        backend.Clock.Advance(TimeSpan.FromDays(1));
        // The day's two blitzes were used up above, so this success shows that the limit starts
        // afresh.
        player.Succeed(blitz, new { stage = 3 });
        // Asks for five tanks to block stage 4; once the demand is removed the same request
        // passes, so nothing else was blocking it.
        player.Edit(call =>
            call.Profile.GetChallenge(mode).squadRequired = new() { classRequired = new() { [HeroClass.Tank] = 5 } }
        );
        player.BeRefused(play, new { stage = 4 });
        player.Edit(call => call.Profile.GetChallenge(mode).squadRequired = null);
        player.Succeed(play, new { stage = 4 });
    }
}
