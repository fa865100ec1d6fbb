/*
 * Plays the reveal of the gear drawn from a chest, then offers to close or draw again. OnCreate
 * takes the arguments and starts the first card; SetCard runs one sequence whose end calls
 * OnCardShown, which starts the next card, opens the overview grid or shows the closing buttons.
 * openIndex drives that loop, and a tap on the background moves it to the end to skip the rest.
 * The sequences are bound to the popup, so OnDismiss can kill them together.
 */
namespace Redoubt.Game.Features.Shop;

/// <summary>Opened with a chest's index and the gear drawn: reveals it card by card, then all together.</summary>
public sealed partial class PopupOpenGearChest : UIPopupBase
{
    const float LidSeconds = 0.75f;
    const float RiseSeconds = 0.3f;
    const float HoldSeconds = 0.6f;
    const float GridStepSeconds = 0.08f;
    const float CardStartScale = 0.01f;

    int chestIndex;
    List<GearData> gearsData = [];
    /// <summary>
    /// Number of cards started so far, and so the index of the next one, since SetCard raises it as
    /// its animation begins.
    /// </summary>
    int openIndex;

    GearChestConfig Chest => ConfigManager.shopConfig.GearShop.Chests[chestIndex];

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        (chestIndex, gearsData, openIndex) = ((int)args[0]!, (List<GearData>)args[1]!, 0);
        overallGrp.SetActive(false);
        openGrp.SetActive(true);
        ShowChest(Chest.name.ToLowerInvariant());
        gemCostBtn.SetCost(ResourcesData.Gem, Chest.Cost.GetValueOrDefault(ResourcesData.Gem));
        SetEnableCloseBtns(false);
        // Needs at least one gear in the list, since the first is read without a check.
        SetCard(gearsData[0]);
    }

    public override void OnDismiss()
    {
        Tweens.Kill(this);
        TutorialManager.instance.ShowStep(TutStep.Tut_25_HomeGear);
    }

    static void ShowGear(UIGearItem cell, GearData gear) =>
        cell.Init(new() { name = gear.name, rarity = gear.rarity }, 0);

    void SetCard(GearData gear)
    {
        SoundManager.Instance.PlayUI("SFX_UI_OpenChest");
        opemAnim.Play();
        openIndex++;
        ShowGear(gearItem, gear);
        nameGrp.SetActive(false);
        nameText.Text = GUIUtils.GetGearDisplayName(gear.name);
        rarityText.Text = GUIUtils.GetRarityName(gear.rarity, withColor: true);
        cardRays.Color = GUIUtils.GetRarityColor(gear.rarity).WithAlpha(0.7f);
        card.Rect.Shift = new(0, ChestHeight - CardHeight);
        card.LocalScale = new(CardStartScale);

        // One card takes 0.75 + 0.3 + 0.6 = 1.65 seconds, and its name stays hidden until the card
        // has risen.
        Tweens
            .Sequence()
            .AppendInterval(LidSeconds)
            .Append(card.TweenScale(1, RiseSeconds))
            .Join(card.Rect.TweenShift(Vector2.Zero, RiseSeconds))
            .AppendCallback(() => nameGrp.SetActive(true))
            .AppendInterval(HoldSeconds)
            .OnComplete(OnCardShown)
            .BoundTo(this);
    }

    void OnCardShown()
    {
        if (openIndex < gearsData.Count)
            SetCard(gearsData[openIndex]);
        else if (gearsData.Count > 1)
            ShowOverallItems();
        else
            SetEnableCloseBtns(true);
    }

    void ShowOverallItems()
    {
        openGrp.SetActive(false);
        overallGrp.SetActive(true);
        // The cells share one sequence, so each waits for the one before it and the closing
        // buttons come after the last.
        var reveal = Tweens.Sequence();
        allItemsGrid.ShowEach<UIGearItem>(
            gearsData.Count,
            (cell, index) =>
            {
                ShowGear(cell.Sized(OverviewCellSize), gearsData[index]);
                var group = cell.Node.GetOrAdd<CanvasGroup>();
                group.Alpha = 0;
                reveal
                    .Append(group.TweenAlpha(1, 2 * GridStepSeconds))
                    .Join(cell.Node.TweenScale(1.1f, GridStepSeconds))
                    .Append(cell.Node.TweenScale(1, GridStepSeconds));
            }
        );
        reveal.OnComplete(() => SetEnableCloseBtns(true)).BoundTo(this);
    }

    void OnBackgroundClick()
    {
        // The closing hint doubles as the sign that the reveal is over. Before that, a tap during
        // card 3 of 10 sets openIndex to 10: card 3 still plays out, then the overview opens.
        if (tapToCloseObj.ActiveSelf)
            Dismiss();
        else
            openIndex = gearsData.Count;
    }

    void SetEnableCloseBtns(bool on)
    {
        tapToCloseObj.SetActive(on);
        gemCostBtn.Node.SetActive(
            on && Chest.name != GearChestConfig.AdsChestName && !TutorialManager.instance.isInTutorial
        );
    }

    void OnDrawGemBtnClick() => GameDataManager.data.RequestOpenGearChest(chestIndex, ResourcesData.Gem, 1);
}
