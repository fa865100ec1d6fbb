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

    protected sealed override float ConfiguredCooldown => Cfg.cooldown;
    protected sealed override Dictionary<string, float> Parameters => Cfg.parameters;
    protected sealed override bool MayTick => isSkillsActive && Owner.Exists() && !Owner.IsDead;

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

    /// <summary>Restarts this perk's cooldown on every unit of the owner's group, so that they fire once between them.</summary>
    public void ResetCooldownGroup<T>()
        where T : Ability
    {
        foreach (var unit in BattleManager.Instance?.GetGroup(Owner.group) ?? [])
            unit.Node.GetInChildren<T>()?.ResetCooldown();
    }

    public void PlayActivatedFeedback(Vector3 pos) => activatedFeedback?.PlayFacing(Node.Position, pos - Node.Position);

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
