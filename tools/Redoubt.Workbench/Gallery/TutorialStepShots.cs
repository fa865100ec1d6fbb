using Redoubt.Harness.Play;

namespace Redoubt.Workbench.Gallery;

static class TutorialStepShots
{
    /// <summary>A run whose squad stands close around the gold lesson's post.</summary>
    const int CrowdedGoldSeed = 5;

    [GalleryShot]
    static IEnumerable<Shot> Steps() =>
        TutorialRoute
            .Steps.Select(step => new Shot(step.ToString(), () => Show(step)))
            .Append(
                new(
                    $"{TutStep.Tut_10_GoldChallenge_Select_Hero}_Crowded",
                    () => Show(TutStep.Tut_10_GoldChallenge_Select_Hero, CrowdedGoldSeed)
                )
            )
            .Append(new($"{TutStep.Tut_27_GearItem}_FullerBag", ShowNewPieceAmongBetter));

    /// <summary>The new piece is not the best in the bag, so the hand must find it further down the list.</summary>
    static IDisposable ShowNewPieceAmongBetter()
    {
        var game = TutorialRoute.ToNewPieceAmongBetter();
        game.RunFor(0.8f);
        return game;
    }

    static IDisposable Show(TutStep step, int seed = 1)
    {
        var game = TutorialRoute.To(step, seed);
        game.RunFor(0.8f);
        return game;
    }
}
