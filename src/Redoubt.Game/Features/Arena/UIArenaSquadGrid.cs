/*
 * Lets a squad be rearranged on nine cells. SetData clones the profile's entries into squadSlots,
 * and drags and taps end in Move, which checks the target and changes those clones through
 * RequestChangeArenaDefendSlot. FillCells then redraws the cells from the list and flies moved
 * cards in from the places noted in lastPosition. OnSaveBtnClick sends a fresh copy of the list,
 * but only after a move.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>
/// An arena squad on its three-by-three grid, rearranged on a copy by drags or by two taps. Cells count from the back
/// row: upwards for an attack and downwards for a defence, so that the two face each other.
/// </summary>
public sealed class UIArenaSquadGrid(Vector2 cellSize, bool disableEditing = false) : UIComponent
{
    public const int NUM_SLOTS = Side * Side;

    const int Side = 3;

    readonly Dictionary<int, UIArenaSquadSlot> slots = [];
    readonly Dictionary<int, Vector3> lastPosition = [];
    List<SquadSlotData> squadSlots = [];
    UIArenaSquadSlot? selectedSlot;
    GameData? gameData;
    int team;
    bool modified;

    int RowsUpwards => team == ArenaTeam.Attack ? 1 : -1;

    public List<SquadSlotData> GetSquadSlots() => squadSlots;

    public UIArenaSquadSlot Cell(int number) => slots[number];

    public void SetData(GameData profile, int squadTeam)
    {
        (gameData, team) = (profile, squadTeam);
        squadSlots = profile.GetArenaSquadSlots(team).ConvertAll(entry => entry.Clone());
        FillCells();
    }

    public void OnSaveBtnClick()
    {
        if (modified)
            GameDataManager.data.RequestSaveArenaSquads(squadSlots.ConvertAll(entry => entry.Clone()), team);

        GameDataManager.data.arena.edited = true;
    }

    /// <summary>Moves a cell's hero; one who stands on the target takes the old cell.</summary>
    public void RequestChangeArenaDefendSlot(UIArenaSquadSlot from, int toSlot)
    {
        lastPosition.Clear();
        // A cell without data matches no entry, so the call ends with nothing changed.
        if (squadSlots.Find(entry => entry.index == from.data?.index) is not { } moved)
            return;

        lastPosition[moved.index] = from.CardPosition;
        if (squadSlots.Find(entry => entry.defenseSlot == toSlot) is { } occupant)
        {
            lastPosition[occupant.index] = slots[toSlot].CardPosition;
            // Done before moved gets its new slot, so that the two swap: with heroes on 2 and 5,
            // moving the first to 5 sends the other to 2.
            occupant.defenseSlot = moved.defenseSlot;
        }

        moved.defenseSlot = toSlot;
        FillCells();
    }

    protected override void OnAttach()
    {
        this.On(Skin.Inset).Sized(Side * cellSize.X + Theme.Gap, Side * cellSize.Y + Theme.Gap);
        for (var number = 1; number <= NUM_SLOTS; number++)
        {
            var cell = new UIArenaSquadSlot((cellSize.Y - Theme.TightGap) / UIHeroSquadCard.Height)
            {
                slotIndex = number,
                disableEditing = disableEditing,
                OnSlotDrop = OnSlotDrop,
                OnSlotClick = OnSlotClick,
            };
            this.With(slots[number] = Kit.Part($"Cell{number}", cell).Sized(cellSize.X, cellSize.Y));
        }
    }

    protected override void OnDisable() => gameData = null;

    /// <summary>
    /// Turns a cell counted from 1 into a column and row counted from 0: cell 6 gives column 2, row
    /// 1, and GetDefenceSlot leads back with 1 * 3 + 2 + 1 = 6.
    /// </summary>
    static (int Column, int Row) GetSlotGridPos(int cell) => ((cell - 1) % Side, (cell - 1) / Side);

    /// <summary>
    /// Gives -1 beyond the grid, which Move answers by snapping the card back.
    /// </summary>
    static int GetDefenceSlot(int column, int row) =>
        column is >= 0 and < Side && row is >= 0 and < Side ? row * Side + column + 1 : -1;

    void FillCells()
    {
        // Dropped because each cell's SetData below clears its selected look.
        selectedSlot = null;
        foreach (var (number, cell) in slots)
        {
            var (column, row) = GetSlotGridPos(number);
            var entry = squadSlots.Find(candidate => candidate.defenseSlot == number);
            // The middle cell lies at zero. Cell 2, column 1 and row 0, comes one cell height
            // below it for an attack and one above for a defence.
            cell.Rect.AnchoredPosition = new Vector2(column - 1, (row - 1) * RowsUpwards) * cellSize;
            cell.SetData(entry, entry == null ? null : gameData?.GetHeroById(entry.heroId));
            if (entry != null && lastPosition.Remove(entry.index, out var from))
                cell.FlyFrom(from);
        }
    }

    void OnSlotDrop(UIArenaSquadSlot cell, Vector2 offset)
    {
        var (column, row) = GetSlotGridPos(cell.slotIndex);
        var steps = offset / cellSize;
        // Rounds the drag to whole cells: 0.6 of a width counts as one column, 0.4 as none.
        // Vertical steps change sign for a defence, whose rows count downwards.
        Move(cell, GetDefenceSlot(column + Maths.RoundToInt(steps.X), row + RowsUpwards * Maths.RoundToInt(steps.Y)));
    }

    void OnSlotClick(UIArenaSquadSlot cell)
    {
        if (selectedSlot is { } picked)
        {
            // Cleared before the move, so a second tap on the same cell just deselects: its own
            // number as target makes Move snap the card back.
            selectedSlot = null;
            picked.SetSelected(false);
            Move(picked, cell.slotIndex);
        }
        else if (cell.data != null)
            (selectedSlot = cell).SetSelected(true);
    }

    void Move(UIArenaSquadSlot cell, int target)
    {
        if (target <= 0 || target == cell.slotIndex)
        {
            cell.SnapBack();
            return;
        }

        RequestChangeArenaDefendSlot(cell, target);
        modified = true;
    }
}
