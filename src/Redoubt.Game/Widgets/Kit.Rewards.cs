namespace Redoubt.Game.Widgets;

public static partial class Kit
{
    /// <summary>Reward cells in centred rows; animated, they pop in one by one whenever they are filled.</summary>
    public static UIStageRewards RewardGrid(
        int columns,
        float cellSize = Theme.CellSize,
        bool animated = false,
        bool named = false
    ) =>
        Grid(columns, cellSize, centred: true)
            .Named("Rewards")
            .Node.Add(new UIStageRewards(() => RewardCell(cellSize, named).Node) { showTweenAnims = animated });

    public static UIRewardsPanel RewardsPanel(int columns, float cellSize = Theme.CellSize, bool named = false) =>
        Part("RewardsPanel", new UIRewardsPanel(RewardGrid(columns, cellSize, animated: true, named)));

    public static UIRewardItem RewardCell(float size = Theme.CellSize, bool named = false)
    {
        var cell = Make<UIRewardItem>().OfSize(size);
        cell.nameText.Node.SetActive(named);
        return cell;
    }

    /// <summary>The counter of a resource; one that can be bought ends in a plus.</summary>
    public static UIResourceBar ResourceBar(string res, bool canBuy = true)
    {
        var bar = Part(res, new UIResourceBar());
        bar.buyMark.SetActive(canBuy);
        return bar;
    }

    /// <summary>A button that is named after its text's key and shows its price, or "Free", under that text.</summary>
    public static UIResourceCostBtn CostButton(string key, Tone tone, Action? onClick) =>
        CostButton(tone, onClick, Caption(key)).Named(key);

    public static UIResourceCostBtn CostButton(Tone tone, Action? onClick, Label? caption = null)
    {
        var (price, free) = (Make<UIResourcesItem>(), Caption("btn_free").Inactive());
        var button = Button(tone, onClick, Column(caption, price, free).Gap(0)).Named("CostButton");
        return button.Node.Add(
            new UIResourceCostBtn(price, free.Node) { enoughColor = Theme.Text, lackColor = Theme.Danger }
        );
    }
}
