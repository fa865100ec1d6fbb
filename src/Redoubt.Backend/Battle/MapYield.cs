namespace Redoubt.Backend.Battle;

/// <summary>The most that the waves of a map can give: kills, squad experience, and kinds of enemy to meet.</summary>
sealed record MapYield(long Zombies, long Elites, long Bosses, long Exp, HashSet<string> Kinds)
{
    // An enemy with a skill may bring plain zombies in. A champion can go on doing so for as long as it lives.
    const int SummonsOfAZombie = 4;
    const int SummonsOfAChampion = 150;

    public static MapYield UpTo(int lastWave, MapConfig map)
    {
        var enemies = (
            from wave in map.waves
            where int.Parse(wave.Key) <= lastWave
            from entry in wave.Value
            select (Unit: ConfigManager.GetUnitConfig(entry.codeName) ?? new(), Amount: (long)entry.amount)
        ).ToList();
        var summons = enemies
            .Where(enemy => enemy.Unit.skillList.Count > 0)
            .Sum(enemy => enemy.Amount * (IsPlain(enemy.Unit.codeName) ? SummonsOfAZombie : SummonsOfAChampion));
        var summonable = ConfigManager.unitsConfig.Values.Where(unit => summons > 0 && IsPlain(unit.codeName)).ToList();

        return new(
            Count(IsPlain) + summons,
            Count(UnitUtils.IsElite),
            Count(UnitUtils.IsBoss),
            enemies.Sum(enemy => enemy.Amount * enemy.Unit.farm)
                + summons * summonable.Select(unit => unit.farm).DefaultIfEmpty().Max(),
            [.. enemies.Select(enemy => enemy.Unit).Concat(summonable).Select(unit => unit.codeName)]
        );

        long Count(Func<string, bool> isKind) =>
            enemies.Where(enemy => isKind(enemy.Unit.codeName)).Sum(enemy => enemy.Amount);
    }

    static bool IsPlain(string codeName) => UnitUtils.IsZombie(codeName) && !UnitUtils.IsElite(codeName);
}
