/*
 * Ties a button to a price. SetCost shows either the row of costs or the free node, then
 * UpdateStatus compares each cost with the wallet, colours the cells and records the result in
 * isEnough. A guard on the button's action stage reads that flag when tapped. While enabled, the
 * component also listens to the wallet and compares again when a resource in the price changes.
 */
namespace Redoubt.Game.Widgets.Rewards;

/// <summary>Shows a price on the button beside it, and lets the button act only when the wallet can pay.</summary>
public sealed class UIResourceCostBtn(UIResourcesItem row, Node? free) : UIComponent
{
    /// <summary>Shows what is held over each cost.</summary>
    public bool showCost;
    public Color enoughColor = new(0, 1, 0);
    public Color lackColor = new(1, 0, 0);

    ResourcesData? wallet;

    public Button btn => Node.Require<Button>();
    public UIResourcesItem resourcesItem => row;
    public Node? freeObj => free;
    public IReadOnlyDictionary<string, long>? cost { get; private set; }
    public bool isEnough { get; private set; } = true;

    /// <summary>
    /// A value of 0 becomes a null price, which is what stands for free: the row is hidden and,
    /// with no items to check, isEnough stays true.
    /// </summary>
    public void SetCost(string res, long value) =>
        SetCost(value == 0 ? null : new Dictionary<string, long> { [res] = value });

    public void SetCost(IReadOnlyDictionary<string, long>? price)
    {
        cost = price;
        resourcesItem.Node.SetActive(cost != null);
        freeObj?.SetActive(cost == null);
        // The row must be refilled before UpdateStatus, which looks up each of its items in cost;
        // a cell left from an older price would have no key there and throw.
        resourcesItem.SetResources(cost);
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        isEnough = true;
        foreach (var (res, cell) in resourcesItem.items)
        {
            var held = GameDataManager.data.resources.Get(res);
            var color = held < cost![res] ? lackColor : enoughColor;
            // One shortage fails the whole price: holding 50 and 3 against costs of 40 and 5 gives
            // false.
            isEnough &= held >= cost[res];
            cell.amountText.Color = showCost ? Theme.Text : color;
            if (showCost)
                cell.SetResourceCost(res, held, cost[res], color);
        }
    }

    public void UpdateStatusWithGrayscale(bool active) => Node.Require<Image>().Grey = !active;

    protected override void OnAttach() => btn.Guard(ClickStage.Action, OnBtnClick);

    protected override void OnEnable()
    {
        wallet = GameDataManager.HasProfile ? GameDataManager.data.resources : null;
        wallet?.OnResourceChanged += OnResourceChanged;
        UpdateStatus();
    }

    protected override void OnDisable() => wallet?.OnResourceChanged -= OnResourceChanged;

    /// <summary>
    /// When the flag is false the wallet is asked again, with its notice on, and that answer
    /// decides the tap.
    /// </summary>
    bool OnBtnClick() => isEnough || GameDataManager.data.resources.IsEnough(cost, notice: true);

    void OnResourceChanged(string res, long change, object? source)
    {
        if (cost?.ContainsKey(res) == true)
            UpdateStatus();
    }
}
