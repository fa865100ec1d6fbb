namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    public event Action<HeroData>? OnHeroAdded;
    public event Action<HeroData>? OnHeroRemoved;

    /// <summary>The general signal, after any change of the roster, the squad or what it wears.</summary>
    public event Action? OnHeroChanged;

    public HeroData? GetHeroById(long id) => heroes.GetValueOrDefault(id);

    public HeroData? GetHeroByName(string name) => heroes.Values.FirstOrDefault(hero => hero.name == name);

    public int GetMaxHeroStar() => heroes.Values.Max(hero => (int?)hero.star) ?? 0;

    public int CountHeroesWithStar(int star) => heroes.Values.Count(hero => hero.star >= star);

    public HeroData AddHero(HeroData heroData)
    {
        if (heroData.id == 0)
            heroData.id = ++genHeroId;

        heroes.Add(heroData.id, heroData);
        newHeroes.Add(heroData.id);
        OnHeroAdded?.Invoke(heroData);
        OnHeroChanged?.Invoke();
        RequestSetProgressionMission(QuestTaskType.OwnHero, heroes.Count);
        RequestSetQuestTaskProgress(QuestTaskType.OwnHero, heroes.Count);
        return heroData;
    }

    public void RemoveHero(long id)
    {
        if (!heroes.Remove(id, out var hero))
            return;

        OnHeroRemoved?.Invoke(hero);
        OnHeroChanged?.Invoke();
    }

    public void SetHero(HeroData heroData)
    {
        heroes[heroData.id] = heroData;
        OnHeroChanged?.Invoke();
    }

    /// <summary>For developers: every hero that is still missing, short of the mythic ones.</summary>
    public void AddAllHeroes()
    {
        foreach (var (code, unit) in ConfigManager.unitsConfig)
        {
            var isOnOffer = unit is { _class: not HeroClass.NONE, rarity: not (Rarity.NONE or Rarity.Mythic) };
            if (UnitUtils.IsHero(code) && isOnOffer && GetHeroByName(code) is null)
                AddHero(new HeroData(code, 0));
        }
    }

    public bool IsNewHero(long id) => newHeroes.Contains(id);

    public bool HasNewHero() => newHeroes.Count > 0;

    public void RemoveNewHero(long id)
    {
        if (newHeroes.Remove(id))
            OnHeroChanged?.Invoke();
    }

    public void ClearNewHeroIds()
    {
        if (!HasNewHero())
            return;

        newHeroes.Clear();
        OnHeroChanged?.Invoke();
    }

    /// <summary>A hero's power at a level; 0 asks for the level that it has.</summary>
    public double GetHeroBattlePoint(HeroData hero, int level) =>
        ConfigManager.playerConfig.CalculateBattlePoint(
            GetHeroStats(hero.name, level > 0 ? level : GetHeroLevel(hero.id), hero.star)
        );

    /// <summary>What a hero would bring into this profile's battles, as the screens show it.</summary>
    public BattleUnitStats GetHeroStats(string heroName, int level, int star) =>
        UnitStatHelper.GetHeroStats(
            heroName,
            UnitStatBuilder.BuildUnitStats(heroName, level, star, this),
            UnitStatBuilder.BuildWeaponStats(heroName, level, star, this)
        );

    /// <summary>The order of every hero list: strongest first, judged at level 1 so that positions do not count.</summary>
    public void SortHeroIds(List<long> heroIds)
    {
        var rank = heroIds
            .Distinct()
            .ToDictionary(id => id, id => (int)heroes[id].rarity + (int)GetHeroBattlePoint(heroes[id], 1));
        heroIds.Sort((a, b) => (rank[b], a).CompareTo((rank[a], b)));
    }
}
