namespace Redoubt.Game.Link;

/// <summary>
/// Runs commands: one in flight for each function, the rest queued behind it. After a lost reply it asks for the
/// whole profile again, because a prediction is never rolled back.
/// </summary>
public static class CommandDispatcher
{
    public const float StuckSeconds = 45;
    public const float TickInterval = 5;

    /// <summary>
    /// A command's reply never came, or could not be read; not told of a refusal that only counts as lost, nor of a
    /// command that is kept until answered.
    /// </summary>
    public static event Action? OnReplyLost
    {
        add => State.OnReplyLost += value;
        remove => State.OnReplyLost -= value;
    }

    public static bool HasPendingCommands => State.pendingCount > 0;

    static Queues State => Engine.Run.State<Queues>();

    /// <summary>For a command that reports its result: tells the caller at once when the prediction refuses it.</summary>
    public static bool Run(IGameCommand cmd, Action<bool>? onResult)
    {
        var isAccepted = Run(cmd);
        if (!isAccepted)
            onResult?.Invoke(false);
        return isAccepted;
    }

    /// <summary>
    /// As <see cref="Run(IGameCommand?)"/>; once the command has settled, <paramref name="onSettled"/> gets its reply,
    /// or null when none came.
    /// </summary>
    public static bool RunWatched(IGameCommand cmd, Action<FunctionResponseBase?> onSettled)
    {
        State.watchers[cmd] = onSettled;
        if (Run(cmd))
            return true;
        State.watchers.Remove(cmd);
        return false;
    }

    /// <summary>True when the command was sent or queued, false when its prediction refused it.</summary>
    public static bool Run(IGameCommand? cmd)
    {
        if (cmd is null || !cmd.Predict())
            return false;

        State.pendingCount++;
        if (State.inFlight.ContainsKey(cmd.FunctionName))
        {
            State.waiting.TryAdd(cmd.FunctionName, new());
            State.waiting[cmd.FunctionName].Enqueue(cmd);
        }
        else
            Dispatch(cmd);
        return true;
    }

    /// <summary>
    /// True when a reply's wallet must not be applied now: it is out of date, or it is held back because it would undo
    /// the predictions of other pending commands. Revision 0 means unversioned.
    /// </summary>
    public static bool TryStashResources(IReadOnlyDictionary<string, long>? snapshot, long rev)
    {
        if (snapshot is null)
            return false;
        if (State.pendingCount < 2)
            return !TryAdvanceRevision(rev);

        if (!IsOlder(rev, State.stashedRev))
            (State.stashedResources, State.stashedRev) = (new(snapshot), rev);
        return true;
    }

    /// <summary>Makes a wallet's revision the applied one and drops any that is held back, unless it is out of date.</summary>
    internal static bool TryAdvanceRevision(long rev)
    {
        if (IsOlder(rev, Math.Max(State.stashedRev, State.appliedRev)))
            return false;
        (State.stashedResources, State.stashedRev) = (null, 0);
        State.appliedRev = Math.Max(State.appliedRev, rev);
        return true;
    }

    /// <summary>Another account counts its revisions from the start.</summary>
    internal static void ForgetRevisions() =>
        (State.stashedResources, State.stashedRev, State.appliedRev) = (null, 0, 0);

    /// <summary>Asks for the whole profile, unless such a request is already out.</summary>
    internal static void Resync()
    {
        var state = State;
        if (state.resyncing)
            return;
        state.resyncing = true;
        try
        {
            BackendFunctionsClient.UpdateUserInfo(reply =>
                (state.resyncing, state.isResyncOwed) = (false, reply.IsLost)
            );
        }
        catch
        {
            state.resyncing = false;
            throw;
        }
    }

    [BeforeFirstScene]
    static void Start() => Stage.Keep(new Node("[CommandDispatcher]")).Add<Watchdog>();

    static bool IsOlder(long rev, long than) => rev >= 1 && rev < than;

    static void Dispatch(IGameCommand cmd)
    {
        var slot = State.inFlight[cmd.FunctionName] = new Slot(cmd, Time.RealNow);
        try
        {
            cmd.Send(reply =>
            {
                (slot.success, slot.reply) = (reply is { Succeeded: true }, reply);
                Settle(slot, lost: reply is null or { IsLost: true });
            });
        }
        catch (Exception failure)
        {
            Log.Error($"[CommandDispatcher] không gửi được {cmd.FunctionName}, ép reconcile.");
            Log.Exception(failure);
            Settle(slot, lost: true);
        }
    }

    static void Settle(Slot slot, bool lost)
    {
        if (slot.settled)
            return;
        slot.settled = true;

        var name = slot.cmd.FunctionName;
        if (--State.pendingCount == 0)
            SafeInvoke(FlushStashedResources, "FlushStashedResources");

        if (lost || State.isResyncOwed)
            SafeInvoke(Resync, "Resync");
        if (lost && slot.reply is not { IsAnswered: true })
        {
            // Its caller says that it is kept; "try again later" beside that once told the player to play it again.
            if (!slot.cmd.IsKeptUntilAnswered)
                SafeInvoke(State.OnReplyLost, nameof(OnReplyLost));
        }
        else if (!slot.success)
            SafeInvoke(slot.cmd.NotifyRejected, name + ".OnRejected");
        if (State.watchers.Remove(slot.cmd, out var watcher))
            SafeInvoke(() => watcher(lost ? null : slot.reply), name + ".onSettled");

        // The name stays taken until here, so a command run by one of the steps above cannot jump the queue.
        State.inFlight.Remove(name);
        if (State.waiting.TryGetValue(name, out var queue) && queue.TryDequeue(out var next))
            Dispatch(next);
    }

    static void FlushStashedResources()
    {
        var (snapshot, rev) = (State.stashedResources, State.stashedRev);
        (State.stashedResources, State.stashedRev) = (null, 0);
        if (snapshot is not null && GameDataManager.HasProfile && TryAdvanceRevision(rev))
            GameDataManager.data.resources.SetAll(snapshot);
    }

    static void Tick()
    {
        if (State.inFlight.Count == 0)
            return;
        foreach (var slot in State.inFlight.Values.Where(slot => Time.RealNow - slot.startTime > StuckSeconds).ToList())
        {
            Log.Warning($"[CommandDispatcher] {slot.cmd.FunctionName} không settle sau {StuckSeconds}s, ép reconcile.");
            Settle(slot, lost: true);
        }
    }

    static void SafeInvoke(Action? action, string context)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error($"[CommandDispatcher] {context} lỗi, bỏ qua để không kẹt hàng đợi.");
            Log.Exception(failure);
        }
    }

    sealed class Slot(IGameCommand cmd, float startTime)
    {
        public readonly IGameCommand cmd = cmd;
        public readonly float startTime = startTime;
        public bool settled;
        public bool success;
        public FunctionResponseBase? reply;
    }

    sealed class Queues
    {
        public readonly Dictionary<string, Slot> inFlight = [];
        public readonly Dictionary<string, Queue<IGameCommand>> waiting = [];
        public readonly Dictionary<IGameCommand, Action<FunctionResponseBase?>> watchers = [];
        public int pendingCount;
        public Dictionary<string, long>? stashedResources;
        public long stashedRev;
        public long appliedRev;
        public bool resyncing;

        /// <summary>The last resynchronisation was lost too, so a false prediction may still stand.</summary>
        public bool isResyncOwed;
        public Action? OnReplyLost;
    }

    sealed class Watchdog : Component
    {
        protected override void OnWake() => StartRoutine(CoWatch());

        static IEnumerator CoWatch()
        {
            var interval = Wait.RealSeconds(TickInterval);
            while (true)
            {
                yield return interval;
                Tick();
            }
        }
    }
}
