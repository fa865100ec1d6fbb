using System.Collections.Immutable;

namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>Where a new squad stands in the arena: the corners and the middle of its three-by-three grid.</summary>
    static readonly ImmutableArray<int> FirstArenaCells = [5, 1, 3, 7, 9];

    /// <summary>Gives a new account its positions and their gear slots, and stands its first heroes on them.</summary>
    public void FoundSquad(IEnumerable<string> firstHeroes)
    {
        for (var index = 0; index < SquadSlotData.MAX_SQUAD_COUNT; index++)
        {
            squadSlots.Add(
                new()
                {
                    index = index,
                    level = 1,
                    defenseSlot = FirstArenaCells[index],
                }
            );
            GetSquadGearSlotData(index).gearSlots = SquadGearSlotData.SlotTypes.ToDictionary(
                type => type.ToString(),
                _ => new GearSlotData()
            );
        }

        foreach (var name in firstHeroes)
            AddHero(new HeroData(name, 0));
        TryAssignHeroes(GetRecommendedHeroes());
        newHeroes.Clear();
    }

    /// <summary>Hero ids by position: the strongest on the highest level. Until a squad is full, the earliest.</summary>
    public Dictionary<int, long> GetRecommendedHeroes()
    {
        var heroIds = heroes.Keys.ToList();
        if (heroIds.Count >= SquadSlotData.MAX_SQUAD_COUNT)
            SortHeroIds(heroIds);

        var positions = squadSlots.OrderByDescending(slot => slot.level).ThenBy(slot => slot.index);
        return positions.Select(slot => slot.index).Zip(heroIds).ToDictionary();
    }

    /// <summary>Stands each hero on its position, or changes nothing. Nobody ends up on two positions.</summary>
    public bool TryAssignHeroes(IReadOnlyDictionary<int, long> heroIds)
    {
        var isValid = heroIds.All(entry => GetSquadSlotData(entry.Key) is not null && heroes.ContainsKey(entry.Value));
        if (!isValid || heroIds.Values.Distinct().Count() < heroIds.Count)
            return false;

        foreach (var (squadIdx, heroId) in heroIds)
            PlaceHero(squadIdx, heroId);
        NoticeSquadUpdated();
        return true;
    }

    /// <summary>Two owned heroes trade places; at least one of them must have a position.</summary>
    public bool TrySwapHeroes(long heroIdA, long heroIdB)
    {
        if (!heroes.ContainsKey(heroIdA) || !heroes.ContainsKey(heroIdB))
            return false;

        var (indexA, indexB) = (GetHeroSquadIndex(heroIdA), GetHeroSquadIndex(heroIdB));
        if (indexA >= 0)
            PlaceHero(indexA, heroIdB);
        else if (indexB >= 0)
            PlaceHero(indexB, heroIdA);
        return indexA >= 0 || indexB >= 0;
    }

    /// <summary>Whoever stood on the position takes the newcomer's old one, when it had one.</summary>
    void PlaceHero(int squadIdx, long heroId)
    {
        GetSquadSlotData(GetHeroSquadIndex(heroId))?.heroId = squadSlots[squadIdx].heroId;
        squadSlots[squadIdx].heroId = heroId;
    }
}
