/*
 * Tests small visual helpers one at a time in a bare HeadlessRun: overlays, range outlines,
 * effects, throws, shadows and the memory display. Most tests put nodes on the Stage, step the run
 * so that the components update, and then read the result from the node or component. Time moves
 * only when a test steps or runs the game, so checks made before and after a step see different
 * frames.
 */
using Redoubt.Engine.Animation;
using Redoubt.Engine.Effects;
using Redoubt.Engine.Physics;
using Redoubt.Game.Battle.Visuals;

namespace Redoubt.Game.Tests.Battle.Visuals;

public sealed class VisualHelperTests : IDisposable
{
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 1, 0)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 2, 0)]
    public void Overlapping_overlays_leave_the_model_as_it_was_in_whatever_order_they_end(params int[] order)
    {
        var model = Stage.Add(Models.Prop("Crate"));
        var overlays = order.Select(_ => new Node().Add<OverlayMaterialController>()).ToList();
        foreach (var (index, overlay) in overlays.Index())
        {
            overlay.overlayMaterial = new(Opacity: index / 10f);
            overlay.ApplyOverlay(model.Node);
            // Applied twice on purpose: the second call must not take the overlay itself for the
            // original material.
            overlay.ApplyOverlay(model.Node);
        }

        foreach (var (ended, index) in order.Index())
        {
            // The latest overlay still in force must show. For the order 1, 0, 2 that is overlay 2
            // at each check; for 2, 1, 0 it is 2, then 1, then 0.
            Assert.Same(overlays[order[ended..].Max()].overlayMaterial, model.Material);
            overlays[index].RestoreOriginal();
        }
        Assert.Same(Material.Plain, model.Material);
    }

    [Theory]
    [InlineData(21, 0f)]
    [InlineData(42, 0f, 0f)]
    [InlineData(42, 0f, 9f)]
    [InlineData(42, 0f, 2f)]
    [InlineData(84, 0f, 1f, 2f)]
    public void The_outline_of_a_groups_range_runs_along_the_outside_only(int points, params float[] places)
    {
        var union = Stage.Add(new Node()).Add<UnionOfCirclesRenderer>();
        union.units.AddRange(places.Select(x => new Node { Position = new(x, 0, 0) }));
        game.Step();

        var line = union.lineRenderer.Points;
        Assert.Equal(points, line.Count);
        // The line starts at the leftmost point of the outline, one radius of 2 left of the unit
        // at x = 0.
        Assert.Equal(-2, line[0].X, 0.1f);
        // The nearest unit must be exactly one radius away. With units at 0 and 2, the first
        // circle's point at x = 2 lies on the second unit, at distance 0, and so may not be drawn.
        Assert.All(
            line,
            point => Assert.Equal(2, union.units.Min(unit => Vector3.Distance(unit.Position, point.Flat())), 0.001f)
        );
    }

    [Fact]
    public void A_range_ring_closes_and_follows_its_radius()
    {
        var ring = Stage.Add(new Node()).Add<RangeRing>();
        ring.radius = 7;
        game.Step();

        var points = ring.Node.Require<LineRenderer>().Points;
        // 64 segments need 65 points, as the last repeats the first to close the ring.
        Assert.Equal((65, new Vector3(7, 0, 0)), (points.Count, points[0]));
        Assert.Equal(points[0], points[^1]);
    }

    [Fact]
    public void A_speed_multiplier_works_from_the_speeds_that_it_found()
    {
        var node = new Node();
        var system = Fx.Smoke().AttachTo(node);
        system.SimulationSpeed = 0.5f;
        var multiplier = Stage.Add(node.Add(new SimulationSpeedMultiplier { simulationSpeedMultiplier = 2 }));

        // The multiplier was already at work with 2. The result must be 0.5 * 3 = 1.5, not 0.5 * 2
        // * 3 = 3, so it has to keep the speed it found.
        multiplier.simulationSpeedMultiplier = 3;
        game.Step();
        Assert.Equal(1.5f, system.SimulationSpeed);
    }

    [Fact]
    public void A_random_clip_keeps_its_effect_in_step_and_stops_without_it()
    {
        var node = Stage.Add(new Node());
        var player = node.Add(new ClipPlayer(new("work", Motion.Pump, 100)));
        var clip = node.Add(new RandomLegacyClip { syncedVFX = Fx.Smoke().AttachTo(node) });
        clip.Play(true);
        game.Step(10);
        Assert.Equal(player.Position, clip.syncedVFX!.Age, 0.001f);

        clip.Play(false);
        // Stopping the clip leaves the effect emitting.
        Assert.Equal((false, true), (player.IsPlaying, clip.syncedVFX.IsEmitting));
    }

    [Fact]
    public void A_thrown_unit_arcs_onto_a_moving_target_and_gets_its_shape_back()
    {
        var (unit, target) = (Stage.Add(new Node()), Stage.Add(new Node { Position = new(8, 0, 0) }));
        var impacts = 0;
        TweenCombatMotion.ThrowUnitToTarget(
            unit,
            target,
            1,
            arcHeight: 3,
            homingStrength: 0,
            rotateToVelocity: true,
            () => impacts++
        );

        // Waits until the unit is well up its arc, so the target moves during the flight. Even
        // with no homing strength the unit must land on the new place, report one impact and
        // regain its scale.
        game.RunUntil(() => unit.Position.Y > 2);
        target.Position = new(8, 0, 4);
        game.RunFor(2);
        Assert.Equal((1, target.Position, Vector3.One), (impacts, unit.Position, unit.LocalScale));
    }

    [Fact]
    public void Parts_detached_on_impact_stay_behind_and_then_go()
    {
        var shell = new Node { Position = new(5, 0, 0) };
        var trail = shell.AddChild("trail");
        shell.Add(new TriggerSensor { Mask = 1, Radius = 0.5f });
        // The empty entry ahead of the trail must be skipped without keeping the trail from being
        // detached.
        Stage.Add(shell.Add(new DetachOnImpact { Detached = [null, trail] }));
        Stage.Add(new Node { Position = new(5, 0, 0) }).Add(new BoxCollider { Size = Vector3.One });
        game.Step(2);

        // Moving the shell away shows that the trail no longer follows its old parent. It then
        // lingers for a while and is gone within 2.1 seconds.
        shell.Position = default;
        Assert.Equal(new(5, 0, 0), trail.Position);
        game.RunFor(2.1f);
        Assert.False(trail.Exists());
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(0, true)]
    public void The_blob_shadow_stands_in_when_figures_cast_none(float shadowDistance, bool shown)
    {
        // Set before the model joins the stage, so its first step already sees the chosen shadow
        // distance.
        Quality.Current.ShadowDistance = shadowDistance;
        var model = Stage.Add(Models.Unit("Z_Walker"));
        game.Step();
        Assert.Equal(shown, model.Node.GetInChildren<GroundMark>()!.Enabled);
    }

    [Fact]
    public void Ten_effects_may_start_in_each_frame()
    {
        // Eleven requests are made in a frame and ten granted; the step between the two rounds
        // must refill the allowance.
        for (var frame = 0; frame < 2; frame++, game.Step())
            Assert.Equal(10, Enumerable.Range(0, 11).Count(_ => FXLimiter.CanPlayFX()));
    }

    [Fact]
    public void The_memory_overlay_counts_megabytes()
    {
        Stage.Add(Templates.Build(nameof(MemoryProfiler)));
        game.Step();
        // The pattern wants a whole number that does not start with zero, so a reading of 0 MB in
        // one of the three labels fails.
        Assert.Equal(
            3,
            Stage
                .FindAll<Label>()
                .Count(label => System.Text.RegularExpressions.Regex.IsMatch(label.Text, "Memory: [1-9][0-9]* MB$"))
        );
    }
}
