/*
 * Checks overlap, ray and sphere queries as well as trigger sensors. The random test compares each
 * query with a plain search over all colliders, using Gap, the distance to a collider's closest
 * point, as the measure. The others place a few shapes in a yard and work out by hand what should
 * be hit or reported. Random choices come from Rng, with the yard made from a fixed seed.
 */
using Redoubt.Engine.Physics;

namespace Redoubt.Engine.Tests.Physics;

public sealed class CollisionTests
{
    /// <summary>
    /// Bits 1 and 2 are set, so colliders on layer 0 must be left out.
    /// </summary>
    const int Mask = 0b110;
    const float Margin = 0.02f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Queries_agree_with_brute_force_while_colliders_move_hide_and_change_layer(int seed)
    {
        using var yard = new Yard(seed);
        List<Collider> all = [.. Enumerable.Range(0, 400).Select(_ => RandomCollider(yard))];
        var buffer = new Collider[all.Count];
        int hits = 0;

        for (int round = 0; round < 60; round++)
        {
            // Three separate picks change place, layer and state. No time is played before the
            // queries, so these have to see the changes at once.
            Rng.Pick(all).Node.Position = Somewhere();
            Rng.Pick(all).Node.Layer = Rng.Range(0, 3);
            Rng.Pick(all).Enabled ^= true;
            // Shifting binds tighter than &, so this tests the mask's bit for the collider's
            // layer.
            var visible = all.Where(c => c.Enabled && (Mask >> c.Node.Layer & 1) == 1).ToList();
            var origin = Somewhere();

            // Every tenth round takes in the whole field, while the others use a small sphere.
            float radius = round % 10 == 0 ? 1000 : Rng.Range(0.5f, 8f);
            int count = Collision.OverlapSphere(origin, radius, buffer, Mask);
            Assert.Equal(visible.Where(c => Gap(c, origin) <= radius).ToHashSet(), [.. buffer[..count]]);

            var direction = (Rng.InsideUnitSphere * new Vector3(1, 0.1f, 1)).Normalized();
            // Even rounds cast a bare ray, odd ones a sphere of radius 0.4.
            float girth = round % 2 * 0.4f;
            bool met = Collision.SphereCast(origin, girth, direction, out var hit, 10, Mask);
            // Leaves out what the cast starts in, which it must not report. The bound of 11 covers
            // a reach of 10 plus the girth.
            var ahead = visible.Where(c => Gap(c, origin) > girth && Gap(c, origin) < 11).ToList();
            // Walks along the cast in steps of 0.05 and requires that nothing was touched before
            // the reported hit, or along the whole way on a miss.
            for (float at = 0; at < (met ? hit.Distance - 0.1f : 10); at += 0.05f)
                Assert.DoesNotContain(ahead, c => Gap(c, origin + direction * at) <= MathF.Max(0, girth - Margin));
            if (!met)
                continue;

            hits++;
            Assert.Contains(hit.Collider, ahead);
            Assert.Equal(girth, Gap(hit.Collider, origin + direction * hit.Distance), Margin);
        }
        // Both hits and misses must have occurred, or one half of the check would have gone
        // untested.
        Assert.InRange(hits, 10, 59);
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_own_face_and_only_an_all_hits_sweep_reports_what_it_starts_in()
    {
        using var yard = new Yard();
        var around = yard.Wall(0, 0, 1, 1);
        var diamond = yard.Wall(0, 10, 2, 2, heading: 45);
        const int Walls = 1 << Yard.WallLayer;

        Assert.True(Collision.Raycast(new(0.5f, 1, 0), Space.Forward, out var hit, 20, Walls));
        Assert.Same(diamond, hit.Collider);
        // Half the diagonal of a box with side 2 is √2, so its tip is at 10 - √2. The slanted face
        // lies 0.5 further back at X = 0.5, about 9.09.
        Assert.Equal(10 - MathF.Sqrt(2) + 0.5f, hit.Point.Z, 0.01f);

        var hits = new RayHit[4];
        int count = Collision.SphereCastAll(Space.Up, 0.5f, Space.Forward, hits, 20, Walls);
        // Sorted here, so the order in which the sweep reports its hits does not matter.
        Assert.Equal([around, diamond], hits[..count].OrderBy(h => h.Distance).Select(h => h.Collider));
        // Two walls are in reach, but the count stops at the buffer's length.
        Assert.Equal(1, Collision.OverlapSphere(Space.Up, 50, new Collider[1], Walls));
    }

    [Fact]
    public void A_sensor_tells_once_of_each_entry_and_exit_even_of_what_it_starts_in()
    {
        using var yard = new Yard();
        var sensor = yard.Wall(0, 0, 4, 0.4f, heading: 45).Node.Add(new TriggerSensor { Mask = 1 });
        // Within the upright bounds of the turned wall but clear of the wall itself, so no entry
        // may be told.
        var visitor = yard.Put(new(1.5f, 1, 1.5f), new CapsuleCollider { Radius = 0.4f });
        string told = "";
        sensor.Entered += _ => told += "in ";
        sensor.Exited += _ => told += "out ";

        yard.Play(0.1f);
        Assert.Equal("", told);
        // Onto the slanting line of the wall, which runs towards positive X and negative Z.
        visitor.Node.Position = new(1.2f, 1, -1);
        yard.Play(0.1f);
        // Switching a collider off counts as leaving, just as moving away would.
        visitor.Enabled = false;
        yard.Play(0.1f);
        Assert.Equal("in out ", told);

        // A shot fired point-blank starts inside its target.
        visitor.Enabled = true;
        var shot = yard.Put(visitor.Node.Position, new TriggerSensor { Mask = 1, Radius = 0.1f });
        shot.Entered += _ => told += "hit ";
        yard.Play(0.1f);
        Assert.Equal("in out in hit ", told);
    }

    static float Gap(Collider collider, Vector3 point) => Vector3.Distance(collider.ClosestPoint(point), point);

    static Vector3 Somewhere() => new(Rng.Range(-30f, 30f), Rng.Range(0f, 2f), Rng.Range(-30f, 30f));

    static Collider RandomCollider(Yard yard)
    {
        Collider shape =
            Rng.Value < 0.7f
                ? new CapsuleCollider { Radius = Rng.Range(0.3f, 1.2f), Height = Rng.Range(1f, 4f) }
                : new BoxCollider { Size = new(Rng.Range(0.3f, 8f), Rng.Range(1f, 3f), Rng.Range(0.3f, 2f)) };
        return yard.Put(Somewhere(), shape, Rng.Range(0, 3), Rng.Range(0f, 360f));
    }
}
