/*
 * Lets the player rearrange a squad by swapping two heroes at a time, for the main squad or for an
 * arena team. A click either selects a card or, with a partner already selected, calls
 * ProcessSwapCards, which lifts both cards into swapContainer, animates them and then applies the
 * swap to the game data. Select holds the selection and marks the cards; Land redraws them in
 * place and takes the mask away. OnCreate subscribes to data changes and OnDismiss must undo that.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>Rearranges a squad swap by swap. Arguments: the <see cref="FormationType"/>, and perhaps a hero to select.</summary>
public sealed class PopupFormation : UIPopupBase
{
    const float LiftScale = 1.1f;
    const float LiftSeconds = 0.1f;
    const float FlightSeconds = 0.32f;

    /// <summary>The modes that edit the main squad.</summary>
    static readonly IReadOnlyList<FormationType> baseFormations =
    [
        FormationType.Campaign,
        FormationType.ExpChallenge,
        FormationType.GoldChallenge,
    ];

    readonly Node swapContainer = Kit.Box().Fill();
    /// <summary>
    /// Covers the page while a swap runs. Its active state is also the sign of a swap in flight,
    /// which BackClickToClose checks.
    /// </summary>
    readonly Node mask = Kit.Box().Fill().Blocking();
    readonly UIDailyTrialPanel dailyTrialPanel = Kit.Make<UIDailyTrialPanel>();
    readonly SquadBonusPanel bonusPanel = Kit.Make<SquadBonusPanel>();
    List<UIHeroSquadCard> deployedHeroCardsList = [];
    UIScrollViewController undeployedScrollView = null!;
    /// <summary>
    /// At most one of this and selectingUndeployedHero is set; null here and 0 there mean that
    /// nothing is selected.
    /// </summary>
    UIHeroSquadCard? selectingDeployedCard;

    /// <summary>A hero and not a card, because the list hands its cards on as it scrolls.</summary>
    long selectingUndeployedHero;
    FormationType formationType;

    bool IsArena => !baseFormations.Contains(formationType);
    /// <summary>
    /// Distance from ArenaAttack, which is team 0; a value one higher gives team 1.
    /// </summary>
    int ArenaTeam => formationType - FormationType.ArenaAttack;
    List<SquadSlotData> squadSlots => IsArena ? data.GetArenaSquadSlots(ArenaTeam) : data.squadSlots;
    List<UIHeroSquadViewItem> ListItems => undeployedScrollView.Node.GetAllInChildren<UIHeroSquadViewItem>();
    /// <summary>
    /// Null when no item in the list currently holds the selected hero; a click on a position then
    /// selects that position instead of swapping.
    /// </summary>
    UIHeroSquadCard? selectingUndeployedCard =>
        ListItems.Find(item => item.heroId == selectingUndeployedHero)?.heroCard;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        formationType = (FormationType)args[0]!;
        bonusPanel.Node.SetActive(!IsArena);
        mask.SetActive(false);
        InitDeployedList(hasShowEff: true);
        InitUndeployedList();
        ShowRequirement();
        // The lists are drawn by now, so there are cards to mark. Without a second argument of
        // type long nothing is selected.
        SelectUndeployedCard(args is [_, long heroId] ? heroId : 0);
        data.OnHeroChanged += OnHeroChanged;
        data.OnSquadChanged += ShowRequirement;
    }

    public override void OnDismiss()
    {
        data.OnHeroChanged -= OnHeroChanged;
        data.OnSquadChanged -= ShowRequirement;
    }

    /// <summary>A swap in flight has two cards off their places, so it is seen to its end.</summary>
    public override void BackClickToClose()
    {
        if (!mask.ActiveSelf)
            base.BackClickToClose();
    }

    public void OnDeployedHeroCardClick(UIHeroSquadCard card)
    {
        if (card.data is null)
            return;

        // A selected position or list hero is swapped with the clicked card. With no partner the
        // click selects this position, and a second click on it clears the selection.
        if ((selectingDeployedCard ?? selectingUndeployedCard) is { } selected && selected != card)
            ProcessSwapCards(selected, card);
        else
            SelectDeployedCard(card == selectingDeployedCard ? null : card);
    }

    public void OnUndeployedHeroCardClick(UIHeroSquadViewItem item)
    {
        // Two heroes of the list are not swapped with each other: without a selected position, a
        // click just moves or clears the selection.
        if (selectingDeployedCard is { } selected)
            ProcessSwapCards(selected, item.heroCard);
        else
            SelectUndeployedCard(item.heroId == selectingUndeployedHero ? 0 : item.heroId);
    }

    protected override INodePart Build()
    {
        deployedHeroCardsList = SquadLayout.PositionCards(OnDeployedHeroCardClick);
        undeployedScrollView = SquadLayout.Reserve(OnUndeployedHeroCardClick);
        var page = Kit.Page(
                "squad_formation",
                Kit.Panel(SquadLayout.Row(deployedHeroCardsList), bonusPanel, Kit.Note("formation_hint"))
                    .Padded(16, 40, 16, 44),
                dailyTrialPanel,
                Kit.Section("squad_reserve"),
                undeployedScrollView.Grow()
            )
            .WithFooter(Kit.Spacer(), Kit.Button("formation_save", Tone.Confirm, Dismiss).Named("saveBtn"));
        return Kit.Box(page, swapContainer, mask);
    }

    void InitDeployedList(bool hasShowEff) => deployedHeroCardsList.Show(squadSlots, hasShowEff);

    void InitUndeployedList()
    {
        undeployedScrollView.ShowReserve(HeroClass.NONE, squadSlots);
        // A cell handed to another hero while scrolling must be marked afresh, or it would keep
        // the marks of the hero before.
        foreach (var item in undeployedScrollView.items.OfType<UIHeroSquadViewItem>())
            item.OnDataUpdated = MarkListItem;
    }

    void OnHeroChanged()
    {
        InitDeployedList(hasShowEff: false);
        InitUndeployedList();
        Select(selectingDeployedCard, selectingUndeployedHero);
    }

    /// <summary>
    /// The parameter is there to fit the event; the requirement is read from the game data each
    /// time.
    /// </summary>
    void ShowRequirement(SquadSlotData? changed = null)
    {
        var required = formationType switch
        {
            FormationType.ExpChallenge => data.expChallenge.squadRequired,
            FormationType.GoldChallenge => data.goldChallenge.squadRequired,
            _ => null,
        };
        dailyTrialPanel.Node.SetActive(required is not null);
        if (required is not null)
            dailyTrialPanel.Init(required);
    }

    void SelectDeployedCard(UIHeroSquadCard? card) => Select(card, 0);

    void SelectUndeployedCard(long heroId) => Select(null, heroId);

    /// <summary>Selects a position, a hero of the list or nothing. Whatever it can be swapped with wiggles.</summary>
    void Select(UIHeroSquadCard? position, long listHeroId)
    {
        (selectingDeployedCard, selectingUndeployedHero) = (position, listHeroId);
        foreach (var card in deployedHeroCardsList)
            Mark(
                card,
                isSelected: card == position,
                isOnOffer: card != position && (position is not null || listHeroId != 0)
            );
        ListItems.ForEach(MarkListItem);
    }

    /// <summary>
    /// Wiggles for a selected position alone, since another hero of the list is no swap partner.
    /// </summary>
    void MarkListItem(UIHeroSquadViewItem item) =>
        Mark(
            item.heroCard,
            isSelected: item.heroId == selectingUndeployedHero,
            isOnOffer: selectingDeployedCard is not null
        );

    static void Mark(UIHeroSquadCard card, bool isSelected, bool isOnOffer)
    {
        card.SetSelected(isSelected);
        if (isOnOffer)
            card.StartWiggle();
        else
            card.StopWiggle();
    }

    void ProcessSwapCards(UIHeroSquadCard cardA, UIHeroSquadCard cardB)
    {
        // Both cards must hold a hero. The ids are kept because a redraw may change the cards'
        // data before the swap is sent.
        var (heroA, heroB) = (cardA.data!.id, cardB.data!.id);
        mask.SetActive(true);
        Select(null, 0);
        cardA.root.SetParent(swapContainer, keepWorldPose: true);
        cardB.root.SetParent(swapContainer, keepWorldPose: true);
        SwapCardsVisual(
            cardA.root,
            cardB.root,
            () =>
            {
                // The main squad waits for a reported result, while the arena swap is applied and
                // the cards land at once.
                if (!IsArena)
                {
                    data.SwapHeroesInSquad(heroA, heroB, OnResult);
                    return;
                }

                data.SwapHeroesInArenaSquad(heroA, heroB, ArenaTeam);
                Land();
            }
        );

        void OnResult(bool isSwapped)
        {
            // A refused swap flies the cards back. If a redraw has already returned the first
            // card's root to its place, the return flight is skipped and they simply land.
            if (isSwapped || cardA.root.Parent != swapContainer)
                Land();
            else
                SwapCardsVisual(cardA.root, cardB.root, Land);
        }

        // Redrawing a card puts its root back under it.
        void Land()
        {
            cardA.SetData(cardA.data);
            cardB.SetData(cardB.data);
            OnHeroChanged();
            mask.SetActive(false);
        }
    }

    /// <summary>
    /// Takes 0.1 + 0.32 + 0.1 = 0.52 seconds. Both target positions are read while the sequence is
    /// built, before either card moves, so each flies to where the other started. A second call
    /// takes them back.
    /// </summary>
    void SwapCardsVisual(Node a, Node b, Action onDone) =>
        Tweens
            .Sequence()
            .Append(a.TweenScale(LiftScale, LiftSeconds))
            .Join(b.TweenScale(LiftScale, LiftSeconds))
            .Append(a.TweenPosition(b.Position, FlightSeconds).Eased(Ease.InOutQuad))
            .Join(b.TweenPosition(a.Position, FlightSeconds).Eased(Ease.InOutQuad))
            .Append(a.TweenScale(1, LiftSeconds))
            .Join(b.TweenScale(1, LiftSeconds))
            .InRealTime()
            .BoundTo(this)
            .OnComplete(() =>
            {
                Log.Info("Hoán đổi hoàn tất!");
                onDone();
            });
}
