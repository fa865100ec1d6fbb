/*
 * Ties the profile's summon events to the buttons and to the summon scene, whose render texture
 * the page shows. OnBeginSummon covers the screen, starts the animation and the routine
 * CoShowResult; OnHeroesSummoned stores the answer in summonHeroes; the routine opens the result
 * once the time has passed and the heroes are there. OnSummonFinished, reached when the result is
 * closed or the summon has failed, uncovers the screen and frees the free button. Between summons
 * the row of buttons is refreshed with the clock and with each change of resources.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Summon;

/// <summary>Offers the draws, plays the summon, and hands its heroes to <see cref="PopupSummonResult"/>.</summary>
[Template(PageName)]
public sealed class HomePageSummon : UIHomePageBase
{
    public const string PageName = "Summon";

    /// <summary>The result opens this long before the animation ends.</summary>
    const float ResultLead = 1;

    readonly Image bgImg = Kit.Picture(fit: ImageFit.Stretch).Sized(DrawList.Width, DrawList.Height).Pin(Anchor.Center);

    /// <summary>Covers the whole home screen, so that nothing can be tapped while a summon plays.</summary>
    readonly Image summonImg = Kit.Picture(fit: ImageFit.Stretch).Named("summonImg").Fill().Blocking().Inactive();
    readonly UIHeroSummonBtn summonX1Btn = UIHeroSummonBtn
        .Of(1, Tone.Second)
        .Named("summonX1Btn")
        .With(UINotiIcon.Create(NotiType.Summon));
    readonly Label freeCooldownText = Kit.Caption().OfSize(Theme.NoteSize);

    Node freeCooldownObj = null!;
    Button freeBtn = null!;
    UIRewardAdsButton adsSummonX1Btn = null!;
    /// <summary>
    /// Held from the tap on the free button until the summon has finished or failed, so that a
    /// second tap sends no second request.
    /// </summary>
    OptimisticClaimGuard freeSummonGuard = null!;
    List<HeroData> summonHeroes = [];
    Routine? waiting;
    bool isSummoning;
    int shownSecond = -1;

    static SummonController summonController => SummonController.instance!;

    /// <summary>
    /// The free button and the paid one with its countdown take turns; the ad button goes by its
    /// own rule. ShowCountdown comes last because it looks at whether the countdown is active.
    /// </summary>
    public void UpdateBtns()
    {
        var isFree = data.summon.IsFree();
        freeBtn.Node.SetActive(isFree);
        freeCooldownObj.SetActive(!isFree);
        summonX1Btn.Node.SetActive(!isFree);
        adsSummonX1Btn.Node.SetActive(data.summon.IsAdsFree());
        ShowCountdown();
    }

    public void OnFreeBtnClick()
    {
        // Only a refused request ends the guard here; an accepted one leaves it to
        // OnSummonFinished.
        if (freeSummonGuard.TryBegin() && !data.RequestSummonHero("", 1, isAds: false))
            freeSummonGuard.End();
    }

    public void OnRewardPreviewBtnClick() => UIManager.instance.CreatePopup<PopupSummonPreview>();

    protected override INodePart Build()
    {
        freeBtn = Kit.Button(
                Tone.Confirm,
                OnFreeBtnClick,
                Kit.Column(Kit.Caption("btn_x1_summon"), Kit.Caption("btn_free").Tall(60)).Gap(0)
            )
            .Named("freeBtn")
            .ForTutorial(TutStep.Tut_17_Summon1Free)
            .With(Kit.Badge());
        freeSummonGuard = new(freeBtn);
        adsSummonX1Btn = UIRewardAdsButton
            .Create(Kit.Column(Kit.Caption("summon_ad"), Kit.Caption("btn_free").Tall(60)).Gap(0))
            .Init(RewardedAdsType.Summon, PageName);
        freeCooldownObj = Kit.Pill(Kit.Icon("kit_clock", 44), freeCooldownText).Pin(Anchor.Top, 0, 72);
        return Kit.Box(
            bgImg,
            Kit.Solid(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.9f)).Dock(Anchor.Bottom).Tall(420),
            Kit.Column(
                    Kit.Ribbon(Kit.Title("summon_title"), Tone.Special),
                    Kit.Caption("summon_subtitle").OfSize(32).Tinted(Theme.Quiet)
                )
                .Gap(4)
                .Dock(Anchor.Top, -24),
            Kit.Column(
                    Kit.IconButton("kit_info", Tone.Quiet, OnRewardPreviewBtnClick).Named("ratesBtn"),
                    Kit.Caption("summon_rates").OfSize(Theme.NoteSize)
                )
                .Gap(4)
                .Pin(Anchor.TopRight, -32, -32),
            Kit.ResourceBar(ConfigManager.summonConfig.ticket, canBuy: false).Pin(Anchor.BottomRight, -48, 224),
            Kit.Row(
                    adsSummonX1Btn,
                    Kit.Stack(freeBtn, summonX1Btn, freeCooldownObj),
                    UIHeroSummonBtn
                        .Of(SummonConfig.BigSummon, Tone.Main)
                        .Named("summonX10Btn")
                        .With(UINotiIcon.Create(NotiType.Summon, SummonConfig.BigSummon))
                )
                .Dock(Anchor.Bottom, 56)
        );
    }

    protected override void OnWake()
    {
        // Both pictures show the same render texture; SetSummoning decides which of the two is
        // seen.
        bgImg.Sprite = summonImg.Sprite = summonController.renderTexture;
        summonImg.Node.Add(new Canvas { OverrideSorting = true, SortingOrder = HomeScreen.BarsOrder + 1 });
        (Node.GetInParents<UIScreenBase>()?.Node ?? Node).With(summonImg);
        // Listens from wake to destroy and not only while enabled, so a summon that ends after the
        // page was left is still wound up.
        data.OnBeginSummon += OnBeginSummon;
        data.OnHeroesSummoned += OnHeroesSummoned;
        data.OnSummonFailed += OnSummonFinished;
        data.resources.OnResourceChanged += OnResourceChanged;
    }

    protected override void OnDestroy()
    {
        data.OnBeginSummon -= OnBeginSummon;
        data.OnHeroesSummoned -= OnHeroesSummoned;
        data.OnSummonFailed -= OnSummonFinished;
        data.resources.OnResourceChanged -= OnResourceChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateBtns();
        summonController.PlayLoop();
    }

    /// <summary>
    /// Asks the instance itself with ?., as the controller may be gone by the time the page is
    /// switched off.
    /// </summary>
    protected override void OnDisable() => SummonController.instance?.Rest();

    // The whole row and not only the countdown, or it would stand at zero over a button that charges for the free draw.
    protected override void OnUpdate()
    {
        if (GameData.Now.Second != shownSecond)
            UpdateBtns();
    }

    void ShowCountdown()
    {
        // Noted even if the countdown is hidden, or OnUpdate would refresh the buttons in every
        // frame.
        shownSecond = GameData.Now.Second;
        if (freeCooldownObj.ActiveSelf)
            freeCooldownText.Text = Texts.Format(
                "gear_chest_free_cooldown",
                GUIUtils.FormatRemainHour(data.summon.freeDate!)
            );
    }

    void OnResourceChanged(string res, long change, object? source) => UpdateBtns();

    void OnHeroesSummoned(List<HeroData> heroes) => summonController.Foretell(summonHeroes = heroes);

    void OnBeginSummon(int count)
    {
        // Emptied so that CoShowResult waits for this summon's heroes; a new list leaves the one
        // given to the last result untouched.
        summonController.Foretell(summonHeroes = []);
        UIManager.instance.GetActivedPopup<PopupSummonResult>()?.Dismiss();
        // Has to come before the new routine is stored in waiting, because it stops whatever
        // waiting holds.
        SetSummoning(true);

        var isSingle = count == 1;
        SoundManager.Instance.PlayUI(isSingle ? "summon_bg_1" : "summon_bg_10");
        if (isSingle)
            summonController.PlaySummon();
        else
            summonController.PlaySummon10();

        // An animation of 5 seconds opens the result after 4.
        var seconds = (isSingle ? summonController.summon1Asset : summonController.summon10Asset).Duration - ResultLead;
        if (data.settings.IsSkipAnim())
        {
            // Skipping drops the time only; the result still waits for the heroes.
            summonController.SkipToEnd();
            seconds = 0;
        }

        // On the interface root, so that the heroes are shown even if something turns the page meanwhile.
        waiting = UIManager.instance.StartRoutine(CoShowResult(seconds));
    }

    IEnumerator CoShowResult(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The answer may come before or after the animation's time; an empty list holds the result
        // back.
        yield return Wait.Until(() => summonHeroes.Count > 0);
        UIManager.instance.CreatePopup<PopupSummonResult>(summonHeroes)!.OnDissmisFinish = OnSummonFinished;
    }

    void OnSummonFinished()
    {
        freeSummonGuard.End();
        UpdateBtns();
        SetSummoning(false);
        // The summon may end while the page is not running, and then the scene is put to rest.
        if (IsRunning)
            summonController.PlayLoop();
        else
            summonController.Rest();
    }

    /// <summary>However a summon begins or ends, the page holds back the unlock popups once or not at all.</summary>
    void SetSummoning(bool isOn)
    {
        // After a failure no heroes will come, so the routine would wait without end if it were
        // not stopped.
        waiting?.Stop();
        // Two begins in a row add 1 and not 2, and an end without a begin takes nothing away.
        if (isOn != isSummoning)
            PopupUnlockFeature.lockingCount += isOn ? 1 : -1;
        isSummoning = isOn;
        bgImg.Node.SetActive(!isOn);
        summonImg.Node.SetActive(isOn);
    }
}
