using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Calls;

/// <summary>
/// Takes a call through one transaction: load the profile, catch up with the clock, run the function, wrap up, store
/// the profile and the reply. A request that was answered before gets that answer again.
/// </summary>
sealed class CallPipeline(BackendOptions options, Database database, StandInStore store)
{
    static readonly TimeSpan PruneInterval = TimeSpan.FromSeconds(10);

    /// <summary>About as many players as may be playing on one server at a time; each takes some 50 KB.</summary>
    const int HeldProfiles = 1024;

    readonly ModelHost host = new BackendHost(options.LogError);
    readonly ProfileCache profiles = new(HeldProfiles);
    long nextPruneTicks;

    public string Run(string userId, string name, string body, Random random)
    {
        if (!Catalog.Functions.TryGetValue(name, out var function))
            throw new BackendFault(FaultCode.NotFound, "There is no such function.");

        var payload = GameBackend.Read<JObject>(body);
        if (payload["requestId"] is not JValue { Value: string requestId } || !Payload.IsIdentifier(requestId))
            throw new BackendFault(FaultCode.InvalidArgument, "The payload has no usable \"requestId\".");

        PruneReplies();
        var request = new Request(userId, name, requestId, payload, random);
        var agreed = function with { Run = call => Agreed(function, call) };
        try
        {
            return Kept(
                database.Transact(sql =>
                {
                    var row = Load(sql, request);
                    try
                    {
                        return Answer(sql, request, row, agreed);
                    }
                    catch (Refusal refusal) when (!sql.HasWritten)
                    {
                        // Only the profile in hand has changed, so the refusal is stored from the row as read.
                        return Answer(sql, request, row, function with { Run = _ => refusal.Reply });
                    }
                })
            );
        }
        catch (Refusal refusal)
        {
            // That transaction is undone. The refusal gets one of its own, in which only the clock moves.
            return Kept(
                database.Transact(sql =>
                    Answer(sql, request, Load(sql, request), function with { Run = _ => refusal.Reply })
                )
            );
        }
    }

    public void Edit(string userId, Action<Call> edit, Random random) =>
        database.Transact(sql =>
        {
            var request = new Request(userId, "", "", [], random);
            using var scope = OpenScope(random);
            var (call, reply, _) = Apply(sql, request, Load(sql, request), null, EditAndAgree);
            PlayerRows.Store(sql, userId, ProfileText.Write(call.Profile), call.StoredNotes.Write());
            return reply;

            Reply EditAndAgree(Call call)
            {
                edit(call);
                return call.Done();
            }
        });

    static Reply Agreed(Function function, Call call)
    {
        var reply = function.Run(call);
        return reply.Success ? reply : throw new Refusal(reply);
    }

    static PlayerRow Load(Sql sql, Request request) =>
        PlayerRows.Load(sql, request.UserId, request.Id)
        ?? throw new BackendFault(FaultCode.Unauthenticated, "This user is not known.");

    /// <summary>The reply, once its transaction has lasted; the profile serves the player's next call.</summary>
    string Kept(Answered answered)
    {
        if (answered.Held is { } held)
            profiles.Keep(held);
        return answered.Reply;
    }

    Answered Answer(Sql sql, Request request, PlayerRow row, Function function)
    {
        if (row.Reply is not null)
            return new(row.Reply, null);

        var before = row.Profile is null ? null : profiles.Take(request.UserId, row.Profile);
        using var scope = OpenScope(request.Random);
        var (call, reply, login) = Apply(sql, request, row, before?.Profile, function.Run);
        var profile = new ProfileText(ProfileText.Write(call.Profile));
        var stored = before?.Text ?? (row.Profile is null ? null : new(row.Profile));
        var notes = call.StoredNotes.Write();

        // A call that changes nothing is not kept: a repeat would give the same answer, and a player who asks for
        // the profile again and again must not fill the disk. Only the login time moves, within its day.
        var idle =
            stored is not null
            && !sql.HasWritten
            && !call.ErasesProfile
            && !call.DeletesUser
            && notes == row.Notes
            && call.Profile.loginTime.Date() == login.Date()
            && profile.Matches(stored, nameof(GameData.rev), nameof(GameData.loginTime));
        if (idle)
            call.Profile.rev--;

        var members = new Dictionary<string, object>(reply.Extras) { ["success"] = reply.Success };
        if (reply.Success || !function.BareRefusal)
            members["gameData"] = profile.Cut(stored, call.Profile.rev, reply);
        var answer = GameJson.WriteReply(members);
        if (idle)
        {
            call.Profile.loginTime = login;
            return new(answer, new ProfileCache.Held(request.UserId, stored!, call.Profile));
        }

        var answered = new PlayerRow(profile.Text, notes, answer);
        if (call.ErasesProfile)
            answered = answered with { Profile = null, Notes = "{}" };
        PlayerRows.Store(sql, request.UserId, answered, request.Id, options.Clock.GetUtcNow(), last: !call.DeletesUser);
        if (call.DeletesUser)
            PlayerRows.Delete(sql, request.UserId);
        var kept =
            call.ErasesProfile || call.DeletesUser
                ? null
                : new ProfileCache.Held(request.UserId, profile, call.Profile);
        return new(answer, kept);
    }

    /// <param name="held">The profile as the row reads, when this backend holds it already.</param>
    /// <returns>The call, its reply, and the login time that the profile held before.</returns>
    (Call, Reply, DateTimeData) Apply(
        Sql sql,
        Request request,
        PlayerRow row,
        GameData? held,
        Func<Call, Reply> function
    )
    {
        var call = new Call(request.Payload)
        {
            UserId = request.UserId,
            Name = request.Function,
            RequestId = request.Id,
            Profile = held ?? (row.Profile is null ? new() : ProfileText.Read(row.Profile)),
            Documents = new SqlDocuments(database, sql, ModelScope.DeviceUtcNow, request.Random),
            IsDevelopment = options.Development,
            Sql = sql,
            Store = store,
            StoredNotes = new(row.Notes),
        };
        ModelScope.Current.Profile = call.Profile;
        var login = call.Profile.loginTime;

        if (row.Profile is null)
            Catalog.NewAccount?.Invoke(call);
        Catalog.CatchUp?.Invoke(call);
        call.WatchSpending();
        Reply reply;
        try
        {
            reply = function(call);
        }
        catch (OverflowException)
        {
            throw new Refusal("An amount would pass what the wallet can hold.");
        }
        Catalog.WrapUp?.Invoke(call);
        call.StopWatchingSpending();
        call.Profile.rev++;
        return (call, reply, login);
    }

    ModelScope.Entry OpenScope(Random random) =>
        new ModelScope
        {
            Clock = new StoppedClock(options.Clock.GetUtcNow()),
            Tables = options.Config.Tables,
            Random = random,
            Host = host,
        }.Enter();

    void PruneReplies()
    {
        var now = options.Clock.GetUtcNow();
        var due = Volatile.Read(ref nextPruneTicks);
        if (
            now.Ticks >= due
            && Interlocked.CompareExchange(ref nextPruneTicks, (now + PruneInterval).Ticks, due) == due
        )
            database.Transact(sql => PlayerRows.ForgetReplies(sql, now - options.RepeatWindow));
    }

    /// <param name="Held">Null when the reply was found stored, or the profile is gone.</param>
    sealed record Answered(string Reply, ProfileCache.Held? Held);

    sealed record Request(string UserId, string Function, string Id, JObject Payload, Random Random);

    /// <summary>A call happens at one instant, so that midnight cannot fall between its check and its rule.</summary>
    sealed class StoppedClock(DateTimeOffset instant) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => instant;
    }

    sealed class BackendHost(Action<string> logError) : ModelHost
    {
        public override void LogError(string message) => logError(message);
    }
}
