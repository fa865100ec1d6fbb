using Redoubt.Harness.Play;

namespace Redoubt.Workbench.Gallery;

static class TutorialStepShots
{
    [GalleryShot]
    static IEnumerable<Shot> Steps() => TutorialRoute.Steps.Select(step => new Shot(step.ToString(), () => Show(step)));

    static IDisposable Show(TutStep step)
    {
        var game = TutorialRoute.To(step);
        game.RunFor(0.8f);
        return game;
    }
}
