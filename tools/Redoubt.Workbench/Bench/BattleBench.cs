/*
 * Times the frames of one siege, either as bare simulation or drawn and presented in a window, and
 * prints the results as named values. Create gives both verbs the same options and hands their
 * values to MeasureSim or MeasureFrame. These wrap a single frame in an action for Measure, which
 * first runs it untimed and then times each call.
 */
using System.CommandLine;
using System.Diagnostics;
using Redoubt.Desktop.Host;

namespace Redoubt.Workbench.Bench;

/// <summary>The cost of a battle's frame, without and with drawing it.</summary>
static class BattleBench
{
    public const int WindowHeight = 960;

    /// <summary>Frames that are run before the clock starts, while the compiler and the caches settle.</summary>
    const int SettlingFrames = 600;

    public static Command Sim() => Create("sim", "A full squad with perks against a horde, headless.", MeasureSim);

    public static Command Frame() => Create("frame", "The same in the window, as fast as it draws.", MeasureFrame);

    static Command Create(string name, string description, Action<int, int> measure)
    {
        var zombies = new Option<int>("--zombies")
        {
            Description = "How many are alive.",
            DefaultValueFactory = _ => 300,
        };
        var frames = new Option<int>("--frames")
        {
            Description = "How many to measure.",
            DefaultValueFactory = _ => 1800,
        };
        var verb = new Command(name, description) { zombies, frames };
        // At least one frame is measured, since an average of none throws and the bytes are
        // divided by the count.
        verb.SetAction(given => measure(given.GetValue(zombies), Math.Max(1, given.GetValue(frames))));
        return verb;
    }

    static void MeasureSim(int zombies, int frames)
    {
        using var siege = new Siege(zombies);
        var (times, bytes) = Measure(frames, () => siege.Step(draw: false));
        Console.WriteLine($"ms_per_frame: {times.Average():F3}");
        Console.WriteLine($"p99_ms: {P99(times):F3}");
        Console.WriteLine($"bytes_per_frame: {bytes / frames}");
        Console.WriteLine($"kills: {siege.Kills}");
    }

    static void MeasureFrame(int zombies, int frames)
    {
        // Declared before the siege, so it is disposed after it.
        using var window = GameWindow.OfHeight(WindowHeight);
        using var siege = new Siege(zombies);
        var drawCalls = 0;
        var (times, _) = Measure(
            frames,
            () =>
            {
                siege.Step(draw: true);
                window.Present();
                // Overwritten each frame, so the last frame's count is printed.
                drawCalls = window.WorldDrawCalls;
            }
        );
        // Taken from the mean time: 4 ms a frame gives 250.0.
        Console.WriteLine($"fps: {1000 / times.Average():F1}");
        Console.WriteLine($"p99_ms: {P99(times):F2}");
        Console.WriteLine($"world_draw_calls: {drawCalls}");
        // Shifting by 20 bits turns bytes into units of 1,048,576.
        Console.WriteLine($"rss_mb: {Environment.WorkingSet >> 20}");
    }

    /// <summary>The milliseconds of each frame, and the bytes that all of them allocated.</summary>
    public static (double[] Times, long Bytes) Measure(int frames, Action frame)
    {
        // These frames run the same action, so the siege has already moved on by 600 steps when
        // timing starts.
        for (var i = 0; i < SettlingFrames; i++)
            frame();

        var times = new double[frames];
        // Read after the array is made, so that the array isn't counted. Only this thread's
        // allocations are included.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return (times, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// Sorts a copy and takes the value at 99 hundredths of the length: of 1800 frames, index 1782,
    /// with 17 after it. An empty array throws.
    /// </summary>
    public static double P99(double[] times) => times.Order().ElementAt(times.Length * 99 / 100);
}
