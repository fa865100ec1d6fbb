/*
 * Checks how an animator moves between states as time, speed, flags and triggers change. The test
 * instance owns a run and one animator whose standard controller has an attack clip of one second.
 * Tests fire a state through Trigger, advance the clock with run.Step, then read CurrentState or a
 * sampled pose.
 */
using Redoubt.Engine.Animation;

namespace Redoubt.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the run exists before the node below is put on the
    /// Stage.
    /// </summary>
    readonly Run run = new(new());
    readonly Animator animator = Stage
        .Add(new Node())
        .Add(new Animator(AnimatorController.Standard(Motion.Shoot, attackLength: 1)));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The two speeds multiply: a one-second clip lasts 1 / (attackSpeed * speed), so 4 and 1 give
    /// 0.25 s, while 1 and 0.5 give 2 s.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 1, 0.25f)]
    [InlineData(1, 0.5f, 2)]
    public void An_attack_lasts_its_clip_at_the_speeds_in_force(float attackSpeed, float speed, float seconds)
    {
        animator.Speed = speed;
        animator.SetFloat("attackSpeed", attackSpeed);
        Trigger("attack");

        run.Step(seconds - 0.01f);
        Assert.Equal("attack", animator.CurrentState);
        run.Step(0.02f);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void A_frozen_figure_holds_its_pose_and_goes_on_from_there()
    {
        Trigger("attack");
        run.Step(0.2f);
        animator.Speed = 0;
        var held = animator.Sample(Stance.Gunner).WeaponShift;

        run.Step(5);
        // Rules out a match between two rest poses, which would pass without any attack showing.
        Assert.NotEqual(default, held);
        Assert.Equal(held, animator.Sample(Stance.Gunner).WeaponShift);

        animator.Speed = 1;
        // Attack time is now 0.2 + 0.7 = 0.9 s, just short of the clip's end; had the five frozen
        // seconds counted, it would be over.
        run.Step(0.7f);
        Assert.Equal("attack", animator.CurrentState);
    }

    [Theory]
    [InlineData("jump", "isJump", false)]
    [InlineData("skill", "isSkillEnd", true)]
    [InlineData("die", "isDead", false)]
    [InlineData("die", "isRunning", true)]
    public void A_held_state_outlasts_its_clip_and_hits_until_it_is_let_go(string state, string flag, bool release)
    {
        // The flag starts at the opposite of its releasing value, so the state is held from the
        // moment it is triggered.
        animator.SetBool(flag, !release);
        Trigger(state);
        run.Step(10);
        Trigger("hit");
        Assert.Equal(state, animator.CurrentState);

        animator.SetBool(flag, release);
        Assert.NotEqual(state, animator.CurrentState);
    }

    [Fact]
    public void A_figure_reused_from_a_pool_is_on_its_feet()
    {
        animator.SetBool("isRunning", true);
        Trigger("die");
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        // The running flag was set before the figure was switched off, so "idle" rather than "run"
        // shows that it no longer counts.
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void An_override_layer_leaves_the_controller_under_it_alone()
    {
        var layer = new AnimatorController(animator.Controller) { ["run"] = new("sprint", Motion.Sprint, 0.4f) };
        // The entry takes the name of the state it replaces, "run", and not the "sprint" it was
        // made with.
        Assert.Equal(new("run", Motion.Sprint, 0.4f), layer["run"]);
        Assert.Equal(Motion.Run, animator.Controller["run"]!.Motion);
    }

    void Trigger(string name)
    {
        animator.SetInt("index", 1);
        animator.SetTrigger(name);
    }
}
