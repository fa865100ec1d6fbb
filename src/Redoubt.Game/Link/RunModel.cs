/*
 * Holds a run's ModelScope and passes the model's errors, events and saves on to the game's
 * services. Bind installs the lookup through which the model finds that scope, and installs it
 * again whenever Bound is raised.
 */
namespace Redoubt.Game.Link;

/// <summary>Gives the model's statics the current run's profile, tables, clock and dice.</summary>
public sealed class RunModel : ModelHost
{
    readonly ModelScope scope;

    public RunModel() =>
        scope = new()
        {
            Clock = Run.Current.Options.Clock,
            Tables = new() { Folder = Content.PathOf("Configs") },
            Random = Rng.Source,
            Host = this,
        };

    public static ModelScope Scope => Run.State<RunModel>().scope;

    [BeforeFirstScene]
    public static void Bind()
    {
        PointThreadAtRun();
        Run.Current.Bound += PointThreadAtRun;
    }

    public override void LogError(string message) => Log.Error(message);

    public override void LogEvent(string name, params object?[] parameters) =>
        AnalyticsManager.LogEvent(name, parameters);

    public override void SaveProfile() => GameDataManager.SaveGameData();

    /// <summary>
    /// Looks the scope up at each call instead of capturing it, so the answer follows the run bound
    /// then.
    /// </summary>
    static void PointThreadAtRun() => ModelScope.Ambient = static () => Run.IsBound ? Scope : null;
}
