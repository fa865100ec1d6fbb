/*
 * Keeps one hero's portrait, health bars and revive button in step with the battle. Initialization
 * gives it its hero and UpdateUnit ties each unit to a bar; from then on health, death and perk
 * events are matched against those bars and the hero's name. The bars' unit fields are the only
 * list of the hero's units, so selection, revival and the fallen look all rest on them. It listens
 * only while enabled.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>A deployed hero at the foot of the screen, with a bar for each of its units. Its node is named after the hero.</summary>
public sealed class AvatarDefense : Widget
{
    public const float Width = 156;
    const float SelectedRise = 20;
    const float RiseSeconds = 0.1f;

    readonly Image iconImage = Kit.Picture().Fill(11);
    readonly Image rarityImg = Kit.Picture().Fill();
    readonly Image rankImage = Kit.Icon(size: 60).Pin(Anchor.TopLeft, -8, 12);
    readonly Image iconDead = Kit.Icon("hud_fallen", 84).Pin(Anchor.Center);
    readonly HealthBar[] healthBars =
    [
        .. Enumerable.Range(0, BattleManager.GroupSize).Select(_ => Kit.Part("Unit", new HealthBar(Tone.Confirm))),
    ];
    Node root = null!;
    Node portrait = null!;
    Node gridHP = null!;
    Node activeContainer = null!;
    Button button = null!;
    Button btnRevive = null!;
    BattleData? record;
    /// <summary>
    /// Follows the level of the hero's last perk and is handed to the revive popup; it stays 1
    /// until such a perk is picked.
    /// </summary>
    int _rankLv = 1;

    public bool IsDead { get; private set; }
    string Hero => Node.Name;

    public void Initialization(SpawnEvent ev)
    {
        // The node's name is the hero's code name from here on: Hero reads it back for configs,
        // revival and perks, so renaming the node would break them.
        Node.Name = ev.codeName;
        iconImage.Show(Hero);
        rarityImg.Show("frame_", ConfigHelper.GetUnitConfig(Hero)!.rarity);
        rankImage.Node.SetActive(false);
    }

    public void UpdateUnit(Health unit)
    {
        // A unit that already has a bar keeps it, so calling this twice does not fill two.
        // Otherwise the first bar that is empty, or whose unit no longer stands, is taken over.
        // With no such bar the unit gets none.
        var bar = BarOf(unit) ?? Array.Find(healthBars, bar => !Stands(bar.unit));
        bar?.unit = unit;
        bar?.JumpTo(unit.HpPercent);
        ShowDead(false);
    }

    public bool IsContainUnit(Health unit) => BarOf(unit) is not null;

    /// <summary>
    /// Builds a new list on each call, leaving out empty bars and units that are down.
    /// </summary>
    public List<Health> GetUnits() => [.. healthBars.Select(bar => bar.unit).OfType<Health>().Where(Stands)];

    public void SetSelected(bool selected)
    {
        // Stops a rise or fall still under way, so that quick changes of selection do not pull the
        // portrait both ways.
        root.KillTweens();
        root.Rect.TweenShift(new(0, selected ? SelectedRise : 0), RiseSeconds).InRealTime();
    }

    /// <summary>While the perk tree has borrowed it, it is only a picture.</summary>
    public void SetOperable(bool operable)
    {
        button.Interactable = operable;
        activeContainer.SetActive(operable);
    }

    public void OnClick_This()
    {
        if (BattleManager.Instance is { PlayMode: not BattleMode.PvP })
            Bus.Publish(new SelectAvatarEvent(GetUnits()));
    }

    public void OnClick_Revive()
    {
        // The pattern also fails when there is no battle, so past this line battle is set, is not
        // PvP and has not finished.
        if (BattleManager.Instance is not { PlayMode: not BattleMode.PvP, State: not MatchState.Finished } battle)
            return;

        // A level-up that is only arriving steps back for the revive, as it does for an order.
        if (battle.State == MatchState.Paused && !battle.IsGivingWay)
            ToastMessage.Show(Texts.Get("ResumeReviveMsg"));
        else if (battle.Record.revivedHeros.Contains(Hero))
            ToastMessage.Show(Texts.Get("AlreadyRevived"));
        else
            RevivePopup.Create(Hero, _rankLv);
    }

    protected override INodePart Build()
    {
        portrait = Kit.Box(rarityImg, iconImage, rankImage).Sized(Width);
        button = Kit.Stack(portrait, iconDead).Named("Portrait").Tappable(OnClick_This);
        gridHP = Kit.Row([.. healthBars.Select(bar => bar.Tall(24).Grow())]).Gap(0).Dock(Anchor.Bottom, -26);
        btnRevive = Kit.Button(Tone.Confirm, OnClick_Revive, Kit.Caption("hud_revive").OfSize(Theme.NoteSize))
            .Named("Revive")
            .Padded(8, 0, 8, 12)
            .Sized(Width, Theme.TapSize)
            .Pin(Anchor.Top, 0, -8, Anchor.Bottom);
        btnRevive.Node.Add<SafeButton>();
        activeContainer = Kit.Box(gridHP, btnRevive).Fill();
        return root = Kit.Stack(button, activeContainer);
    }

    protected override void OnEnable()
    {
        Bus.Subscribe<HealthChangeEvent>(OnHealthChange);
        Bus.Subscribe<DeadEvent>(OnDead);
        // Kept in a field so that OnDisable unsubscribes from this very record, even if the
        // current battle has been replaced by then.
        record = GameDataManager.data.battle;
        record?.OnPerkAdded += OnPerkAdded;
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe<HealthChangeEvent>(OnHealthChange);
        Bus.Unsubscribe<DeadEvent>(OnDead);
        record?.OnPerkAdded -= OnPerkAdded;
    }

    /// <summary>
    /// Stricter than the check in OnDead: a unit that is down but still running does not stand, yet
    /// it keeps the hero from being shown as fallen.
    /// </summary>
    static bool Stands(Health? unit) => unit is { IsDead: false, IsRunning: true };

    HealthBar? BarOf(Health unit)
    {
        foreach (var bar in healthBars)
        {
            if (bar.unit == unit)
                return bar;
        }

        return null;
    }

    void OnHealthChange(HealthChangeEvent ev) => BarOf(ev.unit)?.SetHealth(ev.hpRatio, checkShowOrHide: false);

    void OnDead(DeadEvent ev)
    {
        // Each avatar hears of every death, so one that is not among its own units is dropped
        // here.
        if (BarOf(ev.source) is not { } fallen)
            return;

        // Cleared before the check below, or the fallen unit could count as one still running.
        // With two units left, the first death empties a bar and returns; the second finds no
        // running unit and shows the hero as fallen.
        fallen.unit = null;
        fallen.SetHealth(0, checkShowOrHide: false);

        // A unit that is down but about to rise by itself still holds its bar.
        if (Array.Exists(healthBars, bar => bar.unit is { IsRunning: true }))
            return;

        ShowDead(true);
        // Must follow ShowDead, which decides whether the button is on. In PvP it stays off, so
        // the hand is not called.
        if (btnRevive.Node.IsActive && RevivePopup.CheckCanReviveHero(Hero))
            BattleScreen.Instance?.PointHandAt(btnRevive.Node);
    }

    void ShowDead(bool isDead)
    {
        IsDead = portrait.Rect.Grey = isDead;
        iconDead.Node.SetActive(isDead);
        gridHP.SetActive(!isDead);
        btnRevive.Node.SetActive(isDead && BattleManager.Instance is not { PlayMode: BattleMode.PvP });
        // A hero can be revived once, so after that the button is made invisible through its
        // alpha, while its node stays active.
        btnRevive.Node.GetOrAdd<CanvasGroup>().Alpha = record?.revivedHeros.Contains(Hero) == true ? 0 : 1;
    }

    void OnPerkAdded(SelectPerksEvent pick)
    {
        // A perk that summons a hero is not a rank. Otherwise only the first name in the perk's
        // unit filter counts, so a perk that lists this hero second leaves the rank alone.
        if (
            BattleData.SummonedHero(pick.perkCodeName) is null
            && ConfigHelper.GetPerkConfig(pick.perkCodeName)?.unitFilter?.FirstOrDefault() == Hero
        )
            rankImage.ShowRank(_rankLv = pick.lv).Node.SetActive(true);
    }
}
