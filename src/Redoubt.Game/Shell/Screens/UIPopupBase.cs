namespace Redoubt.Game.Shell.Screens;

/// <summary>
/// A popup of the stack, found by its class name. A closed one is reused with the state that it was left in, so
/// <see cref="OnCreate"/> sets the whole view. One that is built around a <see cref="Dialog"/> fades and pops in.
/// </summary>
public abstract class UIPopupBase : Widget, IDismissable
{
    const int SortingPerLevel = 100;
    const float FadeInLag = 0.01f;
    const float FadeSeconds = 0.14f;
    const float PopSeconds = 0.24f;
    const float PopFromScale = 0.84f;

    public bool destroyOnDissmis;
    public string? soundOnShow;

    /// <summary>Runs once, after the next close.</summary>
    public Action? OnDissmisFinish;

    protected readonly List<Tweener> fadeTweens = [];
    float fadeDelay;

    /// <summary>Its listeners are dropped when the close ends.</summary>
    public event Action<UIPopupBase>? OnBeginDissmis;

    /// <summary>Its level on the stack, from 1.</summary>
    public int depth { get; private set; }
    public bool isFading { get; private set; }
    public Canvas canvas { get; } = new() { OverrideSorting = true };

    public virtual void OnCreate(params object?[] args)
    {
        Node.Get<TweenTimeline>()?.Play();
        SoundManager.Instance.PlayUI(soundOnShow);
    }

    public virtual void OnDismiss() { }

    public virtual void BackClickToClose() => Dismiss();

    public virtual void SetDepth(int depthLevel)
    {
        canvas.SortingOrder += SortingPerLevel * (depthLevel - depth);
        depth = depthLevel;
    }

    public virtual bool OnBackBtnClick()
    {
        Dismiss();
        return true;
    }

    public virtual void BlockUIRaycaster(bool isActive) => Node.SetControlsReachable(isActive);

    public void Dismiss()
    {
        OnBeginDissmis?.Invoke(this);
        OnFadeOutFinish();
    }

    public void Dismiss(Action? OnFinish)
    {
        OnDissmisFinish = OnFinish ?? OnDissmisFinish;
        Dismiss();
    }

    public void DismissNextFrame() => After(Wait.EndOfFrame, Dismiss);

    public void FadeIn()
    {
        fadeDelay = 0;
        canvas.ReceivesInput = true;
        foreach (var fade in fadeTweens)
        {
            fade.ResetToBeginning();
            fade.OnFinished.Clear();
            fadeDelay = MathF.Max(fadeDelay, fade.Delay);
            After(Wait.RealSeconds(FadeInLag), () => fade.Play(forward: !isFading));
        }
    }

    /// <summary>Closes after playing the fades backwards, the last to come being the first to go.</summary>
    public void FadeOut()
    {
        if (isFading)
            return;

        canvas.ReceivesInput = false;
        var fades = fadeTweens.FindAll(fade => fade.Node.IsActive);
        var running = fades.Count;
        isFading = running > 0;
        if (!isFading)
            OnFadeOutFinish();

        foreach (var fade in fades)
        {
            fade.Delay = fadeDelay - fade.Delay;
            fade.Finish();
            fade.PlayReverse();
            fade.OnFinished.Add(() =>
            {
                fade.Delay = fadeDelay - fade.Delay;
                if (--running == 0)
                    OnFadeOutFinish();
            });
        }
    }

    public void OnFadeOutFinish()
    {
        OnDismiss();
        Node.GetInParents<UIManager>()?.OnPopupClosed(this);
        (isFading, OnBeginDissmis) = (false, null);
        if (destroyOnDissmis)
            Node.Destroy();
        else
            Node.SetActive(false);

        var finish = OnDissmisFinish;
        OnDissmisFinish = null;
        finish?.Invoke();
    }

    protected override void OnAttach()
    {
        this.Fill().Node.Add(canvas);
        base.OnAttach();
        if (Node.GetInChildren<Dialog>() is not { } dialog)
            return;

        fadeTweens.Add(dialog.Node.Add(new AlphaTweener { Duration = FadeSeconds, Enabled = false }));
        if (Node.Get<TweenTimeline>() == null)
            Node.Add(TweenTimeline.Pop(dialog.Body, PopFromScale, PopSeconds));
    }

    void After(Wait wait, Action action)
    {
        StartRoutine(CoAfter());

        IEnumerator CoAfter()
        {
            yield return wait;
            action();
        }
    }
}
