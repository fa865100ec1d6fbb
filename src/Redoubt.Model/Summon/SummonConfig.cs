namespace Redoubt.Model.Summon;

public sealed class SummonConfig
{
    /// <summary>The draws of the larger of the two summons on sale.</summary>
    public const int BigSummon = 10;

    /// <summary>Percent per draw, in the order the preview lists them.</summary>
    public Dictionary<Rarity, float> chances = [];
    public int freeCooldownH;
    public int adsCooldownH;

    /// <summary>The price of one draw in each resource that buys draws.</summary>
    public Dictionary<string, long> cost = [];
    public string ticket = "";
    public int dupShartAmount = 1;

    /// <summary>What a player's first draws give, in order.</summary>
    public List<string>? fixedHeros;

    /// <summary>The most draws that can pass before one of this rarity or better.</summary>
    public Dictionary<Rarity, float> guarante = [];

    ILookup<Rarity, string>? heroesByRariyDic;

    public long GetCost(string res, int count) => cost.GetValueOrDefault(res) * count;

    public string? GetFixedHero(int index) => fixedHeros?.ElementAtOrDefault(index);

    public string GetDupplicateMaterial(HeroData hero) =>
        hero.rarity <= Rarity.Rare ? GetHeroClassShard(hero._class) : GetHeroSpirit(hero.name);

    public static string GetHeroClassShard(HeroClass heroClass) => UnitUtils.GetShardResourceName(heroClass);

    public static string GetHeroSpirit(string heroName) => UnitUtils.GetHeroSpiritResourceName(heroName);

    public List<string> GetHeroesListByRarity(Rarity rarity)
    {
        heroesByRariyDic ??= ConfigManager
            .unitsConfig.Where(unit => UnitUtils.IsHero(unit.Key))
            .ToLookup(unit => unit.Value.rarity, unit => unit.Key);
        return [.. heroesByRariyDic[rarity]];
    }

    public Rarity GetRandomRarity() => chances.Keys.ElementAt(RandomUtils.GetRandomIndexInList([.. chances.Values]));

    public string GetRandomHero(Rarity? rarity = null)
    {
        var pool = GetHeroesListByRarity(rarity ?? GetRandomRarity());
        return pool[RandomUtils.RandInt(0, pool.Count)];
    }
}
