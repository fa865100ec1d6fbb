/*
 * Animates a backdrop, a panel and the children of a card row through one sequence at a time.
 * Attaching it finds or adds the canvas groups, which the other methods rely on. PrepareHidden
 * sets the start values and Show only animates towards the end values, so call them in that order.
 * Hide plays the way out and resets everything for the next Show.
 */
namespace Redoubt.Game.Battle.Popups;

/// <summary>Brings a popup in by steps: its backdrop, its panel, then its cards one after the other.</summary>
public sealed class PerkPopupTween(Node bg, Node animationRoot, Node groupSelection) : Component
{
    const float HiddenPanelScale = 0.9f;
    const float HiddenCardScale = 0.85f;
    const float PanelOvershoot = 1.03f;
    const float SettleSeconds = 0.12f;
    const float HideSeconds = 0.15f;
    const float CardDrop = 30;
    const float CardOvershoot = 1.2f;

    public float dimIn = 0.15f;
    public float panelIn = 0.25f;
    public float cardIn = 0.22f;
    public float cardStagger = 0.06f;
    public bool playWhilePaused = true;
    /// <summary>
    /// Read only in AutoWire, which runs on attach; a later change has no effect until AutoWire
    /// runs again.
    /// </summary>
    public bool closeOnBgClick;

    CanvasGroup _bgCg = null!;
    CanvasGroup _panelCg = null!;
    Sequence? _seq;

    public void AutoWire()
    {
        (_bgCg, _panelCg) = (bg.GetOrAdd<CanvasGroup>(), animationRoot.GetOrAdd<CanvasGroup>());
        if (closeOnBgClick)
            bg.GetOrAdd<Button>().SetAction(Hide);
    }

    public void PrepareHidden()
    {
        _bgCg.Alpha = _panelCg.Alpha = 0;
        animationRoot.Scaled(HiddenPanelScale);
        // PerkPopup takes a card as drawn once its alpha is above 0, so this zero also keeps taps
        // passing through when that is allowed.
        foreach (var card in groupSelection.Children)
            (card.Scaled(HiddenCardScale).GetOrAdd<CanvasGroup>().Alpha, card.Rect.Shift) = (0, new(0, -CardDrop));
    }

    public void Show()
    {
        Node.SetActive(true);
        var steps = Restart()
            .Append(_bgCg.TweenAlpha(1, dimIn))
            .Append(_panelCg.TweenAlpha(1, panelIn))
            .Join(animationRoot.TweenScale(PanelOvershoot, panelIn).Eased(Ease.OutCubic))
            .Append(animationRoot.TweenScale(1, SettleSeconds).Eased(Ease.OutBack));
        // Taken before the loop, because inserting cards lengthens the sequence. With the default
        // times it is 0.15 + 0.25 + 0.12 = 0.52, so the cards start at 0.52, 0.58 and 0.64.
        var start = steps.Duration;
        foreach (var (i, card) in groupSelection.Children.Index())
            steps
                .Insert(start + i * cardStagger, card.GetOrAdd<CanvasGroup>().TweenAlpha(1, cardIn))
                .Insert(start + i * cardStagger, card.Rect.TweenShift(default, cardIn).Eased(Ease.OutCubic))
                .Insert(start + i * cardStagger, card.TweenScale(1, cardIn).Eased(Ease.OutBack, CardOvershoot));
    }

    public void Hide() =>
        Restart()
            .Append(animationRoot.TweenScale(HiddenPanelScale, HideSeconds).Eased(Ease.InCubic))
            .Join(_panelCg.TweenAlpha(0, HideSeconds))
            .Join(_bgCg.TweenAlpha(0, HideSeconds))
            .OnComplete(() =>
            {
                PrepareHidden();
                Node.SetActive(false);
            });

    /// <summary>Jumps to the end of what is playing.</summary>
    public void Finish() => _seq?.Complete();

    protected override void OnAttach() => AutoWire();

    Sequence Restart()
    {
        // Ends the running sequence first, so that Show and Hide do not drive the same values at
        // once.
        _seq?.Kill();
        return _seq = Tweens.Sequence().InRealTime(playWhilePaused).BoundTo(this);
    }
}
