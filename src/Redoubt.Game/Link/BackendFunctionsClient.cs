using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Link;

/// <summary>The only door to the backend's functions. Every request is answered exactly once, in a later frame.</summary>
public sealed partial class BackendFunctionsClient : Component
{
    public const int RequestTimeoutMs = (int)Exchange.TimeLimitSeconds * 1000;
    public const int RequestMaxAttempts = 3;
    const float FirstRetryDelaySeconds = 1;
    const float LongestRetryAfterSeconds = 10;
    const float FirstResendSeconds = 5;
    const float LongestResendSeconds = 60;
    const float LongestSignInPauseSeconds = 20;

    /// <summary>
    /// Fault 13 on a kept request counts as no answer this many times in a row, over at least that long, before it is
    /// set aside.
    /// </summary>
    const int MostBackendFailures = 6;
    const float BackendFailingSeconds = 30;
    const string GetUserInfoFunction = "getUserInfo";

    /// <summary>Some reply's profile data has just been merged.</summary>
    public static event Action? OnProfileMerged
    {
        add => State.Merged += value;
        remove => State.Merged -= value;
    }

    public static TargetServer targetServer =>
        GameBoot.Options.Server is null ? TargetServer.Local : TargetServer.Global;

    /// <summary>The signed-in user; null until the first sign-in of the run.</summary>
    public static string? uid => State.Uid;

    /// <summary>The whole profile has not yet arrived since the sign-in.</summary>
    public static bool firstInit => State.FirstInit;

    /// <summary>No request is under way.</summary>
    public static bool IsIdle => State.OpenRequests == 0;

    static Session State => Run.State<Session>();
    static BackendAuth Auth => BackendAuth.Current;

    public static void UpdateUserInfo(Action<GetUserInfoResponse>? callback = null) =>
        RequestFunction(GetUserInfoFunction, null, callback);

    /// <param name="onHeldBack">A request that waits for the kept ones did not go out, and the caller undoes its prediction.</param>
    public static void Send<T>(
        string name,
        Dictionary<string, object?>? payload,
        Action<T>? callback,
        Delivery delivery = Delivery.Once,
        Action? onHeldBack = null
    )
        where T : FunctionResponseBase, new() => RequestFunction(name, payload, callback, delivery, onHeldBack);

    /// <summary>All attempts carry one "requestId", so the backend acts once however many of them reach it.</summary>
    public static void RequestFunction<T>(string name, Dictionary<string, object?>? payload, Action<T>? callback)
        where T : FunctionResponseBase, new() => RequestFunction(name, payload, callback, Delivery.Once);

    static void RequestFunction<T>(
        string name,
        Dictionary<string, object?>? payload,
        Action<T>? callback,
        Delivery delivery,
        Action? onHeldBack = null
    )
        where T : FunctionResponseBase, new()
    {
        payload ??= [];
        payload.Remove("requestId");
        var play = delivery == Delivery.AfterKept ? new Play(name, GameJson.WritePayload(payload)) : null;
        // The backend may have opened an unanswered play and spent its energy; asked again, it gives that reply back.
        var isRepeat = play is not null && State.UnansweredPlay?.Matches(play) == true;
        payload["requestId"] = isRepeat ? State.UnansweredPlay!.requestId : Guid.NewGuid().ToString();
        var body = GameJson.WritePayload(payload);
        Log.Info(name);

        // Kept before it first goes out: the game may be closed while the line is down. Kept only once the device had an
        // account, a first battle won before the line let it make one was lost, after the player had been told otherwise.
        KeptRequest? kept = null;
        if (delivery == Delivery.KeptUntilAnswered)
            KeptRequests.Keep(kept = new(Auth.UserId, name, body));

        var session = State;
        session.OpenRequests++;
        var isHeldBack = false;
        Timers.Start(CoSend<T>(name, body, delivery, kept, HoldBack, Answer));

        void HoldBack()
        {
            isHeldBack = true;
            onHeldBack?.Invoke();
        }

        void Answer(T reply)
        {
            session.OpenRequests--;
            if (play is not null && !isHeldBack)
                NotePlay(play with { requestId = (string)payload["requestId"]! }, reply, isRepeat);
            callback?.Invoke(reply);
        }
    }

    /// <summary>A play that went out unanswered is asked again under its "requestId" when the same battle is started.</summary>
    static void NotePlay(Play play, FunctionResponseBase reply, bool isRepeat)
    {
        if (reply.IsAnswered)
        {
            State.UnansweredPlay = null;
            // The stored reply's wallet may be older than one fetched since, and the second prediction would stand.
            if (isRepeat)
                CommandDispatcher.Resync();
        }
        else
            State.UnansweredPlay = play;
    }

    /// <summary>Told when a kept request has had its answer at last, long after its caller gave it up.</summary>
    public static event Action<KeptRequest, SubmitBattleResultResponse>? OnKeptRequestAnswered
    {
        add => State.KeptAnswered += value;
        remove => State.KeptAnswered -= value;
    }

    /// <summary>Copies the members of a raw "gameData" into the profile whole, past every rule of the merge.</summary>
    public static void PolulateGameData(JObject data) => ProfileMerge.InstallSent(GameDataManager.data, data);

    public static bool IsUnauthenticated(Exception? failure) =>
        (failure is AggregateException group ? group.Flatten().InnerException : failure)
            is BackendFault { Code: FaultCode.Unauthenticated };

    protected override void OnWake() =>
        Log.Info($"BACKEND_AUTH_EMULATOR_HOST = {Environment.GetEnvironmentVariable("BACKEND_AUTH_EMULATOR_HOST")}");

    protected override void OnStart() => StartRoutine(CoStart());

    protected override void OnDestroy() => Auth.StateChanged -= OnAuthChanged;

    IEnumerator CoStart()
    {
        while (!RemoteConfigManager.isBackendInitialized || !ConfigManager.loaded)
            yield return null;

        GameDataManager.LoadLocalData();
        yield return LoginAsync();
    }

    /// <summary>Signs in and asks for the profile. Should that fail, the next request tries again.</summary>
    IEnumerator LoginAsync()
    {
        State.Uid = null;
        Auth.StateChanged += OnAuthChanged;
        if (Auth.UserId is { } known)
            Log.Info("ready loged " + known);

        if (Auth.Token is null)
            yield return Auth.SignIn();
        OnAuthChanged();
        if (uid is not null)
            yield break;

        Log.Error($"[BackendFunctionsClient] Sign-in failed: {Auth.Problem}");
        StartResending();
        // Otherwise a device that started with the line down stayed signed out until a restart.
        for (var pause = FirstResendSeconds; uid is null; pause = Math.Min(pause * 2, LongestSignInPauseSeconds))
        {
            yield return Wait.RealSeconds(pause);
            if (uid is null)
                yield return Auth.SignIn();
        }
    }

    void OnAuthChanged()
    {
        if (Auth.Token is not null && Auth.UserId != uid)
            OnLoginFinished();
    }

    static void OnLoginFinished()
    {
        (State.Uid, State.FirstInit) = (Auth.UserId, true);
        KeptRequests.Adopt(Auth.UserId!);
        KeptRequests.SetAsideOthers(Auth.UserId!);
        CommandDispatcher.ForgetRevisions();
        CommandDispatcher.Resync();
        StartResending();
    }

    static IEnumerator CoSend<T>(
        string name,
        string body,
        Delivery delivery,
        KeptRequest? kept,
        Action onHeldBack,
        Action<T> answer
    )
        where T : FunctionResponseBase, new()
    {
        if (delivery == Delivery.AfterKept && KeptRequests.Of(Auth.UserId).Count > 0)
        {
            yield return CoDeliverKept();
            if (KeptRequests.Of(Auth.UserId).Count > 0)
            {
                // Otherwise the backend would take the kept result for the new battle, or refuse it for its own.
                Log.Warning($"[{name}] held back: a battle's result still waits for the backend.");
                // It never went out, so the energy that it predicted would show as spent until the line is back.
                onHeldBack();
                answer(new T { success = false });
                yield break;
            }
        }

        // Without an account it waits for one, made once the line is back, and goes as soon as that is made.
        if (kept is { userId: null })
        {
            answer(GiveUp<T>(name, isFinal: false));
            StartResending(afterLoss: true);
            yield break;
        }

        var isAnswered = false;
        yield return CoRequest<T>(
            name,
            body,
            isKept: kept is not null,
            reply =>
            {
                isAnswered = reply.IsAnswered;
                answer(reply);
            }
        );
        if (kept is null)
            yield break;
        if (isAnswered)
            KeptRequests.Forget(kept);
        else
            StartResending(afterLoss: true);
    }

    /// <param name="isKept">
    /// The request is kept until answered: a backend that failed and changed nothing has not answered it, and taking
    /// its fault for a refusal once forgot a win.
    /// </param>
    /// <param name="onBackendFault">Told of each fault 13 on a kept request; true when the request is given up for it.</param>
    static IEnumerator CoRequest<T>(
        string name,
        string body,
        bool isKept,
        Action<T> answer,
        Func<bool>? onBackendFault = null
    )
        where T : FunctionResponseBase, new()
    {
        // One "requestId" for all attempts, so whichever answers first holds the backend's one reply. Ignored once its
        // attempt had timed out, a reply 12 s late left every try unanswered while the backend spent the play's energy.
        var calls = new List<Exchange>(RequestMaxAttempts);
        // Asked again, the backend gives its stored reply: a summon whose reply came garbled said that the server
        // could not be reached, while the ticket was spent and the hero added.
        var unreadable = new List<Exchange>(RequestMaxAttempts);
        // Asked every frame while the request waits, so it allocates nothing.
        Exchange? Answered()
        {
            foreach (var call in calls)
                if (call.Text is not null && !unreadable.Contains(call))
                    return call;
            return null;
        }
        for (var attempt = 1; attempt <= RequestMaxAttempts; attempt++)
        {
            if (Auth.Token is null)
                yield return CoAwaitSignIn();
            if (Answered() is null && Auth.Token is { } token)
            {
                var exchange = new Exchange(BackendRequest.Call(token, name, body));
                calls.Add(exchange);
                yield return Wait.Until(() => exchange.IsDone || Answered() is not null);
            }
            if (Answered() is { } answered)
            {
                if (TryRead<T>(name, answered.Text!, isKept) is { } reply)
                {
                    answer(reply);
                    yield break;
                }
                unreadable.Add(answered);
            }
            else if (calls.Count < attempt)
            {
                NoteTrouble();
                break;
            }
            else
            {
                var call = calls[^1];
                if (call.Fault is not { } fault)
                {
                    Log.Warning($"[{name}] lần thử {attempt} timeout sau {RequestTimeoutMs}ms");
                    NoteTrouble();
                }
                else if (call.Code == FaultCode.Unavailable || (isKept && call.Code == FaultCode.Internal))
                {
                    Log.Warning($"[{name}] {fault.Message}");
                    if (call.Code == FaultCode.Unavailable)
                        NoteTrouble();
                    else if (onBackendFault?.Invoke() == true)
                    {
                        answer(new T { success = false });
                        yield break;
                    }
                }
                else
                {
                    Log.Error($"[{name}] {fault.Message}");
                    if (!IsUnauthenticated(fault))
                    {
                        // The backend fails on more than the kept requests, so their failures meanwhile are not theirs.
                        if (call.Code == FaultCode.Internal)
                            NoteTrouble();
                        answer(GiveUp<T>(name, isFinal: true, fault.Message));
                        yield break;
                    }
                    if (attempt < RequestMaxAttempts)
                        yield return ForceRefreshTokenAsync(name);
                    continue;
                }
            }

            // Tried again at once, a refused connection would use up every attempt within a moment.
            if (attempt < RequestMaxAttempts)
            {
                var due = Time.RealNow + RetryDelay(attempt, (calls[^1].Fault as BackendFault)?.RetryAfter);
                yield return Wait.Until(() => Time.RealNow >= due || Answered() is not null);
            }
        }
        if (Answered() is { } late && TryRead<T>(name, late.Text!, isKept) is { } lateReply)
            answer(lateReply);
        else if (unreadable.Count > 0 && unreadable.Count == calls.Count(call => call.Text is not null))
            answer(new T { success = false });
        else
            answer(GiveUp<T>(name, isFinal: false));
    }

    /// <summary>Null when the reply cannot be read or merged, which counts as no answer.</summary>
    static T? TryRead<T>(string name, string text, bool isKept)
        where T : FunctionResponseBase, new()
    {
        var reply = ProcessCallableResult<T>(name, text);
        if (reply is null)
        {
            NoteTrouble();
            return null;
        }
        State.AnyAnswerAt = Time.RealNow;
        if (!isKept)
            State.LastAnswerAt = Time.RealNow;
        return reply;
    }

    /// <summary>Something has just shown that the line was cut or the backend down.</summary>
    static void NoteTrouble() => State.TroubleAt = Time.RealNow;

    /// <summary>Grows with each attempt; a server that is past its limit says how long to stay away, within reason.</summary>
    static float RetryDelay(int attempt, TimeSpan? retryAfter)
    {
        var growing = FirstRetryDelaySeconds * MathF.Pow(2, attempt - 1);
        var asked = (float)Math.Clamp(retryAfter?.TotalSeconds ?? 0, 0, LongestRetryAfterSeconds);
        return Math.Max(growing, asked);
    }

    /// <param name="afterLoss">The request has just gone unanswered, so the next try waits a while.</param>
    static void StartResending(bool afterLoss = false)
    {
        if (!State.IsResending && KeptRequests.Of(Auth.UserId).Count > 0)
            Timers.Start(CoResend(afterLoss));
    }

    /// <summary>
    /// Sends the kept requests again, oldest first, in passes over all of them, waiting longer after each pass that left
    /// some unanswered. One kept request at a time once held a play back behind the second, or behind one that the
    /// backend fails on every time.
    /// </summary>
    static IEnumerator CoResend(bool afterLoss)
    {
        var (session, pause, mustWait) = (State, FirstResendSeconds, afterLoss);
        session.IsResending = true;
        try
        {
            while (KeptRequests.Of(Auth.UserId) is { Count: > 0 } pass)
            {
                if (mustWait)
                {
                    var since = Time.RealNow;
                    yield return Pause(session, pause);
                    pause =
                        session.LastAnswerAt > since ? FirstResendSeconds : Math.Min(pause * 2, LongestResendSeconds);
                    pass = KeptRequests.Of(Auth.UserId);
                }
                (mustWait, session.ResendNow) = (true, false);
                session.PassesBegun++;

                // With no account yet, this sign-in makes one once the line lets it.
                if (Auth.Token is null)
                    yield return CoAwaitSignIn();
                foreach (var kept in pass)
                {
                    if (Auth.Token is null || !KeptRequests.Of(Auth.UserId).Contains(kept))
                        continue;
                    var isLineDown = true;
                    // Only battles' results are kept, and their "verify" says whether a win was counted as one.
                    yield return CoRequest<SubmitBattleResultResponse>(
                        kept.name,
                        kept.body,
                        isKept: true,
                        reply =>
                        {
                            isLineDown &= !reply.IsAnswered;
                            OnKeptReply(kept, reply);
                        },
                        onBackendFault: () =>
                        {
                            isLineDown = false;
                            return CountFailure(session, kept);
                        }
                    );
                    // The rest would go unanswered too, each after its three tries.
                    if (isLineDown)
                        break;
                }
                session.PassesEnded++;
            }
        }
        finally
        {
            session.IsResending = false;
        }
    }

    /// <summary>
    /// A request that the backend has failed on again and again, for longer than a passing fault lasts, while it
    /// answered others, is set aside: kept, it held every campaign and challenge play back for good. Only failures
    /// with nothing between them that shows the line cut or the backend down count together: counted from the first,
    /// two short failures an outage apart set a good result aside.
    /// </summary>
    /// <returns>Whether it was set aside, so that its remaining tries are not made.</returns>
    static bool CountFailure(Session session, KeptRequest kept)
    {
        var now = Time.RealNow;
        var run = session.BackendFailures.GetValueOrDefault(kept, (count: 0, since: now, last: now));
        if (session.TroubleAt > run.last)
            run = (0, now, now);
        run = (run.count + 1, run.since, now);
        session.BackendFailures[kept] = run;
        if (run.count < MostBackendFailures || now - run.since < BackendFailingSeconds)
            return false;

        // Nothing else has been answered meanwhile: asked for the profile, the backend shows whether it answers at all.
        if (session.AnyAnswerAt <= run.since)
        {
            CommandDispatcher.Resync();
            return false;
        }
        session.BackendFailures.Remove(kept);
        KeptRequests.SetAside(
            [kept],
            $"the backend failed on {kept.name} {run.count} times in {now - run.since:F0} s, and changed nothing",
            tell: true
        );
        return true;
    }

    /// <summary>
    /// Cut short when a new battle's play wants the kept requests sent first, and when any other request has had its
    /// answer: the line is back, and delivery once waited out a pause of up to a minute with nothing said.
    /// </summary>
    static Wait Pause(Session session, float seconds)
    {
        var (since, due) = (Time.RealNow, Time.RealNow + seconds);
        return Wait.Until(() => Time.RealNow >= due || session.ResendNow || session.LastAnswerAt > since);
    }

    static void OnKeptReply(KeptRequest kept, SubmitBattleResultResponse reply)
    {
        if (!reply.IsAnswered)
            return;
        KeptRequests.Forget(kept);

        // A refusal settles it as well: the backend will not count it however often it comes. Its reply carries no
        // profile, so the whole one is fetched. A result that was paid, resent after its stored reply was pruned, is
        // not refused: it is answered as counted, with what it was paid and the profile as it stands.
        if (!reply.Succeeded)
        {
            Log.Info($"[{kept.name}] The backend refused a kept request: {reply.error}");
            CommandDispatcher.Resync();
        }
        State.KeptAnswered?.Invoke(kept, reply);
    }

    /// <summary>
    /// Has the kept requests sent now, and waits for a whole pass over them that begins after this call: one under way
    /// may have tried them before the line was back.
    /// </summary>
    static IEnumerator CoDeliverKept()
    {
        var session = State;
        var begun = session.PassesBegun;
        session.ResendNow = true;
        StartResending();
        yield return Wait.Until(() => session.PassesEnded > begun || !session.IsResending);
    }

    static IEnumerator CoAwaitSignIn()
    {
        var (signIn, deadline) = (Auth.SignIn(), Time.RealNow + Exchange.TimeLimitSeconds);
        yield return Wait.Until(() => signIn.IsDone || Time.RealNow >= deadline);
    }

    static IEnumerator ForceRefreshTokenAsync(string name)
    {
        yield return CoAwaitSignIn();
        if (Auth.Token is null)
            Log.Warning($"[{name}] refresh token thất bại: {Auth.Problem}");
    }

    static T GiveUp<T>(string name, bool isFinal, string? problem = null)
        where T : FunctionResponseBase, new()
    {
        Log.Error($"[{name}] {(isFinal ? "lỗi không thể retry" : "hết số lần thử")}, không nhận được response");
        return new T
        {
            success = false,
            definitiveFailure = isFinal,
            error = problem,
        };
    }

    static T? ProcessCallableResult<T>(string name, string text)
        where T : FunctionResponseBase, new()
    {
        try
        {
            Log.Info(text);
            var tree = GameJson.ParseObject(text);
            var reply = GameJson.ReadReply<T>(tree)!;
            if (reply.gameData is { } copy)
                PolulateGameData(copy, (JObject)tree[nameof(reply.gameData)]!, name == GetUserInfoFunction);
            return reply;
        }
        catch (Exception failure)
        {
            Log.Error($"[{name}] không đọc được response");
            Log.Exception(failure);
            return null;
        }
    }

    /// <summary>Only a whole profile counts as the first sync: a partial reply that overtakes it is merged like a later one.</summary>
    static void PolulateGameData(GameData overrideData, JObject dic, bool isWholeProfile)
    {
        if (firstInit && isWholeProfile)
        {
            ProfileMerge.FirstSync(GameDataManager.data, overrideData, dic);
            State.FirstInit = false;
            GameDataManager.data.NotifySynced();
        }
        else
            ProfileMerge.Update(GameDataManager.data, overrideData, dic);

        State.Merged?.Invoke();
        if (firstInit)
            CommandDispatcher.Resync();
    }

    sealed class Session
    {
        public string? Uid;
        public bool FirstInit = true;
        public int OpenRequests;
        public Action? Merged;
        public Action<KeptRequest, SubmitBattleResultResponse>? KeptAnswered;
        public bool IsResending;
        public bool ResendNow;
        public int PassesBegun;
        public int PassesEnded;

        /// <summary>When a request that is not kept was last answered.</summary>
        public float LastAnswerAt = float.NegativeInfinity;
        public float AnyAnswerAt = float.NegativeInfinity;
        public float TroubleAt = float.NegativeInfinity;
        public readonly Dictionary<KeptRequest, (int count, float since, float last)> BackendFailures = [];
        public Play? UnansweredPlay;
    }

    /// <param name="payload">Without its "requestId".</param>
    sealed record Play(string name, string payload, string requestId = "")
    {
        public bool Matches(Play other) => (name, payload) == (other.name, other.payload);
    }
}
