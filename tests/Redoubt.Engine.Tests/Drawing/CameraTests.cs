/*
 * Checks what a camera shows, how screen and world points map to each other, and how touch and
 * wheel input move it. Every test starts with the camera framed on the origin at pitch 70 and
 * distance 80. Stand places white blocks, Seen fills the shared list and returns the boxes drawn,
 * and Drag feeds a gesture through the input queue while Step advances frames.
 */
using Redoubt.Engine.Animation;
using Redoubt.Engine.Effects;

namespace Redoubt.Engine.Tests.Drawing;

public sealed class CameraTests : IDisposable
{
    const float Frame = 1 / 60f;

    static readonly Vector2 Middle = new(540, 960);
    /// <summary>
    /// White paint makes a drawn box's red value equal to whatever factor the camera applied to it.
    /// </summary>
    static readonly Figure Block = new FigureBook(Script.Parse("test", "figure Block\nbox 0 1 0 1 2 1 #FFFFFF")).Get(
        "Block"
    );

    readonly Run run = new(new());
    readonly Camera camera = Stage.Add(new Node()).Add(new Camera { Lean = 0.4f });
    readonly WorldList list = new();

    public CameraTests() => camera.Frame(default, yaw: 0, pitch: 70, distance: 80);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, 5, 0, 3)]
    [InlineData(135, -7, 2, 11)]
    [InlineData(-40, 9, 6, -14)]
    public void The_ray_through_a_points_picture_meets_the_point(float yaw, float x, float y, float z)
    {
        camera.Frame(default, yaw, 70, 80);
        // Started before both conversions, so that they have to agree on the view while a shake is
        // playing.
        camera.Shaker.Play(Shake.Heavy);
        var point = new Vector3(x, y, z);

        var (origin, direction) = camera.ScreenPointToRay(camera.WorldToScreen(point).XY());
        // With a direction of unit length, the cross product's length is the point's distance from
        // the ray.
        Assert.InRange(Vector3.Cross(point - origin, direction).Length(), 0, 0.02f);
    }

    [Fact]
    public void East_is_right_north_is_up_and_what_is_behind_has_a_negative_depth()
    {
        Assert.True(camera.WorldToScreen(new(3, 0, 3)) is { X: > 540, Y: > 960, Z: > 0 });
        Assert.True(camera.WorldToScreen(camera.Node.Position * 3).Z < 0);
    }

    [Fact]
    public void A_drag_pulls_the_ground_along_even_in_a_pause_but_a_tap_does_not()
    {
        camera.Node.Add(new TouchCamera { Range = 10 });
        Time.Scale = 0;

        // Twelve moves of 1.25 add up to 15, too little to count as a drag, so the focus stays
        // put.
        Drag(new(15, 0));
        Assert.InRange(camera.Focus.Length(), 0, 0.01f);

        Drag(new(120, 0));
        // Pulling the ground to the right moves the focus the other way, to negative X.
        Assert.InRange(camera.Focus.X, -10, -2);

        Drag(new(0, -900));
        // A pull this long would overshoot, and the focus stops at the Range of 10 from where it
        // began.
        Assert.InRange(camera.Focus.Length(), 9.9f, 10.01f);
    }

    [Theory]
    [InlineData(30, 42)]
    [InlineData(-30, 92)]
    public void The_wheel_zooms_on_the_same_spot_up_to_a_limit(float notches, float height)
    {
        camera.Node.Add<TouchCamera>();
        // Positive notches bring the camera down to 42 and negative ones raise it to 92. The
        // frames that follow give the zoom time to settle.
        Run.State<InputQueue>().Scroll(notches);
        Step(60);

        Assert.Equal(height, camera.Node.Position.Y, 0.01f);
        Assert.InRange(camera.Focus.Length(), 0, 0.05f);
    }

    [Fact]
    public void The_selection_look_dims_all_but_one_layer_and_nothing_unseen_is_drawn()
    {
        Stand(new(1, 0, 0)).Layer = 5;
        Stand(new(2, 0, 0));
        // Far out of view, so it must be missing from the list, as must the inactive node after
        // it.
        Stand(new(300, 0, 0));
        Stand(new(3, 0, 0)).SetActive(false);

        camera.StandOutMask = 1 << 5;
        Assert.Equal([(1, 1), (2, WorldList.Dimming.X)], Seen(camera).Select(solid => (solid.Origin.X, solid.Red)));
    }

    [Fact]
    public void A_camera_with_a_subject_keeps_it_to_itself()
    {
        Stand(new(1, 0, 0));
        var studio = Stage
            .Add(new Node())
            .Add(new Camera { Subject = Stand(new(2, 0, 0)), Target = new("Studio", new(100)) });
        studio.Frame(default, 0, 70, 80);

        // The second camera has a target of its own and does not take over as the main one.
        Assert.Same(camera, Camera.Main);
        Assert.Equal(1, Assert.Single(Seen(camera)).Origin.X);
        Assert.Equal(2, Assert.Single(Seen(studio)).Origin.X);
    }

    [Fact]
    public void A_walking_crowd_with_effects_fills_the_same_few_batches_and_allocates_nothing()
    {
        ParticleEffect smoke = new([new(Pattern.Puff, Emission.Flow) { Count = 3 }], Color.White);
        for (var i = 0; i < 300; i++)
        {
            // Rows of 15 make a grid with X from -7 to 7 and Z from -10 to 9, close enough for all
            // 300 to be in view.
            var node = new Node { Position = new(i % 15 - 7, 0, i / 15 - 10) };
            node.Add(new Animator(AnimatorController.Standard(Motion.Swing)));
            node.Add(new FigureRenderer(Block));
            smoke.AttachTo(node);
            Stage.Add(node).Require<Animator>().Play("run");
        }
        Step(40);
        // This fill also lets the list grow to the size it needs, so the fill measured below can
        // reuse that room.
        Assert.Equal(300, Seen(camera).Length);

        // The counter covers the current thread alone, so work on other threads cannot disturb the
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        camera.Fill(list, 960);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Node Stand(Vector3 position) =>
        Stage.Add(new Node { Position = position }).Add(new FigureRenderer(Block)).Node;

    Primitive[] Seen(Camera by)
    {
        by.Fill(list, 960);
        // Copied out because the next call refills the same list.
        return list.Solids(SolidPass.Opaque, Shape.Box, Detail.Rough).ToArray();
    }

    void Drag(Vector2 by)
    {
        var input = Run.State<InputQueue>();
        // Moved before the press, so the jump to the middle is not part of the drag.
        input.MoveTo(Middle);
        input.Press();
        for (var i = 1; i <= 12; i++)
        {
            Step(1);
            input.MoveTo(Middle + by * i / 12);
        }
        // Lets the last move be seen by a frame before the release.
        Step(1);
        input.Release();
        // Leaves 1.5 seconds for any movement after the release to die down.
        Step(90);
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            run.Step(Frame);
    }
}
