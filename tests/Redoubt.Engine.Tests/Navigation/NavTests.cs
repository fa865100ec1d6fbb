/*
 * Checks path finding over a walkable yard and the agents that follow those paths. Each test
 * builds a yard with walls, places walkers, gives them destinations and lets time pass with
 * yard.Play, whose callback can check or steer at every step. Wall takes a centre, a width, a
 * depth and sometimes a heading. Expected positions rest on the clearance kept between a walker's
 * centre and a wall, 0.35 in the numbers used here.
 */
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Tests.Physics;

namespace Redoubt.Engine.Tests.Navigation;

public sealed class NavTests
{
    [Fact]
    public void A_path_takes_the_shorter_way_round_and_ends_short_once_an_obstacle_seals_the_yard()
    {
        using var yard = new Yard();
        // Covers X from -32 to 4, so the way north leads past its east end.
        yard.Wall(-14, 0, 36, 1);
        var path = new NavPath();
        Vector3 south = new(0, 0, -5),
            north = new(0, 0, 5);

        Assert.True(Nav.FindPath(south, north, path));
        Assert.Equal((PathStatus.Complete, 4), (path.Status, path.Corners.Length));
        Assert.Equal(14, path.Length, 0.2f);
        Assert.True(Nav.MeetsEdge(south, north));

        // Covers X from 4 to 32 and closes the gap that the wall leaves.
        var plug = yard.Put(new(18, 0, 0), new NavObstacle { Size = new(28, 2, 1) });
        // A blocked goal still counts as found; the status tells that the path ends short.
        Assert.True(Nav.FindPath(south, north, path));
        Assert.Equal(PathStatus.Partial, path.Status);
        // The plug's south face is at -0.5, and the clearance of 0.35 puts the last corner at
        // -0.85.
        Assert.Equal(-0.85f, path.Corners[^1].Z, 0.01f);
        Assert.False(Nav.Connected(south, north));

        plug.Enabled = false;
        // No time is played in between, so the ground has to be up to date as soon as it is asked
        // about.
        Assert.True(Nav.Connected(south, north));
        // There is no ground near this goal, which is what makes the search fail outright.
        Assert.False(Nav.FindPath(south, new(2000, 0, 0), path));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Among_random_walls_regions_agree_with_paths_and_an_agent_walks_each_path_to_its_end(int seed)
    {
        using var yard = new Yard(seed);
        for (int i = 0; i < 90; i++)
            yard.Wall(Rng.Range(-25f, 25f), Rng.Range(-25f, 25f), Rng.Range(1f, 12f), 0.6f, Rng.Range(0, 8) * 22.5f);
        var agent = yard.Walker(0, 0);
        var path = new NavPath();
        // One slot is enough, since any overlap at all fails the check.
        var buffer = new Collider[1];

        for (int i = 0; i < 25; i++)
        {
            Assert.True(Nav.TrySnap(Rng.InsideUnitSphere.Flat() * 28, 4, out var from));
            Assert.True(Nav.TrySnap(Rng.InsideUnitSphere.Flat() * 28, 4, out var to));
            Assert.True(Nav.FindPath(from, to, path));
            // Region lookup and path search are separate answers to the same question, so each
            // serves as a check on the other.
            Assert.Equal(path.Status == PathStatus.Complete, Nav.Connected(from, to));

            agent.Warp(from);
            agent.SetDestination(to);
            yard.Play(
                path.Length / agent.Speed * 1.2f + 1,
                () => Assert.Equal(0, Collision.OverlapSphere(agent.Node.Position, 0.3f, buffer, ~0))
            );
            // Measured to the last corner rather than the goal, because a partial path ends short
            // of it.
            Assert.InRange(Vector3.Distance(agent.Node.Position, path.Corners[^1]), 0, 0.3f);
        }
    }

    /// <summary>
    /// A walker that comes to stand in a little pen, or just shy of it, while chasing. From within reach of open
    /// ground it is put back there and gets to its goal; one on wide ground that is sealed off stays on its side.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(9.4f, 0.9f, true)]
    [InlineData(0, -20, false)]
    public void A_walker_in_a_pocket_is_put_back_on_the_ground_its_goal_is_joined_to(float x, float z, bool escapes)
    {
        using var yard = new Yard();
        // The four walls enclose X from 9 to 11 and Z from -1.5 to 1.5. The fifth spans the yard
        // at Z = -10 and cuts off the south.
        yard.Wall(8.5f, 0, 1, 5);
        yard.Wall(11.5f, 0, 1, 5);
        yard.Wall(10, 2, 4, 1);
        yard.Wall(10, -2, 4, 1);
        yard.Wall(0, -10, 64, 1);
        var goal = new Vector3(0, 0, 6);
        var walker = yard.Walker(x, z);

        var path = new NavPath();
        Assert.True(Nav.FindPath(walker.Node.Position, goal, path));
        // Confirms the setup: by path alone the goal is out of reach, so arriving takes more than
        // walking.
        Assert.Equal(PathStatus.Partial, path.Status);

        // The goal is set again at every step, as a chaser would do.
        yard.Play(8, () => walker.SetDestination(goal));

        var reached = Vector3.Distance(walker.Node.Position, goal) < 0.3f;
        Assert.Equal(escapes, reached);
        // The walker on wide ground must not be lifted across the wall at -10.
        if (!escapes)
            Assert.InRange(walker.Node.Position.Z, -32, -10);
    }

    /// <summary>
    /// Walks end on a wall's rim, and rounding may leave a walker on the very inside of it. Its ground ends there, but
    /// it must still have a way off, outwards and round the wall alike, and walk it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 12)]
    [InlineData(0, 1, 0, -12)]
    [InlineData(1, 0, 16, 3)]
    [InlineData(1, 0, -16, 0)]
    public void A_walker_left_on_the_inner_edge_of_a_wall_s_rim_has_a_way_off_and_round_it(
        int east,
        int north,
        float x,
        float z
    )
    {
        using var yard = new Yard();
        yard.Wall(0, 0, 20, 10);
        float clearance = new NavSurface().Clearance;
        // Half the wall's size plus the clearance is the rim; taking off 0.002 puts the walker
        // just inside it. The factors east and north then choose the side, with 0 centring it on
        // the other axis.
        var inner = new Vector2(10 + clearance, 5 + clearance) - new Vector2(0.002f);
        var walker = yard.Walker(east * inner.X, north * inner.Y);
        var goal = new Vector3(x, 0, z);

        var path = new NavPath();
        Assert.True(Nav.FindPath(walker.Node.Position, goal, path));
        Assert.Equal(PathStatus.Complete, path.Status);

        yard.Play(15, () => walker.SetDestination(goal));
        Assert.InRange(Vector3.Distance(walker.Node.Position, goal), 0, 0.3f);
    }

    [Fact]
    public void A_crowd_gets_through_a_doorway_without_shaking_or_crossing_the_wall()
    {
        using var yard = new Yard();
        // The walls end at X = -1.2 and 1.2, which leaves a doorway 2.4 wide.
        yard.Wall(-17, 0, 31.6f, 1);
        yard.Wall(17, 0, 31.6f, 1);
        // Ten rows of ten, with X from -4.5 to 4.5 and Z from -4 back to -13.
        var crowd = Enumerable.Range(0, 100).Select(i => yard.Walker(i % 10 - 4.5f, -4 - i / 10)).ToList();
        var goals = crowd
            .Select(agent => agent.Node.Position * new Vector3(1.2f, 1, 1.2f) + Space.Forward * 24)
            .ToList();
        for (int i = 0; i < crowd.Count; i++)
            crowd[i].SetDestination(goals[i]);

        var last = crowd.Select(agent => (At: agent.Node.Position, Step: Vector3.Zero)).ToArray();
        int reversals = 0;
        yard.Play(
            45,
            () =>
            {
                for (int i = 0; i < crowd.Count; i++)
                {
                    var at = crowd[i].Node.Position;
                    // Near the wall's line a centre must lie within the doorway: 1.2 less the
                    // clearance is 0.85, with a little to spare.
                    Assert.False(MathF.Abs(at.Z) < 0.8f && MathF.Abs(at.X) > 0.9f);
                    // A negative product means that a step points back against the one before. The
                    // threshold ignores tiny corrections.
                    if (Vector3.Dot(at - last[i].At, last[i].Step) < -1e-4f)
                        reversals++;
                    last[i] = (at, at - last[i].At);
                }
            }
        );

        Assert.All(crowd.Zip(goals), pair => Assert.InRange((pair.First.Node.Position - pair.Second).Length(), 0, 1));
        // Allows one reversal per walker on average over the whole 45 seconds.
        Assert.InRange(reversals, 0, crowd.Count);
    }

    [Fact]
    public void One_who_stands_in_a_doorway_is_squeezed_past_but_not_shoved_except_by_a_better()
    {
        using var yard = new Yard();
        // The doorway runs from -0.9 to 0.9, which leaves little room beside someone standing in
        // its middle.
        yard.Wall(-17, 0, 32.2f, 1);
        yard.Wall(17, 0, 32.2f, 1);
        var stander = yard.Walker(0, 0);
        var walker = yard.Walker(0, -3);

        walker.SetDestination(new(0, 0, 3));
        yard.Play(8);
        // Exact equality, so not even the slightest push is allowed.
        Assert.Equal(Vector3.Zero, stander.Node.Position);
        Assert.Equal(3, walker.Node.Position.Z, 0.3f);

        // A lower number ranks higher, so this walker may now shove the one in its way.
        walker.Priority--;
        walker.SetDestination(new(0, 0, -3));
        yard.Play(2.5f);
        Assert.NotEqual(Vector3.Zero, stander.Node.Position);
        Assert.Equal(-3, walker.Node.Position.Z, 0.3f);
    }

    [Fact]
    public void An_agent_slides_along_walls_may_be_sunk_and_is_back_on_the_ground_when_enabled()
    {
        using var yard = new Yard();
        yard.Wall(0, 2, 20, 1);
        var agent = yard.Walker(0, 0);

        agent.Move(new(3, 0, 9));
        // The wall's near face is at 1.5, so the move stops at 1.15 while its sideways part is
        // carried out in full.
        Assert.InRange(Vector3.Distance(new(3, 0, 1.15f), agent.Node.Position), 0, 0.01f);

        agent.Node.Position = new(0, -1.5f, 0);
        yard.Play(0.5f);
        // Height set from outside is kept while the agent is enabled; it is not pulled up to the
        // ground.
        Assert.Equal(-1.5f, agent.Node.Position.Y);

        agent.Enabled = false;
        agent.Node.Position = new(0, -1.5f, 2.2f);
        agent.Enabled = true;
        // The agent was placed inside the wall, nearer to its far face at 2.5, so it comes out at
        // 2.85 and at height 0.
        Assert.InRange(Vector3.Distance(new(0, 0, 2.85f), agent.Node.Position), 0, 0.01f);
    }
}
