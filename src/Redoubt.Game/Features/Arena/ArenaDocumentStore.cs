using Newtonsoft.Json;

namespace Redoubt.Game.Features.Arena;

/// <summary>
/// The arena's access to the documents. The game uses it for the new-log notice. Its other files can run seasons,
/// groups and matches from the client, by the backend's own rules, on a database that lets a client write.
/// </summary>
public sealed partial class ArenaDocumentStore : Component
{
    public const string DatabaseId = "(default)";

    /// <summary>The season and the player's member record may be taken from the profile.</summary>
    bool cached;

    /// <summary>Told the season, the league and the rank of a result that is still unclaimed.</summary>
    public event Action<int, int, int>? OnArenaSeasonRewardClaimed;
    public event Action? OnLoadingStatusChanged;
    public event Action? OnNetworkUnavailable;
    public event Action? OnLoginFinish;

    public static ArenaDocumentStore? instance => Live<ArenaDocumentStore>.Instance;
    public static string userId =>
        BackendAuth.Current.UserId ?? throw new BackendFault(FaultCode.Unauthenticated, "Nobody is signed in.");

    public static IDocumentDatabase db
    {
        get => Run.State<Connection>().Database;
        set => Run.State<Connection>().Database = value;
    }

    public static DocumentQuery users => new(ArenaPaths.Users);
    public static DocumentQuery UserCollection => users;
    public static DocumentQuery rooms => new(ArenaPaths.Groups);
    public static DocumentQuery arenaUser => new(ArenaPaths.Members);
    public static DocumentQuery seasonResults => new(ArenaPaths.Results);
    public static DocumentQuery seasonConfig => new(ArenaPaths.Config);
    public static DocumentQuery battleLogs => new(ArenaPaths.Battles);

    public ArenaLoadingStatus loadingStatus { get; private set; }

    static GameData Profile => GameDataManager.data;
    static PvPConfig Config => ConfigManager.pvpConfig;

    /// <summary>Lights or clears the badge for new battle logs. When it cannot find out, the badge stays as it is.</summary>
    public static async Task HasRecordNotice()
    {
        try
        {
            var lastTime = Profile.arena.lastLogTime?.ToDateTime();
            var logs = await GetArenaBattleLogs(lastTime, 1);

            // The last log seen passes the filter by its fraction of a second, which reading it drops again.
            Profile.arena.SetLogNotice(logs is [var newest] && newest.battleTime.ToDateTime() != lastTime);
        }
        catch (Exception failure) when (failure is BackendFault or JsonException) { }
    }

    /// <summary>Newest first.</summary>
    public static async Task<List<ArenaBattleLogData>> GetArenaBattleLogs(DateTime? lastTime, int limit) =>
        ArenaBattleLogs.Read(await db.QueryAsync(ArenaBattleLogs.Query(userId, lastTime, limit)));

    public void SetLoadingStatus(ArenaLoadingStatus status)
    {
        loadingStatus = status;
        OnLoadingStatusChanged?.Invoke();
    }

    public async Task LoginAsync()
    {
        if (BackendAuth.Current.UserId is { } known)
            Log.Info("ready loged " + known);
        else
            await RemoteDocuments.TokenAsync();
        OnLoginFinish?.Invoke();
    }

    protected override void OnWake() => Live<ArenaDocumentStore>.Instance = this;

    protected override void OnStart() => StartRoutine(WaitForBackendReady());

    protected override void OnDestroy() => StopFollowingProfile();

    static IEnumerator WaitForBackendReady()
    {
        if (RemoteConfigManager.instance is not null)
            yield return Wait.Until(() => RemoteConfigManager.isBackendInitialized && Profile is not null);
    }

    /// <summary>A transaction under the run's tables, on whichever thread the database runs it.</summary>
    static Task<T> Transact<T>(Func<IDocuments, T> body)
    {
        var scope = ModelScope.Current;
        return db.TransactAsync(documents =>
        {
            using var entry = scope.Enter();
            return body(documents);
        });
    }

    static Task Transact(Action<IDocuments> body) =>
        Transact(documents =>
        {
            body(documents);
            return true;
        });

    /// <summary>The transaction's result, or the default after a database error.</summary>
    async Task<T?> TryTransact<T>(Func<IDocuments, T> body)
    {
        try
        {
            return await Transact(body);
        }
        catch (BackendFault fault)
        {
            Report(fault);
            return default;
        }
    }

    void Report(BackendFault fault)
    {
        if (fault.Code == FaultCode.Unavailable)
            OnNetworkUnavailable?.Invoke();
    }

    sealed class Connection
    {
        public IDocumentDatabase Database = new RemoteDocuments();
    }
}
