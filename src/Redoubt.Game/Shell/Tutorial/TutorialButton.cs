namespace Redoubt.Game.Shell.Tutorial;

/// <summary>Puts each click of the button beside it to the tutorial, which may swallow it or end a step with it.</summary>
public sealed class TutorialButton : Component
{
    TutStep verdict;

    protected override void OnAttach()
    {
        var button = Node.Require<Button>();
        button.Guard(ClickStage.Feedback, Admits);
        button.Listen(ClickStage.After, () => TutorialManager.instance.HideStep(verdict));
    }

    bool Admits()
    {
        verdict = TutorialManager.instance.ClickStep(Node.Get<TutorialActive>()?.activeStep ?? TutStep.NONE, this);
        return verdict != TutStep.NONE;
    }
}
