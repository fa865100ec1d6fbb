namespace Redoubt.Model.Battle;

/// <summary>The body of a unit in numbers. Everything but hit points and speed is a percent.</summary>
public sealed class UnitStats
{
    public float hp;
    public float moveSpeed;
    public float cooldownSkill;
    public int expPlus;
    public float dodge;
    public float dmgTakenReduction;
    public float dmgTakenIncrease;

    public event Action? OnChanged;

    public UnitStats Clone() => (UnitStats)MemberwiseClone();

    public void NotifyChanged() => OnChanged?.Invoke();

    public void Add(UnitStats other)
    {
        hp += other.hp;
        moveSpeed += other.moveSpeed;
        dodge += other.dodge;
        dmgTakenReduction += other.dmgTakenReduction;
        dmgTakenIncrease += other.dmgTakenIncrease;
    }
}
