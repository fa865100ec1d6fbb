/*
 * Times one cold start of the game and prints the results as "name: value" lines. Measure builds
 * the window, backend and run in a temporary folder, boots the game, then steps and presents
 * frames until the splash has been shown and has given way to a usable screen. The window, boot,
 * splash and ready times count from the start of the process, while the frame figures cover only
 * frames after the splash reached the screen. The exit code is 0, or 1 if the splash outlasts the
 * time limit.
 */
using System.CommandLine;
using System.Diagnostics;
using Redoubt.Backend;
using Redoubt.Backend.Transports;
using Redoubt.Desktop.Host;

namespace Redoubt.Workbench.Bench;

/// <summary>A first start as the player's program makes it: a new data folder, the embedded backend, the real window and the rehearsal beside it.</summary>
static class StartBench
{
    /// <summary>Longer than any start may take.</summary>
    const double GiveUpSeconds = 60;

    public static Command Create()
    {
        var home = new Option<bool>("--home")
        {
            Description =
                "Skip the tutorial, so that the first screen is the home screen, as for a player who has played before.",
        };
        var verb = new Command("start", "From the program's start to the splash screen and on to the first screen.")
        {
            home,
        };
        verb.SetAction(given => Measure(showTutorial: !given.GetValue(home)));
        return verb;
    }

    static int Measure(bool showTutorial)
    {
        // The process's own start time takes in the runtime's loading, which a stopwatch begun
        // here would miss. Both ends are in UTC, so the difference does not depend on the time
        // zone.
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        double SinceStart() => (DateTime.UtcNow - started).TotalMilliseconds;

        // The using declarations below sit inside the try, so run, transport, window and rehearsal
        // are disposed, in that order, before the finally block deletes the folder that holds the
        // database.
        var folder = Directory.CreateTempSubdirectory("redoubt-start").FullName;
        try
        {
            using var rehearsal = Rehearsal.Begin();
            using var window = GameWindow.OfHeight(BattleBench.WindowHeight);
            window.BakeAhead(rehearsal.Art);
            var windowMs = SinceStart();
            using var transport = new EmbeddedTransport(
                new() { Database = Path.Combine(folder, "backend.db"), Config = new(Content.PathOf("Configs")) }
            );
            using var run = new Run(new() { DataFolder = folder, Assemblies = GameBoot.Assemblies });
            GameBoot.Start(run, transport, new() { OwnsProcess = false, ShowTutorial = showTutorial });
            var bootMs = SinceStart();

            double? splashMs = null;
            var splashDrawn = false;
            var frames = new List<double>();
            var handOver = new List<double>();
            // There is no splash before it first appears either, so its absence alone proves
            // nothing; splashMs must be set as well.
            while (splashMs is null || !IsPastSplash())
            {
                if (SinceStart() > GiveUpSeconds * 1000)
                {
                    Console.Error.WriteLine("The splash screen never gave way.");
                    return 1;
                }

                var frame = Stopwatch.GetTimestamp();
                // The game advances by what the previous frame took, converted from milliseconds:
                // a 20 ms frame passes in 0.02. While the list is empty, a sixtieth of a second
                // stands in.
                run.Step(GameLoop.StepAfter((float)(frames.LastOrDefault(1000 / 60.0) / 1000)));
                window.Present();

                // A frame reaches the screen when the next one is presented.
                if (splashMs is null && splashDrawn)
                    splashMs = SinceStart();
                else if (splashMs is not null)
                    frames.Add(Stopwatch.GetElapsedTime(frame).TotalMilliseconds);
                // Set after Present, so the splash time is taken one pass later, once the next
                // frame has been presented. The frame that sets splashMs is not itself added to
                // frames.
                splashDrawn |= Stage.Find(GameScenes.Splash) is not null;
                // Collects the frames at whose end the main scene exists beside or after the
                // splash; the slowest of them becomes hand_over_ms.
                if (frames.Count > 0 && Stage.Find(GameScenes.Main) is not null)
                    handOver.Add(frames[^1]);
            }

            var readyMs = SinceStart();
            Console.WriteLine($"window_ms: {windowMs:F0}");
            Console.WriteLine($"boot_ms: {bootMs:F0}");
            Console.WriteLine($"splash_ms: {splashMs:F0}");
            Console.WriteLine($"ready_ms: {readyMs:F0}");
            Console.WriteLine($"splash_seconds: {(readyMs - splashMs) / 1000:F2}");
            // DefaultIfEmpty makes this 0 instead of an exception when no frame was recorded.
            Console.WriteLine($"longest_frame_ms: {frames.DefaultIfEmpty().Max():F1}");
            Console.WriteLine($"hand_over_ms: {handOver.DefaultIfEmpty().Max():F1}");
            Console.WriteLine($"p99_ms: {BattleBench.P99([.. frames]):F1}");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The first screen after the splash, the first battle's or the home screen, is the end of loading.</summary>
    static bool IsPastSplash() =>
        Stage.Find(GameScenes.Splash) is null
        && UIManager.instance?.activeScreen is not null
        && GameDataManager.HasProfile;
}
