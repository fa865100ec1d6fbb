/*
 * Works out a unit's starting health, speed and damage from its table row, level, stars and, for a
 * hero, the profile's bonuses. Both Build methods follow one path: find the row, apply WithStars,
 * then ask GetBonuses, whose null ends the work early. The order of the additions matters, since a
 * percentage applies to what has been summed before it. An unknown unit gives empty stats.
 */
namespace Redoubt.Model.Stats;

/// <summary>
/// A unit's numbers at the start of a battle: its level, then its stars, and for a hero with a profile that
/// profile's talents, the gear of the hero's position and the squad bonus, in that order.
/// </summary>
public static class UnitStatBuilder
{
    public static UnitStats BuildUnitStats(string codeName, int lv, int star, GameData? gameData = null)
    {
        if (ConfigHelper.GetUnitConfig(codeName) is not { } unit)
            return new();

        float levelHp = unit.GetHP(lv);
        var stats = new UnitStats
        {
            moveSpeed = unit.moveSpeed,
            hp = WithStars(levelHp, unit.GetHP(1), unit.rarity, star, row => (row.hpGrowthBonus, row.addHp)),
        };
        if (GetBonuses(codeName, gameData) is not var (talents, gear, gearPercent, squadPercent))
            return stats;

        stats.hp += (float)talents.HP;
        // Follows the flat bonus and precedes gear, so it swells the first but not the second: 235
        // health with 15 flat and 10 percent becomes 275.
        stats.hp += stats.hp * talents.HPPercent / 100;
        // Taken from the table's speed, not the running sum, so speed bonuses add up without
        // compounding.
        stats.moveSpeed += unit.moveSpeed * talents.Spd / 100;
        stats.cooldownSkill += talents.CooldownSpd;
        stats.expPlus += (int)talents.EXP;

        // At a gear percent of 120, 50 health from gear adds 60.
        stats.hp += (float)gear.HP * gearPercent / 100;
        stats.moveSpeed += gear.Spd * (unit.moveSpeed * gearPercent / 100) / 100;
        stats.cooldownSkill += gear.CooldownSpd * gearPercent / 100;
        stats.expPlus += (int)(gear.EXP * gearPercent / 100);

        // Based on level health alone, without stars, talents or gear: 10 percent of 200 adds 20.
        stats.hp += squadPercent * levelHp / 100;
        return stats;
    }

    public static WeaponStats BuildWeaponStats(string codeName, int lv, int star, GameData? gameData = null)
    {
        if (ConfigHelper.GetUnitConfig(codeName) is not { } unit)
            return new();

        float levelDamage = unit.GetDamage(lv);
        var stats = new WeaponStats
        {
            damage = WithStars(
                levelDamage,
                unit.GetDamage(1),
                unit.rarity,
                star,
                row => (row.atkGrowthBonus, row.addAtk)
            ),
            bulletSpeed = unit.bulletSpeed,
            rof = unit.rof,
            range = unit.fireRange,
            critChance = gameData is null ? 0 : ConfigManager.gameCfg.defaultCritChance,
        };
        // A unit that is no hero stops here, but with a profile it still has the default critical
        // chance.
        if (GetBonuses(codeName, gameData) is not var (talents, gear, gearPercent, squadPercent))
            return stats;

        stats.damage += talents.DMG;
        stats.damage += stats.damage * talents.DMGPercent / 100;
        stats.rof += unit.rof * talents.AtkSpd / 100;
        stats.critChance += talents.CritRate;
        stats.critDamage += talents.CritDMG;

        stats.damage += gear.DMG * gearPercent / 100;
        stats.rof += gear.AtkSpd * (unit.rof * gearPercent / 100) / 100;
        stats.critChance += gear.CritRate * gearPercent / 100;
        stats.critDamage += gear.CritDMG * gearPercent / 100;

        stats.damage += squadPercent * levelDamage / 100;
        return stats;
    }

    /// <summary>The latest star's growth bonus swells what levels have added; the flat bonuses of all stars add up.</summary>
    static float WithStars(
        float atLevel,
        float atLevelOne,
        Rarity rarity,
        int star,
        Func<HeroStarUpConfig, (int Growth, int Flat)> read
    )
    {
        if (star <= 0 || ConfigManager.GetHeroStarUpConfigs(rarity) is not { } rows)
            return atLevel;

        var earned = rows.Take(star).Select(read).ToList();
        // A later star with no growth does not cancel an earlier one: growths of 10 and then 0
        // leave 10. When no star has any, the result is 0.
        var growth = earned.FindLast(bonus => bonus.Growth > 0).Growth;
        // From 100 at level one and 200 now, a growth of 20 and flat bonuses of 5 and 10 give 120
        // + 100 + 15 = 235.
        return (growth + 100) * (atLevel - atLevelOne) / 100
            + atLevelOne
            + earned.Sum(bonus => Math.Max(bonus.Flat, 0));
    }

    static Bonuses? GetBonuses(string codeName, GameData? profile)
    {
        if (profile is null || !UnitUtils.IsHero(codeName))
            return null;

        var talents = profile.talent2.GetBattleStats();
        // Without the gear feature or a squad position the gear is an empty bag that adds nothing;
        // talents and the squad bonus still apply.
        var squadIdx = profile.IsFeatureUnlocked(FeatureType.Gear) ? profile.GetHeroSquadIndex(codeName) : -1;
        var gear = squadIdx >= 0 ? profile.GetSquadGearSlotData(squadIdx).GetGearStats(profile) : new();
        return new(talents, gear, talents.GearStatsBonus + 100, GetSquadPercent(profile));
    }

    static float GetSquadPercent(GameData profile)
    {
        // Three heroes give tier 0, the first entry of the table, and five give tier 2.
        var tier = profile.IsSquadBonusActive().Count - SquadSlotData.BonusCount;
        if (tier < 0)
            return 0;

        if (ConfigManager.gameCfg.squadBonus is { } percents && tier < percents.Count)
            return percents[tier];

        // A table that is too short is logged and counts as no bonus, so the stats are still
        // built.
        ModelScope.Current.Host.LogError($"[UnitStatBuilder] squadBonus has no entry {tier}.");
        return 0;
    }

    sealed record Bonuses(BattleUnitStats Talents, BattleUnitStats Gear, float GearPercent, float SquadPercent);
}
