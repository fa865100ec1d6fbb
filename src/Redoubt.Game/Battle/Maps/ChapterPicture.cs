/*
 * Draws a campaign map in miniature as a sprite made on demand. Register adds a source that turns
 * a chapter's picture name into its map and loads the layout. Fill then sets light and view, draws
 * the island that Island assembles from patches, props and gates, and poses heroes and enemies on
 * it. FittedProps decides what stands on the island, using the size, height and room tests at the
 * end of the class.
 */
namespace Redoubt.Game.Battle.Maps;

/// <summary>A chapter's map as a round diorama, with a squad in the fort and the horde closing in.</summary>
public sealed class ChapterPicture(string name, MapLayout layout) : Picture(name, new(1000, 800))
{
    const string Prefix = "ChapterAvatar/Ava_Chapter_";
    const float Radius = 15;
    const float Pitch = 38;
    const float FieldOfView = 20;
    const float Distance = 72;

    /// <summary>Landmarks up to this far out are moved in to fit on the island.</summary>
    const float LandmarkReach = 21;
    const float FigureScale = 1.45f;
    const int HordeSize = 9;

    static readonly float[] RimTurns = [0, 10, -10, 20, -20, 32, -32, 45, -45, 60, -60];
    static readonly string[] Squad = ["H_Striker", "H_Ironmatriarch", "H_Trailhunter", "H_Firebrand"];
    static readonly string[] Horde = ["Z_Walker", "Z_Walker", "Z_Runner", "Z_Walker", "Z_Brute"];

    float Yaw => layout.Camera.Yaw;

    /// <summary>
    /// The rest of the name after the prefix picks the map, so "ChapterAvatar/Ava_Chapter_3" leads
    /// to "Campaign_3". A name without the prefix, or without such a map, gives null.
    /// </summary>
    [BeforeFirstScene]
    public static void Register() =>
        Sprites.AddSource(name =>
            name.StartsWith(Prefix, StringComparison.Ordinal)
            && $"Campaign_{name[Prefix.Length..]}" is var map
            && MapLayout.Exists(map)
                ? new ChapterPicture(name, MapLayout.Load(map))
                : null
        );

    public override void Fill(WorldList list, int pixelHeight)
    {
        var lighting = new Lighting
        {
            SunDirection = MapAmbience.SunDirection(layout),
            SunColor = MapAmbience.SunColor(layout),
        };
        (MapAmbience.Setting(layout) with { fogEnabled = false }).ApplyTo(lighting);
        list.Begin(
            View.LookingAt(new(0, -1.2f, 0), Yaw, Pitch, Distance, FieldOfView, Size.X / Size.Y),
            lighting,
            2 * pixelHeight
        );
        Island().Draw(list);

        // Spawn slots with odd numbers are paired with the squad, and Zip stops at the shorter
        // list, so at most four heroes appear. The remainder applies to 20 * Id alone: slots 1, 3
        // and 5 turn by 20, 60 and 30 degrees on top of the 150.
        foreach (var (slot, hero) in layout.Slots.Where(slot => slot.Spawn && slot.Id % 2 == 1).Zip(Squad))
            Pose(list, hero, Motion.Aim, slot.Position, Yaw + 150 + 20 * slot.Id % 70);

        for (var i = 0; i < HordeSize; i++)
        {
            // Nine headings, 18.75 degrees apart, run from Yaw + 105 to Yaw + 255. Their middle is
            // Yaw + 180, the side that HidesFort keeps free of tall props.
            var heading = Yaw + 105 + 150f * i / (HordeSize - 1);
            // Even figures stand 13.6 from the centre and odd ones 12, which staggers the ring.
            // One that would stand in a block is left out, not moved, so fewer than nine may show.
            var position = Space.Euler(0, heading, 0).Rotate(Space.Forward) * (Radius - 1.4f - 1.6f * (i % 2));
            if (!layout.Blocks.Exists(block => Vector3.Distance(block.Centre, position) < block.Size.Length() / 2))
                Pose(list, Horde[i % Horde.Length], Motion.Run, position, heading + 180);
        }
    }

    static void Pose(WorldList list, string code, Motion motion, Vector3 position, float heading)
    {
        var standing = new PropPlan(Figures.Get(code), position, heading, FigureScale);
        list.Shadows.Stamp(Pattern.Shadow, position, Space.Right, Space.Forward, new(0, 0, 0.03f, 0.35f));
        FigureLook.Plain.Draw(
            list,
            standing.Figure,
            Poses.Of(motion, standing.Figure.Stance, heading / 50),
            standing.Placement,
            45
        );
    }

    Scenery Island()
    {
        var island = new Scenery(Radius) { IsIsland = true };
        island.Patches.AddRange(layout.Patches);
        // The ground takes the first patch's colour, so a layout needs at least one patch.
        island.Add(Figures.Get("Island", $"main={layout.Patches[0].Color.ToHex()}"), Matrix4x4.CreateScale(Radius));

        foreach (var prop in FittedProps())
            island.Add(prop.Figure, prop.Placement);

        var gate = Figures.Get("Gate");
        foreach (var door in layout.Doors.Where(door => door.Position.Length() < Radius - 1))
            island.Add(gate, new PropPlan(gate, door.Position, door.Heading).Placement);
        return island;
    }

    /// <summary>The props that stand on the island, and then the landmarks from beyond it for which its rim has room.</summary>
    List<PropPlan> FittedProps()
    {
        // FindAll makes a new list, so the landmarks added below do not end up in the layout's own
        // props.
        var fitted = layout.Props.FindAll(prop => prop.Position.Length() <= RimFor(prop) && !HidesFort(prop));
        foreach (
            var prop in layout
                .Props.Except(fitted)
                .Where(prop => IsTall(prop) && prop.Position.Length() < LandmarkReach)
                .ToList()
        )
        {
            // The turns are tried from the smallest outwards and the first that passes wins. A
            // tall prop 30 degrees off Yaw + 180 needs the 45 degree turn to get beyond the 65
            // that HidesFort guards. If none passes, the landmark is dropped.
            var places = RimTurns.Select(turn =>
                prop with
                {
                    Position = Space.Euler(0, turn, 0).Rotate(prop.Position.Normalized()) * RimFor(prop),
                }
            );
            if (places.FirstOrDefault(moved => !HidesFort(moved) && HasRoom(moved, fitted)) is { } found)
                fitted.Add(found);
        }
        return fitted;
    }

    static float SizeOf(PropPlan prop) => MathF.Max(prop.Figure.Radius, prop.Figure.Max.Z) * prop.Scale;

    /// <summary>
    /// The furthest a prop's middle may stand without overhanging: a prop of size 3 gets 12 of the
    /// 15.
    /// </summary>
    static float RimFor(PropPlan prop) => Radius - SizeOf(prop);

    static bool IsTall(PropPlan prop) => prop.Figure.Height > 2.5f;

    bool HidesFort(PropPlan prop) =>
        IsTall(prop) && MathF.Abs(Maths.DeltaAngle(prop.Position.Heading(), Yaw + 180)) < 65;

    /// <summary>
    /// Low props do not count as obstacles. Others may overlap a little: sizes 3 and 2 need 4
    /// between their middles, not 5.
    /// </summary>
    bool HasRoom(PropPlan prop, List<PropPlan> others) =>
        !layout.Patches.Exists(patch =>
            patch.Terrain is Terrain.Road or Terrain.Rails or Terrain.Water or Terrain.Lava or Terrain.Mat
            && patch.Covers(prop.Position, SizeOf(prop) * 0.6f)
        )
        && !others.Exists(other =>
            other.Figure.Height > 1.4f
            && Vector3.Distance(other.Position, prop.Position) < (SizeOf(other) + SizeOf(prop)) * 0.8f
        );
}
