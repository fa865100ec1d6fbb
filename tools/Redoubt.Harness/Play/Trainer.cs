/*
 * Spends what the account holds by tapping through the screens, and reads the profile only to
 * choose the next tap. TrainAll runs the stages in order, so that what one stage yields, such as
 * heroes or gear, is there for the next. Most stages loop on a condition that is read from the
 * profile again after each round of taps, and end when the profile allows no more. OpenHero and
 * ScrollTo bring the wanted control onto the screen first.
 */
namespace Redoubt.Harness.Play;

/// <summary>Spends the wallet on the squad: summons, chests, stars, levels and gear, and the gold that is left on talents.</summary>
sealed class Trainer(HeadlessGame game)
{
    /// <summary>Enough to pass the whole talent tree in either direction.</summary>
    const int MostWheelTurns = 80;
    /// <summary>
    /// The sign comes from ScrollTo, so one turn is 3 notches or -3.
    /// </summary>
    const float NotchesPerTurn = 3;

    /// <summary>
    /// Fetched at each use, so that loop conditions see what the last tap changed.
    /// </summary>
    GameData Profile => game.Profile;

    /// <summary>
    /// The same index, from 0, serves the profile's slots and the names of the cards, as in
    /// Position0.
    /// </summary>
    IEnumerable<int> Positions => Enumerable.Range(0, Profile.squadSlots.Count);

    public void TrainAll()
    {
        if (Profile.IsFeatureUnlocked(FeatureType.Summon))
            Summon();
        if (Profile.IsFeatureUnlocked(FeatureType.Gear))
            OpenChests();
        if (Profile.IsFeatureUnlocked(FeatureType.Squad))
        {
            FieldTheBest();
            StarUp();
            LevelUp();
        }
        if (Profile.IsFeatureUnlocked(FeatureType.Gear))
            Equip();
        LearnTalents();
    }

    /// <summary>
    /// Compares the heroes as sets, so only who is deployed counts, not where: 3, 5, 8 against 8,
    /// 3, 5 needs no tap.
    /// </summary>
    public void FieldTheBest()
    {
        if (Profile.GetRecommendedHeroes().Values.ToHashSet().SetEquals(Profile.GetDeployedHeroIds()))
            return;

        game.GoTo(FeatureType.Squad);
        game.Tap("recommendedBtn");
        game.Tidy();
    }

    void Summon()
    {
        while (ButtonOnOffer() is { } button)
        {
            game.GoTo(FeatureType.Summon);
            game.Tap(button);
            game.Tidy();
        }

        // A free summon goes before a paid one, and null ends the loop once no listed resource
        // pays for a single summon.
        string? ButtonOnOffer() =>
            Profile.summon.IsFree() ? "freeBtn"
            : ConfigManager.summonConfig.cost.Keys.Any(res => Profile.CanSummon(res, 1, isAds: false)) ? "summonX1Btn"
            : null;
    }

    void OpenChests()
    {
        foreach (var (index, chest) in ConfigManager.shopConfig.GearShop.Chests.Index())
        {
            // Asked again after each opening, so a chest is opened until it is neither free nor
            // has a key left. The chest that costs an ad is passed over.
            while (
                chest.name != GearChestConfig.AdsChestName
                && (Profile.gearShop.GetChest(index).IsFree() || Profile.resources.Get(chest.GetKeyName()) > 0)
            )
            {
                game.GoTo(FeatureType.Shop);
                game.Tap($"Chest{chest.name}/CostButton");
                game.Tidy();
            }
        }
    }

    /// <summary>The reserve gets stars too, since they lift the level cap, but the squad is served first.</summary>
    void StarUp()
    {
        // False sorts before true, so squad members come first, then the fewest stars. A reserve
        // hero at the head therefore means that no squad member can rise. It also has the fewest
        // stars of the reserves, so if it needs none, neither do the others, and the loop may end.
        while (
            Profile
                .heroes.Values.Where(Profile.CanStarUpHero)
                .OrderBy(hero => Profile.GetHeroSquadIndex(hero.id) < 0)
                .ThenBy(hero => hero.star)
                .FirstOrDefault()
                is { } next
            && (Profile.GetHeroSquadIndex(next.id) >= 0 || NeedsStarsFor(next))
        )
        {
            // A deployed hero's card is named by its position, a reserve's by the hero's name.
            var position = Profile.GetHeroSquadIndex(next.id);
            var popup = OpenHero(position >= 0 ? $"Position{position}" : next.name, "hero_tab_stars");
            game.TapIn(popup, "starUpBtn");
        }

        // Reserves matter only once the lowest squad level has reached the cap, and then only
        // those with no more stars than the entry that sets it.
        bool NeedsStarsFor(HeroData reserve) =>
            Profile.GetMinHeroSquadLevel() >= Profile.GetMaxHeroLevelCapByStar(out var cap) && reserve.star <= cap.star;
    }

    void LevelUp()
    {
        // Raises the lowest slot, the first on a tie, which keeps the squad even: levels 4, 3, 3
        // raise position 1. It stops when that slot can't be raised. MinBy throws on an empty
        // sequence, so there must be at least one slot.
        while (
            Positions.MinBy(index => Profile.squadSlots[index].level) is var lowest
            && Profile.CanUpgradeSquadSlot(lowest)
        )
            game.TapIn(OpenHero($"Position{lowest}", "hero_tab_upgrade"), "upgradeBtn");
    }

    void Equip()
    {
        foreach (var position in Positions.Where(Profile.NeedEquipGear))
            game.TapIn(OpenHero($"Position{position}", "hero_tab_gear"), "equipGearBtn");

        // The pattern doesn't match null, which ends the loop when no upgrade is cheap enough.
        while (CheapestGearUpgrade() is var (position, slot))
        {
            OpenHero($"Position{position}", "hero_tab_gear");
            var popup = game.Enter<PopupUpgradeGear>("upgradeGearBtn");
            // The slot is chosen first, since the upgrade button's name doesn't say which piece is
            // meant.
            game.TapIn(popup, $"Slot{slot}");
            game.TapIn(popup, "upgradeBtn");
        }
    }

    /// <summary>Gear has the gold only while it is cheaper than the next talent.</summary>
    (int Position, GearSlotType Slot)? CheapestGearUpgrade()
    {
        var talent = GoldOf(ConfigManager.talent2Config.GetUnlockCost(TalentNodeType.NodeA, Profile.talent2.levelA));
        // One piece may take only a squad member's share of the talent's price: at 1000 gold and a
        // squad of 5, it must cost less than 200. The cast to a nullable makes an empty result
        // null instead of position 0.
        return (
            from position in Positions
            from slot in SquadGearSlotData.SlotTypes
            where Profile.CanUpgradeGear(position, slot)
            let gold = GoldOf(Profile.GetGearUpgradeCost(position, slot))
            where gold < talent / SquadSlotData.MAX_SQUAD_COUNT
            orderby gold
            select ((int, GearSlotType)?)(position, slot)
        ).FirstOrDefault();

        // A missing price counts as the highest, so gear without a gold price is never picked,
        // while a talent without one holds back no priced gear.
        static long GoldOf(Dictionary<string, long>? cost) =>
            cost?.GetValueOrDefault(ResourcesData.Gold) ?? long.MaxValue;
    }

    void LearnTalents()
    {
        while (Profile.talent2.HasNoti())
        {
            // NodeA goes first whenever it can be unlocked. The current level completes the name,
            // so level 4 looks for NodeA4.
            var node = Profile.talent2.CanUnlockTalent(TalentNodeType.NodeA)
                ? $"{TalentNodeType.NodeA}{Profile.talent2.levelA}"
                : $"{TalentNodeType.NodeB}{Profile.talent2.levelB}";
            game.GoTo(FeatureType.Talent);
            ScrollTo(node);
            game.Tap(node);
            game.Tap("unlockBtn");
            game.Tidy();
        }
    }

    /// <summary>Turns the wheel one way, then the other, until the node shows: the tree is longer than the page.</summary>
    void ScrollTo(string node)
    {
        // Once the node shows, the second direction ends before its first turn.
        foreach (var way in (float[])[1, -1])
        {
            for (var turns = 0; turns < MostWheelTurns && game.FindAll(node).Count == 0; turns++)
            {
                game.Wheel(Canvas.Center, way * NotchesPerTurn);
                game.Tidy();
            }
        }
        if (game.FindAll(node).Count == 0)
            throw new InvalidOperationException($"The talent tree shows no {node}.");
    }

    /// <summary>
    /// Callers may leave the popup open, because GoTo closes what is still up before the next card
    /// is tapped.
    /// </summary>
    PopupHeroInfos OpenHero(string card, string tab)
    {
        game.GoTo(FeatureType.Squad);
        var popup = game.Enter<PopupHeroInfos>(card);
        game.Tap(tab);
        return popup;
    }
}
