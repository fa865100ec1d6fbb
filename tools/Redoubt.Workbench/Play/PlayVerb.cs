/*
 * Defines the play command, which plays a new game up to a chosen chapter and prints how it went.
 * Create passes the options to Play, which prints a line as each battle ends, then a summary of
 * wins, uses, gear and tutorial steps read from the playthrough and the profile. The exit code is
 * 0 if the chapter was won and 1 if not.
 */
using System.CommandLine;
using Redoubt.Harness.Play;

namespace Redoubt.Workbench.Play;

static class PlayVerb
{
    /// <summary>What the player has done of each thing that the game offers, as its rank missions count it.</summary>
    static readonly (string Name, QuestTaskType Action)[] Uses =
    [
        ("summons", QuestTaskType.SummonHero),
        ("level_ups", QuestTaskType.UpgradeHero),
        ("star_ups", QuestTaskType.StarUpHero),
        ("talents", QuestTaskType.DrawTalent),
        ("exp_challenges", QuestTaskType.PlayEXPChallenge),
        ("gold_challenges", QuestTaskType.PlayGoldChallenge),
        ("patrol_claims", QuestTaskType.ClaimPatrolReward),
        ("arena_battles", QuestTaskType.PlayPvP),
    ];

    public static Command Create()
    {
        var chapter = new Option<int>("--until-chapter") { Description = "The chapter to win.", Required = true };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Spends nothing beyond the tutorial." };

        var verb = new Command("play", "Plays a new game by taps alone, without a window.")
        {
            chapter,
            seed,
            noUpgrades,
        };
        // The option is worded as a refusal and Play takes a permission, so the value is turned
        // round: without --no-upgrades, upgrades is true.
        verb.SetAction(given => Play(given.GetValue(chapter), given.GetValue(seed), !given.GetValue(noUpgrades)));
        return verb;
    }

    static int Play(int lastChapter, int seed, bool upgrades)
    {
        using var game = Playthrough.NewGame(seed);
        var playthrough = new Playthrough(game) { Upgrades = upgrades };
        // Has to be attached before PlayUntilWon, which plays the battles; attached later, it
        // would miss their lines.
        playthrough.Fought += battle =>
            Console.WriteLine(
                $"battle: day {battle.Day}, {battle.Mode} {battle.Stage}, {(battle.IsWin ? "won" : "lost")} in wave {battle.Wave}"
                    + $" after {battle.Minutes:F1} min, squad level {battle.SquadLevel}, power {battle.Power}"
            );
        var isWon = playthrough.PlayUntilWon(lastChapter);

        // Lost battles and other modes are left out here; the losses still show in the battle
        // lines above.
        foreach (var win in playthrough.Battles.Where(battle => battle is { Mode: BattleMode.Campaign, IsWin: true }))
            Console.WriteLine(
                $"chapter_{win.Stage}: {playthrough.TriesAt(win.Stage)} tries, {win.Minutes:F1} min, day {win.Day}"
            );
        // A profile without progression counts as an empty table, and an action missing from the
        // table prints its default, so each name in Uses gets a line either way.
        var done = game.Profile.progression?.missionCounts ?? [];
        foreach (var (name, action) in Uses)
            Console.WriteLine($"{name}: {done.GetValueOrDefault(action)}");
        Console.WriteLine($"quest_claims: {playthrough.QuestClaims}");
        Console.WriteLine($"gear_worn: {game.Profile.GetSquadGears().Count}");
        // Steps done are found by subtraction: with 30 steps and 2 not completed, the line reads
        // "28 of 30" and the next one names those 2.
        var untaught = TutorialRoute.Steps.Where(step => !game.Profile.CheckTutorialStepCompleted(step)).ToList();
        Console.WriteLine(
            $"tutorial_steps_done: {TutorialRoute.Steps.Count() - untaught.Count} of {TutorialRoute.Steps.Count()}"
        );
        if (untaught.Count > 0)
            Console.WriteLine($"tutorial_steps_left: {string.Join(' ', untaught)}");
        // The harness throws at the first error that the game logs, so a run that gets here logged none.
        Console.WriteLine("logged_errors: 0");
        Console.WriteLine($"result: {(isWon ? "won" : $"stopped by chapter {game.Profile.Level}")}");
        return isWon ? 0 : 1;
    }
}
