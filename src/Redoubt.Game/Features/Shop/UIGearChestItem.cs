/*
 * Shows one chest of the gear shop and sends the request to open it. SetChest binds the widget to
 * a chest and fills the fixed texts, while UpdateBtns draws what changes with time and stock.
 * OnUpdate compares the live State with the copy kept in shown and redraws on a difference, so the
 * widget subscribes to no event. Payment decides between free, keys and gems for both the button's
 * label and the click; the ad chest shows an ad button instead.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Shop;

/// <summary>A gear chest on sale. It opens for free when it can, else with keys, else with gems.</summary>
public sealed class UIGearChestItem : Widget
{
    const int TutorialChest = 1;

    readonly Image chestIcon = Kit.Icon(size: 200);
    readonly Label nameText = Kit.Caption().Aligned(Align.Start);
    readonly Label chanceDesc = Kit.Note().Aligned(Align.Start);
    readonly Label guaranteDesc = Kit.Note().Aligned(Align.Start);
    readonly Label freeCooldownText = Kit.Caption().OfSize(Theme.SmallestText);
    readonly Label drawText = Kit.Caption();
    readonly Label adsLeftTxt = Kit.Caption().OfSize(Theme.NoteSize);
    readonly UIRewardAdsButton adsBtn = UIRewardAdsButton.Create();
    readonly Image noticeIcon = Kit.Badge();
    UIResourceCostBtn costBtn = null!;
    (long Second, long Keys, int AdsLeft, bool IsFree) shown;

    public int index { get; private set; }

    GearChestConfig config => ConfigManager.shopConfig.GearShop.Chests[index];
    GearChestData Chest => data.gearShop.GetChest(index);
    /// <summary>
    /// Set by SetChest before the buttons are drawn, because Keys, State and Payment look up the
    /// player's stock by it.
    /// </summary>
    string KeyName { get; set; } = "";
    long Keys => data.resources.Get(KeyName);
    (long, long, int, bool) State => (ClockText.Second, Keys, data.gearShop.AdsLeft, Chest.IsFree());

    (string? Res, int Count) Payment =>
        Chest.IsFree() ? (null, 1)
        : Keys > 0 ? (KeyName, (int)Math.Min(Keys, GearShopConfig.MaxOpenCount))
        : (ResourcesData.Gem, 1);

    /// <summary>
    /// Picks what follows a name by how many names are left, itself included: for three rarities
    /// the counts 3, 2 and 1 give a comma, the "or" text and a space.
    /// </summary>
    public static string BuildChanceText(IReadOnlyCollection<Rarity> rarities)
    {
        var names = rarities.Select(
            (rarity, place) =>
                GUIUtils.GetRarityName(rarity, withColor: true)
                + (rarities.Count - place) switch
                {
                    1 => " ",
                    2 => Texts.Get("gear_chest_chances_or") + " ",
                    _ => ", ",
                }
        );
        return Texts.Format("gear_chest_chances_wrap", string.Concat(names));
    }

    public void SetChest(int chestIndex)
    {
        // Comes first because config and Chest both read index.
        index = chestIndex;
        KeyName = config.GetKeyName();
        var name = config.name.ToLowerInvariant();
        Node.Name = "Chest" + config.name;
        // Other chests get NONE, so a reused widget does not keep the tutorial mark.
        costBtn.ForTutorial(index == TutorialChest ? TutStep.Tut_24_OpenGearChest : TutStep.NONE);
        chestIcon.Show("chest_" + name);
        nameText.Text = Texts.Get("gear_chest_name_" + name);
        chanceDesc.Text = BuildChanceText(config.Chances.Keys);
        UpdateGuarantes();
        UpdateBtns();
    }

    protected override INodePart Build()
    {
        adsBtn.Init(RewardedAdsType.GearChest, "GearChest");
        costBtn = Kit.CostButton(Tone.Confirm, OnChestClick, drawText);
        costBtn.btn.Small(260);
        adsBtn.btn.Small(260);
        return Kit.Card(
                Kit.Row(
                    Kit.Stack(Kit.Glow(Theme.Sky.WithAlpha(0.7f), 300), chestIcon),
                    Kit.Column(nameText, chanceDesc, guaranteDesc).Gap(4).Grow(),
                    Kit.Column(adsLeftTxt, freeCooldownText, costBtn, adsBtn).Gap(6).Wide(270)
                ),
                noticeIcon
            )
            .On(Skin.Card(Theme.Panel));
    }

    protected override void OnUpdate()
    {
        if (shown != State)
            UpdateBtns();
    }

    void UpdateGuarantes()
    {
        guaranteDesc.Node.SetActive(config.Guarante is { Count: > 0 });
        // Shows the first guarantee alone; a null table gives the loop nothing to do, and the
        // label was hidden above.
        foreach (var (rarity, within) in config.Guarante?.Take(1) ?? [])
            guaranteDesc.Text = Texts.Format(
                "gear_chest_guarante_desc",
                GUIUtils.GetRarityName(rarity, withColor: true),
                within
            );
    }

    void UpdateBtns()
    {
        // Taken before drawing, so the next OnUpdate finds no difference unless something has
        // changed since.
        shown = State;
        var isAds = config.name == GearChestConfig.AdsChestName;
        costBtn.Node.SetActive(!isAds);
        adsBtn.Show(isAds);
        adsLeftTxt.Node.SetActive(isAds);
        if (isAds)
        {
            adsLeftTxt.Text = $"{shown.AdsLeft}/{ConfigManager.shopConfig.GearShop.adsPerDay}";
            adsLeftTxt.Color = shown.AdsLeft > 0 ? Theme.Text : Theme.Danger;
            adsBtn.UpdateStatusWithGrayscale(shown.AdsLeft > 0);
            ShowWait(shown.AdsLeft <= 0, data.gearShop.refreshDate);
            noticeIcon.Node.SetActive(shown.AdsLeft > 0);
            return;
        }

        var (res, count) = Payment;
        // A free opening has no resource and costs 0. With keys the price is multiplied by the
        // count: a price of 1 and 4 keys to use show as 4.
        costBtn.SetCost(res ?? "", res is null ? 0 : config.GetCost(res) * count);
        drawText.Text = Texts.Format("draw_chest_text", count);
        ShowWait(!shown.IsFree, Chest.freeDate);
        // The badge marks a free opening or one that the held keys can pay for, not one that takes
        // gems.
        noticeIcon.Node.SetActive(res != ResourcesData.Gem && costBtn.isEnough);
    }

    void ShowWait(bool isWaiting, DateTime until)
    {
        freeCooldownText.Node.SetActive(isWaiting);
        if (isWaiting)
            freeCooldownText.Text = Texts.Format("gear_chest_free_cooldown", GUIUtils.FormatRemainHour(until));
    }

    /// <summary>
    /// Works out the payment anew, so the request follows the stock at the moment of the click and
    /// not the last drawn label.
    /// </summary>
    void OnChestClick()
    {
        var (res, count) = Payment;
        data.RequestOpenGearChest(index, res, count);
    }
}
