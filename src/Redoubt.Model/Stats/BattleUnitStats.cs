/*
 * Holds a set of stat bonuses that can be summed, scaled and changed one at a time. AddStats and
 * Multiple work on many fields and then raise OnChanged once with NONE, so a listener must reread
 * whatever it shows. The Modify methods change one field, mostly through the shared Modify helper,
 * and report that stat with its delta. Values are written before the event goes out, so listeners
 * read the new state. Nothing here clamps a value.
 */
using Stat = Redoubt.Model.Stats.BattleUnitStatsType;

namespace Redoubt.Model.Stats;

/// <summary>
/// The bag in which talents and gear state their bonuses. The field names are the keys of their tables, and the
/// field order is the order in which screens list them.
/// </summary>
public sealed class BattleUnitStats
{
    public double HP;
    /// <summary>
    /// In percentage points: 10 makes UnitStatBuilder add a tenth of the health reached so far.
    /// </summary>
    public float HPPercent;
    public float DmgReceiveMul;
    public float Recovery;
    public float RangeDMGReduce;
    public float Size;
    public float Dodge;
    public float Shield;
    public float DMG;
    public float DMGPercent;
    public float AtkSpd;
    public float Range;
    public float SeeRange;
    public float AtkTime;
    public float DmgRadius;
    public float CritRate;
    public float CritDMG;
    public float atkPowerMul;
    public float Spd;
    public float WalkSpd;
    public float ChargeSpd;
    public float TurnRate;
    public float TurnRateOnAtk;
    public int InitPerk;
    public float PickupRange;
    /// <summary>
    /// Percentage points on top of the gear's full worth: 20 makes UnitStatBuilder count gear at
    /// 120 percent.
    /// </summary>
    public float GearStatsBonus;
    public float GoldBonus;
    public float EXP;
    public float CooldownSpd;
    public int PerkBonus;
    public int RerollBonus;
    public int ReviveBonus;
    public int AirdropMin;

    /// <summary>The stat, the change, and whether to show it.</summary>
    public event Action<Stat, double, bool>? OnChanged;

    /// <summary>
    /// Halves round to the even number: 10 times 1.25 is 12.5 and gives 12. A multiplier left at 0
    /// gives 0.
    /// </summary>
    public long AtkPower => (long)Math.Round(DMG * atkPowerMul);

    /// <summary>
    /// The copy also carries the OnChanged subscribers of the moment, so changing it notifies them
    /// too.
    /// </summary>
    public BattleUnitStats Clone() => (BattleUnitStats)MemberwiseClone();

    /// <summary>
    /// Fields missing from this list, such as Range, Size and PickupRange, keep their own value. A
    /// new field that should stack has to be added here.
    /// </summary>
    public void AddStats(BattleUnitStats? other)
    {
        if (other is null)
            return;

        HP += other.HP;
        HPPercent += other.HPPercent;
        Recovery += other.Recovery;
        RangeDMGReduce += other.RangeDMGReduce;
        Dodge += other.Dodge;
        Shield += other.Shield;
        DMG += other.DMG;
        DMGPercent += other.DMGPercent;
        AtkSpd += other.AtkSpd;
        DmgRadius += other.DmgRadius;
        CritRate += other.CritRate;
        CritDMG += other.CritDMG;
        Spd += other.Spd;
        InitPerk += other.InitPerk;
        GearStatsBonus += other.GearStatsBonus;
        GoldBonus += other.GoldBonus;
        EXP += other.EXP;
        CooldownSpd += other.CooldownSpd;
        PerkBonus += other.PerkBonus;
        RerollBonus += other.RerollBonus;
        ReviveBonus += other.ReviveBonus;
        // A minimum does not stack: 2 and 3 give 3, not 5.
        AirdropMin = Math.Max(AirdropMin, other.AirdropMin);
        OnChanged?.Invoke(Stat.NONE, 0, false);
    }

    /// <summary>
    /// Scales by a factor, so 1.5 turns a DMG of 20 into 30. HPPercent, DMGPercent and the
    /// whole-number fields stay as they are.
    /// </summary>
    public void Multiple(float rate)
    {
        HP *= rate;
        Recovery *= rate;
        RangeDMGReduce *= rate;
        Dodge *= rate;
        Shield *= rate;
        DMG *= rate;
        AtkSpd *= rate;
        DmgRadius *= rate;
        CritRate *= rate;
        CritDMG *= rate;
        Spd *= rate;
        GearStatsBonus *= rate;
        GoldBonus *= rate;
        EXP *= rate;
        CooldownSpd *= rate;
        OnChanged?.Invoke(Stat.NONE, 0, false);
    }

    public void SetHP(double value, bool show)
    {
        HP = value;
        // Reports the new total, while ModifyHP reports the difference: going from 100 to 80 sends
        // 80 here and -20 there.
        OnChanged?.Invoke(Stat.HP, value, show);
    }

    public void ModifyHP(double delta, bool show)
    {
        HP += delta;
        OnChanged?.Invoke(Stat.HP, delta, show);
    }

    /// <summary>
    /// Raises no event; the stat enum has no entry for recovery.
    /// </summary>
    public void ModifyRecovery(float delta) => Recovery += delta;

    public void ModifyDodge(float delta, bool show) => Modify(ref Dodge, Stat.Dodge, delta, show);

    public void ModifyDMG(float delta, bool show) => Modify(ref DMG, Stat.DMG, delta, show);

    public void ModifyRange(float delta, bool show) => Modify(ref Range, Stat.Range, delta, show);

    public void ModifyAtkSpd(float delta, bool show) => Modify(ref AtkSpd, Stat.AtkSpd, delta, show);

    public void ModifySpd(float delta, bool show) => Modify(ref Spd, Stat.Spd, delta, show);

    public void ModifyCritDMG(float delta, bool show) => Modify(ref CritDMG, Stat.CritDMG, delta, show);

    public void ModifyTurnRateOnAtk(float delta, bool show) =>
        Modify(ref TurnRateOnAtk, Stat.TurnRateOnAtk, delta, show);

    public void ModifyDmgReceiveMul(float delta, bool show) =>
        Modify(ref DmgReceiveMul, Stat.DmgReceiveMul, delta, show);

    public void ModifyPickupRange(float delta, bool show) => Modify(ref PickupRange, Stat.PickupRange, delta, show);

    public void ModifyDmgRadius(float delta, bool show) => Modify(ref DmgRadius, Stat.DmgRadius, delta, show);

    public void ModifyRangeDMGReduce(float delta, bool show) =>
        Modify(ref RangeDMGReduce, Stat.RangeDMGReduce, delta, show);

    public void ModifyShield(float delta, bool show) => Modify(ref Shield, Stat.Shield, delta, show);

    public void ModifyCritRate(float delta, bool show) => Modify(ref CritRate, Stat.CritRate, delta, show);

    /// <summary>
    /// Takes the field by reference, so the caller must pass the enum entry that matches it.
    /// </summary>
    void Modify(ref float value, Stat stat, float delta, bool show)
    {
        value += delta;
        OnChanged?.Invoke(stat, delta, show);
    }
}
