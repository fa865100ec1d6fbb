/*
 * Lays out the level-up popup and wires its buttons to the handlers in the rest of the class.
 * Build creates the nodes that OnCreate later fills, shows and animates, so it must have run by
 * then. Two canvas groups set what takes taps: one over the reroll row, one over the whole popup.
 */
namespace Redoubt.Game.Battle.Popups;

public sealed partial class PerkPopup
{
    const float BobHeight = 10;
    const float BobSeconds = 1.3f;

    readonly Label title = Kit.Title();
    readonly Node groupSelection = Kit.Row().Named("Cards").Gap(Theme.TightGap);
    readonly Label freeRerollLeftTxt = Kit.Note();
    readonly Label adsRerollLeftTxt = Kit.Note();
    readonly Label gemRerollLeftTxt = Kit.Note();
    readonly StatisticHandleClick btnBattleStats = Kit.Make<StatisticHandleClick>();
    readonly CanvasGroup rerolls = new();
    readonly CanvasGroup reach = new();
    readonly UINotiIcon techTreeNotice = UINotiIcon.Create(NotiType.TechTree);
    Button btnTechTree = null!;
    UIResourceCostBtn gemRerollBtn = null!;
    PerkPopupTween popupTween = null!;
    TweenTimeline groupSelectionAnimator = null!;

    protected override INodePart Build()
    {
        btnTechTree = Kit.IconButton("hud_perk_tree", Tone.Second, OnClick_TechTree, Theme.ButtonHeight)
            .Named("PerkTree")
            .With(techTreeNotice);
        var freeRerollBtn = Kit.Button(
            Tone.Confirm,
            OnFreeRerollClick,
            Kit.Icon("hud_reroll", 60),
            Kit.Heading("perk_reroll")
        );
        var adsRerollBtn = UIRewardAdsButton.Create(Kit.Heading("perk_reroll")).Init("reroll_perk", OnAdWatched);
        gemRerollBtn = Kit.CostButton("perk_reroll", Tone.Second, OnRerollGemClick);
        groupSelection.Require<RowLayout>().EvenHeights = true;
        // OnCreate turns this timeline off when the player skips animations.
        groupSelectionAnimator = groupSelection.Add(new TweenTimeline(Bob) { PlayOnEnable = true, Loop = true });

        var bg = Kit.Solid(Theme.Dim).Fill().Blocking().Node;
        var animationRoot = Kit.Box(
                Kit.Column(
                        Kit.Stack(Kit.Rays(Theme.Gold.WithAlpha(0.3f), 900), Kit.Ribbon(title)),
                        Kit.Caption("perk_choose").Tinted(Theme.Quiet),
                        groupSelection.Padded(0, 32),
                        Kit.Row(
                                RerollColumn(freeRerollBtn.Named("FreeReroll"), freeRerollLeftTxt),
                                RerollColumn(gemRerollBtn.Named("GemReroll"), gemRerollLeftTxt),
                                RerollColumn(adsRerollBtn.Named("AdReroll"), adsRerollLeftTxt)
                            )
                            .Tall(200)
                            .Add(rerolls)
                    )
                    .Dock(Anchor.Center, 20),
                btnTechTree.Pin(Anchor.BottomLeft, 40, 236),
                btnBattleStats.Pin(Anchor.BottomRight, -40, 236)
            )
            .Fill();
        // The tween gets the backdrop and the panel as siblings, so each can fade on its own.
        popupTween = Node.Add(new PerkPopupTween(bg, animationRoot, groupSelection));
        // On the root, this group covers the backdrop too; OnUpdate uses it to let taps through to
        // the field.
        return Kit.Box(bg, animationRoot).Fill().Add(reach);
    }

    /// <summary>
    /// The label must stay a direct child of the column, because ShowReroll hides a reroll by
    /// switching off the label's parent.
    /// </summary>
    static Node RerollColumn(INodePart button, Label leftText) => Kit.Column(button.Sized(360, 144), leftText).Gap(6);

    /// <summary>
    /// One pass goes up 10 and back down, 2 x 1.3 = 2.6 seconds, and ends where it began, so the
    /// loop has no jump. It shifts the row, while PerkPopupTween shifts each card inside it, so the
    /// two do not overwrite each other.
    /// </summary>
    void Bob(Sequence steps) =>
        steps.Append(
            Tweens
                .Value(0, BobHeight, BobSeconds, height => groupSelection.Rect.Shift = new(0, height))
                .Eased(Ease.InOutSine)
                .Looped(2, LoopStyle.Yoyo)
        );
}
