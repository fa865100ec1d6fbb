/*
 * Plays many headless campaign battles to compare heroes by wave reached, wins, and share of
 * damage figures. Compare draws up the list of squads first, then Play runs one battle for each
 * squad in parallel, and the results are grouped by hero for printing. Each battle has a game of
 * its own, and Field sets up its profile before the battle loads.
 */
using System.CommandLine;
using Redoubt.Harness;

namespace Redoubt.Workbench.Bench;

/// <summary>Compares the heroes in the scripted player's hands: each one alone, and in squads drawn by lot.</summary>
static class HeroBench
{
    const int SquadSize = 4;

    public static Command Create()
    {
        var chapter = new Option<int>("--chapter") { DefaultValueFactory = _ => 5 };
        var level = new Option<int>("--level")
        {
            Description = "Of every hero, with no stars, gear or talents.",
            DefaultValueFactory = _ => 13,
        };
        var rounds = new Option<int>("--rounds")
        {
            Description = "In each, every hero fights once alone and once in a squad.",
            DefaultValueFactory = _ => 4,
        };
        var verb = new Command("heroes", "How far each hero gets alone, and what it adds to a squad.")
        {
            chapter,
            level,
            rounds,
        };
        verb.SetAction(given => Compare(given.GetValue(chapter), given.GetValue(level), given.GetValue(rounds)));
        return verb;
    }

    static void Compare(int chapter, int level, int rounds)
    {
        var heroes = Roster();
        // The fixed seed draws the same squads in each run of the bench, so that two runs can be
        // compared.
        var lots = new Random(1);
        // Ten heroes give 10 squads of one and then 4, 4 and 2 by lot, so 13 battles a round.
        // ToList draws the lots here, on one thread, since Random must not be shared by the
        // parallel battles.
        var squads = Enumerable
            .Range(0, rounds)
            .SelectMany(_ => heroes.Chunk(1).Concat(heroes.OrderBy(_ => lots.Next()).Chunk(SquadSize)))
            .ToList();
        var results = new Result[squads.Count];
        // Each battle writes only its own slot, so no lock is needed, and its seed comes from its
        // index rather than from the order in which threads get to it.
        Parallel.For(
            0,
            squads.Count,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => results[i] = Play(squads[i], chapter, level, seed: i + 1)
        );

        foreach (var hero in heroes)
        {
            // Splits the hero's battles by squad size: key true holds those with one hero, false
            // the rest. Average throws on an empty group, so rounds must be at least 1.
            var own = results
                .Where(result => result.Dealt.ContainsKey(hero))
                .ToLookup(result => result.Dealt.Count == 1);
            var (alone, together) = (own[true], own[false]);
            Console.WriteLine(
                $"{hero}: alone wave {alone.Average(result => result.Wave):F1}, won {alone.Count(result => result.IsWin)}/{rounds}; "
                    + $"in squads wave {together.Average(result => result.Wave):F1}, won {together.Count(result => result.IsWin)}/{rounds}, "
                    + $"dealt {together.Average(result => Share(result.Dealt, hero)):F0}%, took {together.Average(result => Share(result.Taken, hero)):F0}%"
            );
        }
    }

    static List<string> Roster()
    {
        // The configuration is read while a game is open, and the spread copies the names out
        // before that game is disposed.
        using var game = HeadlessGame.AtHome();
        return [.. ConfigManager.unitsConfig.Keys.Where(UnitUtils.IsHero)];
    }

    /// <summary>
    /// The hero's percentage of the squad's total: 300 of 1200 gives 25. When the whole squad has
    /// 0, the floor of 1 makes the share 0 instead of NaN.
    /// </summary>
    static double Share(Dictionary<string, long> figures, string hero) =>
        100.0 * figures[hero] / Math.Max(1, figures.Values.Sum());

    static Result Play(string[] squad, int chapter, int level, int seed)
    {
        using var game = HeadlessGame.AtHome(profile => Field(profile, squad, level), chapter, seed: seed);
        GameManager.Instance.LoadBattle(BattleMode.Campaign, chapter);
        var record = new BattlePlayer(game).PlayToTheEnd();
        HeroBattleStatsData Of(string hero) => record.battleStats.GetHeroStats(LayerManager.PlayerTeam, hero);
        return new(
            record.isWin,
            record.currentWave,
            squad.ToDictionary(hero => hero, hero => Of(hero).atk),
            squad.ToDictionary(hero => hero, hero => Of(hero).def)
        );
    }

    static void Field(GameData profile, string[] squad, int level)
    {
        // Heroes the profile lacks are added first, because the slots below need their ids.
        foreach (var hero in squad.Where(hero => profile.GetHeroByName(hero) is null))
            profile.AddHero(new HeroData(hero, 0));
        // The level is set on every slot, not on the heroes. Slots beyond the squad get hero id 0,
        // which clears whoever stood there: a squad of one fills slot 0 only.
        foreach (var (i, position) in profile.squadSlots.Index())
            (position.level, position.heroId) = (level, i < squad.Length ? profile.GetHeroByName(squad[i])!.id : 0);
    }

    sealed record Result(bool IsWin, int Wave, Dictionary<string, long> Dealt, Dictionary<string, long> Taken);
}
