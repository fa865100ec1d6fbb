/*
 * Answers questions about the squad by joining squadSlots, the positions, with heroes, the roster
 * keyed by hero id, and announces changes to both. The class counts behind the squad bonus and the
 * class requirements, like the formation exports, go through Deployed, which drops positions
 * without a roster hero. The Notice methods change no data, so callers edit the slots or heroes
 * first and then raise the events.
 */
using Newtonsoft.Json;

namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    const int NoLowestLevel = 10000;

    /// <summary>The position that changed, or null for the whole squad.</summary>
    public event Action<SquadSlotData?>? OnSquadChanged;

    IEnumerable<(SquadSlotData Slot, HeroData Hero)> Deployed =>
        squadSlots.Where(slot => heroes.ContainsKey(slot.heroId)).Select(slot => (slot, heroes[slot.heroId]));

    public SquadSlotData? GetSquadSlotData(int squadIdx) => squadSlots.ElementAtOrDefault(squadIdx);

    /// <summary>The hero on every position, 0 for an empty one.</summary>
    public List<long> GetFormationHeroIds() => squadSlots.ConvertAll(slot => slot.heroId);

    public List<long> GetDeployedHeroIds() => GetFormationHeroIds().FindAll(id => id > 0);

    /// <summary>
    /// Takes the first numHeroes positions, not that many heroes, so an empty position among them
    /// shortens the list.
    /// </summary>
    public List<string> GetDeployedHeroNames(int numHeroes) =>
        [.. squadSlots.Take(numHeroes).Select(slot => GetHeroById(slot.heroId)?.name).OfType<string>()];

    /// <param name="squadSlots">The squad to look at; the main one when null.</param>
    public List<long> GetUndeplyedHeroIds(HeroClass filterClass, List<SquadSlotData>? squadSlots = null) =>
        [
            .. from hero in heroes.Values
            where !(squadSlots ?? this.squadSlots).Exists(slot => slot.heroId == hero.id)
            where filterClass == HeroClass.NONE || hero._class == filterClass
            select hero.id,
        ];

    /// <summary>
    /// Empty positions hold 0, so without the guard an id of 0 would find the first empty one.
    /// </summary>
    public int GetHeroSquadIndex(long heroId) => heroId > 0 ? squadSlots.FindIndex(slot => slot.heroId == heroId) : -1;

    public int GetHeroSquadIndex(string heroName) =>
        squadSlots.FindIndex(slot => GetHeroById(slot.heroId)?.name == heroName);

    /// <summary>
    /// A hero outside the squad gets index -1, which yields no slot and so level 1.
    /// </summary>
    public int GetHeroLevel(long heroId) => GetSquadSlotData(GetHeroSquadIndex(heroId))?.level ?? 1;

    /// <summary>
    /// The cast to int? makes Min return null for a squad without slots instead of throwing. Empty
    /// positions count with their level too.
    /// </summary>
    public int GetMinHeroSquadLevel() => squadSlots.Min(slot => (int?)slot.level) ?? NoLowestLevel;

    public int GetMaxHeroSquadLevel() => squadSlots.Max(slot => (int?)slot.level) ?? 0;

    /// <summary>The level of each deployed hero by its code, in position order.</summary>
    public Dictionary<string, int> GetSquadFormation() =>
        Deployed.DistinctBy(at => at.Hero.name).ToDictionary(at => at.Hero.name, at => at.Slot.level);

    public string GetSquadFormationJson() => JsonConvert.SerializeObject(GetSquadFormation());

    public string GetDefenseFormationJson() =>
        JsonConvert.SerializeObject(
            Deployed.Select(at => new
            {
                at.Hero.name,
                at.Slot.level,
                slot = at.Slot.defenseSlot,
            })
        );

    public Dictionary<HeroClass, int> CountHeroClasses() => Deployed.CountBy(at => at.Hero._class).ToDictionary();

    /// <summary>The class that earns the squad its bonus and how many of it are deployed; (NONE, 0) without one.</summary>
    public (HeroClass Class, int Count) IsSquadBonusActive()
    {
        // If several classes reach BonusCount, the first one enumerated wins.
        var (heroClass, count) = CountHeroClasses()
            .FirstOrDefault(deployed => deployed.Value >= SquadSlotData.BonusCount);
        return (heroClass, count);
    }

    public bool CheckSquadHeroRequired(SquadHeroRequiredConfig? required)
    {
        var deployed = CountHeroClasses();
        // No requirement passes. A needed class with nobody deployed fails, and so does a need of
        // 2 with 1 deployed.
        return required?.classRequired?.All(need =>
                deployed.TryGetValue(need.Key, out var count) && count >= need.Value
            )
            ?? true;
    }

    /// <summary>
    /// The id list is built anew here, so later slot changes leave the saved formation alone.
    /// </summary>
    public void SaveLastFormation(int battleMode) => lastFormations[battleMode] = GetFormationHeroIds();

    /// <summary>
    /// Compares membership, not positions: with [5, 7, 0] saved, [7, 5, 9] counts 1, for hero 9
    /// alone. Without a saved formation nothing counts as changed.
    /// </summary>
    public int CountHeroesFormationChanged(int battleMode) =>
        lastFormations.TryGetValue(battleMode, out var last)
            ? squadSlots.Count(slot => !last.Contains(slot.heroId))
            : 0;

    public void NoticeSquadUpdated() => NoticeSquadSlotChanged(null);

    public void NoticeHeroChanged() => OnHeroChanged?.Invoke();

    /// <summary>
    /// Leaves OnHeroChanged out, unlike NoticeSquadUpdated; NotifySynced raises that event itself
    /// just before calling this.
    /// </summary>
    public void NoticeHeroSquadChanged() => OnSquadChanged?.Invoke(null);

    public void NoticeSquadSlotChanged(SquadSlotData? slot)
    {
        OnSquadChanged?.Invoke(slot);
        OnHeroChanged?.Invoke();
    }
}
