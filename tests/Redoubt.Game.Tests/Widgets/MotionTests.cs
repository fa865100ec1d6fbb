/*
 * Plays widget motion on a headless blank screen, where no time passes until the test steps it.
 * Each test builds its screen through a factory, finds the live widget in the game, then
 * alternates input or calls with Step and RunFor and reads scale, position, alpha or text in
 * between. The number of frames stepped is therefore part of each check. Games are disposed at the
 * end of a test, since input and time scale are reached through statics.
 */
using Redoubt.Game.Tests.Shell;

namespace Redoubt.Game.Tests.Widgets;

public sealed class MotionTests
{
    static InputQueue Input => Run.State<InputQueue>();

    [Fact]
    public void Quick_taps_each_act_after_the_rise_and_leave_the_button_at_full_size_in_a_paused_game()
    {
        var acts = 0;
        using var game = BlankScreen.Showing(() => [Kit.Button("btn_ok", Tone.Main, () => acts++)]);
        var button = game.The<Button>().Node;
        // With the scale at zero, game time stands still, so the press, rise and act below must
        // run on unscaled time.
        Time.Scale = 0;
        Input.MoveTo(button.Position.XY());

        for (var tap = 0; tap < 3; tap++)
        {
            Input.Press();
            game.Step(4);
            Assert.InRange(button.LocalScale.X, 0.9f, 0.95f);
            Input.Release();
            game.Step(2);
            // The tap just released has not acted yet, while the earlier ones have: in the second
            // round the count is 1. The act thus comes some frames after the release, and a new
            // press must not swallow it.
            Assert.Equal(tap, acts);
        }
        game.RunFor(0.1f);
        // Pressing and sliding off must not act, so the count stays 3, yet the shrunken button
        // must still grow back.
        game.Drag(button.Position.XY(), default);
        game.RunFor(0.2f);

        Assert.Equal((3, Vector3.One), (acts, button.LocalScale));
    }

    [Fact]
    public void A_button_that_has_just_appeared_takes_no_tap_for_its_first_moment_however_long_the_frame_that_showed_it()
    {
        var acts = 0;
        using var game = BlankScreen.Showing(() => [Kit.Button("btn_ok", Tone.Main, () => acts++).Inactive()]);
        var button = game.The<BlankScreen>().Node.GetInChildren<Button>(includeInactive: true)!;

        button.Node.SetActive(true);
        // One frame of a whole second must not use up the guard time, or a slow frame would let a
        // stray tap through.
        game.Step(seconds: 1);
        game.TapAt(button.Node.Position.XY());
        Assert.Equal(0, acts);

        game.RunFor(Control.FirstMomentSeconds);
        game.TapAt(button.Node.Position.XY());
        Assert.Equal(1, acts);
    }

    [Theory]
    [InlineData(0.1f, "tap")]
    [InlineData(2, "hold")]
    public void A_press_is_a_tap_or_a_hold_never_both(float seconds, string expected)
    {
        using var game = BlankScreen.Showing(() => [Kit.Box().Sized(200).Add<HoldClickableButton>()]);
        var (button, heard) = (game.The<HoldClickableButton>(), "");
        // Both handlers append to one string, so a press that raised both would read "taphold" or
        // "holdtap" and fail.
        button.OnClicked += () => heard += "tap";
        button.OnHoldClicked += () => heard += "hold";

        game.HoldAt(Canvas.Center, seconds);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void An_entrance_that_is_restarted_midway_still_ends_in_place_and_a_stopped_one_never_begins()
    {
        using var game = BlankScreen.Showing(() =>
            [Kit.Column(Tile(), Tile()).Add(new EventAnimation { manual = true })]
        );
        var entrance = game.The<EventAnimation>();
        var second = entrance.Node.Children[1];
        // The resting place is taken before the entrance moves anything.
        var home = second.Rect.World;

        entrance.ShowAnim();
        entrance.StopAnim();
        game.Step(3);
        Assert.Equal(home, second.Rect.World);

        entrance.ShowAnim();
        game.Step(3);
        // After three frames the second tile still waits at its start, 50 below home and
        // transparent. Restarting from here shows that home is not measured again, which would
        // leave the tile 50 too low.
        Assert.Equal((home.Y - 50, 0f), (second.Rect.World.Y, second.Require<CanvasGroup>().Alpha));
        entrance.ShowAnim();
        game.RunFor(1);
        Assert.Equal((home, 1f), (second.Rect.World, second.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void A_faded_grid_leaves_a_gap_for_a_hidden_cell_and_replays_when_shown_again()
    {
        using var game = BlankScreen.Showing(() => [Kit.Row(Tile(), Tile().Inactive(), Tile()).Add<RewardGridFader>()]);
        var grid = game.The<RewardGridFader>().Node;
        var third = grid.Children[2].Require<CanvasGroup>();
        // Lets the first fade finish, so that an alpha of 0 later can come only from a replay.
        game.RunFor(2);

        grid.SetActive(false);
        grid.SetActive(true);
        // The third cell is still clear at 0.64 s and full by 0.94 s, because the hidden second
        // cell keeps its turn in the sequence.
        game.RunFor(0.64f);
        Assert.Equal(0, third.Alpha);
        game.RunFor(0.3f);
        Assert.Equal(1, third.Alpha);
    }

    [Fact]
    public void A_counting_tweener_stops_at_its_end_where_a_sizing_one_overshoots()
    {
        using var game = BlankScreen.Showing(() => [Kit.Label().Sized(100)]);
        var label = game.The<Label>();
        var number = TweenNumber.Begin(label.Node, 1, 1000);
        var size = TweenRectTran.Begin(label.Node, 1, new(200, 200, 0));
        number.header = "x";

        number.Sample(0.5f, isFinished: false);
        Assert.Equal("x500", label.Text);

        // The usual back curve passes 1 before its end: at 0.45 it gives about 1.065. The width
        // may follow it to about 206, but the number must hold at 1000 and not show 1065.
        number.Ease = size.Ease = Ease.OutBack;
        game.RunFor(0.45f);
        Assert.Equal("x1000", label.Text);
        Assert.True(label.Rect.Width > 200);
    }

    [Fact]
    public void A_keyed_label_keeps_a_text_that_code_gave_it_when_it_is_shown_again()
    {
        using var game = BlankScreen.Showing(() => [Kit.Label("btn_ok")]);
        var label = game.The<Label>();
        Assert.Equal("OK", label.Text);

        // Hiding and showing again runs the label's activation, which must not put the text of its
        // key back.
        label.Saying("Claimed").Inactive().Node.SetActive(true);

        Assert.Equal("Claimed", label.Text);
    }

    static Node Tile() => Kit.Box().Sized(100);
}
