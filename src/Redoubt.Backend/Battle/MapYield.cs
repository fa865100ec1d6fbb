namespace Redoubt.Backend.Battle;

/// <summary>
/// The most that the waves of a map can give in so much battle time: kills, squad experience, and kinds of enemy to
/// meet. A zombie counts once it can have been let loose, and what an enemy's skills bring counts only as often as
/// their cooldowns let them act in the time that is left after it came. All the kills together take no more health
/// than the squad can deal in the time.
/// </summary>
sealed record MapYield(long Zombies, long Elites, long Bosses, long Exp, HashSet<string> Kinds)
{
    /// <summary>
    /// What a raiser brings back counts with what its own skills bring, but not with what it raises in its turn: that
    /// would multiply without end, where honest raisers fall long before.
    /// </summary>
    const int RaisesInARow = 1;

    /// <summary>Skills tick at most ten times a second, so none fires more often than that.</summary>
    const float ShortestPeriod = 0.1f;

    /// <param name="Kills">The most kills of each kind, by the budget's numbers.</param>
    readonly record struct Haul(long Zombies, long Elites, long Bosses, long Exp, long[]? Kills)
    {
        public static Haul Kill(string codeName, long farm, int number)
        {
            var kills = new long[number + 1];
            kills[number] = 1;
            return UnitUtils.IsBoss(codeName) ? new(0, 0, 1, farm, kills)
                : UnitUtils.IsElite(codeName) ? new(0, 1, 0, farm, kills)
                : new(1, 0, 0, farm, kills);
        }

        public static Haul operator +(Haul a, Haul b) => a.With(b, (x, y) => x + y);

        public static Haul operator *(Haul a, long times) =>
            new(
                a.Zombies * times,
                a.Elites * times,
                a.Bosses * times,
                a.Exp * times,
                a.Kills?.Select(count => count * times).ToArray()
            );

        public Haul AtMost(Haul b) => With(b, Math.Min);

        /// <summary>One of so many equal shares of this haul, each figure rounded up.</summary>
        public Haul Share(long shares) => With(this, (figure, _) => (figure + shares - 1) / shares);

        /// <summary>Each figure of this haul and the other's, put together by <paramref name="both"/>.</summary>
        Haul With(Haul b, Func<long, long, long> both) =>
            new(
                both(Zombies, b.Zombies),
                both(Elites, b.Elites),
                both(Bosses, b.Bosses),
                both(Exp, b.Exp),
                Each(Kills, b.Kills, both)
            );

        /// <summary>A kind missing from a row has no kills in it.</summary>
        static long[]? Each(long[]? a, long[]? b, Func<long, long, long> both)
        {
            if (a is null && b is null)
                return null;

            var length = Math.Max(a?.Length ?? 0, b?.Length ?? 0);
            var each = new long[length];
            for (var number = 0; number < length; number++)
                each[number] = both(At(a, number), At(b, number));
            return each;

            static long At(long[]? kills, int number) => kills is not null && number < kills.Length ? kills[number] : 0;
        }
    }

    /// <param name="damagePerSecond">The most that the squad can deal in a second: nothing falls faster than that kills it.</param>
    public static MapYield UpTo(int lastWave, MapConfig map, MapPace pace, float battleTime, double damagePerSecond)
    {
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
            select (
                entry.codeName,
                Count: (long)count,
                Arrives: start + entry.SecondsToLetLoose(0),
                Level: entry.level,
                Health: (double)UnitStatBuilder.BuildUnitStats(entry.codeName, entry.level, 0).hp
            )
        ).ToList();

        var fallen = loose
            .GroupBy(entry => entry.codeName)
            .Select(kind => new Fallen(
                kind.Key,
                kind.Min(entry => entry.Arrives + Killing(entry.Health)),
                kind.Min(entry => entry.Health)
            ))
            .OrderBy(kind => kind.From)
            .ToList();
        var budget = new DamageBudget(loose.Select(entry => entry.Level).Distinct().ToList());
        var weighing = new Weighing(battleTime, fallen, Killing, budget);
        var total = loose.Aggregate(
            default(Haul),
            (sum, entry) => sum + weighing.Of(entry.codeName, entry.Arrives) * entry.Count
        );
        // Each kind's bound grants it the squad's whole damage; all the kills together can take only so much.
        var (zombies, elites, bosses, exp) = budget.Within(total.Kills, damagePerSecond * battleTime);
        return new(
            Math.Min(total.Zombies, zombies),
            Math.Min(total.Elites, elites),
            Math.Min(total.Bosses, bosses),
            Math.Min(total.Exp, exp),
            weighing.Met
        );

        float Killing(double health) =>
            damagePerSecond > 0 ? (float)Math.Max(health, 0) / (float)damagePerSecond : float.PositiveInfinity;
    }

    /// <summary>A kind that a raiser may bring back: from the first moment that one can have been killed, at its health.</summary>
    readonly record struct Fallen(string CodeName, float From, double Health);

    /// <summary>What one enemy brings, itself and by its skills, when it comes onto the field at a moment of the battle.</summary>
    /// <param name="killing">The least time in which the squad can deal so much damage.</param>
    /// <param name="budget">Numbers the kinds of the kill counts.</param>
    sealed class Weighing(float battleTime, List<Fallen> fallen, Func<double, float> killing, DamageBudget budget)
    {
        readonly Dictionary<(string, float, int), Haul> known = [];

        public HashSet<string> Met { get; } = [];

        public Haul Of(string codeName, float arrives, int raises = 0) =>
            Haul.Kill(codeName, ConfigManager.GetUnitConfig(codeName)?.farm ?? 0, budget.NumberOf(codeName))
            + ByItsSkills(codeName, arrives, raises);

        Haul ByItsSkills(string codeName, float arrives, int raises)
        {
            if (known.TryGetValue((codeName, arrives, raises), out var haul))
                return haul;

            Met.Add(codeName);
            haul = (ConfigManager.GetUnitConfig(codeName)?.skillList ?? []).Aggregate(
                default(Haul),
                (sum, skill) => sum + Brings(skill, arrives, raises)
            );
            return known[(codeName, arrives, raises)] = haul;
        }

        Haul Brings(string skill, float arrives, int raises)
        {
            if (ConfigHelper.GetSkillConfig(skill) is not { } cfg)
                return default;

            var early = cfg.cooldown - SkillConfig.CooldownJitter;
            return skill switch
            {
                "S_Twins" => Of(Summoning.Twin, arrives, raises) * (int)cfg.value,
                "S_Red" => Of(Summoning.Skeleton, arrives, raises),
                "S_Egg" => Of(Summoning.Hatchling, arrives, raises)
                    * ((int)cfg.value * Firings(arrives, cfg.cooldown).Count()),
                "S_Putrid" => Of(Summoning.Thrown, arrives, raises)
                    * ((int)cfg.parameters.GetValueOrDefault("throwCount") * Firings(arrives, early).Count()),
                // Its cooldown is drawn evenly within a second of the table's, so many raises come at the table's pace.
                "S_Lich" => Raised(arrives, cfg.cooldown, raises, Of),
                // One who gets up again was never killed, but its corpse does what corpses do once more.
                "S_ReviveAfterDead" => Raised(arrives, cfg.cooldown, raises, ByItsSkills),
                _ => default,
            };
        }

        /// <summary>
        /// Each time a raiser acts it brings back one kind that it has seen fall, drawn evenly from them all, so many
        /// raises bring about the average of those that can have fallen by then. Each of them counts only when the
        /// squad can have killed it again, as often as its health allows in the time.
        /// </summary>
        Haul Raised(float arrives, float period, int raises, Func<string, float, int, Haul> worth)
        {
            if (raises >= RaisesInARow)
                return default;

            var (eachTime, all, next) = (default(Haul), default(Haul), 0);
            foreach (var moment in Firings(arrives, period))
            {
                for (; next < fallen.Count && fallen[next].From <= moment; next++)
                    all += worth(fallen[next].CodeName, fallen[next].From, raises + 1);
                if (next > 0)
                    eachTime += all.Share(next);
            }

            var killable = fallen
                .Where(kind => kind.From <= battleTime)
                .Aggregate(
                    default(Haul),
                    (sum, kind) => sum + worth(kind.CodeName, kind.From, raises + 1) * KillsAgain(kind, arrives, period)
                );
            return eachTime.AtMost(killable);
        }

        /// <summary>How often the squad can kill one more of a kind, and the raiser bring it back, in the time left.</summary>
        long KillsAgain(Fallen kind, float arrives, float period)
        {
            var from = Math.Max(kind.From, arrives);
            var each = Math.Max(killing(kind.Health), Math.Max(period, ShortestPeriod));
            return from > battleTime ? 0 : 1 + (long)Math.Floor((battleTime - from) / each);
        }

        /// <summary>A skill is ready when its owner comes, and again each period after, until the battle time runs out.</summary>
        IEnumerable<float> Firings(float arrives, float period)
        {
            for (var moment = arrives; moment <= battleTime; moment += Math.Max(period, ShortestPeriod))
                yield return moment;
        }
    }
}
