/*
 * Gathers weighted candidates and draws from them without putting any back. In battle
 * SelectRandomPerks reads the held levels from the battle data and offers the next one, unless a
 * tutorial step supplies a scripted offer. For the arena SelectRandomPerksForTeam judges by the
 * picks passed in and offers level 1. Both end in Draw, so a change to the odds there touches
 * both.
 */
namespace Redoubt.Game.Battle.Perks;

/// <summary>Draws the perks that are offered to the player, and those that an arena squad is given.</summary>
public static class PerkDataHelper
{
    public const int OfferSize = 3;

    /// <summary>An arena side stops drawing a perk once it has it this often.</summary>
    const int ArenaCopies = 2;

    /// <summary>A perk that could be drawn, and the hero it would go to.</summary>
    public sealed record PerkForUnit(string? unitName, PerkConfig perkCfg, float weight)
    {
        public string perkName => perkCfg.codeName;
    }

    /// <summary>Up to max different offers, by weight. A weight of 1 or more replaces that of its rarity.</summary>
    public static List<SelectPerksEvent> SelectRandomPerks(
        int max,
        BattleData data,
        bool includeSummon,
        int weight_mythic = 0,
        int weight_legend = 0
    )
    {
        // Returned whole, whatever max says, and as a copy, so that modifiers of the offer do not
        // change the configured list.
        if (includeSummon && ScriptedOffer() is { } scripted)
            return [.. scripted];

        var squad = GameDataManager.data.GetDeployedHeroNames(data.numHeroes);
        var summoned = data.GetSummonedUnits();
        var candidates = new List<PerkForUnit>();
        foreach (var perk in ConfigManager.perksConfig.Values.Where(perk => perk.weight > 0))
        {
            if (BattleData.SummonedHero(perk.codeName) is not null)
            {
                // A summon perk is matched by its code name containing a deployed hero's name, and
                // drops out once selected.
                if (includeSummon && squad.Any(perk.codeName.Contains) && !data.IsPerkSelected(perk.codeName))
                    candidates.Add(new(perk.unitFilter?.FirstOrDefault(), perk, perk.weight));
                continue;
            }

            // Heroes at lvMax drop out. A perk without a filter then enters once per remaining
            // hero, so three heroes give it three chances, while a filtered one enters once, for
            // the first hero that fits.
            var takers = summoned.Where(hero => HeldLevel(data, perk.codeName, hero) < perk.lvMax);
            if (perk.unitFilter is null)
                candidates.AddRange(takers.Select(hero => new PerkForUnit(hero, perk, perk.weight)));
            else if (takers.FirstOrDefault(perk.unitFilter.Contains) is { } taker)
                candidates.Add(new(taker, perk, OwnPerkWeight(perk, weight_mythic, weight_legend)));
        }

        return
        [
            .. Draw(candidates, max)
                .Select(it => new SelectPerksEvent(
                    it.perkName,
                    HeldLevel(data, it.perkName, it.unitName) + 1,
                    it.unitName
                )),
        ];
    }

    /// <summary>Up to max further picks among the heroes' own perks, for one side of an arena match.</summary>
    public static List<SelectPerksEvent> SelectRandomPerksForTeam(
        int max,
        List<string> heroes,
        List<SelectPerksEvent> selectedPerks
    )
    {
        var candidates = heroes
            .SelectMany(ConfigHelper.GetPerksConfigOfUnit, (hero, perk) => new PerkForUnit(hero, perk, perk.weight))
            .Where(it => it.weight > 0 && BattleData.SummonedHero(it.perkName) is null && !IsUsedUp(it.perkCfg))
            .ToList();
        if (candidates.Count < max)
            Log.Info("Thieu perk, remain: " + candidates.Count);

        // Distinct merges equal picks, which a hero listed twice can cause, so fewer than max may
        // come back.
        return [.. Draw(candidates, max).Select(it => new SelectPerksEvent(it.perkName, 1, it.unitName)).Distinct()];

        bool IsUsedUp(PerkConfig perk)
        {
            var picks = selectedPerks.FindAll(pick => pick.perkCodeName == perk.codeName);
            return picks.Count == ArenaCopies || picks.Exists(pick => pick.lv >= perk.lvMax);
        }
    }

    static List<SelectPerksEvent>? ScriptedOffer() =>
        TutorialManager.instance.CheckNeedShowStep(TutStep.Tut_01_Summon_Trailhunter)
            ? ConfigManager.tutorialConfig.tutPerks_Trailhunter
        : TutorialManager.instance.CheckNeedShowStep(TutStep.Tut_02_Summon_Striker)
            ? ConfigManager.tutorialConfig.tutPerks_Striker
        : null;

    /// <summary>
    /// Gives 0 for a perk that is not held, as Find then returns a default pick. A null hero
    /// matches an empty source.
    /// </summary>
    static int HeldLevel(BattleData data, string perk, string? hero) =>
        data.perkCollections.Find(pick => pick.perkCodeName == perk && (pick.source ?? "") == (hero ?? "")).lv;

    static float OwnPerkWeight(PerkConfig perk, int mythic, int legend) =>
        perk.rarity switch
        {
            Rarity.Mythic when mythic >= 1 => mythic,
            Rarity.Legend when legend >= 1 => legend,
            _ => perk.weight,
        };

    /// <summary>
    /// Runs as the caller reads, and removes what it yields from the list passed in.
    /// </summary>
    static IEnumerable<PerkForUnit> Draw(List<PerkForUnit> candidates, int count)
    {
        for (; count > 0 && candidates.Count > 0; count--)
        {
            var roll = Rng.Range(0, candidates.Sum(candidate => candidate.weight));
            var index = 0;
            // Takes weights off the roll until nothing is left: with 5, 3 and 2, a roll of 6 falls
            // to 1, then to -2, and the second candidate wins. The bound on index lets the last
            // one win if rounding leaves a rest.
            while (index < candidates.Count - 1 && (roll -= candidates[index].weight) > 0)
                index++;
            yield return candidates[index];
            candidates.RemoveAt(index);
        }
    }
}
