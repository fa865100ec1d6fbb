/*
 * Raises squad slots by level and heroes by star, both paid from resources. GetLevelLimit judges
 * whether a slot may rise, and CanUpgradeSquadSlot and TryUpgradeSquadSlot both ask it before they
 * look at the price; star-ups depend on NextStar and its cost instead. The Try methods spend
 * first, change the state only when the payment went through, and then raise the events, so
 * listeners see the new level or star.
 */
namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    public event Action<SquadSlotData>? OnHeroUpgraded;
    public event Action<HeroData>? OnHeroStarUp;

    static HeroUpgradeConfig Levels => ConfigManager.heroUpgradeConfig;

    /// <summary>The cap of the last row that the roster meets; 0, with the first row, when it meets none.</summary>
    public int GetMaxHeroLevelCapByStar(out HeroCapLevelByStarConfig row)
    {
        // The search runs from the end, so rows must go from the weakest demand to the strongest.
        // A 5-star hero also counts towards a 3-star row.
        var met = Levels.CapLevelByStar.FindLast(cap => CountHeroesWithStar(cap.star) >= cap.numHeroes);
        row = met ?? Levels.CapLevelByStar[0];
        return met?.maxLevel ?? 0;
    }

    /// <summary>
    /// The first matching arm wins, so the order decides which reason is reported. With a minimum
    /// squad level of 10 and a DeltaLevel of 5, level 14 gets past the AheadOfSquad arm and 15
    /// stops there. A star cap of 0 blocks any level from 0 up.
    /// </summary>
    public LevelLimit GetLevelLimit(int squadIdx) =>
        GetSquadSlotData(squadIdx)?.level switch
        {
            null => LevelLimit.NoSuchPosition,
            var level when level >= Levels.MaxLevel => LevelLimit.MaxLevel,
            var level when level >= GetMinHeroSquadLevel() + Levels.DeltaLevel => LevelLimit.AheadOfSquad,
            var level when level >= GetMaxHeroLevelCapByStar(out _) => LevelLimit.StarCap,
            _ => LevelLimit.None,
        };

    public bool CanUpgradeSquadSlot(int squadIdx) =>
        GetLevelLimit(squadIdx) == LevelLimit.None
        && resources.IsEnough(Levels.GetUpgradeCost(squadSlots[squadIdx].level));

    public bool CanUpgradeHero(HeroData hero) => CanUpgradeSquadSlot(GetHeroSquadIndex(hero.id));

    public bool HasAnySquadSlotUpgradable() => Enumerable.Range(0, squadSlots.Count).Any(CanUpgradeSquadSlot);

    public bool TryUpgradeSquadSlot(int squadIdx)
    {
        if (GetLevelLimit(squadIdx) != LevelLimit.None)
            return false;

        var slot = squadSlots[squadIdx];
        if (!resources.Spend(Levels.GetUpgradeCost(slot.level), "upgrade_squad_slot"))
            return false;

        slot.level++;
        NoticeHeroUpgraded(squadIdx);
        return true;
    }

    public bool CanStarUpHero(HeroData? hero) =>
        hero is { id: not 0, NextStar: { } next } && resources.IsEnough(next.GetCost(hero));

    public bool HasAnyHeroCanStarUp() => heroes.Values.Any(CanStarUpHero);

    public bool TryStarUp(HeroData hero)
    {
        if (hero.NextStar is not { } next || !resources.Spend(next.GetCost(hero), "star_up_hero"))
            return false;

        hero.star = next.star;
        NoticeHeroStarUp(hero.id);
        return true;
    }

    public bool CanGearUpHero(HeroData hero) =>
        GetHeroSquadIndex(hero.id) is >= 0 and var squadIdx
        && (CanUpgradeGear(squadIdx, GearSlotType.NONE) || NeedEquipGear(squadIdx));

    public void NoticeHeroUpgraded(int squadIdx)
    {
        OnHeroChanged?.Invoke();
        OnHeroUpgraded?.Invoke(squadSlots[squadIdx]);
    }

    public void NoticeHeroStarUp(long heroId) => OnHeroStarUp?.Invoke(heroes[heroId]);
}
