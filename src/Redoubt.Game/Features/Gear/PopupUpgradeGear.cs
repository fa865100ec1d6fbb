/*
 * Raises the level of a squad position's gear slots, one slot at a time. The slots panel holds the
 * selection; Choose changes it and Fill redraws the popup from the data. OnUpgradeClick sends the
 * request under a guard, and upgrade events and merged profiles lead back to Fill. OnCreate must
 * set up the panel before the first Choose, which compares with the panel's selection.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>Raises a position's slots. Arguments: the position, and a slot or NONE for its first filled one.</summary>
public sealed class PopupUpgradeGear : UIPopupBase
{
    readonly UIGearSlotsPanel gearSlotsPanel = Kit.Make<UIGearSlotsPanel>().Compact(130);
    readonly UIGearItem gearItem = Kit.Make<UIGearItem>().Sized(220);
    readonly Sparkles sparkles = Kit.Burst(Theme.Good, Theme.Gold);
    readonly Label gearNameTxt = Kit.Heading();
    readonly Label currentLevelTxt = Kit.Heading();
    readonly Label nextLevelTxt = Kit.Heading().Tinted(Theme.Good);
    readonly Label maxLevelTxt = Kit.Label("gear_max_level").Tinted(Theme.Gold);
    readonly UIGearBaseStatsPanel baseStatsPanel = Kit.Make<UIGearBaseStatsPanel>();
    readonly Node upgradeNotice = Kit.Badge().Node;
    Node buttonsContainer = null!;
    UIResourceCostBtn upgradeBtn = null!;
    OptimisticClaimGuard upgradeGuard = null!;
    int squadIndex = -1;

    /// <summary>
    /// Kept in the panel alone, so the popup and the panel cannot disagree.
    /// </summary>
    GearSlotType Selected => gearSlotsPanel.selectedSlotType;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        (squadIndex, var slotType) = ((int)args[0]!, (GearSlotType)args[1]!);
        upgradeGuard = new(upgradeBtn.Node.Require<Button>());
        // Each opening starts with a fresh, released guard.
        upgradeGuard.End();
        gearSlotsPanel.Init(squadIndex, Choose);
        // NONE takes the first filled slot in SlotTypes order. A named slot goes through as it is,
        // and Choose ignores it if it is empty.
        Choose(slotType == GearSlotType.NONE ? SquadGearSlotData.SlotTypes.FirstOrDefault(IsFilled) : slotType);
    }

    protected override INodePart Build()
    {
        // The burst is kept for an accepted upgrade and must not go off when the popup opens.
        sparkles.PlaysOnEnable = false;
        upgradeBtn = Kit.CostButton("gear_upgrade", Tone.Confirm, OnUpgradeClick).Named("upgradeBtn");
        upgradeBtn.showCost = true;
        return Kit.Dialog(
            "gear_upgrade_title",
            gearSlotsPanel,
            Kit.Stack(Kit.Glow(Theme.Sky, 460), gearItem, sparkles).Tall(260),
            gearNameTxt,
            maxLevelTxt,
            buttonsContainer = Kit.Column(
                Kit.Row(currentLevelTxt, Kit.Icon("hero_next", 48), nextLevelTxt),
                Kit.Inset(baseStatsPanel).AtLeast(height: 208),
                Kit.Row(upgradeBtn.With(upgradeNotice))
            )
        );
    }

    protected override void OnEnable()
    {
        data.OnGearSlotUpgraded += OnGearSlotUpgraded;
        BackendFunctionsClient.OnProfileMerged += Fill;
    }

    protected override void OnDisable()
    {
        data.OnGearSlotUpgraded -= OnGearSlotUpgraded;
        BackendFunctionsClient.OnProfileMerged -= Fill;
    }

    /// <summary>
    /// NONE is ruled out before the lookup, as it is not a slot that can hold gear.
    /// </summary>
    bool IsFilled(GearSlotType slotType) =>
        slotType != GearSlotType.NONE && data.GetSlotGear(squadIndex, slotType) is not null;

    /// <summary>
    /// Ignores the slot already selected and empty slots, so the selection stays where it was.
    /// </summary>
    void Choose(GearSlotType slotType)
    {
        if (slotType == Selected || !IsFilled(slotType))
            return;

        gearSlotsPanel.Select(slotType);
        Fill();
    }

    void Fill()
    {
        // A merged profile can leave the selected slot empty; what is on show then stays as it is.
        if (!IsFilled(Selected))
            return;

        var (rules, gear, level) = (
            ConfigManager.gearUpgradeConfig,
            data.GetSlotGear(squadIndex, Selected)!,
            data.GetGearSlot(squadIndex, Selected).level
        );
        gearSlotsPanel.Refill();
        gearNameTxt.Text = GUIUtils.GetGearDisplayName(gear.name);
        gearItem.Init(gear, level);
        // The label and the upgrade block swap at the cap. If the cap were 10, level 9 would show
        // Lv.9 and Lv.10 with a cost, and level 10 just the label.
        maxLevelTxt.Node.SetActive(level >= rules.SlotLevelMax);
        buttonsContainer.SetActive(level < rules.SlotLevelMax);
        if (level >= rules.SlotLevelMax)
            return;

        (currentLevelTxt.Text, nextLevelTxt.Text) = ($"Lv.{level}", $"Lv.{level + 1}");
        baseStatsPanel.Init(gear, level);
        // The cost is looked up by the current level, not by the one being bought.
        upgradeBtn.SetCost(rules.GetUpgradeCost(Selected, level));
        upgradeNotice.SetActive(data.CanUpgradeGear(squadIndex, Selected));
    }

    // The prediction raises the level at once, so the next level is on show before the server has answered.
    void OnUpgradeClick()
    {
        // The local copy ties the reply to the guard that began this request, even if OnCreate has
        // put a new one in the field meanwhile.
        var guard = upgradeGuard;
        if (!guard.TryBegin())
            return;

        var isAccepted = data.RequestUpgradeGearSlot(
            squadIndex,
            Selected,
            isDone =>
            {
                guard.End();
                // On failure the popup must be redrawn from the data, because it may still show
                // the predicted level.
                if (!isDone)
                    Fill();
            }
        );
        // Releasing the guard is left to the callback; the burst and the sound are skipped.
        if (!isAccepted)
            return;

        sparkles.Play();
        SoundManager.Instance.PlayUI("SFX_UI_Squad_Levelup");
    }

    /// <summary>
    /// Matches the position alone, so an upgrade to any of its slots also refreshes the panel that
    /// shows them.
    /// </summary>
    void OnGearSlotUpgraded(int squadIdx, GearSlotType slotType)
    {
        if (squadIdx == squadIndex)
            Fill();
    }
}
