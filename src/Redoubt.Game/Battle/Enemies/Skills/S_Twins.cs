/*
 * Splits a dying owner into smaller units and holds two flight tweens that other code can use too.
 * The death event fixes how long the corpse stays, and the twins are scheduled backwards from its
 * end. Each twin is placed at once on its spot while only its model hops there from the corpse.
 * Both flights share Arc for timing and Lift for height. The delays run on the skill itself, so it
 * has to outlive its owner's death.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>The corpse splits into small twins just before it goes.</summary>
public sealed class S_Twins : EnemySkill
{
    const string skeleton = Summoning.Twin;

    /// <summary>The twins come in these last seconds of the corpse, so the wave is never empty in between.</summary>
    const float SplitLead = 0.3f;
    const float TwinInterval = 0.15f;
    const float HopHeight = 6;
    const float HopSeconds = 1;

    /// <summary>Hops a model from where it is onto a target that may move, growing from half its size.</summary>
    public static Tween JumpToFollowTarget(
        Node model,
        Node dynamicTarget,
        float height,
        float duration,
        Action? callbackComplete = null
    )
    {
        var (startPos, startScale) = (model.Position, model.LocalScale);
        // Completion zeroes the local position, which puts the model on its parent's origin, so
        // the target should be that parent.
        return Arc(model, dynamicTarget, duration, Show)
            .Eased(Ease.OutCubic)
            .OnComplete(() => (model.LocalPosition, model.LocalScale) = (Vector3.Zero, startScale))
            .OnComplete(callbackComplete);

        void Show(float u)
        {
            model.Position = Vector3.Lerp(startPos, dynamicTarget.Position, u) + Lift(u, height);
            model.LocalScale = startScale * (0.5f * u + 0.5f);
        }
    }

    /// <summary>Throws a model onto a target, stretching it along its flight.</summary>
    public static Tween JumpToFollowTarget_Throw(
        Node model,
        Node dynamicTarget,
        float height,
        float duration,
        Action? callbackComplete,
        float targetFollowStrength
    )
    {
        var (startPos, startScale) = (model.Position, model.LocalScale);
        var lastPos = startPos;
        return Arc(model, dynamicTarget, duration, Show)
            .Eased(Ease.OutQuart)
            .OnComplete(() => model.LocalScale = startScale)
            .OnComplete(callbackComplete);

        void Show(float u)
        {
            var goal = dynamicTarget.Position;
            // The aim itself slides towards the goal, so the flight starts slowly. With strength
            // 0.15 at u = 0.5 the aim is 0.575 of the way and the model 0.2875; strength 1 gives a
            // straight blend.
            var aim = Vector3.Lerp(Vector3.Lerp(startPos, goal, u), goal, Maths.Clamp01(targetFollowStrength));
            model.Position = Vector3.Lerp(startPos, aim, u) + Lift(u, height);

            // The floor on the frame time prevents a division by zero when no time has passed.
            float speed = Vector3.Distance(lastPos, model.Position) / MathF.Max(Time.Delta, 0.0001f);
            // Full stretch comes at speed 50: 0.8 wide and 1.3 tall. Speed 25 gives 0.9 and 1.15.
            var stretch = Vector3.One + new Vector3(-0.2f, 0.3f, -0.2f) * Maths.Clamp01(speed * 0.02f);
            model.LocalScale = Vector3.Lerp(model.LocalScale, startScale * stretch, Maths.Clamp01(Time.Delta * 12));
            lastPos = model.Position;
        }
    }

    protected override void Dress()
    {
        Shows(Cue.Activated, Fx.Splat(FxColor.Goo, 1.5f), EnemySounds.Spit);
        Shows(Cue.Target, Fx.Puff());
    }

    protected override void OnArmed() => Hear<DeathContextEvent>(OnBusEvent);

    static Tween Arc(Node model, Node target, float duration, Action<float> show) =>
        Tweens
            .Value(
                0,
                1,
                duration,
                u =>
                {
                    // A target can vanish in mid-flight; the model then stays where it last was.
                    if (target.Exists())
                        show(u);
                }
            )
            .BoundTo(model);

    /// <summary>
    /// A parabola that is zero at both ends and peaks at height when u is 0.5. For height 6, u =
    /// 0.25 gives 4.5.
    /// </summary>
    static Vector3 Lift(float u, float height) => Space.Up * ((1 - u) * 4 * height * u);

    void OnBusEvent(DeathContextEvent death)
    {
        if (death.victim != Owner.health)
            return;

        float corpseTime = death.victim.deadDurationBeforeDespawn = death.victim.deathAnimDuration;
        int twins = (int)Value;
        // Keeps all the twins inside the lead: two come 0.15 s apart, three 0.1 s. Zero divides to
        // infinity as a float, and the loop then spawns none.
        float interval = MathF.Min(TwinInterval, SplitLead / twins);
        this.DoAction(() => activatedFeedback?.Play(), corpseTime - SplitLead);
        for (int i = 0; i < twins; i++)
            this.DoAction(SpawnTwin, corpseTime - SplitLead + i * interval);
    }

    void SpawnTwin()
    {
        var spot = NavmeshHelper.GetRandomPositionOnNavMesh(Owner.Position, 1, 2);
        if (Summons.Raise(skeleton, spot, Owner.Lv) is not { modelRoot: { } model } twin)
            return;

        targetFeedback?.Play(spot);
        // Must come before the jump, which reads the model's position as its start.
        model.Position = Owner.Position;
        JumpToFollowTarget(model, twin.Node, HopHeight, HopSeconds);
        Summons.Introduce(skeleton);
    }
}
