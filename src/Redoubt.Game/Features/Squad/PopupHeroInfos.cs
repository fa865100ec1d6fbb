/*
 * Runs the hero popup: OnCreate reads the arguments, draws the hero, picks the tab and, for an
 * owned hero, subscribes to the game's events, which OnDismiss lets go again. The page follows
 * currentHeroId, and ownership, squad position and access to gear are computed from it at each
 * read. Taps send requests or open other popups, and the events that result redraw the page. The
 * player's own upgrades and star-ups are celebrated early, so a flag and a counter hold back the
 * celebration when their events arrive.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>
/// One hero: its level, stars and gear on three tabs. Arguments: a hero's id, perhaps the ids to browse through and a
/// tab; or a <see cref="HeroData"/> alone, for a look at a hero that the player need not own.
/// </summary>
public sealed partial class PopupHeroInfos : UIPopupBase
{
    public const int UpgradeTab = 0;
    public const int GearTab = 2;

    /// <summary>A star-up is announced by its prediction and again when it settles.</summary>
    const int NoticesPerStarUp = 2;

    /// <summary>
    /// Is -1 when only a HeroData was given; IsOwned rests on the sign.
    /// </summary>
    long currentHeroId;
    /// <summary>
    /// Set only by a bare HeroData argument; Hero then prefers it to a lookup by id.
    /// </summary>
    HeroData? currentHeroData;
    List<long>? heroIds;
    bool skipNextUpgradeAnim;
    /// <summary>
    /// Notices still expected from star-ups requested here; while above 0, OnHeroStarUp opens no
    /// celebration.
    /// </summary>
    int ownStarUpNotices;

    HeroData Hero => currentHeroData ?? data.heroes[currentHeroId];
    bool IsOwned => currentHeroId > 0;
    /// <summary>
    /// Below 0 when the hero is outside the squad. Read anew each time, since the squad can change
    /// while the popup is open.
    /// </summary>
    int Position => data.GetHeroSquadIndex(currentHeroId);
    bool HasGear => Position >= 0 && data.IsFeatureUnlocked(FeatureType.Gear);
    bool skipNextStarUpAnim => ownStarUpNotices > 0;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        currentHeroData = args[0] as HeroData;
        heroIds = args.ElementAtOrDefault(1) as List<long>;
        (skipNextUpgradeAnim, ownStarUpNotices) = (false, 0);
        // A HeroData argument is no long, so the id becomes -1. currentHeroData must be set by
        // now, because the drawing reads Hero.
        ShowHeroInfos(args[0] as long? ?? -1);
        browseBtns.SetActive(heroIds is not null);
        trialBtn.Node.SetActive(IsOwned);
        mask.SetActive(false);

        var tab = args.ElementAtOrDefault(2) as int? ?? UpgradeTab;
        tabToggles[tab].IsOn = true;
        // Brings the view and the backdrop into line with the toggle just marked.
        SetActiveTab(tab);
        if (!IsOwned)
            return;

        // A refusal or a lost reply puts the server's hero back with no other notice than this one.
        BackendFunctionsClient.OnProfileMerged += Redraw;
        data.OnHeroUpgraded += OnHeroUpgraded;
        data.OnHeroStarUp += OnHeroStarUp;
        data.resources.OnResourceChanged += OnResourceChanged;
        data.OnRewardsClaimed += OnRewardsClaimed;
        data.OnGearSlotChanged += OnGearSlotChanged;
        data.OnGearSlotUpgraded += OnGearSlotChanged;
        data.OnGearExchanged += Redraw;
        data.OnGearRemoved += Redraw;
        TutorialManager.instance.ShowStep(TutStep.Tut_21_SquadUpgradeHero, currentHeroId);
    }

    public override void OnDismiss()
    {
        // Must mirror the subscriptions in OnCreate, or a closed popup would go on redrawing
        // itself. For a hero that is not owned nothing was added, and removing an absent handler
        // does nothing.
        BackendFunctionsClient.OnProfileMerged -= Redraw;
        data.OnHeroUpgraded -= OnHeroUpgraded;
        data.OnHeroStarUp -= OnHeroStarUp;
        data.resources.OnResourceChanged -= OnResourceChanged;
        data.OnRewardsClaimed -= OnRewardsClaimed;
        data.OnGearSlotChanged -= OnGearSlotChanged;
        data.OnGearSlotUpgraded -= OnGearSlotChanged;
        data.OnGearExchanged -= Redraw;
        data.OnGearRemoved -= Redraw;
    }

    public void SetActiveTab(int tabIdx)
    {
        tabContents.Select(tabIdx);
        upgradeBG.Node.SetActive(tabIdx != GearTab);
        gearBG.Node.SetActive(tabIdx == GearTab);
    }

    void OnUpgradeClick()
    {
        // If the local check passes, the celebration plays at the tap and the flag silences the
        // event that follows. The request goes out either way.
        if (data.CanUpgradeSquadSlot(Position))
        {
            CelebrateLevel();
            skipNextUpgradeAnim = true;
        }
        data.RequestUpgradeSquadSlot(Position);
    }

    void OnStarUpClick()
    {
        // Counted before the request, because the prediction made within it can already raise the
        // first notice. From 0 a tap gives 2, the predicted notice leaves 1 and the settled one 0;
        // a request that returns false takes its two back.
        ownStarUpNotices += NoticesPerStarUp;
        if (!data.RequestStarUpHero(currentHeroId))
            ownStarUpNotices -= NoticesPerStarUp;
    }

    void OnDeployClick()
    {
        Dismiss();
        UIManager.instance.CreatePopup<PopupFormation>(FormationType.Campaign, currentHeroId);
    }

    void OnPerkClick()
    {
        if (IsOwned && ConfigHelper.GetPerkOfUnit(Hero.name) is { } perk)
            UITooltip.Show(
                perkButton.Rect,
                Texts.Get("BattlePerk"),
                AbilityTexts.Fill(Texts.Get(perk + "_lv1"), ConfigHelper.GetPerkConfig(perk))
            );
    }

    void OnTrialClick()
    {
        // Copied so that the callback, which runs after this popup is dismissed, reopens the same
        // hero and list without reading its fields.
        var (heroId, browseList) = (currentHeroId, heroIds);
        Dismiss();
        TrialBattle.Play(
            Hero.name,
            HomePageSquad.PageName,
            () => UIManager.instance.CreatePopup<PopupHeroInfos>(heroId, browseList)
        );
    }

    void OnUpgradeGearClick()
    {
        if (data.GetSquadGearSlotData(Position).IsGearEmpty())
            ToastMessage.Show(Texts.Get("NeedAtleastGearToUpgradeMsg"));
        else
            UIManager.instance.CreatePopup<PopupUpgradeGear>(Position, GearSlotType.NONE);
    }

    void OnGearSlotClick(GearSlotType slotType)
    {
        if (data.GetSquadGearSlotData(Position).CheckFreeSlot(slotType))
            UIManager.instance.CreatePopup<PopupReplaceGear>(Position, slotType);
        else
            UIManager.instance.CreatePopup<PopupGearDetails>(Position, slotType);
    }

    /// <param name="step">1 for the next hero of the list, -1 for the one before; the ends meet.</param>
    void Browse(int step)
    {
        // Adding Count keeps the sum from going negative. With 5 ids, a step of -1 from index 0
        // gives (0 + 5 - 1) % 5 = 4, and a step of 1 from index 4 gives 10 % 5 = 0. The list is
        // not null here, as the arrows are hidden without one.
        var heroId = heroIds![(heroIds.IndexOf(currentHeroId) + heroIds.Count + step) % heroIds.Count];
        SlidePortrait(step);
        ShowHeroInfos(heroId);
        data.RemoveNewHero(heroId);
    }

    void OnHeroUpgraded(SquadSlotData slot)
    {
        if (slot.heroId != currentHeroId)
            return;

        Redraw();
        if (!skipNextUpgradeAnim)
            CelebrateLevel();
        // Cleared after each upgrade of this hero, so that one tap silences one event only.
        skipNextUpgradeAnim = false;
    }

    void OnHeroStarUp(HeroData hero)
    {
        if (skipNextStarUpAnim)
            ownStarUpNotices--;
        else if (hero.id == currentHeroId)
            PopupStarUpResult.Celebrate(hero);
        Redraw();
    }

    void OnResourceChanged(string res, long change, object? source)
    {
        if (res is ResourcesData.Gold or ResourcesData.HeroExp or ResourcesData.Cog)
            UpdateNotices();
    }

    void OnRewardsClaimed(RewardsData rewards) => UpdateNotices();

    void OnGearSlotChanged(int squadIdx, GearSlotType slotType)
    {
        // The event names a squad place, not a hero, so it is compared with the place of the hero
        // on show.
        if (squadIdx == Position)
            Redraw();
    }

    void Redraw() => ShowHeroInfos(currentHeroId);
}
