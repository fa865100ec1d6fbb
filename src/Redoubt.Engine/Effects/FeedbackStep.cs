namespace Redoubt.Engine.Effects;

/// <summary>One thing that a <see cref="Feedback"/> does. An effect, a shake and a sound's name each convert to one.</summary>
public abstract class FeedbackStep
{
    public float Delay { get; private set; }

    /// <summary>The feedback's node.</summary>
    protected Node Owner { get; private set; } = null!;

    public static implicit operator FeedbackStep(ParticleEffect effect) => new ParticleStep(effect);

    public static implicit operator FeedbackStep(Shake shake) => Do(_ => Camera.Main?.Shaker.Nudge(shake));

    public static implicit operator FeedbackStep(string sound) => Sound(sound);

    public static FeedbackStep Sound(string name, float volume = 1) =>
        Do(position => Sounds.Play(name, position, volume));

    /// <summary>Turns the nearest figure white for a moment.</summary>
    public static FeedbackStep Flash() => new FigureStep(figure => figure.Flash());

    /// <summary>Makes the nearest figure wobble.</summary>
    public static FeedbackStep Punch(float amount = -0.2f) => new FigureStep(figure => figure.Punch(amount));

    /// <summary>Shows a node afresh where the feedback plays, until it is stopped.</summary>
    /// <param name="follows">Whether it goes along when the feedback's node moves or turns afterwards.</param>
    public static FeedbackStep Show(INodePart shown, bool follows = true) => new ShowStep(shown.Node, follows);

    public static FeedbackStep Do(Action<Vector3> action) => new ActionStep(action);

    /// <summary>A step that plays that many seconds after the feedback starts.</summary>
    public static FeedbackStep After(float seconds, FeedbackStep step)
    {
        step.Delay = seconds;
        return step;
    }

    public abstract void Play(Vector3 position);

    public virtual void Stop() { }

    internal virtual void Attach(Node owner) => Owner = owner;

    sealed class ActionStep(Action<Vector3> action) : FeedbackStep
    {
        public override void Play(Vector3 position) => action(position);
    }

    sealed class FigureStep(Action<FigureRenderer> action) : FeedbackStep
    {
        readonly List<FigureRenderer> figures = [];

        public override void Play(Vector3 position)
        {
            for (var holder = Owner; figures.Count == 0 && holder.Parent != null; holder = holder.Parent)
                holder.GetAllInChildren(includeInactive: true, figures);

            foreach (var figure in figures)
                action(figure);
        }
    }

    sealed class ShowStep(Node shown, bool follows) : FeedbackStep
    {
        public override void Play(Vector3 position)
        {
            Stop();
            shown.LocalRotation = Quaternion.Identity;
            shown.Position = position;
            shown.SetActive(true);
        }

        public override void Stop() => shown.SetActive(false);

        internal override void Attach(Node owner)
        {
            base.Attach(owner);
            if (!follows)
                shown.Add<Anchor>();
            shown.Inactive().SetParent(owner);
        }
    }

    /// <summary>Holds its node where it was shown.</summary>
    sealed class Anchor : Component
    {
        (Vector3, Quaternion) pose;

        protected override void OnEnable() => pose = (Node.Position, Node.Rotation);

        protected override void OnLateUpdate() => (Node.Position, Node.Rotation) = pose;
    }
}

/// <summary>Plays a particle system. A burst is left behind in the world; a loop follows the feedback until stopped.</summary>
/// <param name="seconds">When above 0, a loop stops by itself this long after it was last played.</param>
public sealed class ParticleStep(ParticleEffect effect, float seconds = 0) : FeedbackStep
{
    public ParticleSystem System { get; set; } = new(effect) { PlayOnWake = false };

    public override void Play(Vector3 position)
    {
        if (!System.Effect.Loops && !System.Unscaled)
        {
            System.Effect.PlayAt(position, Owner.Rotation);
            return;
        }

        System.Node.SetActive(true);
        System.Node.Position = position;
        System.Play();
        if (seconds > 0)
            System.StopIn(seconds);
    }

    public override void Stop() => System.Stop();

    internal override void Attach(Node owner)
    {
        base.Attach(owner);
        owner.AddChild("Particles").Add(System);
    }
}
