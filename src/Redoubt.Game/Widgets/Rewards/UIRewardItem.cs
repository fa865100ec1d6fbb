/*
 * Draws one reward as an icon in a rarity frame, with a quantity and a name. SetItem sorts a
 * string key into a hero, a resource or gear and calls the matching setter. Those setters go
 * through SetIcon, which wipes the previous reward's text and fields, so they must write their own
 * after it. OnIconClick relies on res being null for rewards that have no tooltip.
 */
namespace Redoubt.Game.Widgets.Rewards;

/// <summary>One reward in its rarity's frame: a resource, a piece of gear or a hero.</summary>
public sealed class UIRewardItem : Widget
{
    const string RandomGear = "item_random_equipment";
    const float IconShare = 0.76f;
    const float PopSeconds = 0.22f;

    /// <summary>Each cell starts to pop when the one before is this far from done.</summary>
    const float PopOverlap = 1.8f;
    const float PopLead = 0.02f;

    public Node root = null!;
    public Image rarityImg = null!;
    public Image iconImg = null!;
    public Label quantityText = null!;

    /// <summary>Under the frame, and hidden unless a layout shows it.</summary>
    public Label nameText = null!;
    /// <summary>
    /// This and noneFrame are read while an icon is being set, so change them before filling the
    /// cell.
    /// </summary>
    public bool useNativeSize;
    public bool noneFrame;

    public int index { get; private set; }
    public GearData? gearData { get; private set; }
    public string? res { get; private set; }

    /// <summary>
    /// Scales the icon with the cell, so a side of 210 gives an icon of 159.6, and picks the
    /// smaller font for cells below the theme's usual size.
    /// </summary>
    public UIRewardItem OfSize(float side)
    {
        root.Sized(side);
        iconImg.Sized(side * IconShare);
        quantityText.FontSize = side < Theme.CellSize ? Theme.NoteSize : Theme.BodySize;
        return this;
    }

    /// <summary>Shows an entry of a table's flat reward map.</summary>
    public void SetItem(string item, long quantity)
    {
        // The order of tests matters: heroes are picked out first, and then a key without the "G_"
        // prefix counts as a resource.
        if (UnitUtils.IsHero(item))
            SetHero(item);
        else if (!item.StartsWith("G_", StringComparison.Ordinal))
            SetResource(item, quantity);
        else if (item.Contains("Random"))
        {
            // The rarity is read from the part after the first underscore, so "G_Epic_Random"
            // gives Epic. A part that names no rarity falls back to Common.
            SetGear(RandomGear, Enum.TryParse(item.Split('_')[1], out Rarity rarity) ? rarity : Rarity.Common);
            // Set after SetGear, which clears it by way of SetIcon. It gives random gear a
            // tooltip, which real gear lacks.
            res = RandomGear;
        }
        else
        {
            var gear = RewardsData.ParseGearFromRewardConfig(item);
            SetGear(gear.name, gear.rarity);
        }
    }

    public void SetResource(string resource, long quantity)
    {
        // Gems are Epic without a lookup; other resources take their configured rarity, or Common
        // if they have no entry.
        var rarity =
            resource == ResourcesData.Gem
                ? Rarity.Epic
                : ConfigManager.gameCfg.GetInventoryItemConfig(resource)?.rarity;
        SetIcon("item_" + resource.ToLowerInvariant(), rarity ?? Rarity.Common);
        res = resource;
        quantityText.Text = GUIUtils.FormatMoney(quantity);
        nameText.Text = GUIUtils.GetResouceName(resource);
    }

    public void SetGear(string gearName, Rarity rarity)
    {
        SetIcon(gearName, rarity);
        gearData = new GearData { name = gearName, rarity = rarity };
        nameText.Text =
            gearName == RandomGear ? GUIUtils.GetResouceName(gearName) : GUIUtils.GetGearDisplayName(gearName);
    }

    public void SetHero(string heroName)
    {
        (gearData, res) = (null, null);
        if (heroName.Contains("Random"))
            return;

        SetIcon(heroName, ConfigManager.GetUnitConfig(heroName)!.rarity);
        nameText.Text = GUIUtils.GetHeroDisplayName(heroName);
    }

    public void SetIcon(string name, Rarity rarity)
    {
        (gearData, res, quantityText.Text, nameText.Text) = (null, null, "", "");
        iconImg.Show(name);
        SetRarity(rarity);
        if (useNativeSize)
            iconImg.SetNativeSize();
    }

    public void SetRarity(Rarity rarity) =>
        rarityImg.Show("frame_" + rarity.ToString().ToLowerInvariant()).Node.SetActive(!noneFrame);

    public void SetIndex(int idx, bool showEff)
    {
        index = idx;
        if (!showEff)
            return;

        // The timeline is added once and reused, so a recycled cell replays it with a new delay.
        var pop = Node.Get<TweenTimeline>() ?? Node.Add(TweenTimeline.Pop(Node, 0, PopSeconds));
        // Delays grow with the index so that the pops overlap. At a duration of 0.22 the step is
        // about 0.12 seconds: index 0 starts after 0.02 and index 3 after about 0.39.
        pop.Delay = pop.Duration / PopOverlap * idx + PopLead;
        pop.Play();
    }

    /// <summary>Real gear and heroes have no resource to tell of.</summary>
    public void OnIconClick()
    {
        if (res != null)
            UITooltip.Show(root, GUIUtils.GetResouceName(res), GUIUtils.GetResouceDesc(res));
    }

    protected override INodePart Build()
    {
        root = Kit.Box(
            rarityImg = Kit.Shape(Skin.Frame(Theme.Rim)).Fill(),
            iconImg = Kit.Icon().Pin(Anchor.Center),
            quantityText = Kit.Caption().Pin(Anchor.BottomRight, -14, 8)
        );
        root.Named("Reward").Tappable(OnIconClick);
        // OfSize touches root, iconImg and quantityText, so it has to wait until the box above has
        // assigned them.
        OfSize(Theme.CellSize);
        nameText = Kit.Note().OfSize(Theme.SmallestText).Tinted(Theme.Text).Inactive();
        return Kit.Column(root, nameText).Gap(6).Placing(Align.Center, Align.Start);
    }

    /// <summary>
    /// A disabled cell forgets its reward, so read gearData and res while it is still enabled.
    /// </summary>
    protected override void OnDisable() => (gearData, res) = (null, null);
}
