/*
 * Builds a made-up player's squad to a wanted power and turns it back into a profile. A draw picks
 * random heroes and cells, then a search finds how many level-ups bring it to that power. Every
 * power is measured on a rebuilt profile, so the search and the later battles go by the same
 * heroes, levels and talents.
 */
namespace Redoubt.Backend.Arena;

/// <summary>All that is stored of a made-up player's profile.</summary>
/// <param name="levelUps">Spread evenly over the positions.</param>
sealed record MadeUpSquad(string[] heroes, int[] cells, int levelUps, Talent2Data talents)
{
    const int Size = SquadSlotData.MAX_SQUAD_COUNT;
    const int Draws = 4;
    const double CloseEnough = 0.1;

    /// <summary>A random squad of about the given power. A few are tried, since even level 1 can be too strong.</summary>
    public static MadeUpSquad Near(double power, Talent2Data talents)
    {
        var best = Draw(talents).TrainedTo(power);
        // For a power of 1000, a squad between 900 and 1100 ends the tries early.
        for (var draw = 1; draw < Draws && best.Miss(power) > power * CloseEnough; draw++)
            best = new[] { best, Draw(talents).TrainedTo(power) }.MinBy(squad => squad.Miss(power))!;
        return best;
    }

    public GameData ToProfile()
    {
        var profile = new GameData { talent2 = talents, lockedFeatures = [FeatureType.Gear] };
        foreach (var (index, name) in heroes.Index())
        {
            // The remainder goes to the first positions. Were Size 5, 7 level-ups would give
            // levels 3, 3, 2, 2, 2.
            var level = 1 + (levelUps + Size - 1 - index) / Size;
            // Ids start at 1 because a heroId of 0 means an empty position.
            var hero = new HeroData
            {
                id = index + 1,
                name = name,
                star = StarsFor(level),
            };
            profile.heroes[hero.id] = hero;
            profile.squadSlots.Add(
                new()
                {
                    index = index,
                    level = level,
                    heroId = hero.id,
                    defenseSlot = cells[index],
                }
            );
        }
        // This has to follow the loop, as the power is measured from the finished squad.
        profile.CalculateBattlePoint();
        return profile;
    }

    static MadeUpSquad Draw(Talent2Data talents)
    {
        var roster = ConfigManager
            .unitsConfig.Values.Where(unit =>
                UnitUtils.IsHero(unit.codeName) && unit.rarity is >= Rarity.Common and <= Rarity.Legend
            )
            .Select(unit => unit.codeName)
            .ToArray();
        var cells = Enumerable.Range(1, ArenaTeam.Cells).ToArray();
        ModelScope.Current.Random.Shuffle(roster);
        ModelScope.Current.Random.Shuffle(cells);
        // Slices of shuffled lists give no cell twice.
        return new(roster[..Size], cells[..Size], 0, talents);
    }

    /// <summary>The stars that a real player would have needed to get this far.</summary>
    static int StarsFor(int level) =>
        ConfigManager.heroUpgradeConfig.CapLevelByStar.FirstOrDefault(cap => level <= cap.maxLevel)?.star ?? 0;

    MadeUpSquad TrainedTo(double power)
    {
        // Finds the fewest level-ups that reach the power, relying on power not falling as they
        // rise. It ends at 0 if level 1 is enough, and at the maximum if nothing is.
        var (low, high) = (0, (ConfigManager.heroUpgradeConfig.MaxLevel - 1) * Size);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if ((this with { levelUps = middle }).ToProfile().battlePoint < power)
                low = middle + 1;
            else
                high = middle;
        }
        return this with { levelUps = low };
    }

    double Miss(double power) => Math.Abs(ToProfile().battlePoint - power);
}
