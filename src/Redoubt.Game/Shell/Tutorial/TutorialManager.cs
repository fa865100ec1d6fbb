namespace Redoubt.Game.Shell.Tutorial;

/// <summary>
/// Shows the tutorial's steps when they are asked for and due, blocks all controls but a step's own, and lets a click
/// on one of those finish it. What has been shown is remembered only for this run: the conditions do the rest.
/// </summary>
public sealed partial class TutorialManager : UIComponent
{
    const int SortingOrder = 4000;
    const string DefaultHandler = nameof(DefaultHandler);

    /// <summary>How long controls may stay blocked with no step showing or coming, between one step and the next.</summary>
    const float UnguidedGrace = 0.5f;

    const TutStep FirstBattleSteps =
        TutStep.Tut_01_Summon_Trailhunter
        | TutStep.Tut_02_Summon_Striker
        | TutStep.Tut_03_Select_Trailhunter
        | TutStep.Tut_04_Move_Trailhunter
        | TutStep.Tut_05_Select_Striker
        | TutStep.Tut_06_Move_Striker;

    public readonly List<TutorialStep> stepsList = [];
    public bool showTutorial;

    readonly CanvasGroup mainGroup = new();
    readonly Node mask = Kit.Box().Named("Mask").Fill().Blocking().Inactive();
    readonly List<TutorialStepHandler> handlers = [];
    float secondsUnguided;
    TutStep showedSteps;
    Routine? awaitedStep;

    public event Action<TutorialStep>? OnShowStepEvent;
    public event Action<TutorialStep>? OnClickStepEvent;
    public event Action<TutorialStep>? OnHideStepEvent;

    public static TutorialManager instance => UIManager.instance.tutorial;

    /// <summary>The step shown last, also after it has hidden.</summary>
    public TutStep currentStep { get; private set; }
    public bool isCompleted { get; private set; }

    public bool isInTutorial => currentStep > TutStep.NONE && !isCompleted;
    public bool hasActiveStep => showTutorial && stepsList.Exists(s => s.isActive && s.showType != TutShowType.Free);

    /// <summary>A step is showing or about to, and nothing else may come between it and the player.</summary>
    public bool IsGuiding => hasActiveStep || mask.ActiveSelf || stepsList.Exists(step => step.IsChaining);

    public static TutStep GetNextStep(TutStep step) =>
        step == TutStep.Tut_09_TalentUnlock ? TutStep.Tut_14_CampaignPage : (TutStep)((int)step << 1);

    public static TutStep GetPrevStep(TutStep step) =>
        step == TutStep.Tut_14_CampaignPage ? TutStep.Tut_09_TalentUnlock : (TutStep)((int)step >> 1);

    /// <summary>Shows the step if it is due, and says whether it did.</summary>
    public bool ShowStep(TutStep step, params object?[] stepPrams)
    {
        if (!CheckNeedShowStep(step, stepPrams))
            return false;

        var shown = FindStep(step) ?? throw new InvalidOperationException($"The tutorial's script lacks {step}.");
        // A lesson that follows a finished one could not be finished by its own tap, and would hold the player fast.
        (currentStep, isCompleted) = (step, false);
        AddShowedStep(step);
        ShowMask(false);
        shown.Show(this);
        foreach (var layer in Layers())
            GetStepHandler(layer).OnShowTutorial(shown, layer);
        OnShowStepEvent?.Invoke(shown);
        return true;
    }

    /// <summary>Holds all input back, and then shows the step.</summary>
    public void ShowStepAfter(float realSeconds, TutStep step, params object?[] stepPrams)
    {
        ShowMask(true);
        StopRoutine(awaitedStep);
        awaitedStep = StartRoutine(CoShow());

        IEnumerator CoShow()
        {
            yield return Wait.RealSeconds(realSeconds);
            // A step that is no longer due would leave the mask over every control.
            if (!ShowStep(step, stepPrams))
                ShowMask(false);
        }
    }

    /// <summary>Finishes a step that is showing.</summary>
    public void HideStep(TutStep step)
    {
        if (!showTutorial || FindStep(step) is not { isActive: true } shown)
            return;

        if (shown.showMultiTime)
            RemoveShowedStep(step);
        shown.Hide(this);
        foreach (var layer in Layers())
            GetStepHandler(layer).OnHideTutorial(shown, layer);
        OnHideStepEvent?.Invoke(shown);
        GameDataManager.data.AddCompletedTutorialStep(step);
    }

    /// <summary>
    /// Judges a click on a control that is tagged for <paramref name="activeStep"/>: <see cref="TutStep.NONE"/> swallows
    /// it, <see cref="TutStep.Free"/> lets it through, and any other answer is the step to hide once it has gone through.
    /// </summary>
    public TutStep ClickStep(TutStep activeStep, params object?[] stepPrams)
    {
        if (!showTutorial || !isInTutorial)
            return TutStep.Free;

        var step = FindStep(currentStep)!;
        if (step.isActive && !activeStep.HasFlag(currentStep))
            return step.showType == TutShowType.Free ? TutStep.Free : TutStep.NONE;
        if (!step.isActive && step.hideType == TutHideType.Relax)
            return TutStep.Free;

        OnClickStepEvent?.Invoke(step);
        return currentStep;
    }

    /// <summary>The handler that is named after a screen or popup, or else the default one.</summary>
    public TutorialStepHandler GetStepHandler(Node target) =>
        (Node.Find(target.Name) ?? Node.Find(DefaultHandler)!).Require<TutorialStepHandler>();

    /// <summary>Whether a step that is showing or coming may need a control under this node: to close it would leave no way on.</summary>
    public bool WaitsOn(Node target) =>
        mask.ActiveSelf
        || (
            hasActiveStep
            && target.GetAllInChildren<TutorialActive>().Exists(tag => tag.activeStep.HasFlag(currentStep))
        );

    public void OnFeatureUnlocked(FeatureType type)
    {
        if (UIManager.instance.activeScreen is not HomeScreen)
            return;

        ShowStep(
            type switch
            {
                FeatureType.Summon => TutStep.Tut_16_SummonPage,
                FeatureType.Squad => TutStep.Tut_19_SquadPage,
                FeatureType.Gear => TutStep.Tut_23_ShopGear,
                _ => TutStep.NONE,
            }
        );
    }

    /// <summary>A first battle that is lost or left plays its tutorial again.</summary>
    public void OnClearBattle(int win)
    {
        ForceHideStep(TutStep.NONE);
        if (win <= 0 && GameDataManager.data.campaign.currentChapter == 1)
            RemoveShowedStep(FirstBattleSteps);
    }

    /// <summary>Switches those steps off, or all for none, with no events and no credit.</summary>
    public void ForceHideStep(TutStep hideSteps)
    {
        foreach (
            var step in stepsList.Where(s => s.isActive && (hideSteps == TutStep.NONE || hideSteps.HasFlag(s.step)))
        )
            step.SwitchOff();
    }

    public void CompleteAllTutorials()
    {
        foreach (var step in Enum.GetValues<TutStep>())
            GameDataManager.data.AddCompletedTutorialStep(step);
        EndLesson();
    }

    /// <summary>Drops whatever is showing or coming, and gives every control back.</summary>
    public void EndLesson()
    {
        OnCompeted();
        StopRoutine(awaitedStep);
        stepsList.ForEach(step => step.SwitchOff());
        ShowMask(false);
        handlers.ForEach(handler => handler.ReleaseAll());
    }

    public void OnCompeted() => isCompleted = true;

    /// <summary>
    /// The step after this one is not due, say for a hero that came from the server meanwhile: its controls stayed
    /// blocked for the next step, and with no step left to free them, the screen would answer no tap until a restart.
    /// </summary>
    internal void OnChainBroken(TutStep step)
    {
        if (currentStep == step && !IsGuiding)
            EndLesson();
    }

    /// <summary>A lesson's last step has gone; a step that showed meanwhile keeps its own lesson going.</summary>
    internal void OnCompleted(TutStep step)
    {
        if (currentStep == step)
            OnCompeted();
    }

    public void ShowMainGroup(bool isActive) => mainGroup.Alpha = isActive ? 1 : 0;

    /// <summary>The mask swallows all input, until the next step shows.</summary>
    public void ShowMask(bool isActive) => mask.SetActive(isActive);

    public void AddShowedStep(TutStep step) => showedSteps |= step;

    public void RemoveShowedStep(TutStep step) => showedSteps &= ~step;

    public bool CheckExistInShowSteps(TutStep step) => (showedSteps & step) != 0;

    public bool CheckNextStepShowed(TutStep step) => CheckExistInShowSteps(GetNextStep(step));

    public bool CheckPrevStepShowed(TutStep step) => CheckExistInShowSteps(GetPrevStep(step));

    /// <summary>Gives a screen or popup that is going away its controls back, since it will be used again.</summary>
    internal void Release(Node layer) => GetStepHandler(layer).OnHideTutorial(null, layer);

    protected override void OnAttach()
    {
        this.Fill().Node.Add(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder });
        Node.Add(mainGroup).With(mask, new Node(DefaultHandler).Add<TutorialStepHandler>());
        Node.AddChild("BattleScreen").Add<TutorialHandlerBattleScreen>();
        Node.AddChild("PausePopup").Add<TutorialHandlerPausePopup>();
        handlers.AddRange(Node.GetAllInChildren<TutorialStepHandler>(includeInactive: true));
        foreach (var step in TutorialScript.Steps())
            stepsList.Add(Kit.Part(step.desc, step).Inactive());
        Node.With([.. stepsList]);
    }

    protected override void OnWake() => showTutorial = GameBoot.Options.ShowTutorial;

    /// <summary>
    /// Controls that a step blocked stay so for the next one. Should that never come (a popup shut under it, a page left,
    /// a profile that changed meanwhile so that it is no longer due), nothing on the screen would say why no tap works.
    /// </summary>
    protected override void OnLateUpdate()
    {
        secondsUnguided =
            !handlers.Exists(handler => handler.IsHolding) || IsGuiding ? 0 : secondsUnguided + Time.RealDelta;
        if (secondsUnguided > UnguidedGrace)
            EndLesson();
    }

    /// <summary>The active screen, then the open popups from the bottom up.</summary>
    static List<Node> Layers() =>
        [
            .. UIManager
                .instance.activedPopups.Select(popup => popup.Node)
                .Prepend(UIManager.instance.activeScreen?.Node)
                .OfType<Node>(),
        ];

    TutorialStep? FindStep(TutStep step) => stepsList.Find(candidate => candidate.step == step);
}
