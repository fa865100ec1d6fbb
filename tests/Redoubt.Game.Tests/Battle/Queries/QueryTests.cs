/*
 * Checks the spatial questions that battle code asks: who is within reach or sight, whether a body
 * lies in a skill's area, and how ground paths, sectors and free spots are worked out. The target
 * and ground tests build a Fight with a map of their own, while the area tests need only a bare
 * run or pure shape data. Expected values sit close to the borders of each shape, so a small
 * change in size or angle shows up.
 */
using static Redoubt.Model.Battle.SkillDamageArea;

namespace Redoubt.Game.Tests.Battle.Queries;

public sealed class QueryTests
{
    const int Enemies = LayerManager.EnemiesLayerMask;

    [Fact]
    public void Searches_keep_the_living_by_shape_sight_and_visibility()
    {
        // This wall stands between the origin and the dummy at x = -5, so that dummy is in range
        // but out of sight.
        using var fight = new Fight(layOut: map => map.Blocks.Add(new(new(-3, 0, 0), new(0.4f, 2), 0, IsWall: true)));
        UnitBase[] all =
        [
            fight.Dummy(0, 6),
            fight.Dummy(3, 3),
            fight.Dummy(-5, 0),
            fight.Dummy(0, -2),
            fight.Dummy(1, 1),
        ];
        all[3].TryAddEffect(new(nameof(InvisibleEffect)));
        all[4].health.IsDead = true;
        var search = new TargetSearch();
        // Writes each find as its index in the array, so "120" means dummies 1, 2 and 0 in that
        // order.
        string Names(IEnumerable<Health> found) =>
            string.Concat(found.Select(health => Array.IndexOf(all, health.Unit)));
        string Sorted(List<Health> found) => string.Concat(Names(found).Order());

        // Distances are about 4.2 for dummy 1, 5 for dummy 2 and 6 for dummy 0. Dummy 3 is
        // invisible and dummy 4 dead, so both are missing; seeInvisible brings back dummy 3 in
        // first place, at distance 2.
        Assert.Equal("120", Names(search.InRange(default, 9, Enemies, nearestFirst: true)));
        Assert.Equal("3120", Names(search.InRange(default, 9, Enemies, nearestFirst: true, seeInvisible: true)));
        // A sight search finds the invisible dummy 3 without being asked to, but not dummy 2
        // behind the wall.
        Assert.Equal("013", Sorted(search.InSight(default, 9, Enemies)));
        Assert.Null(search.FirstInSight(new(-2.5f, 0, 0), 2.4f, Enemies));
        // Dummy 1 stands exactly 45 degrees off Forward, so 91 degrees, 45.5 to each side, just
        // takes it in. The rectangle below reaches 2.95 to each side and just misses it at x = 3.
        Assert.Equal("01", Sorted(search.InCone(default, Space.Forward, 9, 91, Enemies)));
        Assert.Equal("0", Sorted(search.InRectangle(default, Space.Forward, 9, 5.9f, Enemies)));
    }

    // The caster stands at the origin and faces +x, so its right is -z.
    [Theory]
    [InlineData(SkillDamageArea.Single, 0, 1.9f, 3.4f, true)]
    [InlineData(SkillDamageArea.Single, 0, 2.1f, 1, false)]
    [InlineData(SkillDamageArea.Single, 2, 0, 1, false)]
    [InlineData(Horizontal4, 0, -6.4f, 1, true)]
    [InlineData(Horizontal4, 0, 6.6f, 1, false)]
    [InlineData(Vertical11, 0, 0, 33.4f, true)]
    [InlineData(Rectangle2x5, 0, 3.4f, 15.6f, false)]
    [InlineData(Cross7, 0, 4, 10.5f, true)]
    [InlineData(Cross7, 0, 4, 7.5f, false)]
    [InlineData(XShape5, 0, 0, 1.5f, false)]
    [InlineData(Diagonal3, 0, 3, 7.5f, true)]
    [InlineData(Diagonal3, 0, -3, 7.5f, false)]
    [InlineData(DiagonalHorizontal3, 0, 3.2f, -1, true)]
    [InlineData(DiagonalHorizontal3, 0, 3.2f, 3.2f, false)]
    [InlineData(HalfCircleFront, 0, 5.9f, 0.1f, true)]
    [InlineData(HalfCircleFront, 0, 0, -0.1f, false)]
    [InlineData(Circle2, 5, 0, 7.9f, true)]
    [InlineData(Circle2, 5, 0, 8.1f, false)]
    public void An_area_covers_its_shape(SkillDamageArea area, float offset, float right, float ahead, bool inside)
    {
        using var run = new HeadlessRun();
        // Turns right and ahead into world axes for a caster facing +x. With cells of 3,
        // Vertical11 runs 33 ahead, and a body centred at 33.4 still touches it with its near
        // side.
        var body = new Node { Position = new(ahead, 0, -right) }.Add<BoxCollider>();

        Assert.Equal(inside, SkillDamageAreaHelper.IsColliderInArea(area, default, Space.Right, body, 3, offset));
    }

    [Fact]
    public void Every_area_of_cells_is_centred_on_the_casters_axis()
    {
        Assert.All(
            Enum.GetValues<SkillDamageArea>(),
            area => Assert.Equal(0, SkillDamageAreaHelper.GetShape(area).GetBoundsCenter().X)
        );
        // Measured in cells, not metres: three cells starting at the caster have their middle at
        // 1.5.
        Assert.Equal(1.5f, SkillDamageAreaHelper.GetShape(Vertical3).GetBoundsCenter().Y);
    }

    [Fact]
    public void Ground_queries_respect_walls_doors_and_neighbours()
    {
        using var fight = new Fight(layOut: map => Tests.Battle.Enemies.Bouts.Fort(map));
        const int Doors = LayerManager.DoorLayerMask;
        var (door, outside) = (fight.Battle.doors[0].Node, new Vector3(0, 0, -9));
        Assert.Same(door, NavMeshDoorChecker.PathRequiresDoor(outside, default, Doors, null));
        Assert.Null(NavMeshDoorChecker.PathRequiresDoor(outside, new(0, 0, 9), Doors, door));
        // A goal equal to the start gives back the door passed in, whereas a goal that is not a
        // number gives null despite that door.
        Assert.Same(door, NavMeshDoorChecker.PathRequiresDoor(outside, outside, Doors, door));
        Assert.Null(NavMeshDoorChecker.PathRequiresDoor(outside, new(float.NaN), Doors, door));

        // The sector runs from 300 degrees through 0 to 60. Its lowest X is 23 * cos 60 = 11.5, so
        // a sector taken the wrong way round would fail the check on X.
        var wrapped = NavmeshHelper.GetPointsInSector(default, 23, 26, 300, 60, 0.5f);
        Assert.InRange(wrapped.Count, 700, 740);
        Assert.All(wrapped, point => Assert.True(point.X > 11.4f));

        var (target, crowding) = (fight.Dummy(3, 0), fight.Dummy(1, 2));
        var spot = NavmeshHelper.FindEmptyPositionOnNavmesh(target.health, 3, [crowding.health]);
        Assert.True(spot is { X: < 4.5f, Z: < -2 }, $"{spot}");
        // The neighbour is about 2.8 from the target, so no spot 3 away from the target can be 20
        // from it. Vector3.Zero is the answer for no spot found.
        Assert.Equal(
            Vector3.Zero,
            NavmeshHelper.FindEmptyPositionOnNavmesh(target.health, 3, [crowding.health], minSeparation: 20)
        );
    }
}
