using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Arena;

/// <summary>The attack and defence squads: the functions that arrange them, and what other players see of them.</summary>
static class ArenaSquads
{
    /// <summary>Makes both squads, and gives a position that is still empty to a hero who has since joined the main squad.</summary>
    public static void Complete(GameData profile)
    {
        foreach (var team in (int[])[ArenaTeam.Attack, ArenaTeam.Defence])
        {
            var slots = profile.GetArenaSquadSlots(team);
            var spare = profile.GetDeployedHeroIds().Except(slots.Select(slot => slot.heroId)).ToList();
            foreach (var (slot, heroId) in slots.FindAll(slot => slot.heroId == 0).Zip(spare))
                slot.heroId = heroId;
        }
    }

    /// <summary>The squad in the payload, in position order and at the levels that the player really has.</summary>
    public static List<SquadSlotData> Read(Call call)
    {
        var profile = call.Profile;
        var slots = call.Json<List<SquadSlotData>>("slots");
        call.Require(slots.TrueForAll(slot => slot is { defenseSlot: >= 1 and <= ArenaTeam.Cells }), "No such cell.");
        call.Require(AreDistinct(slots.Select(slot => slot.defenseSlot)), "Two positions share a cell.");

        slots = [.. slots.OrderBy(slot => slot.index)];
        call.Require(
            slots.Select(slot => slot.index).SequenceEqual(profile.squadSlots.Select(slot => slot.index)),
            "A squad has one entry for each position."
        );

        var heroIds = slots.Select(slot => slot.heroId).Where(id => id != 0).ToList();
        call.Require(
            heroIds.Count > 0 && AreDistinct(heroIds) && heroIds.TrueForAll(profile.heroes.ContainsKey),
            "A squad is one or more of the player's own heroes, each once."
        );

        foreach (var (slot, main) in slots.Zip(profile.squadSlots))
            slot.level = main.level;
        return slots;
    }

    /// <summary>No more of a profile than a preview and a battle need, with the given squad as its main one.</summary>
    public static JObject CutDown(GameData profile, List<SquadSlotData> squad)
    {
        var worn = profile.squadGearSlots.SelectMany(position => position.gearSlots.Values).Select(slot => slot.gearID);
        return DocumentJson.FieldsOf(
            new
            {
                heroes = profile.heroes.IntersectBy(squad.Select(slot => slot.heroId), hero => hero.Key).ToDictionary(),
                squadSlots = squad,
                arena = new { defSlots = squad },
                profile.talent2,
                gears = profile.gears.IntersectBy(worn, gear => gear.ID),
                profile.squadGearSlots,
                profile.lockedFeatures,
                profile.battlePoint,
            }
        );
    }

    [Function("saveArenaSlots")]
    static Reply Save(Call call)
    {
        var team = Team(call);
        call.Profile.SetArenaSquad(Read(call), team);
        return call.Done(Members.Arena);
    }

    [Function("swapHeroesArenaSquad")]
    static Reply Swap(Call call)
    {
        var team = Team(call);
        var (a, b) = call.Profile.ExchangeArenaHeroes(call.OwnedHero("heroA").id, call.OwnedHero("heroB").id, team);
        call.Profile.arena.edited |= team == ArenaTeam.Defence;
        return a >= 0 || b >= 0 ? call.Done(Members.Arena) : call.Refused(Members.Arena);
    }

    [Function("changeArenaSlots")]
    static Reply Move(Call call)
    {
        var team = Team(call);
        var moved = call.Profile.RequestChangeArenaSlot(
            call.Int("fromIndex"),
            call.Int("toSlot", 1, ArenaTeam.Cells),
            team
        );
        call.Profile.arena.edited |= team == ArenaTeam.Defence;
        return moved ? call.Done(Members.Arena) : call.Refused(Members.Arena);
    }

    static int Team(Call call)
    {
        call.RequireUnlocked(FeatureType.Arena);
        Complete(call.Profile);
        return call.Int("team", ArenaTeam.Attack, ArenaTeam.Defence);
    }

    static bool AreDistinct<T>(IEnumerable<T> values) => values.All(new HashSet<T>().Add);
}
