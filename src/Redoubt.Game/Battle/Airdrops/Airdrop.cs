namespace Redoubt.Game.Battle.Airdrops;

/// <summary>A crate that lands on a slot, and opens when that slot's group has stood on it long enough.</summary>
public class Airdrop : Component
{
    const float PopupFade = 0.3f;

    public AirdropGauge? gauge;
    public Feedback? startFeedback;
    public Feedback? landFeedback;
    public Feedback? openFeedback;
    public Feedback? destructFeedback;
    public float parachuteDropDuration = AirdropTimes.FallSeconds;
    public float maxStayTime = AirdropTimes.StaySeconds;
    public bool outsideResetStayTimer = true;

    /// <summary>Seconds after landing; 0 or less never expires. Only fuel keeps its template's value.</summary>
    public float maxLifeTime;

    Action? openAction;
    float _landedTime;
    float _stayTimer;
    bool _landed;
    bool _startBuff;

    public SlotDefense? Slot { get; private set; }
    public AirdropType RewardType { get; private set; }
    public bool anyUnitInside { get; private set; }

    /// <summary>The share of its fall that is still ahead.</summary>
    public float Altitude => _landed ? 0 : Maths.Clamp01((_landedTime - Time.Now) / parachuteDropDuration);

    /// <summary>Gives a trial's hero all of its own perks, from the most common to the rarest.</summary>
    public static void AddFullPerksForHero(string heroName)
    {
        if (BattleManager.Instance is not { } battle)
            return;

        List<SelectPerksEvent> perks =
        [
            .. ConfigHelper
                .GetPerksConfigOfUnit(heroName)
                .Where(perk => perk.unitFilter!.Count <= 1 && BattleData.SummonedHero(perk.codeName) is null)
                .OrderBy(perk => perk.rarity)
                .Select(perk => new SelectPerksEvent(perk.codeName, 1, heroName)),
        ];
        Present(battle, perks, AirdropType.Perk, () => perks.ForEach(perk => battle.Record.AddPerk(perk)));
    }

    /// <summary>From 1 to 5, by the configured chances of the first four.</summary>
    public static int GetRandomPerkCount()
    {
        var chances = ConfigManager.gameCfg.chanceAirdrops;
        float roll = Rng.Range(0, 100);
        var count = 1;
        while (count <= chances.Count && (roll -= chances[count - 1]) >= 0)
            count++;
        return count;
    }

    public void Initialization(AirdropType rewardType, SlotDefense slotContainer, Action? openCallback = null)
    {
        (RewardType, Slot, openAction) = (rewardType, slotContainer, openCallback);
        (_stayTimer, _landed, _startBuff, anyUnitInside) = (0, false, false, false);
        _landedTime = Time.Now + parachuteDropDuration;
        if (rewardType != AirdropType.Fuel)
            maxLifeTime = ConfigManager.gameCfg.airdropHideTime;

        Node.Position = slotContainer.GetPosition();
        gauge?.Show(progress: null, secondsLeft: null);
        // A can or a gold site out of view is marked at the screen's edge like a crate; dropped crates are listed by
        // whoever drops them.
        if (rewardType == AirdropType.Fuel && BattleManager.Instance is { } battle && !battle.airdrops.Contains(this))
            battle.airdrops.Add(this);
        startFeedback?.Play();
    }

    public void Despawn()
    {
        destructFeedback?.Play();
        startFeedback?.Stop();
        landFeedback?.Stop();
        Pools.Despawn(Node);
        BattleManager.Instance?.airdrops.Remove(this);
    }

    protected override void OnUpdate()
    {
        if (Slot is null || _startBuff || Time.Now < _landedTime)
            return;

        if (!_landed)
            landFeedback?.Play();
        _landed = true;
        anyUnitInside = Slot.HasUnitOwnerIn() is not null;
        if (anyUnitInside)
            _stayTimer += Time.Delta;
        else if (outsideResetStayTimer)
            _stayTimer = 0;

        // A can that keeps what was stood on it takes minutes; its dial says how long is left from the start, not only
        // once a group stands on it.
        var keepsStay = !outsideResetStayTimer;
        float? secondsLeft =
            maxLifeTime > 0 && !anyUnitInside ? _landedTime + maxLifeTime - Time.Now
            : keepsStay ? maxStayTime - _stayTimer
            : null;
        gauge?.Show(anyUnitInside || keepsStay ? _stayTimer / maxStayTime : null, secondsLeft);
        if (anyUnitInside && _stayTimer >= maxStayTime)
            OnUnitStayedEnough();
        else if (secondsLeft < 0)
            Despawn();
    }

    static void Present(BattleManager battle, List<SelectPerksEvent> items, AirdropType type, Action backToBattle) =>
        battle.SetPaused(() => AirdropOpenPopup.Create(items, type, backToBattle), PopupFade);

    static List<SelectPerksEvent> DrawHeroExp(BattleManager battle)
    {
        var amount = ConfigManager.expChallengeCfg.AirdropHeroExp(battle.chapter);
        return
        [
            .. Enumerable.Repeat(new SelectPerksEvent(ResourcesData.HeroExp, amount, null), battle.Record.lvAirdrop),
        ];
    }

    /// <summary>The perks are recorded in silence: the units get them when the player is back in the battle.</summary>
    static List<SelectPerksEvent> DrawPerks(BattleData record)
    {
        List<SelectPerksEvent> drawn = [];
        for (var left = Math.Max(GetRandomPerkCount(), record.airdropMin); left > 0; left--)
        {
            var offers = PerkDataHelper.SelectRandomPerks(PerkDataHelper.OfferSize, record, includeSummon: false);
            if (offers.Count == 0)
                break;

            var pick = Rng.Pick(offers);
            record.AddPerk(pick, callbackInvoke: false);
            Log.Info($"Auto picked perk: {pick.perkCodeName} Lv{pick.lv}");
            drawn.Add(pick);
        }

        return drawn;
    }

    void OnUnitStayedEnough()
    {
        _startBuff = true;
        openFeedback?.Play();
        if (RewardType == AirdropType.Fuel)
            Despawn();
        else if (BattleManager.Instance is { } battle)
            HandOut(battle);
        openAction?.Invoke();
    }

    void HandOut(BattleManager battle)
    {
        var holdsPerks = RewardType == AirdropType.Perk;
        var items = holdsPerks ? DrawPerks(battle.Record) : DrawHeroExp(battle);
        battle.Record.airDropPicked++;
        Present(
            battle,
            items,
            RewardType,
            () =>
            {
                if (holdsPerks)
                    items.ForEach(battle.Record.OnPerkAddedCallback);
                Despawn();
            }
        );
    }
}
