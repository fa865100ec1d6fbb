/*
 * Keeps the landing page in step with the profile and turns taps into battles and popups. OnWake
 * publishes the instance and sets the play cost; OnEnable frees the start guard, goes to the best
 * chapter and subscribes to the profile's events, and OnDisable drops the same handlers. Chapter
 * and campaign changes lead to Refresh, which redraws the chapter through SetSelectChapter and
 * then the milestone card. A start tap passes the guard and RequestPlayCampaign before the battle
 * is loaded.
 */
namespace Redoubt.Game.Features.Campaign;

/// <summary>The landing page: the current chapter, its start button, and the ways into the features around it.</summary>
[Template(HomeScreen.LandingPage)]
public sealed partial class HomePageCampaign : UIHomePageBase
{
    const float PulseScale = 1.125f;
    const int Pulses = 2;
    const float ShortcutDelay = 0.25f;

    OptimisticClaimGuard playCampaignGuard = null!;
    /// <summary>
    /// The chapter last drawn by SetSelectChapter. The start button compares it with the campaign's
    /// current chapter, so that the battle is the one the player sees.
    /// </summary>
    int chapter;

    /// <summary>Null until the home screen has started.</summary>
    public static HomePageCampaign instance => Live<HomePageCampaign>.Instance!;

    static GameData Profile => GameDataManager.data;
    static CampaignData Campaign => Profile.campaign;
    static UIManager UI => UIManager.instance;

    /// <summary>The guard stays taken after an accepted start, until the page is shown again.</summary>
    public void OnChapterBtnClick()
    {
        // The chapter is compared first, so a mismatch returns without taking the guard, which
        // nothing here would then release.
        if (chapter != Campaign.currentChapter || !playCampaignGuard.TryBegin())
            return;

        var chosen = chapter;
        // A refused request returns false without running the callback, so the guard is released
        // for another try. After an accepted one, LoadBattle has already been called when this
        // returns.
        if (!Profile.RequestPlayCampaign(() => GameManager.Instance.LoadBattle(BattleMode.Campaign, chosen)))
            playCampaignGuard.End();
    }

    public void OnStageRewardBtnClick()
    {
        // Only a finished list of milestones stops the popup; one that is not yet reached still
        // opens it and shows what is required.
        if (Campaign.GetNextReward() is null)
            ToastMessage.Show(Texts.Get("stage_reward_max_msg"));
        else
            UI.CreatePopup<PopupStageReward>();
    }

    public void OnPatrolBtnClick() => UI.CreatePopup<PopupPatrol>();

    public void OnMenuBtnClick() => UI.CreatePopup<SettingsPopup>();

    public void OnChapterImageClick() => UI.CreatePopup<PopupCampaignStage>();

    public void OnExpChallengeBtnClick() =>
        OpenIfUnlocked(FeatureType.ExpChallenge, () => UI.CreatePopup<ChallengesPopup>());

    public void OnGoldChallengeBtnClick() =>
        OpenIfUnlocked(FeatureType.GoldChallenge, () => UI.CreatePopup<GoldChallengePopup>());

    public void OnPvpBtnClick() => OpenIfUnlocked(FeatureType.Arena, () => UI.CreatePopup<PopupPvP>());

    /// <summary>Points the way to where a quest's task is done.</summary>
    public void OnShowByShortcut(QuestTaskType task)
    {
        // A task that no case names does nothing. Battle tasks only pulse the start button, since
        // the player still has to choose to spend the energy.
        switch (task)
        {
            case QuestTaskType.ClearCampaignChapter or QuestTaskType.UseEnergy or QuestTaskType.PlayCampaign:
            case QuestTaskType.KillZombies or QuestTaskType.KillBosses or QuestTaskType.KillElites:
                Pulse(startBtn);
                break;
            case QuestTaskType.ClaimPatrolReward:
                Pulse(afkBtn);
                break;
            case QuestTaskType.PlayEXPChallenge:
                // Opens the ladder's own popup directly, whereas a tap on the challenge button
                // opens the chooser first.
                OpenOrPulse(FeatureType.ExpChallenge, () => UI.CreatePopup<ExpChallengePopup>(), challengeBtn);
                break;
            case QuestTaskType.PlayGoldChallenge:
                OpenOrPulse(FeatureType.GoldChallenge, OnGoldChallengeBtnClick, challengeBtn);
                break;
            case QuestTaskType.PlayPvP:
                OpenOrPulse(FeatureType.Arena, OnPvpBtnClick, pvpBtn);
                break;
        }
    }

    protected override void OnWake()
    {
        Live<HomePageCampaign>.Instance = this;
        startBtn.SetCost(ResourcesData.Energy, ConfigManager.CampaignConfig.playCost);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        playCampaignGuard.End();
        // Clears any pulse left from before the page was hidden. These are the same four buttons
        // that OnShowByShortcut can pulse, so a new target there belongs in this list too.
        foreach (var button in (INodePart[])[startBtn, afkBtn, challengeBtn, pvpBtn])
            GUIUtils.UnpunchUIElement(button.Node);

        // Runs before the subscriptions below, so a change event raised while setting the chapter
        // does not draw the page twice. It also means that a chapter picked in the carousel lasts
        // only until the page is next enabled.
        ShowBestChapter();
        Campaign.OnChapterChanged += Refresh;
        Campaign.OnCampaignChanged += Refresh;
        Profile.player.OnNameChanged += ShowName;
        Profile.OnProfileSynced += ShowBestChapter;
        BackendFunctionsClient.OnProfileMerged += ShowStarterPack;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable line for line: a handler left behind would run on a hidden page and be
        // added a second time at the next enable.
        Campaign.OnChapterChanged -= Refresh;
        Campaign.OnCampaignChanged -= Refresh;
        Profile.player.OnNameChanged -= ShowName;
        Profile.OnProfileSynced -= ShowBestChapter;
        BackendFunctionsClient.OnProfileMerged -= ShowStarterPack;
    }

    static void OpenIfUnlocked(FeatureType feature, Action open)
    {
        if (Profile.IsFeatureUnlocked(feature))
            open();
        else
            ToastMessage.Show(GUIUtils.GetFeatureLockedMessage(feature));
    }

    static void Pulse(INodePart button) => GUIUtils.PunchUIElement(button.Node, PulseScale, Pulses);

    void OpenOrPulse(FeatureType feature, Action open, INodePart button)
    {
        if (Profile.IsFeatureUnlocked(feature))
            this.DoAction(open, ShortcutDelay);
        else
            Pulse(button);
    }

    void OnPlayerNameInputChanged(string name)
    {
        // An unchanged name sends no request. If the request is refused, the fault found by
        // NameFault is shown, or the length fault when it finds none, and the field goes back to
        // the stored name.
        if (name == Profile.player.name || Profile.RequestChangePlayerName(name))
            return;
        ToastMessage.Show(Texts.Get(PlayerData.NameFault(name) ?? PlayerData.NameLengthFault));
        ShowName();
    }

    void ShowName() => nameInputField.Text = Profile.player.name ?? "";

    /// <summary>
    /// A missing pack counts as inactive, so the pattern hides the icon for null as well.
    /// </summary>
    void ShowStarterPack() =>
        starterPackBtn.Node.SetActive(
            Profile.IsFeatureUnlocked(FeatureType.StarterPack) && Profile.starterPack is { isActive: true }
        );

    void ShowBestChapter()
    {
        Campaign.SetCurrentChapter(Campaign.bestChapter);
        Refresh();
        ShowName();
        ShowStarterPack();
    }

    void Refresh()
    {
        SetSelectChapter(Campaign.currentChapter);

        // A null next means that no milestone is left. Otherwise isClaimable decides between the
        // ready text and the one that names the stage and zone to reach.
        var (next, isClaimable) = (Campaign.GetNextReward(), Campaign.IsRewardClaimable());
        stageRewardClaimText.Node.SetActive(isClaimable);
        stageRewardReachText.Node.SetActive(!isClaimable && next is not null);
        // Every chest taken: the card shows a tick over a spent chest, since no label is due.
        milestoneChest.Grey = next is null;
        milestonesDone.Node.SetActive(next is null);
        if (next is not null)
            stageRewardReachText.Text = Texts.Format("stage_reward_require_lbl", next.Stage, next.Zone);
        afkBtn.Node.SetActive(Campaign.bestChapter >= ConfigManager.patrolConfig.ChapterUnlock);
    }

    void SetSelectChapter(int chapter)
    {
        this.chapter = chapter;
        var map = ConfigManager.GetCampaignMapConfig(chapter);
        // A chapter without a map is locked even when the player has got that far: at best chapter
        // 11, chapter 11 passes the comparison but stays grey if it has no map.
        var isLocked = map is null || Campaign.bestChapter < chapter;
        chapterIndexTxt.Text = Texts.Format("home_chapter", chapter);
        chapterNameTxt.Text = ChapterTexts.Name(chapter);
        chapterImg.SetChapter(chapter, isLocked);
        comingSoonTxt.SetActive(map is null);
        mechanicTag.SetActive(map is not null);
        bestZoneTxt.Node.SetActive(!isLocked);
        startBtn.UpdateStatusWithGrayscale(map is not null);
        startBtn.resourcesItem.Node.SetActive(map is not null);
        // The rest reads the map. The mechanic tag and the best-zone label were hidden above, so
        // their old texts do not show.
        if (map is null)
            return;

        foreach (var (mechanic, icon) in chapterMechanicIcons)
            icon.SetActive(mechanic == map.battleMechanic);
        chapterSubTxt.Text = Texts.Get("BattleMechanicTxt_" + map.battleMechanic);
        var zones = map.waves.Count;
        // Only the best chapter has partial progress; an earlier one counts as complete. With best
        // chapter 4 at zone 7 of 20, chapter 4 shows 7 and 20, and a chapter 2 of 15 waves shows
        // 15 and 15.
        bestZoneTxt.Text = Texts.Format(
            "chapter_best_zone_lbl",
            chapter == Campaign.bestChapter ? Campaign.bestZone : zones,
            zones
        );
    }
}
