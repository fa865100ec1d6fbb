/*
 * Fills in a battle's record and then brings its first units onto the map. StartBattle does the
 * bookkeeping in one go and hands over to the CoSpawnFirstBattle routine, which waits for the
 * camera intro, places the objectives and branches on PlayMode. Challenge and trial modes add
 * perks to Record directly, while the modes with opening picks pause the match for each offer and
 * wait until State is Playing again. Configure has to come first, since the later steps read the
 * mode, map and chapter that it stores.
 */
namespace Redoubt.Game.Battle.Flow;

// The start of a battle: objectives first, then the heroes in the way that the mode asks for.
public sealed partial class BattleManager
{
    const int OpeningPicks = 2;
    const int ChallengePicks = 5;
    const float OpeningFade = 0.8f;
    const float BetweenPicks = 0.5f;
    const float ChallengeHeading = 90;

    /// <summary>The heading, in degrees, of every hero and objective placed here.</summary>
    public float angleHeroStart;

    /// <summary>Told 1 for a win, -1 for a loss and 0 for a retreat.</summary>
    Action<int>? EndBattleAction;

    public void StartBattle(BattleMode mode, MapConfig mapCfg, int chapter, Action<int>? endBattle = null)
    {
        Configure(mode, mapCfg, chapter);
        EndBattleAction = endBattle;
        var talents = Profile.talent2.GetBattleStats();
        // Has to be set before the routine starts, as CoOpeningPicks counts its picks from it: a
        // bonus of 1 gives 2 + 1 = 3 offers.
        Record.perkBonus = talents.PerkBonus;
        Record.freeReroll = talents.RerollBonus;
        Record.freeRevive = talents.ReviveBonus;
        Record.airdropMin = talents.AirdropMin;

        // A positive heading that is already set wins; zero or less counts as unset and becomes
        // 90.
        if (mode == BattleMode.ExpChallenge && angleHeroStart <= 0)
            angleHeroStart = ChallengeHeading;
        if (mode == BattleMode.GoldChallenge)
            CreditVictoryGold();

        BattleAnalytics.LogStart(this, CountAttempt());
        battleTime = 0;
        Bus.Publish(new StartBattleEvent(mode, mapCfg.battleMechanic));
        StartRoutine(CoSpawnFirstBattle());
    }

    /// <summary>Says what is being played, without opening the battle.</summary>
    public void Configure(BattleMode mode, MapConfig map, int index)
    {
        (PlayMode, currentMapCfg, chapter) = (mode, map, index);
        Record.numHeroes = map.numHeroes;
    }

    /// <summary>
    /// Raises the profile's counter as a side effect, so call it once per battle: a stored 3
    /// becomes 4, and 4 is returned. PvP and the modes that fall through to 0 store nothing.
    /// </summary>
    int CountAttempt() =>
        PlayMode switch
        {
            BattleMode.Campaign => ++Profile.campaign.attempt,
            BattleMode.ExpChallenge => ++Profile.expChallenge.attempt,
            BattleMode.GoldChallenge => ++Profile.goldChallenge.attempt,
            BattleMode.PvP => 1,
            _ => 0,
        };

    /// <summary>The stage's victory gold is in the purse from the start, and as much again can be gathered.</summary>
    void CreditVictoryGold()
    {
        var gold = (int)
            ConfigManager.goldChallengeCfg.GetVictoryReward(chapter, 0).GetValueOrDefault(ResourcesData.Gold);
        // With a reward of 100 the maximum is 200 and 100 is credited at once, which leaves 100 to
        // gather. A reward without gold gives 0 for both.
        Record.maxGoldReward = 2 * gold;
        Record.AddGoldRewarded(gold);
    }

    IEnumerator CoSpawnFirstBattle()
    {
        if (Camera.Main?.Node.Get<TweenTimeline>() is { } intro)
        {
            intro.Play();
            yield return Wait.Until(() => intro.IsAtEnd);
        }

        SetEnableTouchCamera();

        PlaceObjectives();
        yield return Wait.Seconds(0.1f);

        // The arena modes end here, so neither the finish event nor the tutorial step below is
        // reached.
        if (PlayMode is BattleMode.PvP or BattleMode.PvPDefense)
        {
            SpawnPvPHeroes();
            yield break;
        }

        if (PlayMode is BattleMode.ExpChallenge or BattleMode.GoldChallenge)
            DeployChallengeSquad();
        else if (PlayMode == BattleMode.Trial)
            DeployTrialHero();
        else
            yield return CoOpeningPicks();

        yield return Wait.Seconds(BetweenPicks);
        Bus.Publish(new FirstTimeSpawnDefenseFinishEvent());
        TeachMoving();
    }

    IEnumerator CoOpeningPicks()
    {
        var levelUps = Node.Require<PerkLevelUpListener>();
        for (var pick = 0; pick < OpeningPicks + Record.perkBonus; pick++)
        {
            if (pick > 0)
                yield return Wait.Seconds(BetweenPicks);

            // A pause that the player began between two picks has its turn first.
            if (State != MatchState.Playing)
                yield return Wait.Until(() => State == MatchState.Playing);

            var offers = PerkDataHelper.SelectRandomPerks(PerkDataHelper.OfferSize, Record, includeSummon: true);
            // State turns to Paused at once, but the cards are offered only after the 0.8 s fade.
            // The wait below therefore holds until play is resumed, not merely until the fade
            // ends.
            SetMatchState(MatchState.Paused, () => levelUps.Offer(offers), OpeningFade);
            yield return Wait.Until(() => State == MatchState.Playing);
        }
    }

    void DeployChallengeSquad()
    {
        for (var pick = 0; pick < ChallengePicks; pick++)
        {
            // An empty draw skips the pick, so the squad can get fewer than five perks.
            if (
                PerkDataHelper.SelectRandomPerks(PerkDataHelper.OfferSize, Record, includeSummon: true)
                is [var first, ..]
            )
                Record.AddPerk(first);
        }

        SetMatchState(MatchState.Playing);
    }

    void DeployTrialHero()
    {
        var hero = Profile.trialHeroName ?? "";
        Record.AddPerk(new(BattleData.SummonPrefix + hero, 1, null));
        Airdrop.AddFullPerksForHero(hero);
    }

    void PlaceObjectives()
    {
        // Without a map battleMechanic reads as Survival, so currentMapCfg is not null when its
        // spawn list is read.
        foreach (var entry in battleMechanic == BattleMechanic.Survival ? [] : currentMapCfg!.objectSpawn)
        {
            if (GetSlot(entry.slotId) is not { } slot)
                Log.Error($"[BattleManager] {entry.codeName} needs slot {entry.slotId}, which the map lacks.");
            else if (battleMechanic == BattleMechanic.Extraction)
                LoadHelper
                    .SpawnVfx(entry.codeName, slot.Node)
                    ?.Get<Airdrop>()
                    ?.Initialization(AirdropType.Fuel, slot, OnCollectFuel);
            else
                PlacePoint(entry, slot, defended: battleMechanic == BattleMechanic.Defend);
        }
    }

    void PlacePoint(BattleObjectSpawnConfig entry, SlotDefense slot, bool defended)
    {
        if (LoadHelper.SpawnCharacter(entry.codeName, slot.GetPosition()) is not { } point)
            return;

        if (defended)
            slot.currentUnit = entry.codeName;
        // Turned before it is parented: keepWorldPose then keeps this as a world heading,
        // whichever way the slot faces.
        point.Euler = new(0, angleHeroStart, 0);
        point
            .Require<UnitObjective>()
            .Initialization(entry.level, defended ? LayerManager.PlayerTeam : LayerManager.EnemyTeam, Profile);
        point.SetParent(slot.Node, keepWorldPose: true);
        DefendPointSpawner.SetupNavMeshObstacleFromBoxCollider(point);
    }
}
