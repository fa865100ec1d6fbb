/*
 * Turns taps on the field and on hero avatars into orders for groups of units. OnUpdate tells taps
 * from drags, Detect finds what was hit, and OnClickedUnit or MoveSelectedTo decides between
 * selecting, cancelling, swapping and moving. SelectedGroup carries the state between taps:
 * ShowOnSelect sets it once the battle has paused, and ShowOffSelect clears it and resumes play
 * before a group is sent off. MoveToSlot gives the units their new group at once, so a slot
 * already belongs to a group that is still walking to it.
 */
namespace Redoubt.Game.Battle.Field;

/// <summary>The player's orders: tap a hero to stop the fight and select its group, then a slot to move or a hero to swap.</summary>
public sealed partial class UnitCommandController : Component
{
    /// <summary>How far a touch may stray and still be a tap.</summary>
    const float _dragThreshold = 20;
    const float MarkerDelay = 0.25f;
    const float HighlightLinger = 0.15f;

    public int clickableLayers =
        LayerManager.SlotLayerMask | LayerManager.PlayerLayerMask | LayerManager.GroundLayerMask;

    /// <summary>
    /// Filled in OnWake. GetSlot answers null for an unknown id, while indexing this directly
    /// throws, so index it only with the id of a slot that exists.
    /// </summary>
    readonly Dictionary<int, SlotDefense> slotDict = [];
    BattleManager battle = null!;
    Vector2 _startTouchPos;
    bool isTap;

    public List<SlotDefense> Slots { get; } = [];

    /// <summary>The selected group; 0 for none.</summary>
    public int SelectedGroup { get; private set; }

    public SlotDefense? GetSlot(int slotId) => slotDict.GetValueOrDefault(slotId);

    /// <summary>
    /// Looks only in the first slot's own list of neighbours; an unknown slot has none.
    /// </summary>
    public bool IsSlotAdjacent(int slotId, int otherId) =>
        GetSlot(slotId)?.adjacentIds.Exists(slot => slot.Id == otherId) ?? false;

    /// <summary>Ends the selection without an order, unless the tutorial waits for one.</summary>
    public void LetGo()
    {
        if (SelectedGroup > 0 && !TutorialManager.instance.hasActiveStep)
            ShowOffSelect(SelectedGroup);
    }

    protected override void OnWake()
    {
        battle = Node.Require<BattleManager>();
        foreach (var slot in Node.GetAllInChildren(includeInactive: true, Slots))
            slotDict[slot.Id] = slot;
    }

    protected override void OnEnable()
    {
        Bus.Subscribe<SelectAvatarEvent>(OnBusEvent);
        Bus.Subscribe<DeadEvent>(OnDead);
        StartRoutine(CoRecenter());
        StartRoutine(CoRelax());
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe<SelectAvatarEvent>(OnBusEvent);
        Bus.Unsubscribe<DeadEvent>(OnDead);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            (_startTouchPos, isTap) = (Pointer.Position, !Surface.IsPointerOver);
        // Once the pointer strays too far, the press stays a drag until the next one: 25 away and
        // back again is no tap, while exactly 20 still is.
        isTap = isTap && Vector2.Distance(Pointer.Position, _startTouchPos) <= _dragThreshold;
        // A tap that began on the field is the field's, even if cards came in over it before the finger was lifted:
        // else a hero tapped as a level-up arrives would be neither selected nor the cards' tap.
        if (Pointer.WentUp && isTap)
            Detect(Pointer.Position);
    }

    void OnBusEvent(SelectAvatarEvent ev)
    {
        // The first living unit behind the avatar stands for its group, and is then handled like a
        // unit tapped on the field.
        if (battle.unitDefenses.Find(unit => !unit.IsDead && ev.Ids.Contains(unit.health)) is { } unit)
            OnClickedUnit(unit);
    }

    /// <summary>A group can fall in the very frame that selects it, and then there is nobody to wait for an order.</summary>
    void OnDead(DeadEvent ev)
    {
        if (SelectedGroup > 0 && battle.GetGroup(SelectedGroup).Count == 0)
            ShowOffSelect(SelectedGroup);
    }

    void Detect(Vector2 screenPoint)
    {
        if (battle.PlayMode == BattleMode.PvP || Camera.Main?.ScreenPointToRay(screenPoint) is not { } ray)
            return;
        if (!Collision.Raycast(ray.Origin, ray.Direction, out var hit, float.PositiveInfinity, clickableLayers))
            return;

        // A hit on an airdrop counts as a hit on its slot.
        var slot = hit.Node.Get<SlotDefense>() ?? hit.Node.GetInParents<Airdrop>()?.Slot;
        if (slot is not null)
            OnTouchedSlot(slot);

        // A slot's occupant comes before a unit that was hit directly. A unit of another team ends
        // the matter here, and the selection is kept.
        if ((slot?.HasUnitOwnerIn() ?? hit.Node.Get<UnitDefense>()) is { } unit)
        {
            if (unit.teamId == LayerManager.PlayerTeam)
                OnClickedUnit(unit);
        }
        else if (SelectedGroup > 0 && slot is not null && !slot.HasDefendPoint())
            MoveSelectedTo(slot);
        else if (SelectedGroup > 0 && !TutorialManager.instance.hasActiveStep)
        {
            ShowOffSelect(SelectedGroup);
            battle.Record.squadMoved++;
        }
    }

    void OnTouchedSlot(SlotDefense slot)
    {
        if (TutorialManager.instance.ClickStep(slot.currentTutStep) is > TutStep.Free and var finished)
            TutorialManager.instance.HideStep(finished);
        if (SelectedGroup <= 0 && slot.Node.GetInChildren<Airdrop>() is not null)
            ToastMessage.Show(
                Texts.Get(
                    battle.PlayMode == BattleMode.GoldChallenge ? "ClickGoldChallengeSlotMsg" : "ClickAirDropSlotMsg"
                )
            );
    }

    void OnClickedUnit(UnitDefense unit)
    {
        // Selecting goes through a pause request, and SelectedGroup stays 0 until its callback
        // runs.
        if (SelectedGroup <= 0)
            battle.SetPausedForPlayer(() => ShowOnSelect(unit));
        else if (unit.group == SelectedGroup)
            ShowOffSelect(SelectedGroup);
        else
            Swap(slotDict[SelectedGroup], slotDict[unit.group]);
    }

    void Swap(SlotDefense from, SlotDefense to)
    {
        // Both lists are taken before either group changes its id; read after the first move, the
        // second would hold the units of both.
        var (going, coming) = (battle.GetGroup(from.Id), battle.GetGroup(to.Id));
        to.SetSelect(true);
        ShowOffSelect(from.Id, to.Id);
        MoveToSlot(going, to);
        MoveToSlot(coming, from);
        battle.Record.squadMoved++;
    }

    void MoveSelectedTo(SlotDefense tapped)
    {
        // Read before ShowOffSelect, which sets SelectedGroup to 0.
        var origin = slotDict[SelectedGroup];
        var units = battle.GetGroup(origin.Id);
        tapped.PlayPopTween();
        tapped.SetSelect(true);
        ShowOffSelect(origin.Id);
        if (units.Count == 0)
        {
            Log.Error("Group " + origin.Id + " has no unit");
            return;
        }

        // A slot whose own group is still on its way there is taken.
        var isTaken = battle.GetGroup(tapped.Id) is [var other, ..] && other.CodeName != units[0].CodeName;
        // With no vacant slot to fall back on, the selection has ended all the same, but the group
        // stays put and no move is counted.
        if ((isTaken ? GetNearestAdjSlot(tapped) : tapped) is not { } destination)
            return;

        // Cleared before the move, because the destination can be the origin itself, when a group
        // still walking to its slot is sent there again. MoveToSlot then writes the name back; in
        // the other order the slot would end up without one.
        origin.currentUnit = "";
        MoveToSlot(units, destination);
        battle.Record.squadMoved++;
    }

    void MoveToSlot(List<UnitDefense> units, SlotDefense destination)
    {
        destination.ResetPositions();
        foreach (var unit in units)
        {
            unit.SetGroup(destination.Id);
            unit.MoveByControl(destination, recenter: false);
        }

        // An empty group only resets the slot's positions, as it has no leader to name, mark or
        // log.
        if (units is not [var leader, ..])
            return;

        destination.currentUnit = leader.CodeName;
        OnClickedDestSlot(destination, leader);
        BattleAnalytics.LogMove(leader, destination);
    }

    void OnClickedDestSlot(SlotDefense slot, UnitDefense leader)
    {
        slot.PlayPopTween();
        slot.HideDestVFX();
        Tweens.Delay(MarkerDelay, ShowMarker).BoundTo(this);

        // A group that is already there would never take the marker down again.
        void ShowMarker()
        {
            if (battle.GetGroup(slot.Id).Exists(unit => unit.IsMovingByControl))
                LoadHelper.SpawnVfx(nameof(DestSlotVFX), slot.Node)?.Get<DestSlotVFX>()?.Init(leader.Cfg.color);
        }
    }

    void ShowOnSelect(UnitDefense unit)
    {
        // The request may have waited behind another pause, and the hero fallen meanwhile.
        if (unit.IsDead || GetSlot(unit.group) is not { } slot)
        {
            // The battle is already paused at this point, so play has to resume when nothing gets
            // selected.
            battle.SetMatchState(MatchState.Playing);
            return;
        }

        SelectedGroup = slot.Id;
        var units = battle.GetGroup(slot.Id);
        units.ForEach(member => member.SetSelect(true));
        Slots.ForEach(each => each.highlight.StartOn());
        slot.PlayPopTween();
        slot.SetSelect(true);
        slot.ShowFireRange(units, unit.baseRange);
        BattleScreen.Instance?.ShowTextPaused(true);
        BattleScreen.Instance?.SelectAvatar(unit.health);
        Camera.Main?.StandOutMask = 1 << LayerManager.SelectingObject;
    }

    /// <summary>Ends the selection and resumes the fight.</summary>
    void ShowOffSelect(params ReadOnlySpan<int> groups)
    {
        // The groups to clear come as arguments, since the selection itself is forgotten first. A
        // swap passes both of its groups.
        SelectedGroup = 0;
        foreach (var group in groups)
        {
            battle.GetGroup(group).ForEach(unit => unit.SetSelect(false));
            GetSlot(group)?.HideFireRange();
            GetSlot(group)?.HideDestVFX();
        }

        BattleScreen.Instance?.DeselectAllAvatars();
        BattleScreen.Instance?.ShowTextPaused(false);
        battle.SetMatchState(MatchState.Playing);
        Camera.Main?.StandOutMask = 0;
        // The slots dim 0.15 seconds later, so that a target slot the caller has just lit stays
        // visible for a moment.
        Tweens.Delay(HighlightLinger, DimSlots).BoundTo(this);
    }

    void DimSlots()
    {
        foreach (var slot in Slots)
        {
            slot.highlight.StartOff();
            slot.SetSelect(false);
        }
    }

    /// <summary>
    /// Any vacant neighbour will do, picked at random; path length matters only when there is none.
    /// </summary>
    SlotDefense? GetNearestAdjSlot(SlotDefense centre) =>
        RandomUtils.Pick(centre.adjacentIds.FindAll(IsVacant)) ?? GetNearestSlot(centre);

    /// <summary>
    /// Slots with a path length of 0 or less are dropped before sorting: of 12, 0 and 7, the slot
    /// at 7 wins. When nothing is left, FirstOrDefault gives a default tuple, whose slot is null.
    /// </summary>
    SlotDefense? GetNearestSlot(SlotDefense centre) =>
        Slots
            .Where(slot => slot != centre && IsVacant(slot))
            .Select(slot => (slot, way: NavmeshHelper.GetNavMeshPathLength(centre.GetPosition(), slot.GetPosition())))
            .Where(option => option.way > 0)
            .OrderBy(option => option.way)
            .FirstOrDefault()
            .slot;

    /// <summary>
    /// Goes by the group a unit is assigned to, not by where it stands, so a slot whose group is
    /// still on its way is not vacant.
    /// </summary>
    bool IsVacant(SlotDefense slot) =>
        !slot.HasDefendPoint() && !battle.unitDefenses.Exists(unit => unit.group == slot.Id);
}
