/*
 * Defines the monkey command, which plays random input against a headless game and reports the
 * result. Create reads the options and passes them to Play, whose return value becomes the
 * command's exit code: 0 for a pass, 1 when the monkey's run throws. Results go to standard output
 * as "name: value" lines, and the exception goes to standard error.
 */
using System.CommandLine;
using System.Diagnostics;
using Redoubt.Harness;
using Redoubt.Harness.Play;

namespace Redoubt.Workbench.Monkey;

static class MonkeyVerb
{
    public static Command Create()
    {
        var inputs = new Option<int>("--inputs") { DefaultValueFactory = _ => 10_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var playedIn = new Option<bool>("--played-in")
        {
            Description = "Starts from a profile some days into the game instead of a new one.",
        };

        var verb = new Command("monkey", "Random input and backend faults; fails on a logged error or a dead end.")
        {
            inputs,
            seed,
            playedIn,
        };
        verb.SetAction(given => Play(given.GetValue(inputs), given.GetValue(seed), given.GetValue(playedIn)));
        return verb;
    }

    static int Play(int inputs, int seed, bool playedIn)
    {
        var clock = Stopwatch.StartNew();
        using var game = playedIn ? HeadlessGame.PlayedIn(seed: seed) : HeadlessGame.AtHome(seed: seed);
        // One seed feeds both the game and the monkey, so a reported seed can be given again. The
        // longer name is needed because plain Monkey means this namespace here.
        var monkey = new Harness.Play.Monkey(game, seed);
        try
        {
            monkey.Play(inputs);
        }
        catch (Exception failure)
        {
            // The count of inputs so far shows how far the run got before it threw.
            Console.Error.WriteLine($"seed {seed}, input {monkey.Inputs}: {failure}");
            Console.WriteLine($"inputs: {monkey.Inputs}");
            Console.WriteLine("result: failed");
            return 1;
        }

        Console.WriteLine($"inputs: {monkey.Inputs}");
        Console.WriteLine($"battles: {monkey.Battles}");
        Console.WriteLine($"ways_home: {monkey.WaysHome}");
        foreach (var (kind, count) in monkey.Made)
            Console.WriteLine($"{kind.Replace(' ', '_')}: {count}");
        Console.WriteLine($"seconds: {clock.Elapsed.TotalSeconds:F0}");
        Console.WriteLine("result: passed");
        return 0;
    }
}
