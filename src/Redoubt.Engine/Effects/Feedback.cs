namespace Redoubt.Engine.Effects;

/// <summary>What is seen and heard when something happens: a few steps, found by the name of their node.</summary>
public sealed class Feedback(params FeedbackStep[] steps) : Component
{
    /// <summary>Rises with every stop, which voids the steps that were waiting.</summary>
    int stops;

    public IReadOnlyList<FeedbackStep> Steps => steps;

    /// <summary>A node's name may carry a suffix after the cue.</summary>
    public bool AnswersTo(string cue) => Node.Name.StartsWith(cue, StringComparison.Ordinal);

    public void Play() => Play(Node.Position);

    public void Play(Vector3 position)
    {
        foreach (var step in steps)
        {
            if (step.Delay <= 0)
                step.Play(position);
            else if (Node.IsActive)
                Run.State<Waiting>().Steps.Add(new(this, stops, step, position, Time.Now + step.Delay));
        }
    }

    /// <summary>Plays at a point, turned along a direction.</summary>
    public void PlayFacing(Vector3 position, Vector3 direction)
    {
        Node.Forward = direction;
        Play(position);
    }

    /// <summary>Drops the steps that are still due and lets the others die away.</summary>
    public void Stop()
    {
        stops++;
        foreach (var step in steps)
            step.Stop();
    }

    /// <summary>Stops it and removes what it still shows.</summary>
    public void Reset()
    {
        Stop();
        foreach (var step in steps)
            (step as ParticleStep)?.System.Clear();
    }

    protected internal override void OnAttach()
    {
        foreach (var step in steps)
            step.Attach(Node);
    }

    protected override void OnDisable() => Stop();

    readonly record struct DelayedStep(Feedback Owner, int Stops, FeedbackStep Step, Vector3 Position, float Due);

    /// <summary>The delayed steps of all feedbacks. A crowd plays too many of them to give each a routine.</summary>
    sealed class Waiting : IFrameSystem
    {
        public readonly List<DelayedStep> Steps = [];

        public FramePhase Phase => FramePhase.Simulation;

        public void Tick()
        {
            var now = Time.Now;
            for (var i = Steps.Count - 1; i >= 0; i--)
            {
                var waiting = Steps[i];
                if (waiting.Due > now)
                    continue;

                Steps.RemoveAt(i);
                if (waiting.Stops == waiting.Owner.stops)
                    waiting.Step.Play(waiting.Position);
            }
        }
    }
}

public static class FeedbackNodes
{
    /// <summary>Adds a feedback on a new child: <c>gun.AddFeedback("muzzleFeedback", flash, "SFX_Shot", Shake.Light)</c>.</summary>
    public static Feedback AddFeedback(this Node parent, string name, params FeedbackStep[] steps) =>
        parent.AddChild(name).Add(new Feedback(steps));

    /// <summary>The last feedback that answers to a cue, so that a template can replace one by adding another.</summary>
    public static Feedback? Called(this List<Feedback> feedbacks, string cue) =>
        feedbacks.FindLast(feedback => feedback.AnswersTo(cue));
}
