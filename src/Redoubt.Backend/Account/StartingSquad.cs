namespace Redoubt.Backend.Account;

static class StartingSquad
{
    /// <summary>The arena cell of each position: a wedge.</summary>
    static readonly int[] Cells = [2, 4, 6, 7, 9];

    /// <summary>All five positions at level 1, the first of them held by the given heroes.</summary>
    public static List<SquadSlotData> Of(IEnumerable<long> heroIds) =>
        [
            .. Cells.Select(
                (cell, index) =>
                    new SquadSlotData
                    {
                        index = index,
                        level = 1,
                        heroId = heroIds.ElementAtOrDefault(index),
                        defenseSlot = cell,
                    }
            ),
        ];
}
