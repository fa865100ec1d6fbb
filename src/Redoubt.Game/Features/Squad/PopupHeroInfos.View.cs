/*
 * Builds the node tree of the hero popup: a page with the portrait in its header, three tab views
 * in its body and the tab bar as its footer, beside a mask that blocks input. Build calls the view
 * methods, which assign the buttons and containers that the filling code later switches on and
 * off. Badge fills the notice lists along the way. Two effects belong here too: the celebration of
 * a level-up, and the slide of the portraits, which shares the mask with the rest of the popup.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

public sealed partial class PopupHeroInfos
{
    const float PortraitSize = 620;
    /// <summary>
    /// The two portraits stay this far apart throughout a slide; being more than PortraitSize, it
    /// keeps them from overlapping.
    /// </summary>
    const float SlideDistance = 900;
    const float SlideSeconds = 0.25f;

    readonly Image rarityBGImg = Kit.Picture(fit: ImageFit.Stretch).Dock(Anchor.Top).Tall(960);
    readonly Solid upgradeBG = TabBackdrop(Theme.Violet);
    readonly Solid gearBG = TabBackdrop(Theme.Sky);
    readonly RarityTag rarityTag = Kit.Make<RarityTag>();
    readonly UIHeroClassIcon classIcon = Kit.Make<UIHeroClassIcon>();
    readonly UIStarsList starsList = UIStarsList.Of(60);
    readonly Label powerTxt = Kit.Heading().Tinted(Theme.Gold);
    readonly Image heroFullAvatar = Kit.Icon(size: PortraitSize).Pin(Anchor.Top);
    /// <summary>
    /// Has the size and anchor of heroFullAvatar, so the old sprite can move over to it without a
    /// jump.
    /// </summary>
    readonly Image leavingAvatar = Kit.Icon(size: PortraitSize).Pin(Anchor.Top);
    readonly Image perkIcon = Kit.Icon(size: 92);
    readonly Sparkles upgradeSuccessTween = Kit.Burst(Theme.Good, Theme.Gold);
    /// <summary>
    /// Active during a slide: SlidePortrait turns it on, and the end of the slide turns it off, as
    /// OnCreate does at the start.
    /// </summary>
    readonly Node mask = Kit.Box().Fill().Blocking();

    readonly UIHeroStatsPanel statsPanel = Kit.Make<UIHeroStatsPanel>();
    readonly UIHeroSkillsPanel skillsPanel = Kit.Make<UIHeroSkillsPanel>();
    readonly Label reachedMaxLevel = Kit.Heading("hero_max_level").Tinted(Theme.Gold).Tall(Theme.ButtonHeight);

    readonly StarStep starStep = Kit.Make<StarStep>();
    readonly UIHeroStatsItem atkGrowthBonusTxt = UIHeroStatsItem.Untitled("DMGPercent");
    readonly UIHeroStatsItem hpGrowthBonusTxt = UIHeroStatsItem.Untitled("HPPercent");
    readonly UIHeroStatsItem addAtkTxt = UIHeroStatsItem.Untitled("DMG");
    readonly UIHeroStatsItem addHPTxt = UIHeroStatsItem.Untitled("HP");
    readonly Label reachedMaxRarity = Kit.Heading("hero_max_stars").Tinted(Theme.Gold);

    readonly UIGearSlotsPanel gearSlotsPanel = Kit.Make<UIGearSlotsPanel>();
    readonly UIGearFullStatsPanel gearFullStatsPanel = Kit.Make<UIGearFullStatsPanel>();
    readonly Label gearUnlockTxt = Kit.Label().Tinted(Theme.Quiet);

    /// <summary>
    /// Each of these lists holds all the badges of one notice, so that one call lights them
    /// together. The upgrade and star-up notices have two, one on the tab and one on the button;
    /// the gear notices have one each.
    /// </summary>
    readonly List<Node> upgradeNoticeIconObj = [];
    readonly List<Node> starupNoticeIconObj = [];
    readonly List<Node> gearUpgradeNoticeIconObj = [];
    readonly List<Node> gearEquipNoticeIconObj = [];
    readonly List<Node> gearTabNoticeIconObj = [];

    /// <summary>
    /// The fields from here on refer to the popup's own handlers and nodes, which a field
    /// initialiser may not do, so Build and its helpers assign them. Until Build has run, those
    /// marked with null! are null despite their types.
    /// </summary>
    Dialog page = null!;
    Button perkButton = null!,
        trialBtn = null!,
        deployBtn = null!;
    UIResourceCostBtn upgradeBtn = null!,
        starUpBtn = null!;
    Node browseBtns = null!,
        tabTogglesContainer = null!,
        upgradeContainer = null!,
        starUpContainer = null!,
        addStatsPanel = null!,
        gearContainer = null!;
    List<Toggle> tabToggles = [];
    TabPages tabContents = null!;

    protected override INodePart Build()
    {
        // The order must match the tab indexes below, 0 for upgrade, 1 for stars and 2 for gear,
        // and with them the constants UpgradeTab and GearTab.
        INodePart[] views = [UpgradeView().Fill(), StarUpView().Fill(), GearView().Fill()];
        tabContents = new(views);
        tabToggles =
        [
            Tab(0, "hero_tab_upgrade", upgradeNoticeIconObj),
            Tab(1, "hero_tab_stars", starupNoticeIconObj),
            Tab(2, "hero_tab_gear", gearTabNoticeIconObj),
        ];
        tabTogglesContainer = Kit.Tabs([.. tabToggles]).Grow().Node;
        page = Kit.Page(null, Header(), Kit.Box(views).Grow()).WithFooter(tabTogglesContainer);
        page.Backdrop.With(rarityBGImg, upgradeBG, gearBG);
        // The burst is left to CelebrateLevel instead of going off when its node is enabled.
        upgradeSuccessTween.PlaysOnEnable = false;
        // The mask sits beside the page, not inside it, so that it spans header, views and footer
        // alike.
        return Kit.Box(page, mask);
    }

    /// <summary>
    /// Assignments inside the tree keep the nodes that are switched later: trialBtn and browseBtns
    /// by OnCreate, perkButton by ShowHeroInfos. The arrows pass Browse a step of -1 or 1.
    /// </summary>
    Node Header() =>
        Kit.Box(
                leavingAvatar,
                heroFullAvatar,
                upgradeSuccessTween,
                Kit.Column(rarityTag, classIcon).Gap(16).Placing(Align.Start, Align.Start).Pin(Anchor.TopLeft),
                Kit.Column(
                        trialBtn = Kit.Column(
                                Kit.Icon("hero_trial", 104),
                                Kit.Caption("hero_trial").OfSize(Theme.NoteSize)
                            )
                            .Gap(0)
                            .Named("trialBtn")
                            .Tappable(OnTrialClick),
                        perkButton = Kit.IconFrame(perkIcon, Theme.Gold, 116).Named("perkButton").Tappable(OnPerkClick)
                    )
                    .Pin(Anchor.TopRight),
                browseBtns = Kit.Box(
                        Kit.IconButton("kit_prev", Tone.Quiet, () => Browse(-1))
                            .Named("prevBtn")
                            .Pin(Anchor.Left, 0, -60),
                        Kit.IconButton("kit_next", Tone.Quiet, () => Browse(1))
                            .Named("nextBtn")
                            .Pin(Anchor.Right, 0, -60)
                    )
                    .Fill(),
                Kit.Column(starsList, Kit.Pill(Kit.Icon("home_power", 60), powerTxt).Padded(36, 8))
                    .Gap(8)
                    .Pin(Anchor.Bottom)
            )
            .Tall(740);

    /// <summary>
    /// The last three entries of the column are alternatives, and ShowUpgradeTab decides which of
    /// them shows. The cost button sits in its own container, so button and badge disappear
    /// together.
    /// </summary>
    Node UpgradeView()
    {
        upgradeBtn = Kit.CostButton("hero_level_up", Tone.Confirm, OnUpgradeClick)
            .Named("upgradeBtn")
            .ForTutorial(TutStep.Tut_21_SquadUpgradeHero);
        upgradeBtn.showCost = true;
        return Kit.Column(
            statsPanel,
            Kit.Section("hero_perks"),
            skillsPanel,
            Kit.Spacer(),
            upgradeContainer = Kit.Row(upgradeBtn.With(Badge(upgradeNoticeIconObj))),
            deployBtn = Kit.Button("hero_deploy", Tone.Main, OnDeployClick).Named("deployBtn"),
            reachedMaxLevel
        );
    }

    /// <summary>
    /// ShowStarUpTab shows either starUpContainer or reachedMaxRarity, which is why they are
    /// stacked. addStatsPanel is a row of its own because it can be hidden while the growth bonuses
    /// above it stay.
    /// </summary>
    Node StarUpView()
    {
        starUpBtn = Kit.CostButton("hero_star_up", Tone.Main, OnStarUpClick).Named("starUpBtn");
        starUpBtn.showCost = true;
        addStatsPanel = Kit.Row(addAtkTxt.Wide(420), addHPTxt.Wide(420));
        starUpContainer = Kit.Column(
            Kit.Panel(
                starStep,
                Kit.Inset(Kit.Row(atkGrowthBonusTxt.Wide(420), hpGrowthBonusTxt.Wide(420)), addStatsPanel)
            ),
            Kit.Note("hero_star_hint"),
            Kit.Spacer(),
            Kit.Row(starUpBtn.With(Badge(starupNoticeIconObj)))
        );
        return Kit.Stack(starUpContainer, reachedMaxRarity);
    }

    /// <summary>
    /// ShowGearTab shows either the container or the unlock text. The lambda reads Position at the
    /// moment of the tap, so the button follows the hero on show and needs no rebuilding after a
    /// browse.
    /// </summary>
    Node GearView()
    {
        gearContainer = Kit.Column(
            gearSlotsPanel,
            gearFullStatsPanel,
            Kit.Spacer(),
            Kit.Row(
                Kit.Button("gear_equip_all", Tone.Second, () => data.RequestAutoEquipGear(Position))
                    .Named("equipGearBtn")
                    .ForTutorial(TutStep.Tut_29_GearEquipAll)
                    .With(Badge(gearEquipNoticeIconObj)),
                Kit.Button("gear_upgrade", Tone.Confirm, OnUpgradeGearClick)
                    .Named("upgradeGearBtn")
                    .With(Badge(gearUpgradeNoticeIconObj))
            )
        );
        return Kit.Stack(gearContainer, gearUnlockTxt);
    }

    Toggle Tab(int index, string key, List<Node> badges) => Kit.Tab(key, () => SetActiveTab(index)).With(Badge(badges));

    /// <summary>
    /// Both ends of the gradient have the same hue and differ only in opacity, from 0 to 22
    /// percent, so the glow fades out without shifting colour.
    /// </summary>
    static Solid TabBackdrop(Color glow) =>
        Kit.Solid(glow.WithAlpha(0), glow.WithAlpha(0.22f)).Dock(Anchor.Bottom).Tall(960);

    /// <summary>
    /// Makes a badge, records it in the notice's list for UpdateNotices to light, and returns that
    /// same node, now the last in the list, for the caller to attach. Two calls with one list give
    /// the notice two badges.
    /// </summary>
    static Node Badge(List<Node> badges)
    {
        badges.Add(Kit.Badge().Node);
        return badges[^1];
    }

    /// <summary>
    /// Called at the player's tap or from OnHeroUpgraded; skipNextUpgradeAnim keeps one level-up
    /// from playing it at both moments.
    /// </summary>
    void CelebrateLevel()
    {
        upgradeSuccessTween.Play();
        GUIUtils.PunchUIElement(powerTxt.Node, 1.25f, loop: 1);
        GUIUtils.PunchUIElement(heroFullAvatar.Node, 1.06f, loop: 1);
        SoundManager.Instance.PlayUI("SFX_UI_Squad_Levelup");
    }

    /// <summary>The portrait on show leaves to one side as the next comes in from the other.</summary>
    void SlidePortrait(int step)
    {
        // Input is blocked until the slide ends, so another tap on an arrow cannot start a second
        // tween on the same two portraits.
        mask.SetActive(true);
        // Must happen before ShowHeroInfos replaces the main portrait's sprite, which is why
        // Browse calls this method first.
        leavingAvatar.Sprite = heroFullAvatar.Sprite;
        Tweens
            .Value(
                0,
                1,
                SlideSeconds,
                done =>
                {
                    // For a step of 1, the old portrait goes from 0 to -900 while the new one
                    // comes from 900 to 0; with done at 0.5 they stand at -450 and 450. A step of
                    // -1 mirrors this.
                    leavingAvatar.Rect.AnchoredPosition = new(-step * done * SlideDistance, 0);
                    heroFullAvatar.Rect.AnchoredPosition = new(step * (1 - done) * SlideDistance, 0);
                }
            )
            .Eased(Ease.OutCubic)
            .InRealTime()
            .BoundTo(this)
            .OnComplete(() =>
            {
                // The old portrait comes to rest off to the side but stays active, so its sprite
                // is taken away.
                leavingAvatar.Sprite = null;
                mask.SetActive(false);
            });
    }
}
