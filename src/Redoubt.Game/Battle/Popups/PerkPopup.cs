namespace Redoubt.Game.Battle.Popups;

/// <summary>The cards of a level-up, of which the player takes one. The battle is paused meanwhile, also across rerolls.</summary>
public sealed partial class PerkPopup : UIPopupBase
{
    const float CardFadeSeconds = 0.1f;
    const float PickDelay = 0.15f;
    const int BarAbovePopup = 10;

    Action<SelectPerksEvent>? perkSelectCallback;
    bool _perkSelectionLocked;
    readonly List<PerkSelect> dealt = [];

    static GameData Profile => GameDataManager.data;
    static BattleData Record => BattleManager.Instance!.Record;
    static Dictionary<string, long>? GemPrice => ConfigManager.gameCfg.RerollGemPrice(Record.gemReroll);

    static bool IsTutorialForm =>
        TutorialManager.instance
            is { hasActiveStep: true, currentStep: TutStep.Tut_01_Summon_Trailhunter or TutStep.Tut_02_Summon_Striker };

    public static void Create(List<SelectPerksEvent> perkRandoms, Action<SelectPerksEvent> perkSelectCallback)
    {
        var popup = UIManager.instance.CreatePopup<PerkPopup>(perkRandoms, perkSelectCallback);
        var tutorial = TutorialManager.instance;
        if (tutorial.ShowStep(TutStep.Tut_01_Summon_Trailhunter) || tutorial.ShowStep(TutStep.Tut_02_Summon_Striker))
            popup.ShowButtons();
    }

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var offers = (List<SelectPerksEvent>)args[0]!;
        perkSelectCallback = (Action<SelectPerksEvent>)args[1]!;
        groupSelection.ShowEach<PerkSelect>(
            Math.Min(offers.Count, PerkDataHelper.OfferSize),
            (card, i) => card.SetData(i, offers[i], OnPick)
        );
        dealt.Clear();
        groupSelection.GetAllInChildren(into: dealt);
        OnUpdate();
        title.Text = Texts.Get(Record.lvPerk > 1 ? "perk_title_level_up" : "perk_title_opening");
        ShowButtons();
        BattleScreen.Instance?.expPerkBar.ShowOnTopPopup(canvas.SortingOrder + BarAbovePopup);
        SoundManager.Instance.PlayUI("SFX_B_Levelup");

        popupTween.PrepareHidden();
        popupTween.Show();
        groupSelectionAnimator.Enabled = !Profile.settings.IsSkipAnim();
        if (Profile.settings.IsSkipAnim())
            popupTween.Finish();
    }

    public override void OnDismiss()
    {
        _perkSelectionLocked = false;
        if (BattleScreen.Instance?.expPerkBar is not { } bar)
            return;

        if (bar.isActive)
            bar.Show();
        else
            bar.Hide();
    }

    public override void BackClickToClose() { }

    /// <summary>
    /// The cards open wherever the player was tapping the field; a tap meant for it must not spend a reroll, so the rerolls
    /// wait, greyed, for the cards' reveal.
    /// </summary>
    protected override void OnUpdate()
    {
        var isReady = _perkSelectionLocked || dealt.TrueForAll(card => card.TakesTaps);
        rerolls.Interactable = isReady;
        rerolls.Rect.Grey = !isReady;
    }

    public void OnClick_TechTree()
    {
        if (_perkSelectionLocked)
            return;

        PerkTreePopup.Create();
        Profile.OnViewTechTree();
        AnalyticsManager.LogEvent("click_tech_tree");
    }

    public void OnFreeRerollClick()
    {
        if (!_perkSelectionLocked && Record.freeReroll > 0)
            Reroll(() => Record.freeReroll--);
    }

    public void OnRerollGemClick()
    {
        if (!_perkSelectionLocked && Profile.resources.Spend(GemPrice, "reroll_by_gem"))
            Reroll(() => Record.gemReroll++);
    }

    void OnAdWatched()
    {
        if (!_perkSelectionLocked && IsRunning)
            Reroll(() => Record.adsReroll++);
    }

    void Reroll(Action count)
    {
        Dismiss();
        count();
        BattleManager.Instance!.RerollPerks();
    }

    void ShowButtons()
    {
        var game = ConfigManager.gameCfg;
        var sellsRerolls = !IsTutorialForm && Profile.campaign.bestChapter >= game.unlockAdsReroll;
        var (adsLeft, gemsLeft) = (game.adsRerollLimit - Record.adsReroll, game.gemRerollLimit - Record.gemReroll);
        btnTechTree.Node.SetActive(!IsTutorialForm && Record.perkCollections.Count > 0);
        techTreeNotice.UpdateStatus();
        btnBattleStats.Node.SetActive(!IsTutorialForm && StatisticHandleClick.HasStatistics);
        ShowReroll(freeRerollLeftTxt, "FreeRerollPerkTxt", Record.freeReroll, isOffered: true);
        ShowReroll(adsRerollLeftTxt, "perk_reroll_ads_left", adsLeft, sellsRerolls);
        ShowReroll(gemRerollLeftTxt, "perk_reroll_ads_left", gemsLeft, sellsRerolls && Record.freeReroll <= 0);
        gemRerollBtn.SetCost(GemPrice);
    }

    /// <summary>Each button shares a column with the text that counts its uses.</summary>
    static void ShowReroll(Label leftText, string key, int left, bool isOffered) =>
        leftText.Saying(Texts.Format(key, left)).Node.Parent!.SetActive(isOffered && left > 0);

    void OnPick(SelectPerksEvent pick)
    {
        if (_perkSelectionLocked)
            return;

        _perkSelectionLocked = true;
        popupTween.Finish();
        foreach (var card in groupSelection.GetAllInChildren<PerkSelect>().Where(card => card.Offer != pick))
            card.Node.Require<CanvasGroup>().TweenAlpha(0, CardFadeSeconds).InRealTime();

        this.DoActionRealtime(
            () =>
            {
                perkSelectCallback?.Invoke(pick);
                Dismiss();
            },
            PickDelay
        );
    }
}
