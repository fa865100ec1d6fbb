/*
 * Builds the battle screen's widgets and sets where each one lies. Those that stand alone are made
 * in field initializers; those that need a callback of the screen or another widget are made in
 * Build, which then pins them all into one full-size box. The public ones are handles for other
 * battle code, such as the icon the coins fly to. What is shown at a given moment is mostly
 * decided elsewhere, through the fields kept here.
 */
namespace Redoubt.Game.Battle.Hud;

public sealed partial class BattleScreen
{
    /// <summary>The buttons, the title and the experience bar; whatever comes next hangs below this.</summary>
    public const float TopBarHeight = 224;
    const float Margin = 24;
    /// <summary>
    /// The experience bar and the boss plate are pinned to this same spot at the same width, so
    /// showing one calls for hiding the other. The boss plate is 64 tall and ends at 144 + 64 =
    /// 208, just above TopBarHeight.
    /// </summary>
    const float BarsFromTop = 144;
    const float SignWheelSize = 88;
    const float SignSpinRate = -320;

    /// <summary>Below the banners of the wave, the boss and the objective, whose panels would hide all but its tops.</summary>
    const float PausedFromTop = 690;

    public readonly EXPPerkBar expPerkBar = Kit.Make<EXPPerkBar>();
    /// <summary>
    /// Holds the deployed heroes' avatars. It shares the bottom strip with the hero skills panel,
    /// both pinned to its lower edge.
    /// </summary>
    public readonly Node gridAvatar = Kit.Row().Named("grid").Gap(Theme.TightGap).Pin(Anchor.Bottom);
    /// <summary>
    /// GoldSource passes its node to GoldUI as the end of the coins' flight, so moving this icon
    /// moves where they land.
    /// </summary>
    public readonly Image goldTarget = Kit.Icon("icon_gold", 64);
    public readonly CanvasGroup tutHandPoint = Kit.Make<TutorialHandPoint>().Node.Add<CanvasGroup>();

    /// <summary>It has no rectangle, so that bars come and go without the screen being laid out anew.</summary>
    public readonly Node healthBarRoot = new("HealthBars");

    readonly Label lbChapter = Kit.Heading();
    readonly Label lbBossName = Kit.Caption().OfSize(Theme.NoteSize).Fill();
    readonly Label goldText = Kit.Heading().Tinted(Theme.Gold);
    readonly HealthBar healthBossBar = Kit.Part("BossHealth", new HealthBar(Tone.Danger) { greenTweenTime = 0.2f });
    readonly WaveTrack waveTrack = Kit.Make<WaveTrack>();
    readonly NewEnemyIndicator newEnemyIndicator = Kit.Make<NewEnemyIndicator>();
    readonly UIArenaPvpScoreBoard arenaScoreBoard = Kit.Make<UIArenaPvpScoreBoard>().Inactive();
    readonly UIHeroSkillsPanel heroSkillsPanel = Kit.Make<UIHeroSkillsPanel>();
    /// <summary>
    /// Both banners are made by a static helper because a field initializer cannot call an instance
    /// method.
    /// </summary>
    readonly BossIncomingUI waveIncomingUI = Banner("hud_next_wave", "hud_enemies", Tone.Main);
    readonly BossIncomingUI bossIncomingUI = Banner("BossComing", "hud_boss", Tone.Danger);
    /// <summary>
    /// This and the fields below stay null until Build has run, so nothing may use them earlier.
    /// </summary>
    BattleMechanicPanel mechanicPanel = null!;
    CanvasGroup textPauseGroup = null!;
    CanvasGroup resultSign = null!;
    Button pvpDefenseSaveBtn = null!;
    Node chapterPlate = null!;
    Node bossPlate = null!;
    Node goldResource = null!;

    protected override INodePart Build()
    {
        var pause = Kit.IconButton("hud_pause", Tone.Second, OnClick_Pause).Named("Pause");
        pause.Node.Add<SafeButton>();
        // Further right than the middle of the button, so that the finger leaves the button's "Revive" in sight.
        tutHandPoint.Tilted(180).Node.Add(new UIFollowTarget { isCanvas = true, offset = new(80, 45, 0) });
        chapterPlate = Kit.Pill(lbChapter).Padded(40, 12).AtMost(width: 720);
        bossPlate = Kit.Row(Kit.Icon("hud_boss", 76), healthBossBar.With(lbBossName).Tall(52).Grow()).Gap(4).Tall(64);
        goldResource = Kit.Pill(goldTarget, goldText).Padded(12, 4, 28, 4);
        // The panel is given the wave track's node and switches it on and off with the battle,
        // though the track is placed by this screen.
        mechanicPanel = Kit.Part("Objective", new BattleMechanicPanel(waveTrack.Node));
        pvpDefenseSaveBtn = Kit.Button("hud_save_defence", Tone.Confirm, OnPvPDefenseSaveBtnClick);
        textPauseGroup = Kit.Pill(Kit.Icon("hud_pause", 44), Kit.Caption("hud_choose_position"))
            .Padded(32, 16)
            .Add<CanvasGroup>();
        // The sign is kept in the layout all the time and hidden through its group's alpha, so
        // showing it needs no building.
        resultSign = Kit.Panel(
                Kit.Row(
                    Kit.Icon("loading_wheel", SignWheelSize).Node.Add(new Spinner(SignSpinRate)),
                    Kit.Column(
                            Kit.Heading("hud_result_sending"),
                            Kit.Caption("hud_result_sending_why").Tinted(Theme.Quiet)
                        )
                        .Gap(4)
                )
            )
            .Padded(36, 24)
            .Named("ResultSign")
            .Add<CanvasGroup>();
        // Shown or not, it lies over the middle of the field, where the squads are sent.
        (resultSign.Alpha, resultSign.BlocksPointer) = (0, false);

        // The width of the two bars is worked out here from the canvas, less a margin on either
        // side: a canvas 1080 wide gives 1080 - 2 * 24 = 1032. It is read once, so a later change
        // of canvas size is not followed.
        return Kit.Box(
                healthBarRoot,
                Kit.Solid(Theme.Ink.WithAlpha(0.7f), Theme.Ink.WithAlpha(0)).Dock(Anchor.Top).Tall(280),
                Kit.Solid(Theme.Ink.WithAlpha(0.01f), Theme.Ink.WithAlpha(0.7f)).Dock(Anchor.Bottom).Tall(280),
                pause.Pin(Anchor.TopLeft, Margin, -Margin),
                chapterPlate.Pin(Anchor.Top, 0, -34),
                Kit.Make<X2SpeedPanel>().Pin(Anchor.TopRight, -Margin, -Margin),
                expPerkBar.Wide(Canvas.Size.X - 2 * Margin).Pin(Anchor.Top, 0, -BarsFromTop),
                bossPlate.Wide(Canvas.Size.X - 2 * Margin).Pin(Anchor.Top, 0, -BarsFromTop),
                waveTrack.Pin(Anchor.TopLeft, Margin, -TopBarHeight),
                new Node("Markers").Add<OffscreenIndicatorTest>(),
                goldResource.Pin(Anchor.TopRight, -Margin, -TopBarHeight),
                Kit.Box(gridAvatar, heroSkillsPanel.Pin(Anchor.Bottom)).Named("bottomGadget").Dock(Anchor.Bottom, 56),
                textPauseGroup.Pin(Anchor.Top, 0, -PausedFromTop),
                resultSign.Pin(Anchor.Center),
                pvpDefenseSaveBtn.Pin(Anchor.Bottom, 0, 410),
                mechanicPanel,
                waveIncomingUI,
                bossIncomingUI,
                newEnemyIndicator.Pin(Anchor.Bottom, 0, 300),
                arenaScoreBoard.Fill(),
                tutHandPoint
            )
            .Named("SafeArea")
            .Fill();
    }

    static BossIncomingUI Banner(string key, string icon, Tone tone)
    {
        // The same label goes into the ribbon and into comingText, so the banner's component holds
        // the very text the player sees.
        var text = Kit.Title(key);
        return Kit.Column(Kit.Icon(icon, 150), Kit.Ribbon(text, tone))
            .Gap(-16)
            .Pin(Anchor.Center, 0, 440)
            .Add(new BossIncomingUI { comingText = text });
    }
}
