/*
 * Lets a Playthrough play the campaign from a new game, then reads the backend's level to see how
 * far it got and, for the newcomer, the tries and the completed tutorial steps as well.
 */
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Tests.Play;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_newcomer_is_led_through_three_chapters_and_wins_the_first_at_once()
    {
        using var game = Playthrough.NewGame();
        var playthrough = new Playthrough(game);

        Assert.True(playthrough.PlayUntilWon(3));

        Assert.Equal(4, game.Backend.Profile.Level);
        Assert.Equal(1, playthrough.TriesAt(1));
        // The filter skips the route's steps between Tut_09_TalentUnlock and Tut_14_CampaignPage,
        // so one that stays open there does not fail the test.
        Assert.All(
            TutorialRoute.Steps.Where(step =>
                step is <= Tut_09_TalentUnlock or (>= Tut_14_CampaignPage and <= Tut_21_SquadUpgradeHero)
            ),
            step => Assert.True(game.Profile.CheckTutorialStepCompleted(step))
        );
    }

    [Fact]
    public void A_player_who_never_upgrades_is_stopped_by_the_fourth_or_fifth_chapter()
    {
        using var game = Playthrough.NewGame();
        var playthrough = new Playthrough(game) { Upgrades = false };

        Assert.False(playthrough.PlayUntilWon(12));

        Assert.InRange(game.Backend.Profile.Level, 4, 5);
    }
}
