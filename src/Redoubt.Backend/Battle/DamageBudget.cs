namespace Redoubt.Backend.Battle;

/// <summary>
/// What kills can give when all of them draw on one and the same damage: each takes its victim's health, and the
/// squad deals no more than its most damage a second for the battle's time. The kinds are numbered as they are first
/// met, and a kill count is a row of counts by that number.
/// </summary>
/// <remarks>
/// A headshot ends an ordinary zombie whatever its health, and a mark or a flare makes every hit hurt more. A few
/// heroes' perks and skills grant headshots, at most one shot in six, and the room that the squad's damage bound
/// leaves for perks covers both: on the raisers' maps, honest runs got at most 0.3 of the experience that the bound
/// allowed.
/// </remarks>
sealed class DamageBudget(IReadOnlyCollection<int> levels)
{
    readonly Dictionary<string, int> numbers = [];
    readonly List<string> kinds = [];

    public int NumberOf(string codeName)
    {
        if (numbers.TryGetValue(codeName, out var number))
            return number;

        kinds.Add(codeName);
        return numbers[codeName] = kinds.Count - 1;
    }

    /// <summary>
    /// The most kills of each class, and the most experience, that kills of at most so many of each kind can give
    /// within so much damage. Experience is taken by its worth per point of health, in part of a kill where the
    /// damage runs out, and kills by the least health first, so both are upper bounds.
    /// </summary>
    public (long Zombies, long Elites, long Bosses, long Exp) Within(long[]? kills, double damage)
    {
        // Every enemy comes at the level of an entry of the waves, a summoner's or a raiser's, so the weakest of
        // them is the least health that a kill of its kind can take.
        var candidates = kinds
            .Select(
                (codeName, number) =>
                    new Candidate(
                        codeName,
                        kills is not null && number < kills.Length ? kills[number] : 0,
                        levels.Min(level => Math.Max(UnitStatBuilder.BuildUnitStats(codeName, level, 0).hp, 0)),
                        Math.Max(ConfigManager.GetUnitConfig(codeName)?.farm ?? 0, 0)
                    )
            )
            .Where(kind => kind.Count > 0)
            .ToList();

        var exp = Most(candidates.OrderByDescending(Worth), damage, kind => kind.Farm, whole: false);
        return (
            MostKills(kind => !UnitUtils.IsBoss(kind) && !UnitUtils.IsElite(kind)),
            MostKills(UnitUtils.IsElite),
            MostKills(UnitUtils.IsBoss),
            (long)Math.Ceiling(exp)
        );

        long MostKills(Func<string, bool> ofClass) =>
            (long)Most(
                candidates.Where(kind => ofClass(kind.CodeName)).OrderBy(kind => kind.Health),
                damage,
                _ => 1,
                whole: true
            );
    }

    readonly record struct Candidate(string CodeName, long Count, double Health, double Farm);

    static double Worth(Candidate kind) => kind.Health > 0 ? kind.Farm / kind.Health : double.PositiveInfinity;

    static double Most(IEnumerable<Candidate> best, double damage, Func<Candidate, double> worth, bool whole)
    {
        var sum = 0.0;
        foreach (var kind in best)
        {
            var taken = kind.Health > 0 ? Math.Min(kind.Count, Math.Max(damage, 0) / kind.Health) : kind.Count;
            if (whole)
                taken = Math.Floor(taken);
            sum += taken * worth(kind);
            damage -= taken * kind.Health;
        }
        return sum;
    }
}
