using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Redoubt.Harness;

/// <summary>
/// A run without a window, stepped by hand and operated as a player would. Any error that the game logs and survives
/// fails it, unless the error was expected.
/// </summary>
public partial class HeadlessRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 3, 9, 0, 0, TimeSpan.Zero);

    readonly List<LogEntry> errors = [];
    readonly List<string> expected = [];
    readonly bool ownsFolder;
    bool isDisposed;

    /// <summary>Without a data folder it makes a temporary one, and removes that at the end.</summary>
    public HeadlessRun(int seed = 1, FakeTimeProvider? clock = null, string? dataFolder = null)
    {
        Clock = clock ?? new(DefaultStart);
        ownsFolder = dataFolder == null;
        Folder = dataFolder ?? Directory.CreateTempSubdirectory("redoubt").FullName;
        Run = new(
            new()
            {
                Seed = seed,
                Clock = Clock,
                DataFolder = Folder,
                Assemblies = [typeof(Kit).Assembly],
            }
        );
        Log.Written += Record;
    }

    public Run Run { get; }
    public FakeTimeProvider Clock { get; }
    public string Folder { get; }

    /// <summary>Every message so far, of any level.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Fills the draw lists in every frame, not only when asked.</summary>
    public bool Draws { get; set; }

    /// <summary>Lets errors pass whose message holds this text.</summary>
    public void ExpectError(string text) => expected.Add(text);

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            BeforeFrame();
            Run.Step(seconds, Draws);
            FailOnErrors();
        }
    }

    /// <summary>In real seconds.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition,
        float timeout = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Run.Bind();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
                throw new TimeoutException($"After {timeout} s, still not: {what}");

            Step();
        }
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        GC.SuppressFinalize(this);
        Run.Bind();
        BeforeDispose();
        Run.Dispose();
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);

        FailOnErrors();
    }

    protected virtual void BeforeFrame() { }

    protected virtual void BeforeDispose() { }

    void Record(LogEntry entry)
    {
        lock (errors)
        {
            Logged.Add(entry);
            if (entry.Level >= LogLevel.Error && !expected.Exists(entry.Message.Contains))
                errors.Add(entry);
        }
    }

    void FailOnErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0)
                return;

            var report = string.Join('\n', errors.Select(entry => entry.StackTrace ?? entry.Message).Distinct());
            errors.Clear();
            throw new InvalidOperationException($"The game logged an error:\n{report}");
        }
    }
}
