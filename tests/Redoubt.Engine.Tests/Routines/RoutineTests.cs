/*
 * Pins down where in a frame routines resume and what ends them. Each test starts routines on a
 * component in the field's run, moves time on with Step, and compares the lines gathered in story
 * with the expected order. FrameTeller writes lines from the two update hooks, so that a routine's
 * line can be placed between or after them.
 */
namespace Redoubt.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    readonly Run run = new(new() { Seed = 1 });
    readonly List<string> story = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_kind_of_wait_resumes_where_it_should_in_the_frame()
    {
        var owner = Stage.Add(new Node()).Add(new FrameTeller(story));
        var isOpen = false;
        owner.StartRoutine(Steps());
        Step(4);
        // Frame 4 has already found the condition false, so the wait ends in frame 5.
        isOpen = true;
        Step(4);

        // A nested enumerator and a started routine differ by a frame. Inner yields once in frame
        // 5, and the outer steps go on in frame 6, as soon as it ends; Other yields once in frame
        // 6 and ends in frame 7, but the outer steps go on in frame 8.
        Assert.Equal(
            [
                "begun 0",
                "update 1",
                "late 1",
                "update 2",
                "two frames later 2",
                "late 2",
                "end of frame 2",
                "update 3",
                "no time is still a frame 3",
                "late 3",
                "update 4",
                "late 4",
                "update 5",
                "opened 5",
                "inner 5",
                "late 5",
                "update 6",
                "after the inner steps 6",
                "other 6",
                "late 6",
                "update 7",
                "late 7",
                "update 8",
                "after the other routine 8",
                "late 8",
            ],
            story
        );

        IEnumerator Steps()
        {
            story.Add($"begun {Time.Frame}");
            yield return Wait.Frames(2);
            story.Add($"two frames later {Time.Frame}");
            yield return Wait.EndOfFrame;
            story.Add($"end of frame {Time.Frame}");
            yield return Wait.Seconds(0);
            story.Add($"no time is still a frame {Time.Frame}");
            yield return Wait.Until(() => isOpen);
            story.Add($"opened {Time.Frame}");
            yield return Inner();
            story.Add($"after the inner steps {Time.Frame}");
            yield return owner.StartRoutine(Other());
            story.Add($"after the other routine {Time.Frame}");
        }

        IEnumerator Inner()
        {
            story.Add($"inner {Time.Frame}");
            yield return null;
        }

        IEnumerator Other()
        {
            story.Add($"other {Time.Frame}");
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_stopped_routine_and_one_whose_step_fails_go_no_further()
    {
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        // This teller gets a list of its own, so story holds just what Counting writes.
        var owner = Stage.Add(new Node()).Add(new FrameTeller([]));
        var stopped = owner.StartRoutine(Counting("stopped"));
        owner.StartRoutine(Failing());
        Step(1);
        owner.StopRoutine(stopped);
        Step(3);

        // The first line comes from the start itself and the second from the one step before the
        // stop; the three steps after it add nothing.
        Assert.Equal(["stopped 0", "stopped 1"], story);
        Assert.Equal(LogLevel.Exception, Assert.Single(logged).Level);
        Assert.True(stopped.IsDone);

        IEnumerator Counting(string name)
        {
            while (true)
            {
                story.Add($"{name} {Time.Frame}");
                yield return null;
            }
        }

        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException();
        }
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            run.Step(0.1f);
    }

    sealed class FrameTeller(List<string> story) : Component
    {
        protected override void OnUpdate() => story.Add($"update {Time.Frame}");

        protected override void OnLateUpdate() => story.Add($"late {Time.Frame}");
    }
}
