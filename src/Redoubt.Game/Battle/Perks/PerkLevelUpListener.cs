namespace Redoubt.Game.Battle.Perks;

/// <summary>Turns kills into squad experience, and experience into perk offers and airdrops.</summary>
public sealed class PerkLevelUpListener : Component, IGivesWay
{
    const float LevelUpFade = 0.6f;

    public bool useAirdrop = true;

    // When 1 or more, these replace the draw weight of the heroes' own perks of that rarity.
    public int weight_mythic;
    public int weight_legend;
    public AirdropType airdropType = AirdropType.Perk;

    BattleManager battle = null!;

    /// <summary>An offer is pending or showing, and the bar stays full meanwhile.</summary>
    bool isShowPerk;

    /// <summary>The cards of the level-up being served, while they may still step back for the player.</summary>
    PerkPopup? arriving;

    BattleData Record => battle.Record;

    static List<int> Thresholds => ConfigManager.gameCfg.expLevelUps;

    /// <summary>Adds experience. One call gains at most one level and one airdrop; the rest waits for the next.</summary>
    public void OnExpPerkChanged(int expAdd)
    {
        if (battle.PlayMode == BattleMode.Trial || Record.lvPerk >= Thresholds.Count)
            return;

        var gain = expAdd + expAdd * Record.expPlus / 100;
        Record.expTotal += gain;
        Record.expPerk += gain;
        if (Record.expPerk >= Thresholds[Record.lvPerk - 1])
            LevelUp();
        else if (!isShowPerk)
            ShowProgress();

        DropAirdropIfDue();
    }

    /// <summary>A tap on a hero or on a revive in the moment that the cards come in is carried out first.</summary>
    public bool CanGiveWay => arriving is { IsRunning: true, IsArriving: true };

    public void GiveWay()
    {
        arriving?.Dismiss();
        arriving = null;
    }

    public void RerollPerks() => Offer(DrawOffers());

    List<SelectPerksEvent> DrawOffers()
    {
        var offers = PerkDataHelper.SelectRandomPerks(
            PerkDataHelper.OfferSize,
            Record,
            includeSummon: true,
            weight_mythic,
            weight_legend
        );
        foreach (var modifier in Node.Components.OfType<IPerkSelectionModifier>())
            modifier.Modify(offers, battle);
        return offers;
    }

    /// <summary>Lets the player pick while the battle is paused, then plays on. With nothing to offer it plays on at once.</summary>
    public PerkPopup? Offer(List<SelectPerksEvent> offers)
    {
        if (offers.Count > 0)
            return PerkPopup.Create(offers, Pick);

        Resume();
        return null;
    }

    protected override void OnWake()
    {
        battle = Node.Require<BattleManager>();
        if (BattleManager.mapCfg?.codeName.StartsWith("Challenge", StringComparison.Ordinal) == true)
            airdropType = AirdropType.HeroExp;
    }

    protected override void OnEnable() => Bus.Subscribe<DeadEvent>(OnDead);

    protected override void OnDisable() => Bus.Unsubscribe<DeadEvent>(OnDead);

    static void ShowBar(float ratio, int level) => BattleScreen.Instance?.UpdateExpPerk(ratio, level);

    void ShowProgress() => ShowBar((float)Record.expPerk / Thresholds[Record.lvPerk - 1], Record.lvPerk);

    void OnDead(DeadEvent ev)
    {
        if (ev.source.Unit is UnitZombie zombie)
            OnExpPerkChanged(zombie.Cfg.farm);
    }

    void LevelUp()
    {
        ShowBar(1, Record.lvPerk);
        Record.expPerk -= Thresholds[Record.lvPerk - 1];
        Record.lvPerk++;
        isShowPerk = true;
        battle.SetPaused(
            () =>
            {
                ShowBar(1, Record.lvPerk - 1);
                arriving = Offer(DrawOffers())?.LettingTapsThrough();
            },
            LevelUpFade,
            givesWay: this
        );
    }

    void Pick(SelectPerksEvent pick)
    {
        arriving = null;
        Record.AddPerk(pick);
        Resume();
    }

    void Resume()
    {
        battle.SetMatchState(MatchState.Playing);
        isShowPerk = false;
        ShowBar(0, Record.lvPerk);
        ShowProgress();
    }

    void DropAirdropIfDue()
    {
        var game = ConfigManager.gameCfg;
        var (codeName, thresholds) =
            battle.PlayMode == BattleMode.ExpChallenge
                ? ("AirdropHeroExp", game.expChallengeAirdrops)
                : ("Airdrop", game.expAirdrops);
        if (!useAirdrop || Record.lvAirdrop >= thresholds.Count || Record.expTotal < thresholds[Record.lvAirdrop])
            return;

        if (ChooseSlot() is not { } slot)
        {
            Log.Error("[PerkLevelUpListener] Slot airdrop is null!");
            return;
        }

        Record.lvAirdrop++;
        if (LoadHelper.SpawnVfx(codeName, slot.Node)?.Get<Airdrop>() is not { } crate)
            return;

        crate.Initialization(airdropType, slot);
        battle.airdrops.Add(crate);
    }

    SlotDefense? ChooseSlot()
    {
        foreach (var cheat in Node.Components.OfType<IAirdropSlotCheat>())
        {
            if (cheat.TryGetAirdropSlot(battle, out var slot))
                return slot;
        }

        return battle.GetSlotAirdrop();
    }
}
