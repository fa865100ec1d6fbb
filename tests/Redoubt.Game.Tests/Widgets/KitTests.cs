/*
 * Tests the widget kit for layout, tapping, scrolling, lists and text input, without the game
 * around it. Each test opens a HeadlessRun, builds its widgets with Kit, puts them on the stage,
 * mostly through Show, and then sends input through the run. Positions are read back from the
 * laid-out rectangles, in which y grows upwards.
 */
using Redoubt.Harness;

namespace Redoubt.Game.Tests.Widgets;

public sealed class KitTests
{
    /// <summary>
    /// Counts the clicks of all buttons made by Counting. It starts at 0 in each test, as xUnit
    /// creates a new instance.
    /// </summary>
    int taps;

    static void Show(params INodePart[] parts) => Stage.Add(Kit.Box(parts).Add<Canvas>());

    Button Counting() => Kit.Button("btn_ok", Tone.Main, () => taps++);

    [Fact]
    public void A_column_shares_out_its_room_and_follows_its_text()
    {
        using var run = new HeadlessRun();
        var (text, rest, foot) = (Kit.Label().Saying("Hold"), Kit.Spacer(), Kit.Box().Sized(200, 100));
        Show(Kit.Column(text, rest, foot).Gap(0).Fill(40));
        // The foot comes last in the column, so it rests on the margin of 40 at the bottom,
        // centred at x 540. The spacer above takes up the remaining height.
        Assert.Equal(new Area(440, 40, 200, 100), foot.Rect.World);

        var (line, room) = (text.Rect.Height, rest.Rect.Height);
        text.Text = string.Concat(Enumerable.Repeat("<color=#FF0000>Hold</color> the line. ", 6));
        // The longer text wraps to two lines. The spacer gives up exactly the one line gained, so
        // the foot stays where it was.
        Assert.Equal(2 * line, text.Rect.Height, 0.01);
        Assert.Equal(room - line, rest.Rect.Height, 0.01);
    }

    [Theory]
    [InlineData("12 m.", 1)]
    [InlineData("12 ox.", 2)]
    public void A_number_keeps_its_unit_on_its_line(string text, int lines)
    {
        using var run = new HeadlessRun();
        // The room fits the number and its space with only 4 to spare, so neither unit fits behind
        // it. The m. must stay with its number all the same, while the word ox. may wrap.
        var room = Font.Of(FontWeight.Bold).Width("12 ", Theme.BodySize) + 4;
        var (label, single) = (Kit.Label().Saying(text), Kit.Label().Saying("12"));
        Show(Kit.Column(label, single).Gap(0).Wide(room).Pin(Anchor.Center));

        // The label with the bare number is one line high and serves as the measure for counting
        // lines.
        Assert.Equal(lines, (int)MathF.Round(label.Rect.Height / single.Rect.Height));
    }

    /// <summary>
    /// The text shrinks with the width until it reaches the smallest size. At 100 that is still too
    /// wide, so it overflows.
    /// </summary>
    [Theory]
    [InlineData(400, false)]
    [InlineData(260, false)]
    [InlineData(100, true)]
    public void A_heading_shrinks_to_fit_but_not_below_the_smallest_size(float width, bool overflows)
    {
        using var run = new HeadlessRun();
        Assert.Equal(overflows, Kit.Heading().Saying("Hold the line").Wide(width).Overflows);
    }

    [Fact]
    public void A_covered_or_disabled_button_cannot_be_tapped()
    {
        using var run = new HeadlessRun();
        var (button, cover) = (Counting(), Kit.Box().Fill().Blocking());
        // The cover is added before the button, so it needs a sorting order of its own to lie on
        // top.
        cover.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        Show(cover, button);
        Assert.Throws<InvalidOperationException>(() => run.Tap("btn_ok"));

        cover.SetActive(false);
        button.Interactable = false;
        // Skips the check for blocked controls, so the tap is really sent and the button itself
        // has to ignore it.
        run.Tap("btn_ok", evenIfBlocked: true);
        Assert.Equal(0, taps);

        button.Interactable = true;
        run.Tap("btn_ok");
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_drag_scrolls_on_by_inertia_and_is_no_click()
    {
        using var run = new HeadlessRun();
        var buttons = Enumerable.Range(0, 40).Select(_ => Counting()).ToArray();
        var scroll = Kit.Scroll(Kit.Column(buttons)).Sized(600, 800);
        Show(scroll);
        var start = buttons[4].Rect.World.Center;
        run.Drag(start, start + new Vector2(0, 300));
        run.RunUntil(() => !scroll.IsMoving);
        Assert.Equal(0, taps);
        // The finger moved 300, so an offset of at least 400 shows that the list ran on after the
        // release. The drag began on a button, yet no tap is counted.
        Assert.InRange(scroll.Offset, 400, scroll.MaxOffset);
        Assert.False(run.CanTap(buttons[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_list_builds_only_what_is_seen(bool reversed)
    {
        using var run = new HeadlessRun();
        var built = 0;
        // The template runs only when a new cell is made, so built counts the cells created and
        // not the times they are filled.
        Templates.Define("Cell", () => Kit.Box().Named($"{built++}"));
        var list = Kit.List(0, 176, columns: 4).Sized(800, 1000);
        list.IsReversed = reversed;
        Show(list);
        list.SetUp(500, (grid, _) => grid.NewItem("Cell"));
        // Jumps from the start to the middle, the end and back, so the cells have to be reused
        // over long distances.
        foreach (var index in (int[])[0, 200, 499, 8])
        {
            list.MoveTo(index);
            Assert.True(list.Rect.World.Contains(list.ItemAt(index)!.Rect.World.Center));
        }

        // With four columns, item 12 lies one row after item 8. That row is higher up only in a
        // reversed list.
        Assert.Equal(reversed, list.ItemAt(12)!.Rect.World.Y > list.ItemAt(8)!.Rect.World.Y);
        // A height of 1000 holds fewer than six rows of 176, so 24 cells are enough for all 500
        // items.
        Assert.InRange(built, 20, 24);
    }

    [Fact]
    public void A_snapping_list_comes_to_rest_on_an_item_and_refills_its_own_cells()
    {
        using var run = new HeadlessRun();
        Templates.Define("Cell", () => Kit.Box());
        var (list, made, filled, snapped) = (Kit.List(600, 200).Sized(600, 700), 0, 0, -1);
        list.Snaps = true;
        list.SnapFinished += index => snapped = index;
        Show(list);
        list.SetUp(
            60,
            (grid, _) =>
            {
                // IsFirstUse tells a newly made cell from a recycled one. Hence made counts the
                // cells, and filled counts each call.
                var item = grid.NewItem("Cell");
                (made, filled) = (made + (item.IsFirstUse ? 1 : 0), filled + 1);
                return item;
            }
        );

        run.Wheel(list.Rect.World.Center, -3);
        run.RunUntil(() => !list.Scroll.IsMoving);
        Assert.InRange(list.Scroll.Offset, 300, 800);

        var middle = list.Rect.World.Center;
        run.Drag(middle, middle + new Vector2(0, 330), frames: 6);
        run.RunUntil(() => snapped >= 0);
        // One item takes its height of 200 plus the gap, so a list at rest on an item has an
        // offset that is a whole multiple of that.
        Assert.Equal(snapped * (200 + Theme.Gap), list.Scroll.Offset, 0.5);
        Assert.True(list.Rect.World.Contains(list.ItemAt(snapped)!.Rect.World.Center));

        var (madeBefore, shown) = (made, list.ShownItems.Count());
        filled = 0;
        list.Refresh();
        // A refresh fills each shown item once, with the cells that are already there. The next
        // check allows at most two spare cells beyond those shown.
        Assert.Equal((madeBefore, shown), (made, filled));
        Assert.InRange(made, shown, shown + 2);
    }

    [Fact]
    public void Tabs_sliders_and_fields_answer_to_the_player()
    {
        using var run = new HeadlessRun();
        var (first, second, slider, field) = (Kit.Tab("btn_ok"), Kit.Tab("btn_go"), Kit.Slider(), Kit.Input("btn_ok"));
        Show(Kit.Column(Kit.Tabs(first, second), slider, field).Wide(800));
        run.Tap(first);
        run.Tap(second);
        run.Tap(second);
        run.Drag(slider.Rect.World.Center, slider.Rect.World.Center + new Vector2(200, 90));
        run.Tap(field);
        run.Type("<Anna>");
        run.Press(Key.Backspace);
        // The second tap on a tab leaves it on. The slider is 800 wide, so 200 to the right of the
        // middle is 0.5 + 0.25, and the upward part of the drag has no effect. The field drops the
        // angle brackets, and Backspace takes the last letter of Anna.
        Assert.Equal((false, true, 0.75f, "Ann"), (first.IsOn, second.IsOn, slider.Value, field.Text));
    }

    [Fact]
    public void Select_all_marks_the_text_for_the_next_key_to_replace_or_clear()
    {
        using var run = new HeadlessRun();
        var field = Kit.Input("btn_ok");
        Show(Kit.Column(field).Wide(800));
        var marked = field.Node.GetInChildren<Solid>()!;
        field.Text = "Player100306441";

        run.Tap(field);
        run.Press(Key.SelectAll);
        Assert.True(field.IsAllSelected && marked.IsRunning);
        Assert.True(marked.Rect.World.Contains(field.Node.GetInChildren<Label>()!.Rect.World.Center));
        run.Type("Rookie Two");
        Assert.Equal(("Rookie Two", false), (field.Text, marked.IsRunning));

        run.Press(Key.SelectAll);
        run.Press(Key.Backspace);
        Assert.Equal("", field.Text);
        run.Press(Key.SelectAll);
        // An empty field has nothing to mark, so select all does nothing there.
        Assert.False(field.IsAllSelected);

        run.Type("Anna");
        run.Press(Key.SelectAll);
        run.Press(Key.Enter);
        run.Type("x");
        // Enter ends the editing and clears the mark, so the x neither replaces the text nor is
        // added to it.
        Assert.Equal(("Anna", false), (field.Text, field.IsAllSelected));
    }

    [Fact]
    public void A_missing_text_fails_the_run()
    {
        using var run = new HeadlessRun();
        // The label itself does not throw. The missing key is reported by the next step of the
        // run, with the key in the message.
        Kit.Label("no_such_key");
        Assert.Contains("no_such_key", Assert.Throws<InvalidOperationException>(() => run.Step()).Message);
    }
}
