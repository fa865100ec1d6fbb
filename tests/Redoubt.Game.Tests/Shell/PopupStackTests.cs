/*
 * Exercises the popup stack of UIManager, with its toasts, loading popup and tooltips, and the
 * object pool, over a blank screen that holds one button. That button, "Under", shows whether
 * input reaches the screen, and the screen's Heard list records the calls it receives. Ask opens
 * the standard confirm popup, which may be a reused instance, and several tests tell reuse from
 * creation by comparing references. The game field is made anew for each test, because xUnit
 * builds a new instance of the class per test.
 */
namespace Redoubt.Game.Tests.Shell;

public sealed class PopupStackTests : IDisposable
{
    readonly HeadlessGame game = BlankScreen.Showing(() => [Kit.Button(Tone.Main, null).Named("Under")]);

    static UIManager UI => UIManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Levels_stay_contiguous_when_a_popup_in_the_middle_closes()
    {
        var (bottom, middle, top) = (Ask(), Ask(), Ask());

        middle.Dismiss();
        // The repeat must change nothing. If it put the popup up for reuse twice, both of the last
        // two Ask calls would return it.
        middle.Dismiss();

        // With the middle one gone, the top popup moves from level 3 to 2, and its sorting order
        // follows at 100 per level.
        Assert.Equal([(1, 100), (2, 200)], UI.activedPopups.Select(popup => (popup.depth, popup.canvas.SortingOrder)));
        Assert.Equal([bottom, top], UI.activedPopups);
        Assert.Equal(-30, top.Node.LocalPosition.Z);
        Assert.Same(middle, Ask());
        Assert.NotSame(middle, Ask());
    }

    [Fact]
    public void The_back_key_closes_the_top_popup_without_answering_it_and_then_goes_to_the_screen()
    {
        var answers = 0;
        var (bottom, top) = (Ask(), Ask());
        // Both answers share one counter, so a back key that counted as either confirm or cancel
        // would show.
        top.OnConfirm = top.OnCancel = () => answers++;
        Assert.False(game.CanTap("Under"));

        game.Back();
        Assert.Equal([bottom], UI.activedPopups);
        game.Back();
        // Two popups take two presses, so this third one is the first to reach the screen.
        game.Back();

        Assert.Equal(0, answers);
        Assert.True(game.CanTap("Under"));
        Assert.Equal(["active", "back"], game.The<BlankScreen>().Heard);
    }

    [Fact]
    public void A_reused_popup_forgets_the_actions_of_its_last_opening()
    {
        List<string> heard = [];
        var first = Ask();
        first.OnConfirm = () => heard.Add("confirmed");
        first.OnBeginDissmis += _ => heard.Add("closing");
        first.OnDissmisFinish = () => heard.Add("closed");
        game.Tap("btn_ok");

        // Opens the confirm popup again without setting actions. Any left over from the first
        // opening would add to the three entries already heard.
        UI.CreatePopup<PopupConfirm>("Title", "Message", false);
        Assert.Empty(game.FindAll("btn_cancel"));
        game.Tap("btn_ok");

        Assert.Equal(["confirmed", "closing", "closed"], heard);
        Assert.Empty(UI.activedPopups);
    }

    [Fact]
    public void A_popup_that_fades_out_takes_no_input_and_one_that_is_destroyed_is_not_reused()
    {
        var popup = Ask();
        popup.destroyOnDissmis = true;
        game.RunFor(0.5f);

        popup.FadeOut();
        Assert.False(game.CanTap("btn_ok"));
        // A fading popup stays listed until its fade ends, although it no longer takes taps.
        Assert.Single(UI.activedPopups);
        game.RunFor(0.5f);

        Assert.True(popup.IsDestroyed);
        Assert.NotSame(popup, Ask());
        Assert.Null(UI.CreatePopup("PopupThatNobodyWrote"));
    }

    [Fact]
    public void Setting_the_active_screen_again_does_nothing_and_an_empty_name_leaves_none()
    {
        var screen = game.The<BlankScreen>();

        Assert.Same(screen, UI.SetScreen(nameof(BlankScreen)));
        Assert.Null(UI.SetScreen(""));
        Assert.Same(screen, UI.SetScreen(nameof(BlankScreen)));

        // Three calls leave two entries after the initial "active": the first call asked for the
        // screen already shown and was not passed on to it.
        Assert.Equal(["active", "inactive", "active"], screen.Heard);
    }

    [Fact]
    public void A_toast_lets_taps_and_the_back_key_through_and_ends_by_itself_in_a_paused_game()
    {
        // Game time stands still from here on, so the toast can end only if it runs on unscaled
        // time.
        Time.Scale = 0;
        game.Open<PopupConfirm>("Below", "Under the toast");
        ToastMessage.Show("Hello");
        // The toast lies on top, yet the key has to close the confirm popup beneath it.
        game.Back();
        Assert.Equal([typeof(ToastMessage)], UI.activedPopups.Select(popup => popup.GetType()));

        game.RunFor(ToastMessage.SecondsFor("Hello") - 0.1f);
        Assert.True(game.Shows("Hello") && game.CanTap("Under"));
        // 0.1 s short plus 0.15 s lands 0.05 s past the toast's reading time.
        game.RunFor(0.15f);
        Assert.Empty(UI.activedPopups);
    }

    [Fact]
    public void A_toast_does_not_outlive_the_killing_of_all_tweens()
    {
        ToastMessage.Show("Hello");
        Tweens.KillAll();
        // No frame runs in between, so the toast has to close within KillAll itself; with its
        // tween gone, nothing later would end it.
        Assert.Empty(UI.activedPopups);
    }

    [Fact]
    public void The_loading_popup_ignores_the_back_key_and_hides_even_after_its_action_fails()
    {
        game.ExpectError("out of order");
        PopupLoading.Show(() => throw new InvalidOperationException("out of order"));
        game.Back();
        game.RunFor(1);
        // After 1 s the popup still covers the button, which shows that the back key did not close
        // it. Half a second later it must be gone, despite the exception.
        Assert.False(game.CanTap("Under"));

        game.RunFor(0.5f);

        Assert.Contains(game.Logged, entry => entry.Message.Contains("out of order"));
        Assert.Empty(UI.activedPopups);
    }

    [Fact]
    public void A_loading_popup_that_does_not_hide_itself_stays_until_it_is_faded_out()
    {
        var finished = 0;
        // Called while no loading popup is open. The final count of 1 leaves room for just one of
        // the two callbacks.
        PopupLoading.Fadeout(() => finished++);
        PopupLoading.Show(null, autoHide: false);
        // Well past the 1.5 s within which a loading popup that hides itself is gone.
        game.RunFor(3);

        PopupLoading.Fadeout(() => finished++, delay: 0.5f);
        game.RunUntil(() => UI.activedPopups.Count == 0, timeout: 1);

        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_tooltip_survives_its_tap_stays_on_the_screen_and_closes_at_the_next()
    {
        game.The<BlankScreen>().With(Teller("Left", Anchor.Left), Teller("Corner", Anchor.TopRight));

        foreach (var name in (string[])["Left", "Corner"])
        {
            // The tap on "Corner" comes while the tooltip of "Left" is open, and the single frame
            // found below shows that the old one has closed.
            game.Tap(name);
            game.RunFor(1);
            Assert.True(game.Shows("All about " + name));
            var frame = Assert.Single(game.FindAll("UITooltip/Frame")).Rect.World;
            // Cutting the frame to the canvas leaves it unchanged only if it lies wholly inside.
            // The corner anchor is the case that would stick out.
            Assert.Equal(frame, frame.Intersect(new(default, Canvas.Size)));
        }

        // Its own tooltip is open now, so this tap must close it without opening it again.
        game.Tap("Corner");
        game.RunFor(1);
        Assert.Null(UITooltip.instance);

        static Node Teller(string name, Vector2 place)
        {
            var node = Kit.Box().Named(name).Sized(100).Pin(place);
            return node.Tappable(() => UITooltip.Show(node, name, "All about " + name)).Node;
        }
    }

    [Fact]
    public void A_capped_pool_drops_its_oldest_and_keeps_names_apart()
    {
        // The cap of 2 holds for the idle objects of both names together, not for each name.
        var pool = Stage.Add(new Node().Add(new ObjectPoolContainer<Node> { maxInstances = 2 }));
        pool.prefabs["A"] = pool.prefabs["B"] = () => new Node();
        var (oldest, other, late) = (pool.GetObject("A")!, pool.GetObject("B")!, pool.GetObject("A")!);

        pool.ReturnObject(oldest);
        pool.ReturnObject(other);
        // A second return of the same object must not count, or the pool would pass its cap and
        // drop the oldest here.
        pool.ReturnObject(other);
        Assert.False(oldest.IsDestroyed);
        pool.ReturnObjectDelay(late, reparent: true, delay: 1);
        // Disabling the pool carries out the delayed return at once. That makes three idle
        // objects, so the oldest is destroyed.
        pool.Enabled = false;

        Assert.True(oldest.IsDestroyed);
        Assert.Same(late, pool.GetObject("A"));
        game.RunFor(2);
        // The delay of 1 s has run out by now; had it stayed pending, it would have taken back an
        // object that is in use again.
        Assert.True(late.IsActive);
        // The idle object left belongs to "B", and without autoInit the pool creates nothing.
        Assert.Null(pool.GetObject("A", autoInit: false));
    }

    static PopupConfirm Ask() => UI.CreatePopup<PopupConfirm>("Title", "Message");
}
