using System.Data.Common;
using Newtonsoft.Json;

namespace Redoubt.Backend;

/// <summary>
/// The authority over every profile. All that it knows is in its database, so any number of them may share one, and
/// any number of threads may call each.
/// </summary>
public sealed class GameBackend : IDisposable
{
    /// <summary>More requests than this at once only wait for the database.</summary>
    public const int UsefulConcurrency = 32;
    const int MaxDocumentsRead = 100;
    const int MaxFilters = 4;

    readonly BackendOptions options;
    readonly Database database;
    readonly SignInService signIn;
    readonly StandInStore store;
    readonly CallPipeline pipeline;
    readonly Random? seeds;

    /// <summary>Reads the tables and opens the database; throws when either is unusable.</summary>
    public GameBackend(BackendOptions options)
    {
        this.options = options;
        _ = options.Config.Tables;
        seeds = options.Seed is { } seed ? new(seed) : null;
        database = Database.Open(options.Database);
        var keys = new SigningKeys(database);
        signIn = new(database, keys, options.Clock);
        store = new(keys, options.StoreEnabled);
        pipeline = new(options, database, store);
    }

    public static IEnumerable<string> FunctionNames => Catalog.Functions.Keys.Order(StringComparer.Ordinal);

    /// <summary>Blocks until the answer is stored. Throws nothing but a <see cref="BackendFault"/>.</summary>
    public string Handle(BackendRequest request)
    {
        try
        {
            request.RequireAcceptableSize();
            return Route(request);
        }
        catch (DbException failure)
        {
            options.LogError($"[Backend] {request} could not use the database: {failure.Message}");
            throw new BackendFault(FaultCode.Unavailable, "The backend cannot use its database.");
        }
        catch (Exception failure) when (failure is not BackendFault)
        {
            options.LogError($"[Backend] {request} failed: {failure}");
            throw new BackendFault(FaultCode.Internal, "The backend failed; nothing was changed.");
        }
    }

    public bool IsHealthy()
    {
        try
        {
            return database.Transact(sql => sql.Text("SELECT name FROM settings LIMIT 1")) is not null;
        }
        catch (DbException)
        {
            return false;
        }
    }

    /// <summary>For tools and tests: changes a profile as a function would, making the account when there is none.</summary>
    public void Edit(string userId, Action<Call> edit) => pipeline.Edit(userId, edit, NewRandom());

    /// <summary>For tools and tests: a copy of the stored profile.</summary>
    public GameData? ReadProfile(string userId) =>
        database.Transact(sql => PlayerRows.Profile(sql, userId)) is { } text ? ProfileText.Read(text) : null;

    /// <summary>For tools and tests: a transaction on the documents, bound by no access rule.</summary>
    public T Transact<T>(Func<IDocuments, T> body) =>
        database.Transact(sql =>
            body(new SqlDocuments(database, sql, options.Clock.GetUtcNow().UtcDateTime, NewRandom()))
        );

    public void Dispose() => database.Dispose();

    string Route(BackendRequest request) =>
        request.Service switch
        {
            BackendService.SignUp => GameJson.Write(signIn.SignUp(NewRandom())),
            BackendService.Token => GameJson.Write(signIn.NewToken(Read<DeviceIdentity>(request.Body))),
            BackendService.Configs => options.Config.Texts,
            BackendService.Function => pipeline.Run(UserOf(request), request.Name, request.Body, NewRandom()),
            BackendService.Documents => ReadDocuments(KnownUserOf(request), Read<DocumentQuery>(request.Body)),
            BackendService.Store => GameJson.Write(
                store.Purchase(KnownUserOf(request), Read<StoreOrder>(request.Body).productId, NewRandom())
            ),
            _ => throw new BackendFault(FaultCode.NotFound, "There is no such service."),
        };

    string UserOf(BackendRequest request) => signIn.Authenticate(request.Token);

    string KnownUserOf(BackendRequest request) => signIn.RequireKnown(UserOf(request));

    /// <summary>The user whom a well-signed, current token names, or null; the user may be gone.</summary>
    public string? TokenHolder(string? token)
    {
        try
        {
            return token is null ? null : signIn.Authenticate(token);
        }
        catch (BackendFault)
        {
            return null;
        }
    }

    string ReadDocuments(string userId, DocumentQuery query)
    {
        if (query.Collection != ArenaPaths.LogsOf(userId))
            throw new BackendFault(FaultCode.PermissionDenied, "A player may read only their own battle logs.");
        if (query.Filters is not { Count: <= MaxFilters } || query.Filters.Any(filter => filter is null))
            throw new BackendFault(FaultCode.InvalidArgument, "The filters cannot be used.");

        query = query.Take(Math.Min(query.Limit ?? MaxDocumentsRead, MaxDocumentsRead));
        return GameJson.Write(Transact(documents => documents.Query(query)));
    }

    Random NewRandom()
    {
        if (seeds is null)
            return Random.Shared;
        lock (seeds)
            return new(seeds.Next());
    }

    internal static T Read<T>(string body)
    {
        try
        {
            return GameJson.Read<T>(body) ?? throw new JsonReaderException();
        }
        catch (Exception failure) when (failure is JsonException or InvalidCastException or OverflowException)
        {
            throw new BackendFault(FaultCode.InvalidArgument, "The body is not the JSON object that was expected.");
        }
    }
}
