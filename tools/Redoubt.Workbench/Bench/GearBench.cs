/*
 * Measures frames in which the popup of all gears scrolls in a window. Measure tops the profile up
 * with random gear, opens the popup, and hands BattleBench.Measure a callback that scrolls, steps
 * the game and presents. BattleBench returns the times of whole frames, while the callback itself
 * times the scroll and step without the present.
 */
using System.CommandLine;
using Redoubt.Desktop.Host;
using Redoubt.Harness;

namespace Redoubt.Workbench.Bench;

/// <summary>The cost of a frame while a long list of gear scrolls in the window.</summary>
static class GearBench
{
    const int Frames = 600;
    const float UnitsPerFrame = 40;

    public static Command Create()
    {
        var pieces = new Option<int>("--pieces")
        {
            Description = "How much spare gear.",
            DefaultValueFactory = _ => 500,
        };
        var verb = new Command("gear", "Scrolls the list of spare gear in the window.") { pieces };
        verb.SetAction(given => Measure(given.GetValue(pieces)));
        return verb;
    }

    static void Measure(int pieces)
    {
        using var window = GameWindow.OfHeight(BattleBench.WindowHeight);
        using var game = HeadlessGame.PlayedIn(profile =>
        {
            while (profile.GetFreeGears().Count < pieces)
                profile.CheatAddRandomGear();
        });
        var list = UIManager.instance.CreatePopup<PopupAllGears>().Node.GetInChildren<ScrollView>()!;
        game.Draws = true;

        List<double> logic = [];
        var (times, _) = BattleBench.Measure(
            Frames,
            () =>
            {
                var start = TimeProvider.System.GetTimestamp();
                // Wraps at the end: with a MaxOffset of 1000, 980 goes to 20. With a MaxOffset of
                // 0, the floor of 1 keeps the remainder from being NaN.
                list.JumpTo((list.Offset + UnitsPerFrame) % Math.Max(1, list.MaxOffset));
                game.Step();
                logic.Add(TimeProvider.System.GetElapsedTime(start).TotalMilliseconds);
                window.Present();
            }
        );
        Console.WriteLine($"fps: {1000 / times.Average():F1}");
        Console.WriteLine($"p99_ms: {BattleBench.P99(times):F2}");
        // Only the last 600 entries count, however often the callback ran before them.
        Console.WriteLine($"step_ms: {logic.TakeLast(Frames).Average():F2}");
    }
}
