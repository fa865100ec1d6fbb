namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>The hooks and small steps that the skills of enemies share. A hook lasts as long as the skill.</summary>
public abstract class EnemySkill : SkillMono
{
    /// <summary>A search this wide covers any battlefield.</summary>
    protected const float Anywhere = 100;

    /// <summary>How far from its victim a leaper or a summon comes down.</summary>
    protected const float LandingDistance = 3;

    /// <summary>Ready by the record's own cooldown, without the jitter of <see cref="Ability.IsReady"/>.</summary>
    protected bool IsDue => Time.Now - _lastCooldownTime >= Cfg.cooldown;

    /// <summary>An effect of the record that ticks once a second.</summary>
    protected static EffectParams Ticking(EffectConfig effect) => new(effect) { interval = 1 };

    /// <summary>Like <see cref="Ability.TargetsWithin"/>, but the invisible are found too.</summary>
    protected List<Health> AllWithin(float range, bool nearestFirst = false) =>
        Search.InRange(Owner.Position, range, targetLayerMask, nearestFirst, seeInvisible: true);

    protected void TakeOwnEffects()
    {
        foreach (var effect in Cfg.effects)
            Owner.TryAddEffect(Ticking(effect));
    }

    /// <summary>Takes over the owner's first reserve weapon.</summary>
    protected Weapon ArmReserve(float damagePercent)
    {
        var weapon = Owner.skillWeapons[0];
        weapon.Arm(
            new()
            {
                range = Range,
                rof = Cfg.cooldown > 0 ? 1 / Cfg.cooldown : 0,
                damage = damagePercent / 100 * Owner.baseDamage,
                bulletSpeed = Owner.Cfg.bulletSpeed,
            }
        );
        return weapon;
    }

    /// <summary>Puts the owner on a spot at once, facing its victim.</summary>
    protected void WarpBeside(Vector3 spot, Health victim)
    {
        Owner.movement.Teleport(spot);
        Owner.Node.LookAt(victim.Node.Position with { Y = Owner.Position.Y });
    }

    /// <summary>Off the ground a tween may carry the owner anywhere, over walls too.</summary>
    protected void LeaveGround()
    {
        Owner.movement.ResetPath();
        Owner.movement.LeaveGround();
    }

    protected void ReturnToGround()
    {
        Owner.movement.agent?.Enabled = true;
        if (Owner.IsDead)
            Owner.movement.OnDeath();
    }

    protected void WhenAttackStarts(Action<int, bool> hook)
    {
        Owner.startAttackCallback += hook;
        AtEnd(() => Owner.startAttackCallback -= hook);
    }

    /// <summary>Death stops an attack too, but that is not told.</summary>
    protected void WhenAttackStops(Action hook)
    {
        Owner.stopAttackCallback += IfAlive;
        AtEnd(() => Owner.stopAttackCallback -= IfAlive);

        void IfAlive()
        {
            if (IsRunning && !Owner.IsDead)
                hook();
        }
    }

    protected void WhenOwnerDies(Action hook)
    {
        Owner.health.OnDied += hook;
        AtEnd(() => Owner.health.OnDied -= hook);
    }

    protected void Shows(string cue, params FeedbackStep[] steps) => Node.AddFeedback(cue, steps);
}
