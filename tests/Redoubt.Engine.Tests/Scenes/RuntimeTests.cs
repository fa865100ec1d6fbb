/*
 * Tests the engine's runtime: how nodes wake and go, and how failures, routines, messages, scene
 * loads, pools and continuations behave around a frame. Each test makes a Run before it touches
 * Stage, Bus, Pools, Time or the like, because these static calls act on the current run. Many
 * then move time on with Step, 0.1 seconds a frame, and read what Teller components and listeners
 * wrote in story, which starts empty because xUnit makes a new object for each test.
 */
namespace Redoubt.Engine.Tests.Scenes;

public sealed class RuntimeTests
{
    readonly List<string> story = [];

    static Run NewRun(int seed = 1) => new(new() { Seed = seed });

    static void Step(Run run, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            run.Step(0.1f);
    }

    [Fact]
    public void A_tree_wakes_when_it_joins_a_scene_and_its_hooks_come_in_order()
    {
        using var run = NewRun();
        var node = new Node().Add(new Teller("a", story)).With(new Node().Add(new EarlyTeller(story))).Node;
        Assert.Empty(story);

        Stage.Add(node);
        // EarlyTeller's wake order of -1 puts it ahead of the teller on its parent.
        Assert.Equal(["early wake", "early enable", "a wake", "a enable"], story);

        node.Children[0].Destroy();
        story.Clear();
        Step(run);
        node.SetActive(false);
        node.SetActive(true);
        Step(run);
        // The child was destroyed before its first frame, so it neither starts nor updates, and
        // its destroy hook comes after the parent's update in that frame. Switching the node off
        // and on repeats disable and enable, but not start.
        Assert.Equal(["a start", "a update", "early destroy", "a disable", "a enable", "a update"], story);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        using var run = NewRun();
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        Stage.Add(new Node()).Add<Failing>().Node.Add(new Teller("b", story));
        Step(run);
        Assert.Equal(LogLevel.Exception, Assert.Single(logged).Level);
        Assert.Contains("b update", story);
    }

    [Fact]
    public void A_routine_starts_at_once_follows_its_clock_and_ends_with_its_node()
    {
        using var run = NewRun();
        var owner = Stage.Add(new Node()).Add(new Teller("", []));
        owner.StartRoutine(Tell());
        Assert.Equal(["first"], story);

        Time.Scale = 0;
        // One second passes by the real clock but none by the game clock, so the routine gets
        // through RealSeconds and stays in Seconds.
        Step(run, 10);
        Assert.Equal(["first", "real"], story);

        Time.Scale = 1;
        Step(run, 10);
        // Switching the node on again shows that its routine has ended and was not merely paused;
        // otherwise "too far" would follow.
        owner.Node.SetActive(true);
        Step(run, 10);
        Assert.Equal(["first", "real", "step finished"], story);

        IEnumerator Tell()
        {
            story.Add("first");
            yield return Wait.RealSeconds(0.3f);
            story.Add("real");
            yield return Wait.Seconds(0.3f);
            owner.Node.SetActive(false);
            story.Add("step finished");
            yield return null;
            story.Add("too far");
        }
    }

    [Fact]
    public void Listeners_may_come_and_go_during_delivery()
    {
        using var run = NewRun();
        Action<int> leaving = n => story.Add($"leaving {n}");
        Bus.Subscribe<int>(n =>
        {
            // The message published below comes back to this listener, which would publish again
            // without end if it did not stop here.
            if (n > 1)
                return;

            Bus.Unsubscribe(leaving);
            Bus.Subscribe<int>(m => story.Add($"new {m}"));
            Bus.Publish(2);
        });
        Bus.Subscribe(leaving);
        Bus.Publish(1);
        // Unsubscribing takes effect at once, so leaving hears neither 1 nor 2. The new listener
        // hears the 2 published after it joined, but not the 1 still being delivered.
        Assert.Equal(["new 2"], story);
    }

    [Fact]
    public void An_event_travels_without_allocating()
    {
        using var run = NewRun();
        var total = 0;
        Bus.Subscribe<Hit>(hit => total += hit.Amount);
        Bus.Subscribe<Hit>(hit => total += hit.Amount * 10);
        // One event goes ahead of the measuring, so that the costs of a first delivery are not
        // counted; hence 101 events in the total, each adding 1 + 10.
        Bus.Publish(new Hit(1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Bus.Publish(new Hit(1));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(101 * 11, total);
    }

    [Fact]
    public void A_held_scene_wakes_when_let_go_and_a_missing_one_fails()
    {
        using var run = NewRun();
        Templates.Define("Yard", () => new Node().Add(new Teller("yard", story)).Node);
        var (load, missing) = (Stage.LoadAsync("Yard"), Stage.LoadAsync("Nowhere"));
        load.AllowActivation = false;
        Step(run, 5);
        Assert.Equal((SceneLoad.ReadyProgress, true, 0), (load.Progress, missing.Failed, story.Count));

        load.AllowActivation = true;
        Step(run);
        // With the loaded scene in place, an added node belongs to it and goes when it is
        // unloaded, while a kept node stays.
        var (added, kept) = (Stage.Add(new Node()), Stage.Keep(new Node()));
        Stage.Unload("Yard");
        Assert.Equal((true, false, true), (load.IsDone, added.Exists(), kept.Exists()));
    }

    [Fact]
    public void A_pooled_node_rests_a_frame_and_an_old_timer_spares_its_next_life()
    {
        using var run = NewRun();
        Templates.Define("Spark", () => new Node());
        var pool = Pools.Get("Fx");
        var first = pool.Spawn("Spark", default);
        // This timer is still pending when the node is despawned at once and later spawned again;
        // it must not cut that later life short.
        Pools.Despawn(first, 0.5f);
        Pools.Despawn(first);
        Pools.Despawn(first);
        Assert.NotSame(first, pool.Spawn("Spark", default));

        Step(run);
        Assert.Same(first, pool.Spawn("Spark", default));
        // Had the repeated Despawn put the node in the pool twice, this spawn would hand it out
        // again while it is in use.
        Assert.NotSame(first, pool.Spawn("Spark", default));
        Step(run, 10);
        Assert.True(first.IsActive);
    }

    [Fact]
    public void Pooled_nodes_that_went_down_with_their_scene_are_left_behind()
    {
        using var run = NewRun();
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        Templates.Define("Spark", () => new Node());
        var (pool, scene) = (Pools.Get("Fx"), Stage.Open("Yard", new Node()));
        var (lost, resting) = (pool.Spawn("Spark", default, parent: scene.Root), pool.Spawn("Spark", default));
        Pools.Despawn(resting);
        resting.Destroy();
        Stage.Unload(scene);
        Step(run);

        // The node has already gone with its scene, so this must log nothing, and its timer must
        // not touch the next spawn.
        Pools.Despawn(lost, 0.2f);
        var next = pool.Spawn("Spark", default);
        Step(run, 5);
        Assert.Equal((false, false, true), (lost.Exists(), resting.Exists(), next.IsActive));
        Assert.Equal([next], pool.Spawned);
        Assert.Empty(logged);
    }

    [Fact]
    public void Two_runs_share_nothing_and_a_seed_repeats()
    {
        using var one = NewRun(7);
        Stage.Add(new Node()).Add(new Teller("a", story));
        Bus.Subscribe<int>(_ => story.Add("heard"));
        Time.Scale = 0;
        var roll = Rng.Value;
        story.Clear();

        // Making the second run turns the static calls to it: the scale is 1 though the first run
        // was paused, and the same seed gives the same first number.
        using var two = NewRun(7);
        Bus.Publish(1);
        Step(two);
        Assert.Equal((roll, 1f, 0), (Rng.Value, Time.Scale, story.Count));
    }

    [Fact]
    public void Continuations_resume_inside_a_frame_of_their_run()
    {
        using var run = NewRun();
        var reply = new TaskCompletionSource();
        var waiting = Resume();
        var other = new Thread(reply.SetResult);
        other.Start();
        other.Join();
        // SetResult can run continuations inside itself and has returned by now, so this shows
        // that the continuation was held for the run's next frame.
        Assert.False(waiting.IsCompleted);

        Step(run);
        Assert.True(waiting.IsCompletedSuccessfully);

        async Task Resume()
        {
            await reply.Task;
            Assert.Same(run, Run.Current);
        }
    }

    [Fact]
    public void Poses_are_left_handed_and_survive_a_change_of_parent()
    {
        using var run = NewRun();
        var parent = new Node
        {
            Position = new(1, 0, 0),
            Euler = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = parent.AddChild("child", Space.Forward);
        child.SetParent(new Node { Position = new(5, 1, 2), Euler = new(20, 40, 60) }, keepWorldPose: true);
        // The child's local forward, turned 90 degrees about Y, points along +X; doubled by the
        // scale and moved by 1, it gives 3.
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Space.Right, child.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(new(20, 40, 60), child.Parent!.Euler) < 1e-2f);
    }

    [Theory]
    [InlineData("https://example.com/policy", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        using var run = NewRun();
        Device.Current.AddressOpened += uri => story.Add(uri.Host);
        Device.Current.OpenUrl(address);
        Assert.Equal(opens, story.Count == 1);
    }

    readonly record struct Hit(int Amount);

    class Teller(string name, List<string> story) : Component
    {
        protected override void OnWake() => story.Add($"{name} wake");

        protected override void OnEnable() => story.Add($"{name} enable");

        protected override void OnStart() => story.Add($"{name} start");

        protected override void OnUpdate() => story.Add($"{name} update");

        protected override void OnDisable() => story.Add($"{name} disable");

        protected override void OnDestroy() => story.Add($"{name} destroy");
    }

    [WakeOrder(-1)]
    sealed class EarlyTeller(List<string> story) : Teller("early", story);

    sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
