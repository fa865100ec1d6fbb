namespace Redoubt.Backend.Battle;

/// <summary>
/// The least battle time in which a map's waves can come and its objective can be met. A wave follows the one before
/// when its time is up or when that one is all dead, which it cannot be before its last zombie has been let loose.
/// </summary>
sealed class MapPace
{
    /// <summary>
    /// The heroes' figures count each hit before the target's weakness and without its fractions, and leave out what
    /// hurts without a hit, so a squad that broke the chambers may show less than their health. Half leaves room for it.
    /// </summary>
    const double SeenShareOfDamage = 0.5;

    /// <summary>
    /// Once a battle is decided, the field plays on for a second before it slows to a stop over at most three, and
    /// what falls meanwhile still counts.
    /// </summary>
    const float Aftermath = 4;

    /// <summary>
    /// How long a squad may hold out, once the last wave is all let loose, before it has killed the last of the field
    /// or fallen. In honest battles of the harness at both speeds it took at most 83 s on the campaign and 258 s on an
    /// experience stage, with the groups left where they were put.
    /// </summary>
    const float HoldingOut = 600;

    readonly MapConfig map;

    /// <summary>The earliest start of each wave, and last the earliest moment when the last wave can be all dead.</summary>
    readonly List<float> marks = [0];

    public MapPace(MapConfig map)
    {
        this.map = map;
        var longest = ConfigManager.gameCfg.waveDurationSeconds;
        for (var wave = 1; wave <= LastWave; wave++)
        {
            var entries = map.waves.GetValueOrDefault(wave.ToString()) ?? [];
            var letLoose = entries.Select(entry => entry.SecondsToLetLoose()).DefaultIfEmpty().Max();
            marks.Add(marks[^1] + (wave < LastWave ? Math.Min(longest, letLoose) : letLoose));
        }
        var lastLetLoose = marks[^1] - marks[Math.Max(LastWave - 1, 0)];
        LongestBattle =
            (map.battleTime > 0 ? map.battleTime : Math.Max(LastWave - 1, 0) * longest + lastLetLoose + HoldingOut)
            + Aftermath;
    }

    public int LastWave => map.waves.Count;

    /// <summary>
    /// The longest battle time that the map allows. A clock ends the battle when it runs out. Without one, the last
    /// wave begins at the latest when the waves before it have had all their time, and the battle ends when the
    /// field is all dead or the squad has fallen. A pause stops all of it, so the time that passes here may be far
    /// longer.
    /// </summary>
    public float LongestBattle { get; }

    /// <summary>The earliest battle time at which a wave can begin.</summary>
    public float WaveStart(int wave) => marks[Math.Clamp(wave - 1, 0, LastWave)];

    /// <summary>The highest wave that can have begun within so much battle time.</summary>
    public int WavesWithin(float battleTime) => marks.Take(LastWave).Count(start => start <= battleTime);

    /// <summary>
    /// The earliest battle time at which the objective can have been met, by what a result reports: the wave that it
    /// reached, and the damage that the squad dealt, which takes it at least as long as its most damage a second
    /// allows. Null when nothing in the report meets it.
    /// </summary>
    public float? EarliestWin(int wave, BattleStatsData? stats, double mostDamagePerSecond)
    {
        List<float> ways = [];
        if (LastWave > 0 && wave >= LastWave)
            ways.Add(marks[LastWave]);
        if (map.battleTime > 0 && WinsWhenTimeIsUp)
            ways.Add(map.battleTime);
        if (map.battleMechanic == BattleMechanic.Extraction && HasFuelEnough)
            ways.Add(MapConfig.FuelHoldSeconds);
        var damage = SquadDamage(stats);
        if (map.battleMechanic == BattleMechanic.Destroy && damage >= ChambersHealth() * SeenShareOfDamage)
            ways.Add(mostDamagePerSecond > 0 ? (float)(damage / mostDamagePerSecond) : float.PositiveInfinity);
        return ways.Count == 0 ? null : ways.Min();
    }

    /// <summary>When the clock runs out, a survivor or a standing computer wins; so does a map that needs no fuel.</summary>
    bool WinsWhenTimeIsUp =>
        map.battleMechanic switch
        {
            BattleMechanic.Survival or BattleMechanic.Defend => true,
            BattleMechanic.Extraction => map.fuelRequired <= 0,
            _ => false,
        };

    bool HasFuelEnough => map.fuelRequired > 0 && map.objectSpawn.Count >= map.fuelRequired;

    double ChambersHealth() =>
        map.objectSpawn.Sum(chamber => (double)UnitStatBuilder.BuildUnitStats(chamber.codeName, chamber.level, 0).hp);

    public static double SquadDamage(BattleStatsData? stats) =>
        stats?.teamsStats?.FirstOrDefault()?.heroes?.Values.Sum(hero => (double)Math.Max(hero?.atk ?? 0, 0)) ?? 0;
}
