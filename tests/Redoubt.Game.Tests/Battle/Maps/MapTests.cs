/*
 * Loads the named map layouts in a headless run and checks that a battle can be fought on them.
 * The two reachability tests take the same path: load the layout, open a stage from its scenery,
 * step the game twice, then ask Nav whether points connect to the first slot, which stands for the
 * fort. The remaining tests need no navmesh queries. They compare slot plans, camera framing, a
 * small hand-written plan with known coordinates, and the figures and pictures found by name.
 */
using Redoubt.Engine.Navigation;

namespace Redoubt.Game.Tests.Battle.Maps;

public sealed class MapTests
{
    /// <summary>
    /// Spawn sectors are tested in the band between 23 and 26 units from the fort.
    /// </summary>
    const float InnerRing = 23;
    const float OuterRing = 26;
    /// <summary>
    /// Must divide 360 evenly for the sectors to close the circle: 15 gives 24 of them.
    /// </summary>
    const int SectorDegrees = 15;

    public static TheoryData<string> Maps => [.. MapLayout.Names];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_spawn_sector_reaches_every_slot(string name)
    {
        using var game = new HeadlessRun();
        var layout = MapLayout.Load(name);
        Stage.Open(name, MapScenery.Build(layout));
        game.Step(2);

        var fort = layout.Slots[0].Position;
        // The tight snap of 0.01 asks for the slot itself to lie on the mesh. Connection alone is
        // no test for the first slot, which is compared with itself.
        Assert.All(
            layout.Slots,
            slot =>
                Assert.True(
                    Nav.TrySnap(slot.Position, 0.01f, out _) && Nav.Connected(slot.Position, fort),
                    $"Slot {slot.Id} is cut off."
                )
        );
        // The probe runs 1.2 units to either side of the door's centre, so a mesh edge anywhere on
        // that 2.4 unit line counts as a blocked doorway.
        Assert.All(
            layout.Doors,
            door => Assert.False(Nav.MeetsEdge(Through(door, -1.2f), Through(door, 1.2f)), $"{door} is blocked.")
        );
        for (var angle = 0; angle < 360; angle += SectorDegrees)
            Assert.NotEmpty(
                NavmeshHelper.GetPointsInSector(fort, InnerRing, OuterRing, angle, angle + SectorDegrees, 0.5f)
            );

        // Turns the forward axis by the door's heading. A negative distance gives the point on the
        // other side.
        static Vector3 Through(DoorPlan door, float distance) =>
            door.Position + Space.Euler(0, door.Heading, 0).Rotate(Space.Forward) * distance;
    }

    /// <summary>
    /// Anyone may end up anywhere on the ground: spawned, shoved by the crowd, knocked back or warped. Wherever that is,
    /// the fort must be reachable, or a zombie stands for good and its wave never clears.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void No_walkable_ground_is_cut_off_from_the_fort(string name)
    {
        // From -28 to 28 in steps of 0.25 makes 225 values an axis, or 50,625 points a map. A
        // quarter is exact in binary, so the loops do land on the far edge.
        const float Step = 0.25f;
        const float Reach = 28;
        using var game = new HeadlessRun();
        var layout = MapLayout.Load(name);
        Stage.Open(name, MapScenery.Build(layout));
        game.Step(2);

        var fort = layout.Slots[0].Position;
        var cutOff = new List<Vector3>();
        for (var x = -Reach; x <= Reach; x += Step)
        for (var z = -Reach; z <= Reach; z += Step)
        {
            var point = new Vector3(x, 0, z);
            // A point that does not snap within 0.001 is not ground and is passed over, so walls
            // and gaps are not reported as cut off.
            if (Nav.TrySnap(point, 0.001f, out _) && !Nav.Connected(point, fort))
                cutOff.Add(point);
        }
        Assert.True(
            cutOff.Count == 0,
            $"{cutOff.Count} points are cut off, among them {string.Join(' ', cutOff.Take(5))}."
        );
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_has_room_for_the_squad_and_its_airdrops_and_shows_every_slot(string name)
    {
        using var game = new HeadlessRun();
        var layout = MapLayout.Load(name);
        var camera = Stage.Add(BattleCamera.Build(layout));

        Assert.True(layout.Slots.Count(slot => slot.Spawn) >= 6);
        // PvP_01 is exempt from the rule of three supply slots.
        Assert.True(name == "PvP_01" || layout.Slots.Count(slot => slot.Role == SlotRole.Supply) >= 3);
        Assert.All(
            layout.Slots,
            slot =>
                Assert.True(
                    camera.WorldToViewport(slot.Position) is { X: > 0.17f and < 0.94f, Y: > 0.2f and < 0.8f },
                    $"Slot {slot.Id} is at {camera.WorldToViewport(slot.Position)}, off screen or under the interface."
                )
        );
    }

    [Fact]
    public void No_two_maps_share_a_plan()
    {
        // Sorting by X and then Z takes slot order out of the comparison, so two maps with the
        // same positions under different ids still count as one plan.
        var plans = MapLayout.Names.Select(name =>
            string.Join(' ', MapLayout.Load(name).Slots.Select(slot => slot.Position).OrderBy(at => (at.X, at.Z)))
        );
        Assert.Distinct(plans);
    }

    [Fact]
    public void The_first_battles_camera_starts_where_the_tutorial_brings_it_back_to()
    {
        using var game = new HeadlessRun();
        var camera = BattleCamera.Build(MapLayout.Load("Campaign_01"));
        Assert.InRange(Vector3.Distance(camera.Node.Position, new(-18.5f, 75, 18.7f)), 0, 0.3f);
    }

    [Fact]
    public void A_plan_is_read_north_up_around_the_origin()
    {
        // A cell is four characters wide and stands for 3 units, so the crosses lie at x = -3, 0
        // and 3, and the top line at z = 3. The first cell's centre is thus (-1.5, 1.5). A bare
        // number is a spawn slot, s a supply slot and o an objective; D on the left border becomes
        // a door at x = -3 turned by 90 degrees.
        var layout = MapReader.Read("Test", "theme Suburb\n>+---+~~~+\n>D 1  s12:\n>+   +   +\n>     o21");

        Assert.Equal(
            [
                new(1, new(-1.5f, 0, 1.5f), SlotRole.Spawn),
                new(12, new(1.5f, 0, 1.5f), SlotRole.Supply),
                new(21, new(1.5f, 0, -1.5f), SlotRole.Objective),
            ],
            layout.Slots
        );
        Assert.Equal([new(new(-3, 0, 1.5f), 90)], layout.Doors);
        // Single also proves that the ~~~ stretch beside the dashes is not read as a wall.
        Assert.Equal(new(-1.5f, 0, 3), Assert.Single(layout.Blocks, block => block.IsWall).Centre);
    }

    [Fact]
    public void Every_figure_builds_and_every_unit_and_chapter_has_its_pictures()
    {
        using var game = HeadlessGame.AtHome();
        Assert.All(Figures.Names, name => Figures.Get(name, "sleeve=main hand=skin"));

        var units = Figures.Names.Where(name => name is ['H' or 'Z', '_', ..]).ToList();
        // A unit needs a picture under its bare code and a portrait, prefixed AvaF_ for H_ codes
        // and Ava_ for Z_ codes. Chapters run from 01 to 12.
        var sprites = units
            .Concat(units.Select(code => (code[0] == 'H' ? "AvaF_" : "Ava_") + code))
            .Concat(Enumerable.Range(1, 12).Select(chapter => $"ChapterAvatar/Ava_Chapter_{chapter:D2}"));
        var list = new WorldList();
        Assert.All(
            sprites,
            name =>
            {
                Assert.IsType<Picture>(Sprites.Get(name), exactMatch: false).Fill(list, 256);
                // Projects the origins of the drawn boxes through the picture's own view. At least
                // one must fall inside the frame, so a picture that draws its subject out of sight
                // fails.
                var seen = list.Solids(SolidPass.Opaque, Shape.Box, Detail.Fine)
                    .ToArray()
                    .Select(solid => list.View.ToViewport(solid.Origin));
                Assert.Contains(seen, at => Area.Unit.Contains(at.XY()));
            }
        );
    }
}
