namespace Redoubt.Harness.Play;

/// <summary>
/// Random taps, drags, holds, keys, waits, jumps of the calendar and a misbehaving line to the backend. Every so often it
/// calms the line and walks back to the home screen, and a state with no way back fails the run, as does any logged error.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    /// <summary>Inputs between two walks back to the home screen.</summary>
    public const int InputsPerRound = 200;

    /// <summary>In game seconds: a battle is left by its pause popup, so the way home is short when there is one.</summary>
    const float WayHomeSeconds = 240;

    /// <summary>Of the requests sent while the line misbehaves.</summary>
    const double FaultShare = 0.2;

    /// <summary>The inputs told of when a run fails.</summary>
    const int RecentKept = 12;

    static readonly Vector2 CanvasSize = new(DrawList.Width, DrawList.Height);

    readonly Random random = new(seed);
    readonly Queue<string> recent = [];
    int faultyInputsLeft;

    public int Inputs { get; private set; }
    public int Battles { get; private set; }
    public int WaysHome { get; private set; }

    /// <summary>How often each kind of input was made.</summary>
    public SortedDictionary<string, int> Made { get; } = [];

    public void Play(int inputs)
    {
        // What the faults of the line cause, and the game lives with: a request given up after its last attempt (the next
        // reply mends the profile), a sign-in that found nobody, an order that never reached the store, and a token whose
        // grant was answered so late that it had run out (it is refused once and renewed).
        foreach (
            var fault in (string[])
                [
                    "không nhận được response",
                    "ign-in failed",
                    "[IAP] Purchase failed",
                    "token is missing, forged or expired",
                ]
        )
            game.ExpectError(fault);
        game.Run.Bind();
        for (var done = 0; done < inputs; done++)
        {
            Act();
            Inputs++;
            if (Inputs % InputsPerRound == 0)
                WalkHome();
        }

        WalkHome();
    }

    void Act()
    {
        var wasInBattle = game.IsInBattle;
        if (faultyInputsLeft > 0 && --faultyInputsLeft == 0)
            CalmTheLine();

        var roll = random.Next(100);
        _ = roll switch
        {
            < 45 => TapControl(),
            < 55 => Count("tap", () => game.TapAt(AnyPoint())),
            < 63 => Count("drag", () => game.Drag(AnyPoint(), AnyPoint(), frames: random.Next(2, 20))),
            < 67 => Count("hold", () => game.HoldAt(AnyPoint(), random.NextSingle() * 1.5f)),
            < 71 => Count("wheel", () => game.Wheel(AnyPoint(), random.Next(-4, 5))),
            < 78 => Count("key", () => game.Press(random.Next(4) == 0 ? RandomKey() : Key.Back)),
            < 80 => Count("type", () => game.Type(RandomText())),
            < 92 => Count("wait", () => game.RunFor(random.NextSingle() * 4)),
            < 96 => Count("time jump", JumpTheCalendar),
            _ => Count("backend fault", TroubleTheLine),
        };
        if (!wasInBattle && game.IsInBattle)
            Battles++;
    }

    string Count(string kind, Action act)
    {
        if (recent.Count == RecentKept)
            recent.Dequeue();
        recent.Enqueue($"{kind} on {Where()}");
        act();
        Made[kind] = Made.GetValueOrDefault(kind) + 1;
        return kind;
    }

    /// <summary>Most taps go where something can be operated, or the monkey would rarely leave the screen it is on.</summary>
    string TapControl(Node? within = null)
    {
        var reachable = game.All<Control>()
            .Where(control => within is null || control.Node.IsWithin(within))
            .Select(control => game.TapPoint(control.Node))
            .OfType<Vector2>()
            .ToList();
        return reachable is []
            ? Count("tap", () => game.TapAt(AnyPoint()))
            : Count("tap a control", () => game.TapAt(reachable[random.Next(reachable.Count)]));
    }

    Vector2 AnyPoint() => new(random.NextSingle() * CanvasSize.X, random.NextSingle() * CanvasSize.Y);

    Key RandomKey() => (Key)random.Next(Enum.GetValues<Key>().Length);

    string RandomText() =>
        string.Concat(Enumerable.Range(0, random.Next(1, 12)).Select(_ => " aZ9_é!'\"<>\\日"[random.Next(13)]));

    /// <summary>From a minute to a few days: energy refills, days and seasons turn, patrols fill up.</summary>
    void JumpTheCalendar()
    {
        var minutes = random.Next(4) switch
        {
            0 => random.Next(1, 60),
            1 => random.Next(60, 24 * 60),
            2 => random.Next(24 * 60, 3 * 24 * 60),
            _ => random.Next(7 * 24 * 60, 15 * 24 * 60),
        };
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.Step();
    }

    /// <summary>For some inputs a share of the requests are lost on the way, lose their reply, arrive twice or answer late.</summary>
    void TroubleTheLine()
    {
        var line = game.Backend;
        CalmTheLine();
        Predicate<BackendRequest> some = _ => random.NextDouble() < FaultShare;
        switch (random.Next(4))
        {
            case 0:
                line.Offline = some;
                break;
            case 1:
                line.Drop = some;
                break;
            case 2:
                line.Repeat = some;
                break;
            default:
                line.HoldReplies(some);
                break;
        }

        faultyInputsLeft = random.Next(5, 40);
    }

    void CalmTheLine()
    {
        var line = game.Backend;
        (line.Offline, line.Drop, line.Repeat) = (null, null, null);
        if (line.HeldCount > 0)
            line.ReleaseReplies(newestFirst: random.Next(2) == 0);
        else
            line.ReleaseReplies();
        faultyInputsLeft = 0;
    }

    /// <summary>Backs out of whatever is open: popups by their ways out or the back key, a battle by retreating.</summary>
    void WalkHome()
    {
        CalmTheLine();
        game.Run.Bind();
        for (var deadline = Time.RealNow + WayHomeSeconds; !IsHome(); )
        {
            if (Time.RealNow > deadline)
                throw new InvalidOperationException(
                    $"Seed {seed}, after {Inputs} inputs: no way home from {Where()}. Before that:\n"
                        + string.Join('\n', recent)
                );
            StepTowardsHome();
        }

        WaysHome++;
    }

    void StepTowardsHome()
    {
        var top = game.TopPopup;
        if (top is PausePopup && game.TryTap($"{top.Node.Name}/Retreat"))
            return;
        if (top is not null)
        {
            game.Close(top);
            if (game.TopPopup == top)
                game.Back();
            if (game.TopPopup == top)
                TapControl(within: top.Node);
            game.RunFor(0.3f);
            return;
        }
        if (game.IsInBattle && !GameManager.isLoadingScene && BattleManager.Instance is { currentMapCfg: not null })
            game.Back();
        game.RunFor(0.5f);
    }

    bool IsHome() =>
        !game.IsInBattle
        && HomeScreen.instance is { IsMasked: false }
        && game.TopPopup is null
        && !game.The<SceneLoaderListener>().IsUp
        && BackendFunctionsClient.IsIdle
        && !CommandDispatcher.HasPendingCommands;

    string Where()
    {
        var popups = string.Join(", ", UIManager.instance.activedPopups.Select(popup => popup.Node.Name));
        return $"screen {UIManager.instance.activeScreen?.Node.Name ?? "none"}, popups [{popups}], "
            + $"battle {BattleManager.Instance?.State.ToString() ?? "none"}"
            + $" with group {BattleManager.Instance?.UnitCmdController.SelectedGroup} selected, backend idle {BackendFunctionsClient.IsIdle}";
    }
}
