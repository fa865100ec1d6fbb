/*
 * Tests a scrolling list that shows many entries through a few recycled cells. Showing builds a
 * list whose view is four rows long and fills it with the numbers from 0, so the number a cell
 * shows is also its index. The tests then scroll, select or refill, and read the cells back from
 * the screen.
 */
using Redoubt.Game.Tests.Shell;

namespace Redoubt.Game.Tests.Widgets;

public sealed class ScrollListTests
{
    /// <summary>
    /// The distance from one row to the next: a cell of 100 and the gap after it.
    /// </summary>
    const float Pitch = 100 + Theme.Gap;

    [Theory]
    [InlineData(20, 2, true, 14, 6)]
    [InlineData(3, 1, true, 3, 0)]
    [InlineData(1000, 3, true, 21, 981)]
    [InlineData(50, 1, false, 7, 43)]
    public void A_few_cells_cover_the_view_wherever_it_scrolls(
        int count,
        int columns,
        bool vertical,
        int cells,
        int lastStart
    )
    {
        using var game = Showing(count, columns, vertical, out var list);

        // Goes forwards, back, to broken rows and far past the end, so cells are recycled in both
        // directions.
        foreach (var rows in (float[])[0, 1, 2.5f, 1.2f, 30, 0.4f, 9999])
        {
            list.ScrView.JumpTo(rows * Pitch);
            game.Step();

            // Works from the offset that the view settled on, not from the one asked for.
            var firstRow = (int)(list.ScrView.Offset / Pitch);
            var inView = game.All<Cell>().Where(cell => cell.Rect.World.Overlaps(list.Rect.World)).ToList();
            // Y grows upwards, so negating it puts the top row first; X then orders the cells
            // within a row.
            var inReadingOrder = inView.OrderBy(cell => -cell.Rect.World.Y).ThenBy(cell => cell.Rect.World.X);
            Assert.Equal(Enumerable.Range(firstRow * columns, inView.Count), inReadingOrder.Select(cell => cell.Shown));
            Assert.InRange(inView.Count, Math.Min(count - firstRow * columns, 4 * columns), cells);
        }
        Assert.Equal((cells, lastStart), (list.ScrView.Content.Node.ChildCount, list.startIndex));
    }

    [Fact]
    public void One_row_of_scrolling_binds_one_row_and_the_marker_follows_the_selection()
    {
        using var game = Showing(40, 2, vertical: true, out var list);
        var bound = 0;
        // Attached after the fill, so the first binding of the cells is not counted.
        list.onItemUpdateData = _ => bound++;
        list.SetSelectIndex(1);

        // Index 3 lies in the row that starts at 2, so the start snaps to 2 and one row of two
        // cells is bound anew. Entry 1 has left the window, and its marker must not stay on the
        // recycled cell.
        list.SetStartIndex(3);
        Assert.Equal((2, 2), (list.startIndex, bound));
        Assert.Empty(game.FindAll("Marker"));

        list.SetStartIndex(0);
        Assert.Equal(1, Assert.Single(game.FindAll("Marker")).GetInParents<Cell>()!.Shown);
        // An index past the end is clamped to the last entry, 39.
        list.SetSelectIndex(99);
        Assert.Equal(39, list.selectedIndex);
    }

    [Fact]
    public void A_new_fill_starts_from_the_top_and_an_empty_one_says_so()
    {
        using var game = Showing(40, 1, vertical: true, out var list);
        list.emptyObject = Kit.Box();
        // Scrolls away first, so that the offset of 0 below proves a reset.
        list.SetStartIndex(20);

        list.SetListData<int>([]);
        Assert.Equal((true, 0), (list.emptyObject.ActiveSelf, game.All<Cell>().Count));

        list.SetListData([7, 8]);
        Assert.Equal((false, 0f), (list.emptyObject.ActiveSelf, list.ScrView.Offset));
        Assert.Equal([7, 8], game.All<Cell>().Select(cell => cell.Shown));
    }

    static HeadlessGame Showing(int count, int columns, bool vertical, out UIScrollViewController list)
    {
        var game = BlankScreen.Showing(() =>
            [Kit.ScrollList<Cell>(vertical ? 0 : 100, 100, columns, vertical).Sized(4 * Pitch)]
        );
        list = game.The<UIScrollViewController>();
        list.SetListData([.. Enumerable.Range(0, count)]);
        return game;
    }

    sealed class Cell : UIScrollItemController
    {
        public int Shown { get; private set; }

        public override void UpdateData() => Shown = (int)_data!;

        /// <summary>
        /// Build sets selectObj as it makes the card, which gives the list a marker to switch; the
        /// name lets the tests find it.
        /// </summary>
        protected override INodePart Build() => Kit.Card(selectObj = Kit.Box().Named("Marker"));
    }
}
