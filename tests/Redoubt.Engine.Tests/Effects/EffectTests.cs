/*
 * Checks particle effects, feedback sequences and their independence from the game's random
 * numbers. Tests start an effect on the owner node or at a point, step the run, and call Drawn to
 * have the camera fill a new list. Air vertices stand for particles, counted by Particles, and
 * Marks vertices for warnings on the ground.
 */
using Redoubt.Engine.Effects;

namespace Redoubt.Engine.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    const int VerticesPerStamp = 6;

    static readonly ParticleEffect Burst = new(
        [
            new(Pattern.Disc)
            {
                Count = 5,
                Life = 1,
                Travel = 2,
                Spread = 90,
            },
        ],
        Color.White
    );
    static readonly ParticleEffect Flow = new([new(Pattern.Disc, Emission.Flow) { Count = 4, Life = 1 }], Color.White);

    readonly Run run = new(new());
    readonly Camera camera = Stage.Add(new Node()).Add<Camera>();
    readonly Node owner = Stage.Add(new Node());

    public EffectTests() => camera.Frame(default, 0, 60, 50);

    int Particles => Drawn().Air.Vertices.Length / VerticesPerStamp;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_burst_outlives_its_cause_stands_still_in_a_pause_and_then_ends()
    {
        owner.AddFeedback("hit", Burst).Play();
        owner.SetActive(false);
        run.Step(0.5f);
        var before = Drawn().Air.Vertices.ToArray();
        Assert.Equal(5, Particles);

        Time.Scale = 0;
        run.Step(3);
        Assert.Equal(before, Drawn().Air.Vertices.ToArray());

        Time.Scale = 1;
        // Only 0.5 s of life had passed before the pause, so 0.6 s more reaches 1.1 s and outlives
        // the one-second particles.
        run.Step(0.6f);
        Assert.Equal(0, Particles);
    }

    [Fact]
    public void A_stopped_flow_lets_its_particles_live_out_and_a_cleared_one_does_not()
    {
        var system = Flow.AttachTo(owner);
        run.Step(3.1f);
        // Four births a second with a life of one second keep four alive at a time.
        Assert.Equal(4, Particles);

        system.Stop();
        run.Step(0.5f);
        // Half a second after the stop, those born in the last half second before it remain: two,
        // at a quarter of a second apart.
        Assert.Equal(2, Particles);
        system.Clear();
        Assert.Equal(0, Particles);

        // Advances this system alone, without stepping the run, and starts it afresh after the
        // stop.
        system.Simulate(2.1f);
        Assert.Equal(4, Particles);
    }

    [Fact]
    public void Stopping_a_feedback_drops_the_steps_still_due_and_hides_its_warning()
    {
        var played = new List<string>();
        var warning = new Node().Add(new GroundZone(Color.White, GroundZone.Circle(2)) { Seconds = 2 });
        var feedback = owner.AddFeedback(
            "castFeedback1",
            FeedbackStep.Show(warning),
            FeedbackStep.After(0.5f, FeedbackStep.Do(_ => played.Add("early"))),
            FeedbackStep.After(1.5f, FeedbackStep.Do(_ => played.Add("late")))
        );

        // The name asked for lacks the trailing 1, so the lookup has to find "castFeedback1"
        // without it.
        owner.GetAllInChildren<Feedback>().Called("castFeedback")!.Play();
        run.Step(1);
        Assert.False(Drawn().Marks.Vertices.IsEmpty);

        feedback.Stop();
        // Time reaches 1.8 s, past the late step due at 1.5 but before the warning's own 2 s are
        // up, so its absence is due to Stop.
        run.Step(0.8f);
        Assert.Equal(["early"], played);
        Assert.True(Drawn().Marks.Vertices.IsEmpty);
    }

    [Fact]
    public void Drawing_takes_nothing_from_the_games_random_numbers()
    {
        Burst.PlayAt(default);
        Flow.AttachTo(owner);
        owner.Add(new Beam(BeamStyle.Lightning, Color.White) { End = new(4, 1, 0) });
        run.Step(0.3f);

        Assert.True(Particles > 0);
        // Equal to the first number of a generator with the same seed, so neither the effects nor
        // the drawing above has drawn one.
        Assert.Equal(new Random(run.Options.Seed).NextSingle(), Rng.Value);
    }

    WorldList Drawn()
    {
        var list = new WorldList();
        camera.Fill(list, 960);
        return list;
    }
}
