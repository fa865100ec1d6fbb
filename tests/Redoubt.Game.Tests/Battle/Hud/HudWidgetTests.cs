/*
 * Tries single interface parts on a bare fight, without the battle screen around them: the
 * experience bar, a target follower, a damage number and guarded buttons. Each test puts its part
 * on the shared Screen container, drives it by direct calls and reads its state after some frames.
 * Dispose ends the fight after each test.
 */
namespace Redoubt.Game.Tests.Battle.Hud;

public sealed class HudWidgetTests : IDisposable
{
    readonly Fight fight = new();

    static Node Screen => UIManager.instance.container;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void The_experience_bar_climbs_while_time_stands_still_and_drops_at_once()
    {
        var bar = Kit.Make<EXPPerkBar>();
        Screen.With(bar);
        Time.Scale = 0;

        bar.UpdateEXPRate(7);
        // Half a second brings the bar to only 0.5 although 7 was asked for, so it climbs at about
        // one full bar a second, unaffected by the zero time scale. The drop is read without a
        // frame in between.
        fight.Game.RunFor(0.5f);
        Assert.Equal(0.5f, bar.Value, tolerance: 0.03f);
        bar.UpdateEXPRate(0.25f);

        Assert.Equal(0.25f, bar.Value);
    }

    [Fact]
    public void A_follower_keeps_to_the_screen_and_hides_while_its_target_is_behind_the_camera()
    {
        var (camera, target) = (Camera.Main!, fight.Battle.Node.AddChild("Target"));
        var follower = Kit.Part("Follower", new UIFollowTarget { target = target, offset = default });
        var group = follower.Node.Add<CanvasGroup>();
        Screen.With(follower);

        target.Position = -1000 * camera.Node.Forward.Flat();
        fight.Game.Step();
        Assert.Equal(0, group.Alpha);
        // The target is beyond the right edge at 1500, so the follower is held at 1072 and keeps
        // the height of 700.
        target.Position = camera.GroundAt(new(1500, 700));
        fight.RunFor(1);

        Assert.Equal(1, group.Alpha);
        Assert.InRange(Vector2.Distance(new(1072, 700), follower.Node.Position.XY()), 0, 1);
    }

    [Fact]
    public void A_damage_number_adds_up_while_it_shows_and_then_returns_to_its_pool()
    {
        var number = DamagePopup.Spawn(Screen, 40, isCrit: true, isHeadshot: true);
        var label = number.Node.GetInChildren<Label>()!;

        number.BumpValue(2, emphasize: true);
        fight.RunFor(1);
        // By now the number is back in its pool, so this bump must be ignored: the text stays at
        // 40 + 2 = 42.
        number.BumpValue(5, emphasize: false);

        Assert.Equal(("42", number._headshotColor, false), (label.Text, label.Color, Pools.IsSpawned(number.Node)));
    }

    [Fact]
    public void Guarded_buttons_take_one_tap_at_a_time_even_when_the_tap_hides_its_button()
    {
        var taps = 0;
        var (first, second) = (Guarded(), Guarded());

        first.Click();
        second.Click();
        Assert.Equal(1, taps);
        fight.Game.RunFor(0.1f);
        second.Click();
        Assert.Equal(2, taps);

        Button Guarded()
        {
            var button = Kit.Box().Add<Button>();
            // The handler hides its own button, so the guard has to let go even though the tapped
            // button is no longer active.
            button.Clicked += () => (taps, _) = (taps + 1, button.Inactive());
            Screen.With(button.Node.Add<SafeButton>());
            return button;
        }
    }
}
