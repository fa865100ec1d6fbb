/*
 * Tests tweens and sequences by the values they leave behind after a known stretch of time. Each
 * test starts its tweens in the field's run and moves time on, mostly through Pass in frames of
 * 0.05 seconds, then reads node poses, captured variables or the callbacks heard. The expected
 * numbers rest on those durations, so a change of Frame or of a tween's length has to be worked
 * through them.
 */
using Redoubt.Engine.Tweening;

namespace Redoubt.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    const float Frame = 0.05f;

    readonly Run run = new(new() { Seed = 1 });

    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Eases))]
    public void An_ease_runs_from_0_to_1_without_a_jump(Ease ease)
    {
        // The negative bound leaves room for eases that swing back on their way.
        for (var i = 0; i < 1000; i++)
            Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.02f, 0.02f);
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_left_off_even_within_one_frame()
    {
        var node = Stage.Keep(new Node());
        List<float> seen = [];
        Tweens
            .Sequence()
            .Append(node.TweenMoveBy(Vector3.UnitX, 1))
            .Join(node.TweenScale(2, 0.5f))
            .AppendCallback(() => seen.Add(node.Position.X))
            .AppendInterval(1)
            .Append(node.TweenMoveBy(Vector3.UnitX, 1).Eased(Ease.Linear))
            .OnComplete(() => seen.Add(node.Position.X));

        // This one frame covers the first move, the callback, the interval and half of the second
        // move: 1 + 0.5 = 1.5. The callback still sees exactly 1, since the first move lands
        // before it runs, and the second move takes its start from there.
        run.Step(2.5f);
        Assert.Equal(1.5f, node.Position.X, 3);
        Assert.Equal(2, node.LocalScale.X);

        run.Step(9);
        Assert.Equal([1, 2], seen);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 1.25f, 2.5f, 1)]
    [InlineData(LoopStyle.Restart, 5, 10, 2)]
    [InlineData(LoopStyle.Yoyo, 1.25f, 7.5f, 1)]
    [InlineData(LoopStyle.Yoyo, 5, 0, 1)]
    public void A_looped_sequence_restarts_or_runs_back(LoopStyle style, float seconds, float expected, int calls)
    {
        var (value, called) = (0f, 0);
        Tweens
            .Sequence()
            .Append(Tweens.To(() => value, x => value = x, 5, 0.5f).Eased(Ease.Linear))
            .AppendCallback(() => called++)
            .Append(Tweens.To(() => value, x => value = x, 10, 0.5f).Eased(Ease.Linear))
            .Looped(2, style);

        // One pass lasts 1 second. At 1.25 a restarted loop is halfway from 0 to 5, at 2.5, while
        // a yoyo has come back from 10 to 7.5. The callback counts on forward passes but not on
        // the way back, hence 1 for a finished yoyo.
        Pass(seconds);

        Assert.Equal(expected, value, 2);
        Assert.Equal(calls, called);
    }

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_is_paused()
    {
        var (scaled, real) = (0f, 0f);
        Time.Scale = 0;
        Tweens.Value(0, 1, 0.2f, x => scaled = x);
        // Delay and length together fill the 0.3 seconds passed below, so the delay too must run
        // by the real clock.
        Tweens.Value(0, 1, 0.2f, x => real = x).Delayed(0.1f).InRealTime();

        Pass(0.3f);

        Assert.Equal((0, 1), (scaled, real));
    }

    [Theory]
    [InlineData("kill", 1, "killed")]
    [InlineData("kill by id", 1, "killed")]
    [InlineData("complete", 3, "completed killed")]
    [InlineData("destroy", 1, "killed")]
    public void A_tween_that_is_ended_early_says_so_once(string ending, float scale, string expected)
    {
        var node = Stage.Keep(new Node());
        List<string> heard = [];
        node.TweenScale(3, 1).WithId("grow").OnComplete(() => heard.Add("completed")).OnKill(() => heard.Add("killed"));

        if (ending == "destroy")
            node.Destroy();
        else
            Tweens.Kill(ending == "kill by id" ? "grow" : node, complete: ending == "complete");
        // Twice the tween's length, so that one still alive would reach 3 and be heard.
        Pass(2);

        Assert.Equal(scale, node.LocalScale.X);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(Tweens.IsRunning(node));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_spares_the_other_tweens()
    {
        var (failures, hasRun) = (0, false);
        Log.Written += _ => failures++;
        Tweens.Delay(0.1f, () => throw new InvalidOperationException());
        Tweens.Delay(0.1f, () => hasRun = true);

        Pass(1);

        Assert.Equal((1, true), (failures, hasRun));
    }

    [Fact]
    public void Punches_shakes_jumps_and_paths_stray_and_then_land_exactly()
    {
        var goal = new Vector3(4, 0, 0);
        var (punched, shaken, jumper, traveller) = (new Node(), new Node(), new Node(), new Node());
        punched.PunchScale(Vector3.One, 1);
        shaken.ShakePosition(new(5, 5, 0), 1, vibrato: 20);
        jumper.TweenJump(goal, height: 3, 1);
        traveller.TweenPath([new(2, 2, 0), goal], 1, PathShape.CatmullRom).Eased(Ease.Linear);

        Pass(Frame);
        Assert.Equal(2, punched.LocalScale.X, 3);
        Assert.Equal(5, shaken.Position.Length(), 3);
        // Brings the time to 0.5: the jump is at its full height and the path at its first point,
        // (2, 2, 0).
        Pass(0.5f - Frame);
        Assert.Equal(3, jumper.Position.Y, 3);
        Assert.Equal(2, traveller.Position.Y, 3);

        Pass(1);
        Assert.Equal(1, punched.LocalScale.X, 5);
        Assert.Equal([default, goal, goal], [shaken.Position, jumper.Position, traveller.Position]);
    }

    [Fact]
    public void A_timeline_rests_on_its_first_pose_for_its_delay_and_replays_from_it()
    {
        var node = Stage.Keep(new Node());
        var timeline = node.Add(new TweenTimeline(steps => steps.Append(node.TweenMoveBy(Vector3.UnitX, 1))));
        timeline.JumpToEnd();
        Assert.Equal(1, node.Position.X);

        timeline.Delay = 0.5f;
        timeline.Play();
        Pass(0.45f);
        // JumpToEnd left the node at 1; playing puts it back to 0 before the delay runs out, which
        // is why the replay ends at 1 and not at 2.
        Assert.Equal(0, node.Position.X);

        Pass(1.1f);
        Assert.Equal((1, true, false), (node.Position.X, timeline.IsAtEnd, timeline.IsPlaying));
    }

    void Pass(float seconds)
    {
        // Rounds to whole frames, since 0.45 / 0.05 need not be exactly 9 in floats.
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
            run.Step(Frame);
    }
}
