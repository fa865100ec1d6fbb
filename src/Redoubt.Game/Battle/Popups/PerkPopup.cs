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

    /// <summary>It came by itself, and until its cards are drawn a tap meant for the field still reaches the field.</summary>
    bool lettingTapsThrough;

    static GameData Profile => GameDataManager.data;
    static BattleData Record => BattleManager.Instance!.Record;
    static Dictionary<string, long>? GemPrice => ConfigManager.gameCfg.RerollGemPrice(Record.gemReroll);

    static bool IsTutorialForm =>
        TutorialManager.instance
            is { hasActiveStep: true, currentStep: TutStep.Tut_01_Summon_Trailhunter or TutStep.Tut_02_Summon_Striker };

    /// <summary>Nothing of it has been used yet, and its cards are still on their way in.</summary>
    public bool IsArriving => !_perkSelectionLocked && !IsTutorialForm && !dealt.TrueForAll(card => card.HasRevealed);

    bool AreCardsDrawn => dealt.Exists(card => card.IsDrawn);

    public static PerkPopup Create(List<SelectPerksEvent> perkRandoms, Action<SelectPerksEvent> perkSelectCallback)
    {
        var popup = UIManager.instance.CreatePopup<PerkPopup>(perkRandoms, perkSelectCallback);
        var tutorial = TutorialManager.instance;
        if (tutorial.ShowStep(TutStep.Tut_01_Summon_Trailhunter) || tutorial.ShowStep(TutStep.Tut_02_Summon_Striker))
            popup.ShowButtons();
        return popup;
    }

    /// <summary>
    /// Lets taps pass to the field and the battle screen until its cards are drawn, for a level-up that arrives while
    /// the player is busy there: a hero or a revive tapped then goes first, and these cards step back for it.
    /// </summary>
    public PerkPopup LettingTapsThrough()
    {
        lettingTapsThrough = true;
        OnUpdate();
        return this;
    }

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var offers = (List<SelectPerksEvent>)args[0]!;
        perkSelectCallback = (Action<SelectPerksEvent>)args[1]!;
        lettingTapsThrough = false;
        Deal(offers);
        title.Text = Texts.Get(Record.lvPerk > 1 ? "perk_title_level_up" : "perk_title_opening");
        ShowButtons();
        BattleScreen.Instance?.expPerkBar.ShowOnTopPopup(canvas.SortingOrder + BarAbovePopup);
        SoundManager.Instance.PlayUI("SFX_B_Levelup");

        popupTween.PrepareHidden();
        popupTween.Show();
        groupSelectionAnimator.Enabled = !Profile.settings.IsSkipAnim();
        if (Profile.settings.IsSkipAnim())
            popupTween.Finish();
        foreach (var button in rerolls.Node.GetAllInChildren<Control>())
            button.FirstMoment = Profile.settings.IsSkipAnim() ? 0 : Control.FirstMomentSeconds;
        OnUpdate();
    }

    /// <summary>
    /// Shows a card for each offer, up to the cards it has. One that cannot be filled is hidden with those after it, and
    /// the player picks among the others: half filled, it could hold what it showed the last time and give that.
    /// </summary>
    void Deal(List<SelectPerksEvent> offers)
    {
        var count = Math.Min(offers.Count, PerkDataHelper.OfferSize);
        groupSelection.ShowEach<PerkSelect>(count, static (_, _) => { });
        dealt.Clear();
        groupSelection.GetAllInChildren(into: dealt);
        dealt.ForEach(card => card.Node.SetActive(false));
        var filled = 0;
        try
        {
            for (; filled < count; filled++)
            {
                dealt[filled].Node.SetActive(true);
                dealt[filled].SetData(filled, offers[filled], OnPick);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
            dealt[filled].Node.SetActive(false);
        }

        dealt.RemoveRange(filled, dealt.Count - filled);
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
    /// The cards open wherever the player was tapping the field; a tap meant for it must not pick one unread nor spend a
    /// reroll, so the cards wait for the reveal of the last of them, the rerolls greyed meanwhile, and all are let go on
    /// one frame.
    /// </summary>
    protected override void OnUpdate()
    {
        var isReady = _perkSelectionLocked || dealt.TrueForAll(card => card.HasRevealed);
        foreach (var card in dealt)
            card.SetReady(isReady);
        rerolls.Interactable = isReady;
        rerolls.Rect.Grey = !isReady;
        reach.BlocksPointer = !lettingTapsThrough || IsTutorialForm || AreCardsDrawn;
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
