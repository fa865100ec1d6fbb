/*
 * Shows one gear, reached either through a squad position's slot or by its own id. Slot and Gear
 * look it up afresh at each use, so Init stores just the keys and the event handlers can simply
 * call Fill. A gear in a slot gets the replace and upgrade buttons, a gear opened by id gets equip
 * and perhaps salvage. The popup closes when any gear is exchanged or removed.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>One piece of gear. Arguments: a squad position and a slot; or <see cref="NoPosition"/>, a slot or NONE, and a gear's id.</summary>
public sealed class PopupGearDetails : UIPopupBase
{
    /// <summary>
    /// Slot treats any negative position as no slot.
    /// </summary>
    public const int NoPosition = -1;

    readonly UIGearItem gearItem = Kit.Make<UIGearItem>().Sized(220);
    readonly Label gearNameTxt = Kit.Heading().Aligned(Align.Start);
    readonly Label gearSlotTypeTxt = Kit.Label().Aligned(Align.Start);
    readonly GearRating gearRatingTxt = Kit.Make<GearRating>();
    readonly UIGearBaseStatsPanel baseStatsPanel = Kit.Make<UIGearBaseStatsPanel>();
    readonly Label currentLevelTxt = Kit.Note();
    readonly Label nextLevelTxt = Kit.Note().Tinted(Theme.Good);
    Node levelsRow = null!;
    readonly WearerBadge heroAvatar = Kit.Make<WearerBadge>();
    readonly Node upgradeNotice = Kit.Badge().Node;
    Node ownerBtnsContainer = null!,
        emptyBtnsContainer = null!;
    Button salvageBtn = null!;
    int squadIndex;
    GearSlotType slotType;
    /// <summary>
    /// Left at 0 when the popup was opened for a slot; Gear then uses the slot's id.
    /// </summary>
    long gearID;

    GearSlotData? Slot => squadIndex < 0 ? null : data.GetGearSlot(squadIndex, slotType);
    /// <summary>
    /// The slot's gear goes before the stored id, and the result is null once the profile no longer
    /// holds it.
    /// </summary>
    GearData? Gear => data.GetGearByID(Slot?.gearID ?? gearID);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // The id must be passed as a long: a boxed int fails the cast and reads as 0, the same as
        // leaving it out.
        Init((int)args[0]!, (GearSlotType)args[1]!, args.ElementAtOrDefault(2) as long? ?? 0);
    }

    /// <summary>
    /// The keys are stored before Fill, which reads them through Slot and Gear.
    /// </summary>
    public void Init(int squadIdx, GearSlotType type, long id)
    {
        (squadIndex, slotType, gearID) = (squadIdx, type, id);
        var gear = Fill();
        // Tests the type as passed in, so salvage is offered when the caller gave NONE.
        // PopupReplaceGear passes a real slot and gets no salvage button.
        salvageBtn.Node.SetActive(
            type == GearSlotType.NONE && gear.CanSalvage() && !TutorialManager.instance.isInTutorial
        );
        // From here on slotType is a real slot, which the title text and OnEquipClick need.
        slotType = type == GearSlotType.NONE ? gear.Config.Type : type;
        gearSlotTypeTxt.Text = Texts.Get($"gear_slot_{slotType}");
    }

    /// <summary>
    /// The button handlers read the fields when tapped, so they get the values that Init settled
    /// on.
    /// </summary>
    protected override INodePart Build() =>
        Kit.Dialog(
            "gear_details_title",
            Kit.Row(
                    gearItem.With(heroAvatar),
                    Kit.Column(gearNameTxt, gearSlotTypeTxt, gearRatingTxt).Gap(Theme.TightGap).Grow()
                )
                .Gap(36),
            // Each row reads this level's value, then the next level's: the row above says so.
            Kit.Inset(
                Kit.Column(
                    levelsRow = Kit.Row(Kit.Spacer(), currentLevelTxt, Kit.Icon("hero_next", 36), nextLevelTxt)
                        .Gap(Theme.TightGap)
                        .Named("levelsRow"),
                    baseStatsPanel
                )
            ),
            ownerBtnsContainer = Kit.Row(
                Kit.Button(
                        "gear_replace",
                        Tone.Second,
                        () => UIManager.instance.CreatePopup<PopupReplaceGear>(squadIndex, slotType)
                    )
                    .Named("exchangeBtn"),
                Kit.Button(
                        "gear_upgrade",
                        Tone.Confirm,
                        () => UIManager.instance.CreatePopup<PopupUpgradeGear>(squadIndex, slotType)
                    )
                    .Named("upgradeBtn")
                    .With(upgradeNotice)
            ),
            emptyBtnsContainer = Kit.Row(
                salvageBtn = Kit.Button(
                        "gear_salvage",
                        Tone.Danger,
                        () => UIManager.instance.CreatePopup<PopupSalvageGear>(gearID)
                    )
                    .Named("salvageBtn"),
                Kit.Button("gear_equip", Tone.Confirm, OnEquipClick)
                    .Named("equipBtn")
                    .ForTutorial(TutStep.Tut_28_GearEquipButton)
            )
        );

    protected override void OnEnable()
    {
        data.OnGearSlotUpgraded += OnGearSlotUpgraded;
        data.OnGearExchanged += Dismiss;
        data.OnGearRemoved += Dismiss;
        BackendFunctionsClient.OnProfileMerged += OnProfileMerged;
    }

    protected override void OnDisable()
    {
        data.OnGearSlotUpgraded -= OnGearSlotUpgraded;
        data.OnGearExchanged -= Dismiss;
        data.OnGearRemoved -= Dismiss;
        BackendFunctionsClient.OnProfileMerged -= OnProfileMerged;
    }

    /// <summary>
    /// Needs Gear to exist, which OnProfileMerged checks before it calls.
    /// </summary>
    GearData Fill()
    {
        var (slot, gear) = (Slot, Gear!);
        gearItem.Init(gear, slot?.level ?? 1);
        // The level belongs to the slot, not the gear, so a gear opened by id is shown as level 1,
        // with level 2 beside it.
        var level = slot?.level ?? 1;
        baseStatsPanel.Init(gear, level);
        (currentLevelTxt.Text, nextLevelTxt.Text) = ($"Lv.{level}", $"Lv.{level + 1}");
        // At the top level there is no next one to compare with.
        levelsRow.SetActive(level < ConfigManager.gearUpgradeConfig.SlotLevelMax);
        gearNameTxt.Text = GUIUtils.GetGearDisplayName(gear.name);
        gearRatingTxt.Show(gear);
        heroAvatar.Show(gear);
        // Exactly one of the two button rows is on show.
        ownerBtnsContainer.SetActive(slot is not null);
        emptyBtnsContainer.SetActive(slot is null);
        upgradeNotice.SetActive(data.CanUpgradeGear(squadIndex, slotType));
        return gear;
    }

    void OnGearSlotUpgraded(int squadIdx, GearSlotType type)
    {
        if (squadIdx == squadIndex)
            Fill();
    }

    /// <summary>
    /// A merged profile may have lost the gear, and Fill could not draw it then.
    /// </summary>
    void OnProfileMerged()
    {
        if (Gear is null)
            Dismiss();
        else
            Fill();
    }

    /// <summary>
    /// Equips nothing itself: it closes the popups, goes to the squad page and opens the gear tab
    /// of the position the data picks for this slot. Each step after the first is skipped if its
    /// screen has no instance.
    /// </summary>
    void OnEquipClick()
    {
        UIManager.instance.ClearAllPopups();
        HomeScreen.instance?.OnTryToGoPage(HomePageSquad.PageName, false);
        HomePageSquad.instance?.ShowHero(data.GetSquadIndexNeedEquipGear(slotType), PopupHeroInfos.GearTab);
    }
}
