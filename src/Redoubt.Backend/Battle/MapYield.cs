namespace Redoubt.Backend.Battle;

/// <summary>
/// The most that the waves of a map can give in so much battle time: kills, squad experience, and kinds of enemy to
/// meet. A zombie counts once it can have been let loose, and what an enemy's skills bring counts only as often as
/// their cooldowns let them act in the time that is left after it came.
/// </summary>
sealed record MapYield(long Zombies, long Elites, long Bosses, long Exp, HashSet<string> Kinds)
{
    /// <summary>A play that kept no start is weighed as a battle of this many seconds.</summary>
    const float LongestBattle = 3600;

    /// <summary>
    /// A raised enemy that raises in its turn brings one more round; past that the bound stops counting raisers, which
    /// two in a row on one field already cover many times over.
    /// </summary>
    const int RaisesInARow = 2;

    /// <summary>Skills tick at most ten times a second, so none fires more often than that.</summary>
    const float ShortestPeriod = 0.1f;

    readonly record struct Haul(long Zombies, long Elites, long Bosses, long Exp)
    {
        public static Haul Kill(string codeName, long farm) =>
            UnitUtils.IsBoss(codeName) ? new(0, 0, 1, farm)
            : UnitUtils.IsElite(codeName) ? new(0, 1, 0, farm)
            : new(1, 0, 0, farm);

        public static Haul operator +(Haul a, Haul b) =>
            new(a.Zombies + b.Zombies, a.Elites + b.Elites, a.Bosses + b.Bosses, a.Exp + b.Exp);

        public static Haul operator *(Haul a, long times) =>
            new(a.Zombies * times, a.Elites * times, a.Bosses * times, a.Exp * times);

        public Haul AtLeast(Haul b) =>
            new(
                Math.Max(Zombies, b.Zombies),
                Math.Max(Elites, b.Elites),
                Math.Max(Bosses, b.Bosses),
                Math.Max(Exp, b.Exp)
            );
    }

    public static MapYield UpTo(int lastWave, MapConfig map, MapPace pace, float battleTime)
    {
        battleTime = Math.Min(battleTime, LongestBattle);
        var loose = (
            from wave in map.waves
            let number = int.Parse(wave.Key)
            where number <= lastWave
            from entry in wave.Value
            let start = pace.WaveStart(number)
            let count = Enumerable
                .Range(0, Math.Max(entry.amount, 0))
                .Count(place => start + entry.SecondsToLetLoose(place) <= battleTime)
            where count > 0
            select (entry.codeName, Count: (long)count, Left: battleTime - start - entry.SecondsToLetLoose(0))
        ).ToList();

        var weighing = new Weighing([.. loose.Select(entry => entry.codeName).Distinct()]);
        var total = loose.Aggregate(
            default(Haul),
            (sum, entry) => sum + weighing.Of(entry.codeName, entry.Left) * entry.Count
        );
        return new(total.Zombies, total.Elites, total.Bosses, total.Exp, weighing.Met);
    }

    /// <summary>What one enemy brings, itself and by its skills, when it comes with so much battle time left.</summary>
    sealed class Weighing(List<string> fallen)
    {
        readonly Dictionary<(string, float, int), Haul> known = [];

        public HashSet<string> Met { get; } = [];

        public Haul Of(string codeName, float left, int raises = 0)
        {
            if (known.TryGetValue((codeName, left, raises), out var haul))
                return haul;

            Met.Add(codeName);
            var unit = ConfigManager.GetUnitConfig(codeName) ?? new();
            haul = unit.skillList.Aggregate(
                Haul.Kill(codeName, unit.farm),
                (sum, skill) => sum + Brings(skill, left, raises)
            );
            return known[(codeName, left, raises)] = haul;
        }

        Haul Brings(string skill, float left, int raises)
        {
            if (ConfigHelper.GetSkillConfig(skill) is not { } cfg)
                return default;

            var early = cfg.cooldown - SkillConfig.CooldownJitter;
            return skill switch
            {
                "S_Twins" => Of(Summoning.Twin, left, raises) * (int)cfg.value,
                "S_Red" => Of(Summoning.Skeleton, left, raises),
                "S_Egg" => Of(Summoning.Hatchling, left, raises) * ((int)cfg.value * Firings(left, cfg.cooldown)),
                "S_Putrid" => Of(Summoning.Thrown, left, raises)
                    * ((int)cfg.parameters.GetValueOrDefault("throwCount") * Firings(left, early)),
                "S_Lich" => Raised(left, raises) * Firings(left, early),
                "S_ReviveAfterDead" => Raised(left, raises) * Firings(left, cfg.cooldown),
                _ => default,
            };
        }

        /// <summary>A raiser brings back one of the kinds that have fallen, at best the one that brings the most.</summary>
        Haul Raised(float left, int raises) =>
            raises >= RaisesInARow
                ? default
                : fallen.Aggregate(default(Haul), (best, kind) => best.AtLeast(Of(kind, left, raises + 1)));

        /// <summary>A skill is ready when it comes, and again each period after.</summary>
        static long Firings(float left, float period) =>
            left < 0 ? 0 : 1 + (long)Math.Floor(left / Math.Max(period, ShortestPeriod));
    }
}
