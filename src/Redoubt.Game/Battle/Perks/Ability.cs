namespace Redoubt.Game.Battle.Perks;

/// <summary>What perks and skills have in common: an owner, a jittered tick, a cooldown, and a way to find targets.</summary>
public abstract class Ability : Component
{
    /// <summary>A time so long ago that any cooldown has run out since.</summary>
    protected const float Never = -999;

    const float CooldownJitter = SkillConfig.CooldownJitter;
    const float ShortestTick = 0.1f;
    const float LongestTick = 0.2f;

    public SkillTargetType targetType;
    public int targetLayerMask;
    public int lv = 1;
    public float tickInterval;
    public Feedback? activatedFeedback;
    public Feedback? targetFeedback;

    protected float _lastCooldownTime = Never;

    float _nextTick = float.PositiveInfinity;
    Action? undo;

    /// <summary>Set once the ability has started.</summary>
    public UnitBase Owner { get; private set; } = null!;

    /// <summary>The seconds between two firings, with this copy's own jitter.</summary>
    public float Cooldown { get; protected set; } = -1;
    public bool IsReady => Time.Now - _lastCooldownTime >= Cooldown;
    public TargetSearch Search => field ??= new();

    public Weapon MainWeapon => Owner.defaultWeapons[0];

    /// <summary>The main weapon, for the abilities that the tables give only to heroes who shoot.</summary>
    public ProjectileWeapon Gun => (ProjectileWeapon)MainWeapon;
    public WeaponFireController Belt => MainWeapon.Node.Require<WeaponFireController>();

    // The numbers of the ability's own record.
    public abstract float Value { get; }
    public abstract float Duration { get; }
    public abstract float Range { get; }
    protected abstract float ConfiguredCooldown { get; }
    protected abstract Dictionary<string, float> Parameters { get; }

    /// <summary>Whether ticks run just now, given that the battle is playing.</summary>
    protected virtual bool MayTick => true;

    public float Parameter(string name) =>
        Parameters.TryGetValue(name, out var value)
            ? value
            : throw new KeyNotFoundException($"{Node.Name} needs the parameter \"{name}\".");

    public float GetCooldown() =>
        ConfiguredCooldown * (1 - Math.Max(0, Owner.OrNull()?.finalStats.cooldownSkill ?? 0) / 100);

    public void ResetCooldown() => _lastCooldownTime = Time.Now;

    /// <summary>Restarts an ability's cooldown on every unit of the owner's group, so that they fire once between them.</summary>
    public void ResetCooldownGroup<T>()
        where T : Ability
    {
        foreach (var unit in BattleManager.Instance?.GetGroup(Owner.group) ?? [])
            unit.Node.GetInChildren<T>()?.ResetCooldown();
    }

    /// <summary>The living targets around the owner. The list is reused by the next search.</summary>
    public List<Health> TargetsWithin(float range, bool nearestFirst = false, bool seeInvisible = false) =>
        Search.InRange(Owner.Position, range, targetLayerMask, nearestFirst, seeInvisible);

    public List<Health> TargetsAround(Vector3 centre, float range, bool nearestFirst = false) =>
        Search.InRange(centre, range, targetLayerMask, nearestFirst);

    /// <summary>Gives each target around a point a hit of its own. False when there is none.</summary>
    public bool HitAround(Vector3 centre, float range, float damage)
    {
        var targets = TargetsAround(centre, range);
        foreach (var target in targets)
            Hit(target, damage);
        return targets.Count > 0;
    }

    /// <summary>A hit in the owner's name. It carries no weapon, so it is never critical.</summary>
    public void Hit(Health victim, float damage, EffectConfig? effect = null) =>
        victim.TakeHit(
            new()
            {
                owner = Owner,
                damage = damage,
                eff = effect,
                hitDirection = (victim.Node.Position - Owner.Position).Flat().Normalized(),
            }
        );

    public void PlayTargetFeedback(Vector3 pos) => targetFeedback?.PlayFacing(pos, Node.Position - pos);

    /// <summary>Listens to the bus until the ability ends.</summary>
    public void Hear<T>(Action<T> listener)
    {
        Bus.Subscribe(listener);
        AtEnd(() => Bus.Unsubscribe(listener));
    }

    /// <summary>Leaves something to be undone when the ability ends.</summary>
    public void AtEnd(Action action) => undo += action;

    /// <summary>Spends the cooldown, and shows that the ability went off.</summary>
    protected void Fire()
    {
        ResetCooldown();
        activatedFeedback?.Play();
    }

    protected bool OwnerHolds(string perk) => Owner.Node.Get<UnitPerk>()?.FindPerk(perk) is not null;

    /// <summary>Hangs the ability's feedbacks on it, with <see cref="Cue.On"/>.</summary>
    protected virtual void Dress() { }

    /// <summary>Runs five to ten times a second while the battle is playing.</summary>
    protected virtual void OnTick() { }

    /// <summary>Runs in every frame, and lets the tick through when it is due.</summary>
    protected virtual void OnFrame()
    {
        if (Time.Now < _nextTick || BattleManager.Instance is not { State: MatchState.Playing } || !MayTick)
            return;

        _nextTick = Time.Now + tickInterval;
        OnTick();
    }

    /// <summary>Runs when an ability that had started is destroyed.</summary>
    protected virtual void OnEnd() { }

    protected sealed override void OnAttach() => Dress();

    protected sealed override void OnUpdate() => OnFrame();

    protected sealed override void OnDestroy()
    {
        undo?.Invoke();
        if (Owner is not null)
            OnEnd();
    }

    /// <summary>Finds the owner and the common feedbacks, and sets the time of the first tick.</summary>
    private protected List<Feedback> Bind(float firstTickDelay)
    {
        Node.Name = Node.CodeName();
        Owner = Node.GetInParents<UnitBase>() ?? throw new InvalidOperationException($"{Node.Path} is on no unit.");
        targetLayerMask = LayerManager.TargetLayerMask(targetType, Owner.teamId);
        tickInterval = Rng.Range(ShortestTick, LongestTick);
        _nextTick = Time.Now + firstTickDelay;

        var feedbacks = Node.GetAllInChildren<Feedback>();
        activatedFeedback = feedbacks.Called(Cue.Activated);
        targetFeedback = feedbacks.Called(Cue.Target);
        return feedbacks;
    }

    private protected void DrawCooldown() => Cooldown = GetCooldown() + Rng.Range(-CooldownJitter, CooldownJitter);
}
