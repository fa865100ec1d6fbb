namespace Redoubt.Game.Shell.Tutorial;

/// <summary>One step of the tutorial: how it comes and goes, all in real time.</summary>
public sealed partial class TutorialStep(TutStep id) : UIComponent
{
    const float SlowFade = 0.32f;
    const float FadeAfterDelay = 0.1f;
    const float QuickFadeOut = 0.12f;

    /// <summary>Its number in analytics; 0 sends none.</summary>
    public int index;
    public TutShowType showType;
    public TutHideType hideType;
    public float showDelay;

    /// <summary>The wait before the next step is asked for.</summary>
    public float hideDelay;

    /// <summary>It may show again in the same run.</summary>
    public bool showMultiTime;

    readonly CanvasGroup group = new();
    Routine? transition;

    public TutStep step => id;
    public string desc { get; } = id.ToString();

    /// <summary>From being asked to show, before any delay, until being asked to hide.</summary>
    public bool isActive { get; private set; }

    /// <summary>It has hidden, and the next step is about to be asked for.</summary>
    internal bool IsChaining { get; private set; }

    internal void Show(TutorialManager manager) => Begin(manager, CoShow());

    internal void Hide(TutorialManager manager) => Begin(manager, CoHide(manager));

    internal void SwitchOff()
    {
        transition?.Stop();
        (isActive, IsChaining) = (false, false);
        Node.SetActive(false);
    }

    /// <summary>The manager runs the routine, since this node is off for part of it.</summary>
    void Begin(TutorialManager manager, IEnumerator steps)
    {
        transition?.Stop();
        IsChaining = false;
        Tweens.Kill(group);
        transition = manager.StartRoutine(steps);
    }

    IEnumerator CoShow()
    {
        isActive = true;
        Report("tut_start_step");
        (group.Alpha, secondsOutOfReach) = (0, 0);

        var fade = showType == TutShowType.FadeIn ? SlowFade : 0;
        if (showType is TutShowType.Delay or TutShowType.Free)
        {
            yield return Wait.RealSeconds(showDelay);
            fade = FadeAfterDelay;
        }

        Node.SetActive(showType != TutShowType.NONE);
        yield return group.TweenAlpha(1, fade).InRealTime();
        group.Alpha = 1;
    }

    IEnumerator CoHide(TutorialManager manager)
    {
        Report("tut_end_step");
        isActive = false;
        if (hideType is TutHideType.Disable or TutHideType.FadeOut)
            yield return group.TweenAlpha(0, hideType == TutHideType.Disable ? QuickFadeOut : SlowFade).InRealTime();
        else
            yield return null;
        Node.SetActive(false);

        if (hideType == TutHideType.Completed)
            manager.OnCompleted(step);
        else if (hideType == TutHideType.NextStep)
        {
            IsChaining = true;
            yield return Wait.RealSeconds(hideDelay);
            IsChaining = false;
            if (!manager.ShowStep(TutorialManager.GetNextStep(step), TutHideType.NextStep))
                manager.OnChainBroken(step);
        }
    }

    void Report(string eventName)
    {
        if (index > 0)
            AnalyticsManager.LogEvent(eventName, "step", index, "description", desc);
    }
}
