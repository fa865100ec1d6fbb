namespace Redoubt.Backend.Battle;

/// <summary>The most that the waves of a map can give: kills, squad experience, and kinds of enemy to meet.</summary>
sealed record MapYield(long Zombies, long Elites, long Bosses, long Exp, HashSet<string> Kinds)
{
    // An enemy with a skill may bring plain zombies in. A champion can go on doing so for as long as it lives.
    const int SummonsOfAZombie = 4;
    const int SummonsOfAChampion = 150;

    /// <summary>The skills that bring a fallen enemy of any kind back: a reviver's, and a lich's.</summary>
    static readonly string[] Raisers = ["S_ReviveAfterDead", "S_Lich"];

    public static MapYield UpTo(int lastWave, MapConfig map)
    {
        var enemies = (
            from wave in map.waves
            where int.Parse(wave.Key) <= lastWave
            from entry in wave.Value
            select (Unit: ConfigManager.GetUnitConfig(entry.codeName) ?? new(), Amount: (long)entry.amount)
        ).ToList();
        var summons = enemies.Where(enemy => enemy.Unit.skillList.Count > 0).Sum(Raises);
        var summonable = ConfigManager.unitsConfig.Values.Where(unit => summons > 0 && IsPlain(unit.codeName)).ToList();
        // A raiser can bring back an elite or a boss too, which is then killed once more.
        var revivals = enemies.Where(enemy => enemy.Unit.skillList.Intersect(Raisers).Any()).Sum(Raises);

        return new(
            Count(IsPlain) + summons,
            WithRevivals(Count(UnitUtils.IsElite)),
            WithRevivals(Count(UnitUtils.IsBoss)),
            enemies.Sum(enemy => enemy.Amount * enemy.Unit.farm)
                + summons * summonable.Select(unit => unit.farm).DefaultIfEmpty().Max()
                + revivals * enemies.Select(enemy => enemy.Unit.farm).DefaultIfEmpty().Max(),
            [.. enemies.Select(enemy => enemy.Unit).Concat(summonable).Select(unit => unit.codeName)]
        );

        long WithRevivals(long kills) => kills > 0 ? kills + revivals : 0;

        static long Raises((UnitConfig Unit, long Amount) enemy) =>
            enemy.Amount * (IsPlain(enemy.Unit.codeName) ? SummonsOfAZombie : SummonsOfAChampion);

        long Count(Func<string, bool> isKind) =>
            enemies.Where(enemy => isKind(enemy.Unit.codeName)).Sum(enemy => enemy.Amount);
    }

    static bool IsPlain(string codeName) => UnitUtils.IsZombie(codeName) && !UnitUtils.IsElite(codeName);
}
