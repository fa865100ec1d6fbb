namespace Redoubt.Game.Battle.Popups;

/// <summary>The cards of the perks that a crate gave. The units get them when it closes.</summary>
public sealed class AirdropRewardPopup : UIPopupBase
{
    const float TallestList = 1440;

    readonly GridLayout cards = Kit.Grid(3, PerkSelect.Width, centred: true).Gap(Theme.TightGap).Padded(0, 24);
    Label lbTitle = null!;
    ScrollView scroll = null!;
    Action? _backToBattleCallback;

    public static void Create(List<SelectPerksEvent> pickedPerksEvents, Action? backToBattleCallback) =>
        UIManager.instance.CreatePopup<AirdropRewardPopup>(pickedPerksEvents, backToBattleCallback);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var picks = (List<SelectPerksEvent>)args[0]!;
        _backToBattleCallback = args[1] as Action;
        lbTitle.Text = AirdropOpenPopup.TitleFor(picks.Count);
        cards.Columns = AirdropOpenPopup.ColumnsFor(picks.Count);
        cards.ShowEach<PerkSelect>(
            picks.Count,
            (card, i) =>
            {
                card.clickable = false;
                card.SetData(i, picks[i], null);
                card.PlayEntrance(i);
            }
        );
        scroll.JumpTo(0);
        scroll.Rect.BlocksPointer = scroll.MaxOffset > 0;
    }

    public override void OnDismiss()
    {
        BattleManager.Instance?.SetMatchState(MatchState.Playing);
        _backToBattleCallback?.Invoke();
    }

    protected override INodePart Build()
    {
        var dialog = Kit.Showcase(null, scroll = Kit.Scroll(cards).AtMost(height: TallestList));
        dialog.Body.Wide(Canvas.Size.X).Gap(Theme.TightGap);
        lbTitle = dialog.Title;
        return dialog;
    }
}
