namespace Redoubt.Engine.Animation;

/// <summary>
/// The state machine that every unit shares. With nothing else to do it is in "run", "aim" or "idle", as "isRunning",
/// "isAim" and "isAttack" say. A trigger starts the state of its own name, with the clip that "index" chooses. That lasts
/// until its clip ends, but "jump" while "isJump" holds, "skill" until "isSkillEnd", and "die" until the unit does
/// something other than being hit.
/// </summary>
public sealed class Animator(AnimatorController controller) : Poser
{
    const string UpperBodyLayer = "UpperBodyLayer";
    const int UpperLayer = 1;
    const float CrossFadeSeconds = 0.1f;
    const float LeastStrafeSpeed = 0.05f;

    readonly Dictionary<string, float> parameters = new() { ["attackSpeed"] = 1, ["runSpeed"] = 1 };

    bool isRunning;
    float loopOffset;
    float upperWeight;

    string? action;
    Clip? actionClip;
    float actionStart;
    float actionRate;

    string? shownState;
    Pose shown;
    Pose fadingOut;
    float fadeStart;

    public AnimatorController Controller { get; set; } = controller;

    public string CurrentState => Action ?? LoopState;
    public Clip? CurrentClip => Action != null ? actionClip : Controller[LoopState];

    string LoopState =>
        isRunning || GetFloat("Speed") > LeastStrafeSpeed ? "run"
        : GetBool("isAim") || GetBool("isAttack") ? "aim"
        : "idle";

    float ActionPhase => (Clock - actionStart) * actionRate / actionClip!.Length;

    string? Action =>
        action switch
        {
            null or "die" => action,
            "jump" => GetBool("isJump") ? action : null,
            "skill" => GetBool("isSkillEnd") ? null : action,
            _ => ActionPhase < 1 ? action : null,
        };

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Moves a parameter towards a value, most of the way in <paramref name="dampTime"/> seconds.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime) =>
        SetFloat(name, dampTime > 0 ? float.Lerp(GetFloat(name), value, Maths.Damp(1 / dampTime, deltaTime)) : value);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value)
    {
        SetFloat(name, value ? 1 : 0);
        if (name == "isRunning")
            isRunning = value;

        var endsAction = (name, value) switch
        {
            ("isDead", false) => action == "die",
            ("isRunning" or "isAim", true) => action is "relax" or "die",
            _ => false,
        };
        if (endsAction)
            action = null;
    }

    public void SetTrigger(string name)
    {
        var isLostInAction = name is "hit" or "relax" && Action is "die" or "jump" or "skill" or "autocast";
        if (isLostInAction || Controller.Variant(name, GetInt("index")) is not { } clip)
            return;

        (action, actionClip, actionStart) = (name, clip, Clock);
        actionRate = name is "attack" or "autocast" ? GetFloat("attackSpeed") : 1;
    }

    /// <summary>Leaves whatever is playing for "idle" or "run", a share of the way into its clip.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        action = null;
        isRunning = state == "run";
        loopOffset = normalizedTime - LoopPhase(state);
    }

    /// <summary>-1 for an unknown layer.</summary>
    public static int GetLayerIndex(string name) => name == UpperBodyLayer ? UpperLayer : -1;

    public float GetLayerWeight(int layer) => layer == UpperLayer ? upperWeight : 1;

    /// <summary>The upper layer lets the arms aim and fire while the legs run.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer == UpperLayer)
            upperWeight = weight;
    }

    public override Pose Sample(Stance stance)
    {
        var (acting, loop) = (Action, LoopState);
        var pose = acting == null ? LoopPose(loop, stance) : ActionPose(stance);
        if (loop == "run" && upperWeight > 0 && acting is null or "attack" or "reload")
            pose = Strafing(acting == null ? LoopPose("aim", stance) : pose, stance);

        var state = acting ?? loop;
        if (state != shownState)
            (fadingOut, fadeStart, shownState) = (shownState == null ? pose : shown, Clock - Time.Delta, state);

        var faded = (Clock - fadeStart) / CrossFadeSeconds;
        if (faded < 1)
            pose.BlendTowards(fadingOut, 1 - faded);
        return shown = pose;
    }

    protected override void OnEnable()
    {
        (action, shownState, isRunning, upperWeight) = (null, null, false, 0);
        foreach (var name in (ReadOnlySpan<string>)["isRunning", "isAim", "isAttack", "Speed"])
            parameters.Remove(name);

        // Neighbours breathe out of step, without drawing on the game's own random numbers.
        loopOffset = Noise.At(Node.Id, 0);
    }

    float LoopPhase(string state) =>
        Clock * (state == "run" ? GetFloat("runSpeed") : 1) / (Controller[state]?.Length ?? 1);

    Pose LoopPose(string state, Stance stance) =>
        Poses.Of(Controller[state]?.Motion ?? Motion.Idle, stance, LoopPhase(state) + loopOffset);

    Pose ActionPose(Stance stance) =>
        Poses.Of(actionClip!.Motion, stance, action == "skill" ? ActionPhase % 1 : MathF.Min(ActionPhase, 1));

    Pose Strafing(Pose upper, Stance stance)
    {
        var pose = LoopPose("run", stance);
        var way = new Vector2(GetFloat("MoveX"), GetFloat("MoveY")).Normalized();
        if (way != default)
        {
            pose.LegL = new(pose.LegL.X * way.Y, 0, -pose.LegL.X * way.X / 2);
            pose.LegR = new(pose.LegR.X * way.Y, 0, -pose.LegR.X * way.X / 2);
        }
        (upper.LegL, upper.LegR, upper.Shift) = (pose.LegL, pose.LegR, pose.Shift);
        pose.BlendTowards(upper, upperWeight);
        return pose;
    }
}
