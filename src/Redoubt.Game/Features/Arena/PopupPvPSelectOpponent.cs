/*
 * Shows the opponents the profile holds and asks the backend for more when they run short. Each
 * request empties the list, and OnOpponentsChanged later fills it through ShowOffer. The arena's
 * time is updated on opening and in every OnUpdate, and OnRefreshChanged brings the button's price
 * up to date.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>The opponents on offer, and the paid draw of new ones.</summary>
public sealed class PopupPvPSelectOpponent : UIPopupBase
{
    readonly UIScrollViewController usersScrollView = Kit.ScrollList<UIArenaOpponentViewItem>(0, 236);
    EventAnimation entrance = null!;
    UIResourceCostBtn refreshBtn = null!;

    static ArenaData Arena => GameDataManager.data.arena;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // Comes before the cost and the offer are read, so that both go by the current time.
        Arena.UpdateTime();
        UpdateRefreshCost();
        Arena.OnRefreshChanged += UpdateRefreshCost;
        Arena.OnOpponentsChanged += ShowOffer;
        if (!Arena.NeedsTopUp())
        {
            ShowOffer();
            return;
        }

        // Leaves the list empty until the opponents' event comes; no callback is passed here.
        Show([]);
        BackendFunctionsClient.RequestRefreshArenaOpponents(refresh: true);
    }

    public override void OnDismiss()
    {
        Arena.OnRefreshChanged -= UpdateRefreshCost;
        Arena.OnOpponentsChanged -= ShowOffer;
    }

    public void OnRefreshBtnClick()
    {
        // When the payment is refused, the present offer stays on screen.
        if (GameDataManager.data.RequestPaidOpponentRefresh())
            Show([]);
    }

    protected override INodePart Build()
    {
        // Manual, so that it is Show that starts it, once the rows are in place.
        entrance = usersScrollView.ScrView.Content.Node.Add(new EventAnimation { manual = true });
        return Kit.Page(
                "arena_opponents_title",
                Kit.Row(
                    Kit.ResourceBar(ResourcesData.ArenaTicket, canBuy: false),
                    Kit.ResourceBar(ResourcesData.Gem, canBuy: false)
                ),
                Kit.Note("arena_opponents_desc"),
                Kit.Inset(usersScrollView.Grow()).Padded(18).Grow()
            )
            .WithFooter(
                Kit.Spacer(),
                refreshBtn = Kit.CostButton("arena_btn_refresh", Tone.Second, OnRefreshBtnClick).Wide(440)
            );
    }

    protected override void OnUpdate() => Arena.UpdateTime();

    void UpdateRefreshCost()
    {
        var cost = ConfigManager.pvpConfig.GetRefreshCost(Arena.refreshed);
        // A cost of 0 is passed as null instead of a price of 0 gems; a cost of 50 becomes 50
        // gems.
        refreshBtn.SetCost(cost == 0 ? null : new Dictionary<string, long> { [ResourcesData.Gem] = cost });
    }

    void ShowOffer() => Show(Arena.GetRandomListOpponents());

    void Show(List<ArenaUser> opponents)
    {
        usersScrollView.SetListData(opponents, true, true);
        // Stops a run left over from the previous list; an empty list then starts none.
        entrance.StopAnim();
        if (opponents.Count > 0)
            entrance.ShowAnim();
    }
}
