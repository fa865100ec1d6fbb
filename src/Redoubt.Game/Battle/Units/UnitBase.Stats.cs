namespace Redoubt.Game.Battle.Units;

// Effects, perks and skills change a unit through these modifiers. A percent is always one of the base value.
public abstract partial class UnitBase
{
    /// <summary>As built for this battle.</summary>
    public UnitStats baseStats = new();

    /// <summary>In force.</summary>
    public UnitStats finalStats = new();

    public void IncreaseHpMax(float value)
    {
        finalStats.hp += value;
        finalStats.NotifyChanged();
    }

    public void IncreaseHpMaxByPercent(float percent) => IncreaseHpMax(baseStats.hp * percent / 100);

    public void ReduceHPMaxPercent(float value)
    {
        finalStats.hp *= 1 - value / 100;
        health.hp = Math.Min(health.hp, finalStats.hp);
        finalStats.NotifyChanged();
    }

    public void ModifyMoveSpeedByPercent(float percent)
    {
        finalStats.moveSpeed += baseStats.moveSpeed * percent / 100;
        finalStats.NotifyChanged();
    }

    public void ModifyCooldownSpeed(float value)
    {
        finalStats.cooldownSkill += value;
        finalStats.NotifyChanged();
    }

    public void ModifydmgTakenIncrease(float value) => finalStats.dmgTakenIncrease += value;

    public void ModifyDmgTakenReduction(float value) => finalStats.dmgTakenReduction += value;

    public void HealByPercent(float percent) => health.Heal(baseStats.hp * percent / 100);

    /// <summary>Builds the body's and the default weapons' stats afresh, so nothing of an earlier life stays.</summary>
    protected void BuildStats(int level, int star, GameData? data)
    {
        CodeName = Node.CodeName();
        Lv = level;
        Cfg = ConfigHelper.GetUnitConfig(CodeName) ?? new() { codeName = CodeName };
        baseStats = UnitStatBuilder.BuildUnitStats(CodeName, level, star, data);
        finalStats = baseStats.Clone();
        finalStats.OnChanged += OnUnitStatsChanged;
        foreach (var weapon in defaultWeapons)
            weapon.Arm(UnitStatBuilder.BuildWeaponStats(CodeName, level, star, data));
    }

    /// <summary>Makes the unit whole and hittable.</summary>
    protected void FillHealth()
    {
        health.SetHP(finalStats.hp, finalStats.hp);
        animator.SetSpeed(UnitAnimator.RunSpeed, Cfg.runAnimSpeed);
        SetCollider(true);
        OnUnitStatsChanged();
    }

    void OnUnitStatsChanged()
    {
        movement.SetSpeed(finalStats.moveSpeed);
        health.SetHP(health.HpPercent * finalStats.hp, finalStats.hp);
    }
}
