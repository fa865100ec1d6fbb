/*
 * Builds the landing page's widgets and stores those that the logic half of the class changes
 * later. Build calls one helper for each region, and the helpers fill the fields as they go. The
 * fields hold null until then, so Build has to finish before OnWake and OnEnable use the start
 * button, its guard or the labels.
 */
namespace Redoubt.Game.Features.Campaign;

public sealed partial class HomePageCampaign
{
    /// <summary>
    /// Shared by the challenge and arena icons beside the start button; the other icons take the
    /// default size of UIFeatureIcon.Create.
    /// </summary>
    const float CornerButtonSize = 168;

    /// <summary>
    /// One icon for each BattleMechanic value, filled by ChapterHeading. SetSelectChapter then
    /// shows the one that matches the chapter's map.
    /// </summary>
    readonly Dictionary<BattleMechanic, Node> chapterMechanicIcons = [];
    UIResourceCostBtn startBtn = null!;
    Label chapterIndexTxt = null!;
    Label chapterNameTxt = null!;
    Label chapterSubTxt = null!;
    Label bestZoneTxt = null!;
    Node mechanicTag = null!;
    Node comingSoonTxt = null!;
    HomeChapterImage chapterImg = null!;
    Label stageRewardClaimText = null!;
    Label stageRewardReachText = null!;
    Image milestoneChest = null!;
    Image milestonesDone = null!;
    UIFeatureIcon afkBtn = null!;
    UIFeatureIcon challengeBtn = null!;
    UIFeatureIcon pvpBtn = null!;
    UIFeatureIcon starterPackBtn = null!;
    InputField nameInputField = null!;

    protected override INodePart Build() =>
        Kit.Box(
                Kit.Picture("home_backdrop", ImageFit.Cover).Fill(),
                Diorama().Pin(Anchor.Center, 0, 16),
                PlayerRow().Dock(Anchor.Top, -16),
                ChapterHeading().Pin(Anchor.Top, 0, -136),
                LeftIcons().Pin(Anchor.TopLeft, 14, -150),
                RightIcons().Pin(Anchor.TopRight, -14, -150),
                Icon(FeatureType.GoldChallenge, NotiType.HomeGoldChallenge, OnGoldChallengeBtnClick)
                    .Showing("feature_icon_GoldChallenge", "home_gold_challenge")
                    .Pin(Anchor.BottomLeft, 28, 276),
                Milestone().Pin(Anchor.Bottom, 0, 282),
                StartRow().Dock(Anchor.Bottom, 52)
            )
            .Fill();

    static UIFeatureIcon Icon(FeatureType feature, NotiType notice, Action open) =>
        UIFeatureIcon.Create().Init(feature, notice, open);

    static Node IconColumn(params ReadOnlySpan<INodePart?> icons) => Kit.Column(icons).Wide(176).Gap(20);

    Node PlayerRow()
    {
        nameInputField = Kit.Input("home_name_hint", pill: true).Named("PlayerName");
        // The right padding of 76 keeps the text clear of the pencil, which takes 22 + 48 = 70
        // from that edge.
        nameInputField
            .Padded(28, 0, 76, 0)
            .Tall(Theme.TapSize)
            .Grow()
            .With(Kit.Icon("home_edit", 48).Pin(Anchor.Right, -22));
        // The size goes to the first label inside the input, so the input must contain one or this
        // throws.
        nameInputField.Node.GetInChildren<Label>()!.FontSize = Theme.BodySize;
        // The field has no cap of the name's own: one that stopped at the limit would save the start of a longer name.
        nameInputField.EditEnded += OnPlayerNameInputChanged;

        var power = Kit.Heading().Tinted(Theme.Gold).Node.Add<UIBattlePointText>();
        return Kit.Row(
                nameInputField,
                Kit.Pill(Kit.Icon("home_power", 64), power)
                    .On(Skin.Pill, Theme.Ink.WithAlpha(0.6f))
                    .Tall(Theme.TapSize)
                    .AtLeast(width: 290),
                Kit.IconButton("home_settings", Tone.Quiet, OnMenuBtnClick, 100)
            )
            .Padded(28, 0);
    }

    Node ChapterHeading()
    {
        // The icons have to exist before the pill below spreads the dictionary's values. Sprite
        // names come from the enum names, so a mechanic added to the enum also needs a "mechanic_"
        // sprite and a "BattleMechanicTxt_" text.
        foreach (var mechanic in Enum.GetValues<BattleMechanic>())
            chapterMechanicIcons[mechanic] = Kit.Icon("mechanic_" + mechanic, 56).Named("mechanic_" + mechanic).Node;
        return Kit.Column(
                chapterIndexTxt = Kit.Heading().Tinted(Theme.Gold),
                chapterNameTxt = Kit.Title().OfSize(70),
                mechanicTag = Kit.Pill([.. chapterMechanicIcons.Values, chapterSubTxt = Kit.Caption()]),
                comingSoonTxt = Kit.Tag(Kit.Caption("home_coming_soon"), Tone.Second)
            )
            .Wide(660)
            .Gap(6);
    }

    Node Diorama()
    {
        chapterImg = Kit.Make<HomeChapterImage>().Scaled(1.14f);
        bestZoneTxt = Kit.Caption().Pin(Anchor.Bottom, 0, 4);
        var stage = Kit.Box(Kit.Glow(Theme.Gold.WithAlpha(0.4f), 1000), chapterImg, Kit.Twinkles(10), bestZoneTxt);
        // The box that takes the tap is narrower than what it shows: 690 against a picture of 760
        // scaled by 1.14, about 866.
        return stage.Named("Chapter").Sized(690, HomeChapterImage.Side).Tappable(OnChapterImageClick).Node;
    }

    /// <summary>
    /// The patrol icon is kept in a field because Refresh hides it until patrol is unlocked and a
    /// quest shortcut can make it pulse.
    /// </summary>
    Node LeftIcons() =>
        IconColumn(
            Icon(FeatureType.Quest, NotiType.Quest, () => UI.CreatePopup<PopupQuest>()),
            Icon(FeatureType.Progression, NotiType.Progression, () => UI.CreatePopup<PopupProgression>()),
            Icon(FeatureType.EnemyGallery, NotiType.EnemyGallery, () => UI.CreatePopup<PopupEnemyGallery>()),
            afkBtn = Icon(FeatureType.Patrol, NotiType.Patrol, OnPatrolBtnClick),
            // There is no post to read, so its icon stays out of sight.
            Icon(FeatureType.Mail, NotiType.Mail, () => { }).Inactive()
        );

    /// <summary>
    /// The inventory icon is created with FeatureType.Campaign, so it needs Showing to give it a
    /// picture and caption of its own. The starter pack icon is kept because ShowStarterPack turns
    /// it on and off.
    /// </summary>
    Node RightIcons() =>
        IconColumn(
            Icon(FeatureType.DiscountShop, NotiType.DiscountShop, () => UI.CreatePopup<PopupDiscountShop>()),
            Icon(FeatureType.Gear, NotiType.Gear, () => UI.CreatePopup<PopupAllGears>())
                .ForTutorial(TutStep.Tut_26_GearInventory),
            Icon(FeatureType.Campaign, NotiType.Inventory, () => UI.CreatePopup<PopupInventory>())
                .Showing("home_inventory", "home_inventory"),
            starterPackBtn = Icon(
                FeatureType.StarterPack,
                NotiType.StarterPack,
                () => UI.CreatePopup<PopupStarterPack>()
            )
        );

    /// <summary>
    /// The two texts and the tick share one card, and Refresh leaves just one of them visible:
    /// ready to claim, still to reach, or all claimed.
    /// </summary>
    Node Milestone() =>
        Kit.Row(
                milestoneChest = Kit.Icon("feature_icon_ChapterChest", 132).Tilted(6).Pin(Anchor.Left, -36, 12),
                stageRewardClaimText = Kit.Heading("home_reward_ready").Tinted(Theme.Good),
                stageRewardReachText = Kit.Caption().OfSize(Theme.NoteSize),
                milestonesDone = Kit.Icon("kit_check", 84).Pin(Anchor.Center, 36, 0),
                UINotiIcon.Create(NotiType.Chapter)
            )
            .Named("Milestones")
            .On(Skin.Card(Theme.Panel))
            .Padded(100, 0, 28, 8)
            .Sized(600, 104)
            .Tappable(OnStageRewardBtnClick)
            .Node;

    Node StartRow()
    {
        startBtn = Kit.CostButton(Tone.Main, OnChapterBtnClick, Kit.Title("home_start").OfSize(80))
            .Named("Start")
            .ForTutorial(TutStep.Tut_15_CampaignStartBattle)
            .Sized(500, 196);
        // The guard wraps the inner button of startBtn, so it can be made only after that button.
        // OnEnable and OnChapterBtnClick both rely on it.
        playCampaignGuard = new(startBtn.btn);
        challengeBtn = UIFeatureIcon
            .Create(CornerButtonSize)
            .Init(FeatureType.ExpChallenge, NotiType.HomeChallenge, OnExpChallengeBtnClick);
        pvpBtn = UIFeatureIcon.Create(CornerButtonSize).Init(FeatureType.Arena, NotiType.PvP, OnPvpBtnClick);
        // Equal widths of 220 on both sides keep the start button in the middle of the row.
        return Kit.Row(
            challengeBtn.Showing("home_challenges", "home_challenges").Wide(220),
            startBtn,
            pvpBtn.Wide(220)
        );
    }
}
