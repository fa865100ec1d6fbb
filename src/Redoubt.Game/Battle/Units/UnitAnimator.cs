/*
 * Drives the model's animator from calls such as PlayAttack, and from the death and revival of the
 * Health on the same node. On waking it collects the numbered clips of attacks, casts, flinches
 * and deaths; to play one, it sets the index parameter to a variant and then pulls the trigger.
 * Attacks and casts are also sped up to fit their cooldown. Flags such as isRunning stay set until
 * the matching stop method clears them.
 */
namespace Redoubt.Game.Battle.Units;

/// <summary>Turns what a unit does into the parameters and triggers of its model's animator.</summary>
public sealed class UnitAnimator : Component
{
    /// <summary>
    /// Serves both as trigger name and as clip prefix: the first variant is the clip attack1.
    /// </summary>
    public const string Attack = "attack";
    public const string AttackSpeed = "attackSpeed";
    public const string RunSpeed = "runSpeed";

    const string AutoCast = "autocast";
    const string Hit = "hit";
    const string Die = "die";
    const string Index = "index";
    const string Idle = "idle";
    const string Running = "run";
    const int RelaxVariants = 3;
    const float MissingClipSeconds = 1;

    /// <summary>The run is driven by parameters, so <see cref="PlayRun"/> does not start it.</summary>
    public bool blendTreeRun;

    // The numbered variants of each clip, from 1.
    Clip[] attacks = [];
    Clip[] autoCasts = [];
    Clip[] hits = [];

    /// <summary>
    /// Looked up at the first use and then kept; it is found even while the model's node is
    /// switched off.
    /// </summary>
    public Animator ator => field ??= Node.GetInChildren<Animator>(includeInactive: true)!;
    public int attackCount => attacks.Length;
    public int autoCastCount => autoCasts.Length;
    public int hitCount => hits.Length;
    public int dieCount { get; private set; }

    /// <summary>How fast a clip must play to be over within a cooldown. It never plays slower.</summary>
    public static float SpeedToFit(float clipLength, float cooldown) =>
        cooldown > 0 && cooldown < clipLength ? clipLength / cooldown : 1;

    public static string? GetCurrentClipName(Animator? animator) => animator?.CurrentClip?.Name;

    public void PlayRun()
    {
        // From a random phase, so that a crowd does not march in step.
        if (!blendTreeRun && ator.CurrentState != Running)
            ator.Play(Running, Rng.Value);
        ator.SetBool("isRunning", true);
    }

    public void StopRun() => ator.SetBool("isRunning", false);

    /// <summary>Plays a random attack, and says how many seconds it takes.</summary>
    public float PlayAttack(float attackCooldown, out int animIndex) =>
        PlayAttack(attackCooldown, animIndex = AnyOf(attackCount));

    public float PlayAttack(float attackCooldown, int animIndex)
    {
        // An index out of range leaves the flag alone; PlayFitted then logs it and returns
        // MissingClipSeconds.
        if (animIndex >= 1 && animIndex <= attackCount)
            ator.SetBool("isAttack", true);
        return PlayFitted(Attack, attacks, animIndex, attackCooldown);
    }

    public float PlayAutoCast(float attackCooldown, int animIndex) =>
        PlayFitted(AutoCast, autoCasts, animIndex, attackCooldown);

    /// <summary>
    /// There is no fallback here: animIndex must lie from 1 to autoCastCount, or the array access
    /// throws.
    /// </summary>
    public float GetAnimAutoCastDuration(int animIndex) => autoCasts[animIndex - 1].Length;

    public void StopAttack() => ator.SetBool("isAttack", false);

    /// <summary>Flinches, and says how many seconds it takes.</summary>
    public float PlayHit() => hits[Trigger(Hit, AnyOf(hitCount)) - 1].Length;

    /// <summary>
    /// The trigger starts one clip, while isDead holds until StandUp runs at a revival or the next
    /// enabling.
    /// </summary>
    public void PlayDie()
    {
        Trigger(Die, AnyOf(dieCount));
        ator.SetBool("isDead", true);
    }

    public void PlayJump()
    {
        ator.SetTrigger("jump");
        ator.SetBool("isJump", true);
    }

    public void StopJump() => ator.SetBool("isJump", false);

    /// <summary>
    /// Uses the same index parameter as the triggers, so the next triggered variant overwrites it.
    /// </summary>
    public void PlayAim(int animIndex)
    {
        ator.SetInt(Index, animIndex);
        ator.SetBool("isAim", true);
    }

    public void StopAim() => ator.SetBool("isAim", false);

    public void PlayRelax() => Trigger("relax", AnyOf(RelaxVariants));

    public void StartSkill()
    {
        ator.SetTrigger("skill");
        ator.SetBool("isSkillEnd", false);
    }

    public void StopSkill() => ator.SetBool("isSkillEnd", true);

    public void PlayReload() => ator.SetTrigger("reload");

    /// <summary>The speed of all playback; 0 freezes the pose.</summary>
    public void SetSpeed(float spd) => ator.Speed = spd;

    public void SetSpeed(string n, float speed) => ator.SetFloat(n, speed);

    public Clip? GetClipByName(string clipName) => ator.Controller[clipName];

    public int CountAnims(string prefix) => Variants(prefix).Length;

    public int GetIndexVariable() => ator.GetInt(Index);

    public bool IsIdling() => ator.CurrentState == Idle;

    /// <summary>Call it after swapping clips.</summary>
    public void RefreshClipCache() =>
        (attacks, autoCasts, hits, dieCount) = (Variants(Attack), Variants(AutoCast), Variants(Hit), CountAnims(Die));

    protected override void OnWake()
    {
        RefreshClipCache();
        var health = Node.Require<Health>();
        health.OnDied += PlayDie;
        health.OnRevived += StandUp;
    }

    /// <summary>
    /// A reused unit would otherwise keep the dead or jumping flag of its earlier life.
    /// </summary>
    protected override void OnEnable()
    {
        StandUp();
        StopJump();
    }

    /// <summary>
    /// The upper bound is exclusive, hence count + 1: with 3 variants it gives 1, 2 or 3.
    /// </summary>
    static int AnyOf(int count) => Rng.Range(1, count + 1);

    void StandUp() => ator.SetBool("isDead", false);

    /// <summary>
    /// Counts up from 1 and stops at the first missing number: with attack1, attack2 and attack4,
    /// only two are found.
    /// </summary>
    Clip[] Variants(string prefix)
    {
        List<Clip> clips = [];
        while (GetClipByName(prefix + (clips.Count + 1)) is { } clip)
            clips.Add(clip);
        return [.. clips];
    }

    int Trigger(string name, int variant)
    {
        // Set before the trigger, so that the transition it starts sees the new variant.
        ator.SetInt(Index, variant);
        ator.SetTrigger(name);
        return variant;
    }

    float PlayFitted(string name, Clip[] variants, int animIndex, float cooldown)
    {
        if (animIndex < 1 || animIndex > variants.Length)
        {
            Log.Error($"{Node.Name}=> {name}{animIndex} null");
            return MissingClipSeconds;
        }

        // A clip of 1.5 seconds under a cooldown of 1 plays at speed 1.5 and returns 1; under a
        // cooldown of 3 it plays at speed 1 and returns 1.5.
        var length = variants[animIndex - 1].Length;
        ator.SetFloat(AttackSpeed, SpeedToFit(length, cooldown));
        Trigger(name, animIndex);
        return Math.Min(length, cooldown);
    }
}
