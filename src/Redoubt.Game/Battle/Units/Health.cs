/*
 * Keeps hit points and turns hits into damage, healing and death. TakeHit is the full path and
 * goes through ApplyDamage, which can also be called directly and then skips dodge, hooks,
 * critical roll and status effect. ApplyDamage, Heal and SetHP report through
 * UpdateHealthUIAndBus, which feeds the bar, the bus and the listeners. When ApplyDamage leaves no
 * hit points it calls HandleDeath, and OnEnable clears the dead flag when the node is switched on
 * again.
 */
namespace Redoubt.Game.Battle.Units;

/// <summary>Hit points, and the one road by which damage reaches a unit or a door.</summary>
public sealed partial class Health : Component
{
    /// <summary>A borrowed hero in a trial never falls below this share of its hit points.</summary>
    const float TrialFloor = 0.3f;
    const float RecentSeconds = 2;

    public bool headShotImmune;
    public bool knockBackImmune;
    public bool beHitImmune;
    public bool stunImmune;
    public float hp = 1;
    public float hpMax = 100;

    Feedback? deadFeedback;
    Feedback? godFeedback;
    Feedback? critFeedback;
    Feedback? evadeFeedback;
    Feedback? hitFeedback;
    /// <summary>
    /// Minus infinity keeps recentlyDamaged false until the first damage.
    /// </summary>
    float _lastTimeDamaged = float.NegativeInfinity;
    int _teamId;

    /// <summary>A listener may change the hit.</summary>
    public event Action<DamageContext>? OnBeforeTakeHit;
    public event Action<float>? OnDamageApplied;
    public event Action<DamageContext>? OnAfterTakeHit;
    public event Action? OnDodged;
    public event Action<float>? OnHealed;

    /// <summary>Told the new ratio, and whether it was a heal.</summary>
    public event Action<float, bool>? OnHealthChanged;

    /// <summary>Null for a door.</summary>
    public UnitBase? Unit { get; private set; }
    public float HpPercent => hpMax > 0 ? hp / hpMax : 0;
    public bool recentlyDamaged => Time.Now - _lastTimeDamaged < RecentSeconds;

    /// <summary>
    /// Doors and units without a code name never count, whatever trialHeroName holds.
    /// </summary>
    bool IsTrialHero => Unit is { CodeName.Length: > 0 } && Unit.CodeName == GameDataManager.data.trialHeroName;

    /// <summary>A whole hit: dodge, hooks, critical roll, damage and status effect.</summary>
    public void TakeHit(DamageContext? data)
    {
        // The order matters: GodBlocks and Dodges play feedbacks, so they run only for a hit that
        // could still land, and the dodge is rolled last.
        if (IsDead || data is null || (IsTrialHero && hp <= hpMax * TrialFloor) || GodBlocks() || Dodges())
            return;

        // What listeners do to one target of a splash or a piercing shot must not reach the next.
        var hit = data.Splashes || data.piercing > 0 ? data.Clone() : data;
        OnBeforeTakeHit?.Invoke(hit);
        Bus.Publish(new BeforeTakeHitEvent(hit, this));

        var damage = hit.damage * WeaponFactor(hit);
        ApplyDamage(damage, hit.headshot);
        // The hit may be the dealer's own reused context, where a headshot left on would carry
        // over to its next hit.
        hit.headshot = false;
        RollEffect(hit);

        OnAfterTakeHit?.Invoke(hit);
        Bus.Publish(new AfterTakeHitEvent(hit, this, damage));
        data.owner?.CreditAttack(damage);
        hitFeedback?.Play();
    }

    /// <summary>The damage alone, for whatever cannot be dodged. It always takes at least 1.</summary>
    public void ApplyDamage(float damage, bool headshot = false)
    {
        if (GodBlocks())
            return;

        // With 20 increase and 50 reduction, 100 damage becomes 100 * 1.2 * 0.5 = 60.
        if (Unit?.finalStats is { } stats)
            damage = damage * (1 + stats.dmgTakenIncrease / 100) * (1 - stats.dmgTakenReduction / 100);
        var dealt = Math.Max(1, damage);
        // A headshot empties hp unless the target is immune, yet dealt keeps the computed amount,
        // and that is what listeners and statistics get.
        hp = headshot && !headShotImmune ? 0 : Math.Max(0, hp - dealt);
        if (IsTrialHero)
            hp = Math.Max(hp, hpMax * TrialFloor);

        OnDamageApplied?.Invoke(dealt);
        UpdateHealthUIAndBus(heal: false);
        if (hp <= 0)
            HandleDeath();

        _lastTimeDamaged = Time.Now;
        GameDataManager.data.battle?.battleStats.AddDef(_teamId, Node.Name, (long)dealt);
    }

    public bool Heal(float value)
    {
        if (IsDead || hp >= hpMax || BattleManager.Instance is { IsOvertime: true })
            return false;

        // At 90 of 100 a heal of 30 stops at 100, but OnHealed and the statistics get the full 30.
        hp = Math.Min(hp + value, hpMax);
        UpdateHealthUIAndBus(heal: true);
        OnHealed?.Invoke(value);
        GameDataManager.data.battle?.battleStats.AddHeal(_teamId, Node.Name, (long)value);
        return true;
    }

    public bool HealPercent(float percent) => Heal(percent / 100 * hpMax);

    /// <summary>
    /// Takes both values as given: nothing is clamped, and 0 hit points do not start a death.
    /// </summary>
    public void SetHP(float hpNew, float hpMax)
    {
        (hp, this.hpMax) = (hpNew, hpMax);
        UpdateHealthUIAndBus(heal: false);
    }

    public void UpdateHealthUIAndBus(bool heal)
    {
        var ratio = HpPercent;
        ShowOnBar(ratio, heal);
        if (Unit is not null)
            Bus.Publish(new HealthChangeEvent(Unit.CodeName, this, ratio));
        OnHealthChanged?.Invoke(ratio, heal);
    }

    protected override void OnWake()
    {
        Unit = Node.Get<UnitBase>();
        var feedbacks = Node.GetAllInChildren<Feedback>();
        deadFeedback = feedbacks.Called(Cue.Dead);
        godFeedback = feedbacks.Called(Cue.God);
        critFeedback = feedbacks.Called(Cue.Crit);
        evadeFeedback = feedbacks.Called(Cue.Evade);
        hitFeedback = feedbacks.Called(Cue.Hit);

        if (UnitUtils.IsBoss(Node.Name) || UnitUtils.IsElite(Node.Name))
            headShotImmune = knockBackImmune = beHitImmune = stunImmune = true;
    }

    /// <summary>
    /// A node that comes back from the pool must not still count as dead. Its hit points are not
    /// refilled here; the unit's FillHealth does that through SetHP.
    /// </summary>
    protected override void OnEnable()
    {
        IsDead = false;
        hitFeedback?.Reset();
    }

    bool GodBlocks()
    {
        if (Unit?.effectController is not { IsGodMode: true })
            return false;

        godFeedback?.Play();
        return true;
    }

    bool Dodges()
    {
        // A door cannot dodge. With a dodge of 25, a roll below 0.25 does.
        if (Unit is null || Rng.Value >= Unit.finalStats.dodge / 100)
            return false;

        OnDodged?.Invoke();
        evadeFeedback?.Play();
        return true;
    }

    /// <summary>Rolls the critical hit, and takes off what piercing a wall costs.</summary>
    float WeaponFactor(DamageContext hit)
    {
        if (hit.weapon?.finalStats is not { } stats)
            return 1;

        var factor = 1f;
        if (Rng.Value < stats.critChance / 100)
        {
            factor += stats.critDamage / 100;
            critFeedback?.Play();
        }

        // The wall value is a percentage: a critical factor of 1.5 with a value of 60 gives 0.9.
        // At 1 or below it is ignored and the factor stays whole.
        return hit.wallPiercing && stats.wallPiercingDamage > 1 ? factor * stats.wallPiercingDamage / 100 : factor;
    }

    void RollEffect(DamageContext hit)
    {
        // A chance of 0 or less skips the roll, so the effect is tried on each hit. The dead get
        // none, which is why TakeHit calls this after ApplyDamage.
        if (Unit is null || IsDead || hit.eff is not { } eff || (eff.chance > 0 && Rng.Value > eff.chance / 100))
            return;

        Unit.TryAddEffect(
            new(eff.type)
            {
                value = eff.value,
                duration = eff.duration,
                stack = eff.stack,
                source = hit.owner,
            },
            includeAlly: true
        );
    }
}
