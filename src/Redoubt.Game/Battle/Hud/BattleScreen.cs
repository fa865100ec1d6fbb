/*
 * Drives the display of a battle from events on the bus and from direct calls. OnActive and
 * OnDeactive subscribe and unsubscribe the same handlers, so events reach the screen while it is
 * active. OnStartBattle wipes what the last battle left and lays out the parts that depend on the
 * mode; OnDeployed later fills those that need the running BattleManager. From then on spawns,
 * hits, deaths and wave starts move the avatars, the boss plate and the wave track, while OnUpdate
 * holds the banners and the hand back as long as a popup covers the battle.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>The screen of every battle. It is built once, and reset for each battle and each arena round.</summary>
public sealed partial class BattleScreen : UIScreenBase
{
    const float PausedFadeSeconds = 0.25f;
    const float GoldCountSeconds = 1;

    /// <summary>The record whose gold is being counted.</summary>
    BattleData? purse;
    /// <summary>
    /// True from the request to pause until SetPaused calls back, so that a second press in between
    /// cannot open a second popup.
    /// </summary>
    bool isPauseQueued;

    /// <summary>An enemy whose card waits until no popup covers the battle.</summary>
    string? heldEnemy;

    /// <summary>Null until the first battle.</summary>
    public static BattleScreen? Instance => Live<BattleScreen>.Instance;

    /// <summary>
    /// Read from the grid's children on each enumeration, so it follows avatars as they come and go
    /// with no list to keep in step.
    /// </summary>
    public IEnumerable<AvatarDefense> Avatars => gridAvatar.Children.Select(child => child.Require<AvatarDefense>());

    static GameData Profile => GameDataManager.data;

    public override void OnActive()
    {
        Bus.Subscribe<FirstTimeSpawnDefenseFinishEvent>(OnDeployed);
        Bus.Subscribe<SpawnEvent>(OnSpawn);
        Bus.Subscribe<HealthChangeEvent>(OnHealthChange);
        Bus.Subscribe<WaveStartEvent>(OnWaveStart);
        Bus.Subscribe<DeadEvent>(OnDead);
        Bus.Subscribe<EndGameEvent>(OnEndGame);
    }

    public override void OnDeactive()
    {
        base.OnDeactive();
        Bus.Unsubscribe<FirstTimeSpawnDefenseFinishEvent>(OnDeployed);
        Bus.Unsubscribe<SpawnEvent>(OnSpawn);
        Bus.Unsubscribe<HealthChangeEvent>(OnHealthChange);
        Bus.Unsubscribe<WaveStartEvent>(OnWaveStart);
        Bus.Unsubscribe<DeadEvent>(OnDead);
        Bus.Unsubscribe<EndGameEvent>(OnEndGame);
        // Without this the record would go on calling the screen after it is left. The purse is
        // null if no gold challenge has been deployed.
        purse?.OnGoldRewardedChanged -= GoldResourceCollected;
        HideHandPointer();
    }

    /// <summary>Lets go of a selected group first: that is a pause of its own, and the pause popup waits for play.</summary>
    public override void OnBackKey()
    {
        if (BattleManager.Instance?.UnitCmdController is { SelectedGroup: > 0 } orders)
            orders.LetGo();
        else
            OnClick_Pause();
    }

    /// <summary>
    /// Must run before OnDeployed: ClearLastBattle switches off the skill panel and the gold
    /// counter that OnDeployed switches on.
    /// </summary>
    public void OnStartBattle(BattleMode battleMode, string chapterName, MapConfig mapCfg)
    {
        ClearLastBattle();
        Profile.UpdateX2SpeedState();
        lbChapter.Text = chapterName;
        chapterPlate.SetActive(battleMode != BattleMode.PvPDefense && chapterName != "");
        waveTrack.Lay(mapCfg);
        pvpDefenseSaveBtn.Node.SetActive(battleMode == BattleMode.PvPDefense);
        arenaScoreBoard.Node.SetActive(battleMode == BattleMode.PvP);
        // A ratio of 0 empties the bar at once, since it glides only upwards.
        UpdateExpPerk(0, 1);
        if (battleMode is BattleMode.Trial or BattleMode.PvP)
            expPerkBar.Hide();
        else
            expPerkBar.Show();
    }

    /// <summary>
    /// Does nothing unless a match is in play. The defeat reward is worked out inside the callback,
    /// so it reflects the experience in the record at that moment and not at the press.
    /// </summary>
    public void OnClick_Pause()
    {
        if (isPauseQueued || BattleManager.Instance is not { State: MatchState.Playing } battle)
            return;

        isPauseQueued = true;
        battle.SetPaused(() =>
        {
            isPauseQueued = false;
            PausePopup.Create(DefeatReward(battle));
        });
    }

    public void UpdateExpPerk(float ratio, int lvPerk)
    {
        expPerkBar.UpdateEXPRate(ratio);
        expPerkBar.lbPerkLv.Text = $"Lv.{lvPerk}";
    }

    public void ShowTextPaused(bool show) => Fade(textPauseGroup, show);

    /// <summary>
    /// Says on the finished field that its result is on its way, while the backend has yet to answer. A field that stood
    /// frozen for half a minute without a word was taken for a hang, and closed.
    /// </summary>
    public void ShowResultSending(bool show) => Fade(resultSign, show);

    /// <summary>
    /// The running fade is killed first, or two tweens would pull the same alpha in different
    /// directions. Real time lets the sign fade in while the game's clock stands still.
    /// </summary>
    static void Fade(CanvasGroup group, bool show)
    {
        Tweens.Kill(group);
        group.TweenAlpha(show ? 1 : 0, PausedFadeSeconds).InRealTime();
    }

    /// <summary>Announces a kind of enemy once, unless the player has met it before.</summary>
    public void ShowNewEnemyIndicator(string enemyCodeName, float delay)
    {
        // Gives up when there is no battle, in a trial, when the profile's gallery holds the
        // enemy, or when this battle's record has already noted it.
        if (
            BattleManager.Instance is not { PlayMode: not BattleMode.Trial } battle
            || Profile.zGallery.ContainsKey(enemyCodeName)
            || battle.Record.zUnlocked.Contains(enemyCodeName)
        )
            return;

        // Noted before the delay runs, so that another enemy of the kind spawning in the meantime
        // is not announced again.
        battle.Record.zUnlocked.Add(enemyCodeName);
        Introduce(enemyCodeName, delay);
    }

    /// <summary>
    /// Marks the first avatar that holds the unit and leaves the others as they are, so a single
    /// selection needs DeselectAllAvatars first. A unit without an avatar changes nothing.
    /// </summary>
    public void SelectAvatar(Health unit) =>
        Avatars.FirstOrDefault(avatar => avatar.IsContainUnit(unit))?.SetSelected(true);

    public void DeselectAllAvatars()
    {
        foreach (var avatar in Avatars)
            avatar.SetSelected(false);
    }

    public void PointHandAt(Node target)
    {
        tutHandPoint.Node.Require<UIFollowTarget>().SetTarget(target);
        tutHandPoint.Node.SetActive(true);
    }

    public void HideHandPointer() => tutHandPoint.Node.SetActive(false);

    /// <summary>Takes back the floating health bars.</summary>
    public void Despawn()
    {
        // Inactive bars are included because a bar hides itself at full and at zero health. The
        // unit is let go before the bar returns to the pool, so that a pooled bar does not keep
        // hold of a unit from this battle.
        foreach (var bar in healthBarRoot.GetAllInChildren<HealthBar>(includeInactive: true))
        {
            bar.unit = null;
            Pools.Despawn(bar.Node);
        }
    }

    /// <summary>
    /// Counts up from the total before the change: a change of 30 to a final 120 runs from 90 to
    /// 120. The old count is killed first, so quick gains do not fight over the label, and the
    /// start is held at 0 or above.
    /// </summary>
    public void GoldResourceCollected(int change, int final)
    {
        Tweens.Kill(goldText);
        goldText.TweenCounter(Math.Max(0, final - change), final, GoldCountSeconds).Eased(Ease.OutCubic);
    }

    public void UpdateFuelCollected(int fuelCollected, int fuelRequired) =>
        mechanicPanel.UpdateFuelCollected(fuelCollected, fuelRequired);

    public void UpdateDestroyPoint(int destroyed, int totalRequired) =>
        mechanicPanel.UpdateDestroyPoint(destroyed, totalRequired);

    /// <summary>Keeps the slots in which the heroes now stand as the squad's arena defence.</summary>
    public void OnPvPDefenseSaveBtnClick()
    {
        if (BattleManager.Instance is not { } battle)
            return;

        // Takes one unit from each group of the player's team and looks up the squad slot whose
        // hero has that unit's code name. The slot then stores the group number; a unit without a
        // matching slot is passed over.
        foreach (
            var leader in battle
                .unitDefenses.Where(unit => unit.teamId == LayerManager.PlayerTeam)
                .DistinctBy(unit => unit.group)
        )
            Profile
                .squadSlots.Find(slot => Profile.GetHeroById(slot.heroId)?.name == leader.CodeName)
                ?.defenseSlot = leader.group;

        Profile.NoticeHeroSquadChanged();
        AnalyticsManager.LogEvent("setup_defense_arena", "formation", Profile.GetDefenseFormationJson());
        battle.ClearBattle(BattleManager.Won);
    }

    protected override void OnWake() => Live<BattleScreen>.Instance = this;

    /// <summary>
    /// Builds the reward offered for giving up now, from the best chapter or stage in the profile
    /// and the experience gained in this battle. Modes other than these two give null, which
    /// PausePopup.Create must accept.
    /// </summary>
    static RewardsData? DefeatReward(BattleManager battle) =>
        battle.PlayMode switch
        {
            BattleMode.Campaign => RewardsData.FromDictionary(
                ConfigManager.CampaignConfig.GetDefeatReward(Profile.campaign.bestChapter, battle.Record.expTotal)
            ),
            BattleMode.ExpChallenge => RewardsData.FromDictionary(
                ConfigManager.expChallengeCfg.GetDefeatReward(Profile.expChallenge.bestStage, battle.Record.expTotal)
            ),
            _ => null,
        };

    void ClearLastBattle()
    {
        StopAllRoutines();
        // If the last battle ended with a pause still queued, the flag would otherwise make
        // OnClick_Pause refuse in this one.
        isPauseQueued = false;
        gridAvatar.DestroyChildren();
        gridAvatar.SetActive(true);
        textPauseGroup.Alpha = resultSign.Alpha = 0;
        goldText.Text = "0";
        bossPlate.SetActive(false);
        goldResource.SetActive(false);
        heroSkillsPanel.Node.SetActive(false);
        HideHandPointer();
        // A name still held from the last battle would bring up its card in the first uncovered
        // frame of this one.
        heldEnemy = null;
        newEnemyIndicator.banner.StopImmediate();
        bossIncomingUI.StopImmediate();
        waveIncomingUI.StopImmediate();
    }

    /// <summary>
    /// Shows nothing itself: after the delay it leaves the name in heldEnemy, and OnUpdate brings
    /// up the card in the first frame without a popup.
    /// </summary>
    void Introduce(string enemyCodeName, float delay) => this.DoAction(() => heldEnemy = enemyCodeName, delay);

    protected override void OnUpdate()
    {
        var isCovered = IsUnderPopup();

        // Under a popup's backdrop the hand would poke at a control that cannot be reached.
        tutHandPoint.Alpha = isCovered ? 0 : 1;
        // Puts the card that is up back among the waiting. Stopping the banner turns its node off,
        // so Showing is null in the next frame and this runs once per cover; when the popup goes,
        // the card plays again from its start.
        if (isCovered && newEnemyIndicator.Showing is { } shown)
        {
            heldEnemy = shown;
            newEnemyIndicator.banner.StopImmediate();
        }
        else if (!isCovered && heldEnemy is { } held)
        {
            // Emptied as the card goes up, or every following frame would start it anew.
            heldEnemy = null;
            newEnemyIndicator.Show(held);
        }

        // A banner shown through a popup's backdrop ran into the popup's own title.
        waveIncomingUI.IsCovered = bossIncomingUI.IsCovered = mechanicPanel.IsCovered = isCovered;
    }

    /// <summary>A toast lets the battle be seen; any other popup dims it.</summary>
    static bool IsUnderPopup()
    {
        var popups = UIManager.instance.activedPopups;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i] is not ToastMessage)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Needs a live BattleManager with its map set. A trial swaps the row of avatars for the skill
    /// panel of its one hero.
    /// </summary>
    void OnDeployed(FirstTimeSpawnDefenseFinishEvent ev)
    {
        var battle = BattleManager.Instance!;
        var isTrial = battle.PlayMode == BattleMode.Trial;
        mechanicPanel.Setup(battle.currentMapCfg!);
        gridAvatar.SetActive(!isTrial);
        heroSkillsPanel.Node.SetActive(isTrial);
        if (isTrial)
            heroSkillsPanel.InitTrialBattle(Profile.trialHeroName!);

        if (battle.PlayMode != BattleMode.GoldChallenge)
            return;

        goldResource.SetActive(true);
        purse = battle.Record;
        purse.OnGoldRewardedChanged += GoldResourceCollected;
        // Passing the total as the change makes the count start from nothing: 50 already rewarded
        // runs from 0 to 50.
        GoldResourceCollected(purse.goldRewarded, purse.goldRewarded);
    }

    /// <summary>
    /// A boss brings up its plate at full health and sends the experience bar away. A hero of the
    /// player's team is looked up in the grid by code name, so that one who spawns again binds the
    /// new Health to the old avatar instead of adding a second.
    /// </summary>
    void OnSpawn(SpawnEvent ev)
    {
        if (ev.isSummon)
            waveTrack.CountSummon();

        if (UnitUtils.IsBoss(ev.codeName))
        {
            lbBossName.Text = Texts.Get(ev.codeName);
            healthBossBar.JumpTo(1);
            bossPlate.SetActive(true);
            expPerkBar.Hide();
        }
        else if (ev.teamId == LayerManager.PlayerTeam && UnitUtils.IsHero(ev.codeName))
            (gridAvatar.Find(ev.codeName)?.Require<AvatarDefense>() ?? AddAvatar(ev)).UpdateUnit(
                ev.source.Require<Health>()
            );
    }

    AvatarDefense AddAvatar(SpawnEvent ev)
    {
        var avatar = Kit.Make<AvatarDefense>();
        avatar.Initialization(ev);
        gridAvatar.With(avatar);
        avatar.PlayEntrance(0);
        return avatar;
    }

    void OnHealthChange(HealthChangeEvent ev)
    {
        // Hits on a boss count once its spawn has raised the plate. The check is off so that the
        // bar stays in view at full and at zero, where a floating bar would hide.
        if (bossPlate.ActiveSelf && UnitUtils.IsBoss(ev.codeName))
            healthBossBar.SetHealth(ev.hpRatio, checkShowOrHide: false);
    }

    void OnWaveStart(WaveStartEvent ev)
    {
        waveTrack.ShowWave(ev.w);
        // A negative count carries no number of enemies, so the track keeps what it has.
        if (ev.count >= 0)
            waveTrack.SetEnemies(ev.count);
        // The first wave starts without a banner; later ones get theirs after the event's delay.
        if (ev.w > 1)
            this.DoAction(() => AnnounceWave(ev.w), ev.delayFeedback);
    }

    /// <summary>
    /// The last wave gets the danger banner: with 10 waves on the track, wave 9 plays the common
    /// one and wave 10 the other, worded by mode.
    /// </summary>
    void AnnounceWave(int wave)
    {
        if (wave < waveTrack.WaveCountMax)
            waveIncomingUI.Play();
        else
            bossIncomingUI.Play(
                BattleManager.Instance is { PlayMode: BattleMode.Campaign } ? "BossComing" : "DangerComing"
            );
    }

    void OnDead(DeadEvent ev)
    {
        if (ev.source.Unit is UnitZombie)
            waveTrack.CountKill();
    }

    void OnEndGame(EndGameEvent ev)
    {
        // The record of a finished battle decides the result; the event's own flag serves when
        // there is no such battle to ask.
        waveTrack.ShowBossKilled(
            BattleManager.Instance is { State: MatchState.Finished } over ? over.Record.isWin : ev.isWin
        );
        gridAvatar.SetActive(false);
    }
}
