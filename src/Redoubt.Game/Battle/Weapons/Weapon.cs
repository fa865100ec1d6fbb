namespace Redoubt.Game.Battle.Weapons;

/// <summary>An attack is a burst of timed shots; each kind of weapon says what a shot does.</summary>
public partial class Weapon : Component
{
    public const float DefaultShotTime = 0.15f;

    /// <summary>The unit's own attack, as against a reserve weapon of a perk or skill.</summary>
    public bool defaultWeapon = true;

    /// <summary>When above 0, the weapon fires only with the attack animation of that number.</summary>
    public int attackAnimIndex = -1;

    /// <summary>For a weapon that animates itself.</summary>
    public Animator? animator;

    /// <summary>The muzzle or bone that the weapon moves under when it wakes.</summary>
    public Node? parentSpawner;

    /// <summary>The wait before each shot, as a share of the attack's duration. They should add up to less than 1.</summary>
    public List<float> burstTimeBetweenShots = [DefaultShotTime];

    /// <summary>Rolled on each hit.</summary>
    public EffectConfig? effect;
    public PoisonCloudConfig? poisonCloud;

    /// <summary>The code name of the projectile.</summary>
    public string bullet = "";
    public float aoeRadius;
    public float bulletScale = 1;

    protected readonly DamageContext dmgContext = new();
    protected Feedback? meleeImpactFeedback;
    protected Feedback? activatedFeedback;

    readonly List<Burst> bursts = [];
    List<Feedback> muzzleFeedbacks = [];

    /// <summary>Told the target, or null for an attack in a direction.</summary>
    public event Action<Node?>? OnAttackStarted;

    public UnitBase Owner { get; private set; } = null!;
    public Node? primaryTarget { get; private set; }
    public bool IsWeaponAttacking { get; private set; }

    public void SetOwner(UnitBase unit) => Owner = unit;

    public void Attack(Node target, float attackDuration, int animIndex = 1) =>
        Begin(new(target, default, attackDuration), animIndex);

    public void Attack(Vector3 direction, float attackDuration, int animIndex = 1)
    {
        if (Begin(new(null, direction, attackDuration), animIndex))
            Animate(attackDuration, animIndex);
    }

    public virtual void TriggerOneShot(Node target) => primaryTarget = target;

    public virtual void TriggerOneShot(Vector3 direction) { }

    /// <summary>Drops the shots that are still due.</summary>
    public virtual void StopWeapon()
    {
        IsWeaponAttacking = false;
        bursts.Clear();
    }

    /// <summary>Swaps the muzzle's effect for another.</summary>
    public void ChangeMuzzle(ParticleEffect muzzle)
    {
        foreach (var step in muzzleFeedbacks.FirstOrDefault()?.Steps.OfType<ParticleStep>() ?? [])
            step.System.Effect = muzzle;
    }

    /// <summary>The last word on whether an attack may start.</summary>
    protected virtual bool RequestFire() => true;

    protected override void OnWake()
    {
        if (parentSpawner is not null)
        {
            Node.SetParent(parentSpawner);
            (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        Owner = Node.GetInParents<UnitBase>() ?? Owner;
        var feedbacks = Node.GetAllInChildren<Feedback>();
        muzzleFeedbacks = feedbacks.FindAll(feedback => feedback.AnswersTo(Cue.Muzzle));
        meleeImpactFeedback = feedbacks.Called(Cue.MeleeImpact);
        activatedFeedback = feedbacks.Called(Cue.Activated);
    }

    protected override void OnEnable()
    {
        bulletScale = 1;
        dmgContext.Reset();
        IsWeaponAttacking = false;
        bursts.Clear();
    }

    protected sealed override void OnUpdate()
    {
        for (var i = bursts.Count - 1; i >= 0; i--)
            Advance(i, Time.Delta);
    }

    /// <summary>Fills in what every hit of this weapon carries.</summary>
    protected void Describe(DamageContext hit)
    {
        hit.owner = Owner;
        hit.weapon = this;
        hit.damage = finalStats.damage;
        hit.eff = effect;
    }

    bool Begin(Burst burst, int animIndex)
    {
        if (!Node.IsActive || !RequestFire())
            return false;

        if (muzzleFeedbacks.Count > 0)
            muzzleFeedbacks[Math.Clamp(animIndex, 1, muzzleFeedbacks.Count) - 1].Play();
        IsWeaponAttacking = true;
        bursts.Add(burst);
        Advance(bursts.Count - 1, 0);
        OnAttackStarted?.Invoke(burst.Target);
        return true;
    }

    /// <summary>Fires the shots of one burst that have fallen due. A shot may stop the weapon, so each step looks anew.</summary>
    void Advance(int index, float seconds)
    {
        for (; index < bursts.Count; seconds = 0)
        {
            var burst = bursts[index];
            if (burst.Fired >= burstTimeBetweenShots.Count)
            {
                bursts.RemoveAt(index);
                return;
            }

            var waited = burst.Waited + seconds;
            var wait = burstTimeBetweenShots[burst.Fired] * burst.Duration;
            if (waited < wait)
            {
                bursts[index] = burst with { Waited = waited };
                return;
            }

            bursts[index] = burst with { Waited = waited - wait, Fired = burst.Fired + 1 };
            if (burst.Target is null)
                TriggerOneShot(burst.Direction);
            else if (burst.Target.Exists())
                TriggerOneShot(burst.Target);
        }
    }

    void Animate(float attackDuration, int animIndex)
    {
        var variant = muzzleFeedbacks.Count > 0 ? Math.Min(animIndex, muzzleFeedbacks.Count) : animIndex;
        if (animator?.Controller[UnitAnimator.Attack + variant] is not { } clip)
            return;

        animator.SetFloat(UnitAnimator.AttackSpeed, UnitAnimator.SpeedToFit(clip.Length, attackDuration));
        animator.SetTrigger(UnitAnimator.Attack);
    }

    readonly record struct Burst(Node? Target, Vector3 Direction, float Duration, int Fired = 0, float Waited = 0);
}
