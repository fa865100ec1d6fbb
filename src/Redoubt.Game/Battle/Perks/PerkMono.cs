namespace Redoubt.Game.Battle.Perks;

/// <summary>An upgrade picked in battle. Each class is the template of its name, and every unit of the hero gets a copy.</summary>
[Template]
public abstract class PerkMono : Ability
{
    const float FirstTickDelay = 1;

    /// <summary>A projectile that the owner's default weapons take on every level-up.</summary>
    public string bullet = "";
    public Feedback? lvUpFeedback;

    int _lvStart = 1;

    protected PerkMono() => (targetType, lv) = (SkillTargetType.Enemy, 0);

    /// <summary>Set once the perk has started, in its first frame.</summary>
    public PerkConfig Cfg { get; private set; } = null!;
    public bool isSkillsActive { get; private set; }

    public sealed override float Value => Cfg.value;
    public sealed override float Duration => Cfg.duration;
    public sealed override float Range => Cfg.range;

    /// <summary>The record's damage, which is a percent of the owner's, in hit points.</summary>
    public float Damage => Cfg.damage / 100 * Owner.baseDamage;

    protected EffectConfig Effect => Cfg.effect ?? throw new KeyNotFoundException($"{Node.Name} needs an effect.");

    /// <summary>What the hero is attacking, unless it is walking on the player's order.</summary>
    protected Node? SteadyTarget => Owner.IsMovingByControl ? null : Owner.targetBehavior;

    protected sealed override float ConfiguredCooldown => Cfg.cooldown;
    protected sealed override Dictionary<string, float> Parameters => Cfg.parameters;
    protected override bool MayTick => isSkillsActive && Owner.Exists() && !Owner.IsDead;

    public void SetLevelStart(int value) => _lvStart = value;

    /// <summary>Takes a picked level: now, or right after the start. One that is not above the level held is ignored.</summary>
    public void RaiseTo(int level)
    {
        if (Cfg is null)
            StartRoutine(CoRaiseOnceStarted(level));
        else if (level > lv)
            LevelUp(level);
    }

    /// <summary>Runs once for each level gained, the first included. An override calls this first.</summary>
    public virtual void LevelUp(int lvNew)
    {
        lv = lvNew;
        isSkillsActive = true;
        if (lvUpFeedback is null)
            Fx.Buff().PlayAt(Owner.Position);
        lvUpFeedback?.Play();
        if (bullet.Length > 0)
        {
            foreach (var weapon in Owner.defaultWeapons)
                weapon.bullet = bullet;
            BattleManager.Instance?.PreloadProjectile(bullet);
        }

        Bus.Publish(new PerkLvUpEvent(Owner, lv, Node.Name));
    }

    public void SetSkillActive(bool active)
    {
        isSkillsActive = active;
        lvUpFeedback?.Node.SetActive(active);
        activatedFeedback?.Node.SetActive(active);
    }

    public void PlayActivatedFeedback(Vector3 pos) => activatedFeedback?.PlayFacing(Node.Position, pos - Node.Position);

    protected Vector3 DirectionTo(Node target) => (target.Position - Owner.Position).Flat().Normalized();

    /// <summary>Whether a target is a unit that a healer looks after: not itself, a door or a machine.</summary>
    protected bool IsComrade(Health target) => target.Unit is not (null or UnitDefendPoint) && target.Unit != Owner;

    protected override void OnEnable() => _lastCooldownTime = Never;

    /// <summary>An override calls this first.</summary>
    protected override void OnStart()
    {
        lvUpFeedback = Bind(FirstTickDelay).Called(Cue.LevelUp);
        Cfg = ConfigHelper.GetPerkConfig(Node.Name) ?? throw new KeyNotFoundException($"{Node.Name} has no record.");
        LevelUp(_lvStart);

        var stats = Owner.finalStats;
        DrawCooldown();
        stats.OnChanged += DrawCooldown;
        AtEnd(() => stats.OnChanged -= DrawCooldown);

        if (BattleManager.Instance is { PlayMode: BattleMode.Trial })
            SetSkillActive(false);
    }

    IEnumerator CoRaiseOnceStarted(int level)
    {
        yield return Wait.While(() => Cfg is null);
        RaiseTo(level);
    }
}
