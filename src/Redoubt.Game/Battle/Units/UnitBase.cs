namespace Redoubt.Game.Battle.Units;

/// <summary>Every combatant: it wires its sibling components together, and builds its stats and skills for a battle.</summary>
public abstract partial class UnitBase : Component
{
    /// <summary>Puts the last attack so far ahead that a unit neither relaxes nor recentres before its first.</summary>
    const float NotYetAttacked = 100_000;

    public Health health = null!;
    public UnitAnimator animator = null!;
    public UnitMovement movement = null!;
    public UnitEffectController? effectController;
    public UnitBehavior? behavior;

    /// <summary>The unit's own attack.</summary>
    public readonly List<Weapon> defaultWeapons = [];

    /// <summary>The reserve, which only perks and skills arm and fire.</summary>
    public readonly List<Weapon> skillWeapons = [];
    public int teamId;

    /// <summary>The unit may shoot while it runs.</summary>
    public bool strafeShot;

    /// <summary>The eye point.</summary>
    public Node? tracePosition;
    public Node? skillRootTransform;
    public bool skillDestroyWithUnit = true;
    public Node? modelRoot;
    public float targetScale = 1;

    /// <summary>The target that the next auto-cast is aimed at.</summary>
    public Node? targetIndicator;

    /// <summary>When the last attack started.</summary>
    public float cooldownTime;

    /// <summary>When the last attack stopped.</summary>
    public float lastAttackTime;
    public float lastWeaponFireTime = -999;

    /// <summary>The place in the skill list, from 1, of the next skill to auto-cast.</summary>
    public int autoCastIndex;
    public float lastTimeSkillAttack;

    List<Collider> colliders = [];
    public Feedback? spawnFeedback;

    /// <summary>A move that the player ordered has ended.</summary>
    public event Action? OnMoveCompleted;

    /// <summary>Told the animation's number, and whether it is a normal attack.</summary>
    public event Action<int, bool>? startAttackCallback;
    public event Action? stopAttackCallback;

    public UnitConfig Cfg { get; private set; } = null!;
    public int Lv { get; private set; }
    public string CodeName { get; private set; } = "";
    public bool IsAttacking { get; private set; }

    /// <summary>The id of the slot that the unit belongs to; 0 or less for none.</summary>
    public virtual int group => 0;
    public Node? targetBehavior => behavior?.Targeting;
    public float baseDamage => defaultWeapons[0].finalStats.damage;
    public float baseRange => defaultWeapons[0].finalStats.range;
    public Vector3 Position => Node.Position;
    public bool IsDead => health.IsDead;

    /// <summary>Walking on the player's order, not merely back to its slot.</summary>
    public bool IsMovingByControl => behavior is { IsMovingByControl: true };

    /// <summary>Readies the unit for a fight. A level of 0 or less takes level and stars from the profile.</summary>
    public virtual void Initialization(int level, int team, GameData? data = null, float delayVisual = 0)
    {
        SetTeamId(team, createHpBar: true);
        strafeShot = false;
        movement.Initialization();
        var (lv, star) = level > 0 ? (level, 0) : RankIn(data ?? GameDataManager.data);
        BuildStats(lv, star, data);
        FillHealth();
        CreateSkills();
        lastAttackTime = Time.Now + NotYetAttacked;
    }

    public void SetTeamId(int teamId, bool createHpBar)
    {
        this.teamId = teamId;
        if (!LayerManager.TeamLayers.TryGetValue(teamId, out var layer))
        {
            Log.Error($"[UnitBase] {Node.Name} cannot join team {teamId}.");
            return;
        }

        Node.Layer = layer;
        behavior?.SetTargetLayerMask(1 << LayerManager.TargetLayers[layer]);
        if (createHpBar)
            health.SetTeamId(teamId);
    }

    /// <summary>False when the effect is refused. Heroes pass crowd control on to their group when asked to.</summary>
    public virtual bool TryAddEffect(EffectParams parameters, bool includeAlly = false) =>
        effectController?.TryAddEffect(parameters) ?? false;

    public void OnStartAttack(int animIndex, bool normalAttack)
    {
        startAttackCallback?.Invoke(animIndex, normalAttack);
        cooldownTime = Time.Now;
        IsAttacking = true;
    }

    public void OnStopAttack()
    {
        animator.StopAttack();
        lastAttackTime = Time.Now;
        stopAttackCallback?.Invoke();
        IsAttacking = false;
    }

    public void NotifyMoveCompleted() => OnMoveCompleted?.Invoke();

    /// <summary>Adds damage to this unit's figure in the battle's statistics.</summary>
    public void CreditAttack(float damage) =>
        GameDataManager.data.battle?.battleStats.AddAtk(teamId, CodeName, (long)damage);

    public Vector3 GetEyePosition() => tracePosition?.Position ?? RaycastHelper.GetAimPosition(Node);

    public void SetCollider(bool status)
    {
        foreach (var collider in colliders)
            collider.Enabled = status;
    }

    public void ClearSkills() => skillRootTransform?.DestroyChildren();

    public List<SkillMono> GetSkills() => skillRootTransform?.GetAllInChildren<SkillMono>() ?? [];

    public void WaitBattleManagerValid(Action callback)
    {
        if (BattleManager.Instance is null)
            StartRoutine(CoWaitBattleManager(callback));
        else
            callback();
    }

    public bool IsStayingInSlot() =>
        BattleManager.Instance?.GetSlot(group) is { } slot && !IsMovingByControl && slot.HasTargetIn(Node);

    public void Despawn()
    {
        movement.LeaveGround();
        Pools.Despawn(Node);
    }

    protected override void OnWake()
    {
        health = Node.Require<Health>();
        animator = Node.Require<UnitAnimator>();
        effectController = Node.Get<UnitEffectController>();
        behavior = Node.Get<UnitBehavior>();
        movement = Node.Add<UnitMovement>();
        colliders = Node.GetAllInChildren<Collider>(includeInactive: true);
        spawnFeedback = Node.GetAllInChildren<Feedback>().Called(Cue.Spawn);
        health.OnDied += OnDeath;
        health.OnRevived += OnRevived;

        foreach (var weapon in Node.GetAllInChildren<Weapon>(includeInactive: true))
        {
            (weapon.defaultWeapon ? defaultWeapons : skillWeapons).Add(weapon);
            weapon.SetOwner(this);
            if (!string.IsNullOrEmpty(weapon.bullet))
                BattleManager.Instance?.PreloadProjectile(weapon.bullet);
        }
    }

    protected override void OnEnable()
    {
        spawnFeedback?.Play();
        cooldownTime = Time.Now;
        targetScale = 1;
        modelRoot?.LocalScale = Vector3.One;
        autoCastIndex = 1;

        // A cast that death cut short never told of its end.
        IsAttacking = false;
    }

    protected virtual void OnDeath()
    {
        movement.OnDeath();
        SetCollider(false);
        if (skillDestroyWithUnit)
            ClearSkills();
    }

    void OnRevived()
    {
        movement.OnRevived();
        SetCollider(true);
    }

    (int Level, int Star) RankIn(GameData profile)
    {
        var codeName = Node.CodeName();
        var hero = profile.GetHeroByName(codeName);
        var level =
            codeName == profile.trialHeroName ? profile.GetMaxHeroSquadLevel()
            : hero is null ? 1
            : profile.GetHeroLevel(hero.id);
        return (level, hero?.star ?? 0);
    }

    void CreateSkills()
    {
        ClearSkills();
        foreach (var name in Cfg.skillList)
        {
            if (ConfigHelper.GetSkillConfig(name) is not null && Templates.Has(name))
                Templates.Spawn(name, skillRootTransform ?? Node).Get<SkillMono>()?.Initialization();
        }
    }

    static IEnumerator CoWaitBattleManager(Action callback)
    {
        yield return Wait.While(() => BattleManager.Instance is null);
        callback();
    }
}
