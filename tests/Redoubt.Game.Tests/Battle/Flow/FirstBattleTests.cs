/*
 * Checks the tutorial step that teaches moving a squad: showing it must stop time, bring the
 * camera over the whole fort and find the first two heroes on their scripted slots. The test
 * replays a step that the route has already reached, with the camera pushed aside in between.
 */
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Tests.Battle.Flow;

public sealed class FirstBattleTests
{
    /// <summary>Where the first battle's camera sees the whole fort from.</summary>
    static readonly Vector3 WholeFort = new(-18.5f, 75, 18.7f);

    [Fact]
    public void The_first_summons_take_the_scripted_slots_and_the_fight_stops_over_the_fort_to_teach_moving()
    {
        using var game = TutorialRoute.To(Tut_03_Select_Trailhunter);
        var camera = Camera.Main!.Node;
        // Without this push the camera could already be in place, and the step would pass without
        // moving it.
        camera.Position += new Vector3(30, 0, 0);
        // The step is hidden and struck from the shown ones, so that ShowStep can show it a second
        // time and return true.
        TutorialManager.instance.ForceHideStep(Tut_03_Select_Trailhunter);
        TutorialManager.instance.RemoveShowedStep(Tut_03_Select_Trailhunter);

        Assert.True(TutorialManager.instance.ShowStep(Tut_03_Select_Trailhunter));
        game.RunFor(1);

        Assert.Equal(0, Time.Scale);
        Assert.True(Vector3.Distance(camera.Position, WholeFort) < 0.01f);
        var script = ConfigManager.tutorialConfig;
        Assert.Equal(
            ("H_Trailhunter", "H_Striker"),
            (HeroOn(script.tutSpawnSlot_Trailhunter), HeroOn(script.tutSpawnSlot_Striker))
        );
    }

    static string HeroOn(string slot) =>
        BattleManager.Instance!.UnitCmdController.Slots.Single(each => each.Node.Name == slot).currentUnit;
}
