/*
 * Shows a map's goal and how far the battle has come with it. Setup needs a running battle: it
 * plays the banner, picks the widgets for the mode and mechanic, and fills them once. After that
 * OnUpdate polls the battle for objective health and time left, while collected fuel has to be
 * pushed in through UpdateFuelCollected. OnEnable puts everything back to the idle state, so Setup
 * has to come after the panel is enabled.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>What the battle asks for: a banner at the start, then the state of its objectives and the time left.</summary>
public sealed class BattleMechanicPanel(Node waveSlider) : UIComponent
{
    const float RefreshSeconds = 0.25f;
    const int MostBars = 4;

    readonly BossIncomingUI startNotification = new() { stayDuration = 1.8f, overshootScale = 1.08f };
    readonly Image icon = Kit.Icon(size: 150);
    readonly Label mechanicText = Kit.Title().Tinted(Theme.Gold).Aligned(Align.Start);
    readonly Label objectiveText = Kit.Label().Aligned(Align.Start);
    readonly Image objective_icon = Kit.Icon(size: 76);
    readonly Label objective_leftText = Kit.Caption().OfSize(Theme.NoteSize).Aligned(Align.Start);
    readonly Label objective_rightText = Kit.Caption().OfSize(Theme.NoteSize).Tinted(Theme.Gold);
    readonly Label objectiveTextNoIcon = Kit.Caption();
    readonly Bar fuelSlider = Kit.Bar(Tone.Main, 38);
    readonly Node defendSlider = Bars(Tone.Confirm);
    readonly Node destroySlider = Bars(Tone.Danger);
    Node gridObjective = null!;
    Node goldClock = null!;
    /// <summary>
    /// Survival doubles as the idle value: with it OnUpdate does nothing, which holds from OnEnable
    /// until Setup names another mechanic.
    /// </summary>
    BattleMechanic _mechanic;
    float _timeCallUpdate;
    /// <summary>
    /// The second last written to the clock. Setup puts it at -1, which the clamped time can never
    /// equal, so the first Refresh writes the text.
    /// </summary>
    int shownSeconds;

    public void Setup(MapConfig map)
    {
        var battle = BattleManager.Instance!;
        var mode = battle.PlayMode;
        (_mechanic, shownSeconds) = (map.battleMechanic, -1);
        // Reads _mechanic, so it has to come after the assignment above.
        Announce(mode, map.waves.Count);
        waveSlider.SetActive(true);
        goldClock.SetActive(mode == BattleMode.GoldChallenge);
        // Survival has no objective to fill in; the banner, the wave track and the choice about
        // the gold clock are already done.
        if (_mechanic == BattleMechanic.Survival)
            return;

        gridObjective.SetActive(mode == BattleMode.Campaign);
        defendSlider.SetActive(_mechanic == BattleMechanic.Defend);
        destroySlider.SetActive(_mechanic == BattleMechanic.Destroy);
        fuelSlider.Node.SetActive(_mechanic == BattleMechanic.Extraction);
        objective_leftText.Text = Texts.Get(LeftKey(map));
        objective_icon.Show(
            _mechanic switch
            {
                BattleMechanic.Defend => "icon_computer",
                BattleMechanic.Destroy => "icon_chamber",
                _ => "icon_gas",
            }
        );
        // Refresh does not touch the fuel bar, so the starting amount is set here.
        UpdateFuelCollected(battle.Record.fuelCollected, map.fuelRequired);
        Refresh(battle);
    }

    /// <summary>A map with a single computer or chamber names it in the singular.</summary>
    static string LeftKey(MapConfig map)
    {
        // The mechanic's name is part of the key. A Defend map with one spawn asks for
        // "Defend_textleft_one" and falls back to "Defend_textleft" when that text is missing;
        // with two spawns it takes the plain key at once.
        var key = map.battleMechanic + "_textleft";
        return map.objectSpawn.Count == 1 && Texts.Has(key + "_one") ? key + "_one" : key;
    }

    /// <summary>The objective's banner waits while a popup covers the battle.</summary>
    public bool IsCovered
    {
        set => startNotification.IsCovered = value;
    }

    public void UpdateFuelCollected(int fuelCollected, int fuelRequired) =>
        fuelSlider.Show(fuelCollected, fuelRequired);

    /// <summary>The chambers' bars are read from the chambers themselves, so their count adds nothing.</summary>
    public void UpdateDestroyPoint(int destroyed, int totalRequired) { }

    /// <summary>
    /// Setup and OnEnable switch gridObjective and goldClock, so both must be built here first.
    /// They share one place under the top bar: the grid is for the campaign, the clock for the gold
    /// challenge.
    /// </summary>
    protected override void OnAttach()
    {
        var heading = Kit.Row(objective_leftText.Grow(), objective_rightText);
        gridObjective = Kit.Row(
                objective_icon,
                Kit.Column(heading, defendSlider, destroySlider, fuelSlider).Gap(Theme.TightGap).Grow()
            )
            .On(Skin.Rounded, Theme.Ink.WithAlpha(0.8f))
            .Padded(16, 8, 24, 12)
            .Gap(Theme.TightGap)
            .Wide(720);
        goldClock = Kit.Pill(Kit.Icon("kit_clock", 52), objectiveTextNoIcon);
        var banner = Kit.Row(icon, Kit.Column(mechanicText, objectiveText).Gap(0).Grow())
            .On(Skin.Panel)
            .Padded(40, 32, 40, 42);
        this.Fill()
            .With(
                gridObjective.Pin(Anchor.Top, 0, -BattleScreen.TopBarHeight),
                goldClock.Pin(Anchor.Top, 0, -BattleScreen.TopBarHeight),
                banner.Wide(740).Pin(Anchor.Center, 0, 470).Add(startNotification)
            );
    }

    protected override void OnEnable()
    {
        (_mechanic, _timeCallUpdate) = (BattleMechanic.Survival, Time.Now);
        startNotification.StopImmediate();
        waveSlider.SetActive(false);
        gridObjective.SetActive(false);
        goldClock.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Limits the polling to about four times a second.
        if (_mechanic == BattleMechanic.Survival || Time.Now - _timeCallUpdate <= RefreshSeconds)
            return;

        _timeCallUpdate = Time.Now;
        if (BattleManager.Instance is { } battle)
            Refresh(battle);
    }

    /// <summary>
    /// The row is built once at full length and its bars are only switched on and off later, so
    /// nothing is created during the fight.
    /// </summary>
    static Node Bars(Tone tone) =>
        Kit.Row([.. Enumerable.Range(0, MostBars).Select(_ => Kit.Part("Point", new HealthBar(tone)).Tall(30).Grow())])
            .Gap(8);

    static void ShowPoints(Node row, IReadOnlyList<UnitObjective> points)
    {
        // Goes by the bars, not the points: with two points the first two bars are shown and
        // filled and the other two hidden. At most MostBars points are drawn.
        for (var i = 0; i < row.ChildCount; i++)
        {
            row.Children[i].SetActive(i < points.Count);
            if (i < points.Count)
                row.Children[i].Require<HealthBar>().SetHealth(points[i].health.HpPercent, checkShowOrHide: false);
        }
    }

    void Announce(BattleMode mode, int waves)
    {
        var isGold = mode == BattleMode.GoldChallenge;
        // Icon and text keys are put together from the enum member's name, so renaming a mechanic
        // also means renaming its icon and texts.
        icon.Show(isGold ? "item_gold" : "mechanic_" + _mechanic);
        mechanicText.Text = Texts.Get("BattleMechanicTxt_" + _mechanic);
        // The mode outranks the mechanic: both challenges have a fixed text, and only other modes
        // format the mechanic's own with the wave count and the fuel holding time.
        objectiveText.Text =
            isGold ? Texts.Get("Objective_GoldDefend")
            : mode == BattleMode.ExpChallenge ? Texts.Get("Objective_ExpChallenge")
            : Texts.Format(
                "Objective_" + _mechanic,
                waves,
                GUIUtils.FormatTimeSpan(TimeSpan.FromSeconds(MapConfig.FuelHoldSeconds))
            );
        startNotification.Play();
    }

    void Refresh(BattleManager battle)
    {
        if (_mechanic == BattleMechanic.Defend)
            ShowPoints(defendSlider, battle.defendPoints);
        else if (_mechanic == BattleMechanic.Destroy)
            ShowPoints(destroySlider, battle.destroyPoints);

        // Clamped at zero and cut to whole seconds: 59.9 shows as 59, and a time below zero as 0.
        // The bars above are refreshed before the early return, since health can change within a
        // second.
        var seconds = (int)MathF.Max(0, battle.timeLeft);
        if (seconds == shownSeconds)
            return;

        var clock = GUIUtils.FormatDurationMin(shownSeconds = seconds);
        if (battle.PlayMode == BattleMode.GoldChallenge)
            objectiveTextNoIcon.Text = Texts.Format("GoldChallenges_ObjectiveText", clock);
        else
            objective_rightText.Text = Texts.Format(_mechanic + "_textright", clock);
    }
}
