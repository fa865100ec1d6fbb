using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

static class TutorialStepShots
{
    [GalleryShot(nameof(TutorialStep))]
    static IDisposable Step()
    {
        var game = HeadlessGame.AtHome();
        var popup = UIManager.instance.CreatePopup<PopupConfirm>(
            "Talents",
            "A step lights up the control that it is about."
        );
        popup.Node.FindDeep("btn_ok")!.ForTutorial(TutStep.Tut_07_TalentPage);
        TutorialManager.instance.showTutorial = true;
        TutorialManager.instance.ShowStep(TutStep.Tut_07_TalentPage);
        game.RunFor(0.8f);
        return game;
    }
}
