namespace Redoubt.Backend.Battle;

/// <summary>
/// The most damage a second that a player's squad can deal, by the numbers that its heroes bring into a battle: their
/// levels, stars, gear, talents and the squad bonus, each with its rate of fire and its critical hits.
/// </summary>
static class SquadFirepower
{
    /// <summary>Each hero fights as a group of three units.</summary>
    const int UnitsOfAHero = 3;

    /// <summary>
    /// Perks, skills, companions and blasts that hit a crowd add to what the numbers alone deal. Whole runs of the
    /// campaign and the challenges, by squads that grew chapter by chapter and by strong squads, reported at most 0.55
    /// times what the numbers alone deal in the most battle time that their results were allowed, on a chambers map;
    /// three times the numbers leaves more than five times that.
    /// </summary>
    const double WithPerksAndSkills = 3;

    public static double MostPerSecond(GameData profile) =>
        WithPerksAndSkills
        * profile
            .squadSlots.Where(slot => profile.heroes.ContainsKey(slot.heroId))
            .Select(slot => (Hero: profile.heroes[slot.heroId], slot.level))
            .DistinctBy(deployed => deployed.Hero.name)
            .Sum(deployed =>
                UnitsOfAHero
                * PerSecond(
                    UnitStatBuilder.BuildWeaponStats(deployed.Hero.name, deployed.level, deployed.Hero.star, profile)
                )
            );

    static double PerSecond(WeaponStats weapon)
    {
        var crits = Math.Clamp(weapon.critChance, 0, 100) / 100 * Math.Max(weapon.critDamage, 0) / 100;
        return Math.Max(weapon.damage, 0) * Math.Max(weapon.rof, 0) * (1 + crits);
    }
}
