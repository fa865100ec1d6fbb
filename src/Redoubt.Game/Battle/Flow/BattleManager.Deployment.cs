/*
 * Fills slots with groups of heroes, at a caller's request or when a chosen perk summons one.
 * SpawnGroupDefense picks the slot, SpawnUnitDefense places the group there unit by unit, and
 * PlaceHero creates a unit, ties it to the slot's group and announces it with a SpawnEvent.
 */
namespace Redoubt.Game.Battle.Flow;

// Putting groups of hero units into slots.
public sealed partial class BattleManager
{
    public const int GroupSize = 3;

    /// <summary>The real seconds between the appearances of a group's units.</summary>
    const float AppearanceGap = 0.3f;

    /// <summary>New groups prefer the slots beside occupied ones.</summary>
    public bool spawnNearAllies;

    /// <summary>Places a group in a free slot. With none free, nothing happens and nobody is called back.</summary>
    public void SpawnGroupDefense(
        string unitCodeName,
        int amount = GroupSize,
        Action? successCallback = null,
        int teamId = LayerManager.PlayerTeam
    )
    {
        if ((TutorialSlot() ?? GetRandomFreeSlot()) is { } slot)
            SpawnUnitDefense(slot.Id, unitCodeName, amount, successCallback, teamId);
    }

    /// <summary>Places a group in a given slot. Its units take their level from the profile, by default the player's.</summary>
    public void SpawnUnitDefense(
        int gr,
        string codeName,
        int amount = GroupSize,
        Action? successCallback = null,
        int teamId = LayerManager.PlayerTeam,
        GameData? gameData = null
    )
    {
        BattleScreen.Instance?.HideHandPointer();
        if (GetSlot(gr) is not { } slot)
        {
            Log.Error($"[BattleManager] {codeName} needs slot {gr}, which the map lacks.");
            return;
        }

        // Only a full group starts the standing positions afresh; any other amount takes the next
        // ones that the slot has to give.
        if (amount == GroupSize)
            slot.ResetPositions();
        // The loop does not wait between units. Each gets its own delay for appearing: 0, 0.3 and
        // 0.6 seconds in a group of three.
        for (var i = 0; i < amount; i++)
            PlaceHero(codeName, slot, teamId, gameData ?? Profile, i * AppearanceGap);
        successCallback?.Invoke();
    }

    void OnPerkAdded(SelectPerksEvent ev)
    {
        // A cheat component that handles the perk replaces the summoning; if its TryHandle fails,
        // the next one is asked.
        if (Node.Components.OfType<IPerkCheat>().Any(cheat => cheat.CanHandle(ev, this) && cheat.TryHandle(ev, this)))
            return;

        if (BattleData.SummonedHero(ev.perkCodeName) is { } hero)
            SpawnGroupDefense(hero);
    }

    void PlaceHero(string codeName, SlotDefense slot, int teamId, GameData profile, float delay)
    {
        // The position is taken before the unit is created, so a failed spawn still uses one up.
        var position = slot.PopStandingPosition();
        if (LoadHelper.SpawnCharacter(codeName, position)?.Get<UnitDefense>() is not { } unit)
            return;

        slot.currentUnit = codeName;
        unit.Node.Euler = new(0, angleHeroStart, 0);
        unit.SetGroup(slot.Id);
        unit.Initialization(level: -1, teamId, profile, delay);
        unit.movement.Teleport(position);
        unit.behavior?.SetFreeMoveFlag(PlayMode == BattleMode.PvP);
        Bus.Publish(new SpawnEvent(codeName, unit.Node, teamId: teamId));
        Record.expPlus = unit.finalStats.expPlus;
    }

    SlotDefense? GetRandomFreeSlot()
    {
        var slots = UnitCmdController.Slots;
        if (spawnNearAllies)
        {
            var beside = slots.Where(slot => slot.HasUnitOwnerIn() is not null).SelectMany(slot => slot.adjacentIds);
            // Distinct keeps a slot beside two groups from being twice as likely. The slot's spawn
            // flag is not asked for here, unlike below.
            if (RandomUtils.Pick([.. beside.Distinct().Where(slot => IsFree(slot) && IsQuiet(slot))]) is { } near)
                return near;
        }

        var free = slots.FindAll(slot => slot.spawn && IsFree(slot));
        // A free slot with enemies in reach is used only when there is no quiet one; with no free
        // slot at all the result is null.
        return RandomUtils.Pick(free.FindAll(IsQuiet)) ?? RandomUtils.Pick(free);

        bool IsFree(SlotDefense slot) => GetGroup(slot.Id).Count == 0 && !slot.HasDefendPoint();

        bool IsQuiet(SlotDefense slot) => !unitZombies.Exists(zombie => slot.HasTargetIn(zombie.Node));
    }
}
