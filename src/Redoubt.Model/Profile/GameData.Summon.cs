namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>A summon of so many draws is on its way to the server.</summary>
    public event Action<int>? OnBeginSummon;
    public event Action<List<HeroData>>? OnHeroesSummoned;
    public event Action? OnSummonFailed;

    public void NoticeBeginSummon(int amount) => OnBeginSummon?.Invoke(amount);

    public void NoticeHeroesSummoned(List<HeroData> summoned) => OnHeroesSummoned?.Invoke(summoned);

    public void NoticeSummonFailed() => OnSummonFailed?.Invoke();

    /// <param name="res">What pays for the draws; empty for the free draw and the ad's.</param>
    public bool CanSummon(string res, int amount, bool isAds)
    {
        if (isAds)
            return summon.IsAdsFree();

        return res == "" ? summon.IsFree() : resources.IsEnough(res, ConfigManager.summonConfig.GetCost(res, amount));
    }

    /// <summary>The server's side of a summon: the heroes in draw order, duplicates with id 0; null when refused.</summary>
    public List<HeroData>? TrySummon(string res, int amount, bool isAds)
    {
        var rules = ConfigManager.summonConfig;
        var isPaid = !isAds && res != "";
        var isOnOffer = isPaid ? rules.cost.ContainsKey(res) && amount is 1 or SummonConfig.BigSummon : amount == 1;
        if (!isOnOffer || !CanSummon(res, amount, isAds))
            return null;

        if (isPaid)
            resources.Spend(res, rules.GetCost(res, amount), "summon");
        else if (isAds)
            summon.adsDate = new(Now.AddHours(rules.adsCooldownH));
        else
            summon.freeDate = new(Now.AddHours(rules.freeCooldownH));

        // A player who pays for the very first summon keeps the free one.
        summon.freeDate ??= new(Now);
        return [.. Enumerable.Range(0, amount).Select(_ => GrantHero(summon.Draw(rules), "summon"))];
    }

    /// <summary>Adds a hero to the roster, or pays its material when it is there already and leaves its id 0.</summary>
    public HeroData GrantHero(string heroName, string where)
    {
        var hero = new HeroData(heroName, 0);
        if (GetHeroByName(heroName) is null)
            return AddHero(hero);

        var rules = ConfigManager.summonConfig;
        resources.Add(rules.GetDupplicateMaterial(hero), rules.dupShartAmount, where);
        return hero;
    }
}
