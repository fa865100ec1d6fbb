/*
 * Builds a MapLayout from map text in three stages whose order matters. ReadLines goes through the
 * script once: most verbs fill the layout or the prop placer at once, while plan rows, styles and
 * scatter lines are only collected. PlanReader.Build then turns the rows into floor, slots, walls
 * and doors. Scatters come last, because they look for room among the patches and props already
 * there and need the size of the finished plan.
 */
namespace Redoubt.Game.Battle.Maps;

/// <summary>Reads the lines of a map, and those of its theme, into a layout.</summary>
public sealed class MapReader
{
    readonly MapLayout layout;
    readonly PropPlacer placer;
    readonly PlanReader plan;
    readonly List<ScriptLine> scatters = [];

    MapReader(string name)
    {
        layout = new(name);
        placer = new(layout);
        plan = new(layout);
    }

    public static MapLayout Read(string name, string text)
    {
        var reader = new MapReader(name);
        reader.ReadLines(name, text);
        reader.plan.Build();
        foreach (var line in reader.scatters)
            reader.placer.Scatter(line, reader.plan.Extent);
        return reader.layout;
    }

    void ReadLines(string file, string text)
    {
        foreach (var line in Script.Parse(file, text))
        {
            switch (line.Verb)
            {
                case "theme":
                    // The theme's lines take effect at this very spot, so a camera, ground or
                    // style line further down the map replaces the theme's.
                    ReadLines(line.Word(0), Content.Read($"Maps/Themes/{line.Word(0)}.theme"));
                    break;
                case "camera":
                    layout.Camera = new(line.Spot(0), line.Number(2), line.Number(3));
                    // Without a "heroes" setting the heroes are turned half round from the
                    // camera's yaw: a yaw of 30 gives 210.
                    layout.HeroHeading = line.Number("heroes", layout.Camera.Yaw + 180);
                    break;
                case "ground":
                    // The ground has to be the first patch, since PropPlacer skips exactly one
                    // when it looks for room. Patches read before this line are dropped.
                    layout.Patches.Clear();
                    layout.Patches.Add(new(line.Choice<Terrain>(0), line.Color(1), default, new(2 * MapLayout.Reach)));
                    break;
                case "patch":
                    Patch(line);
                    break;
                case "prop":
                    placer.Place(line);
                    break;
                case "row":
                    placer.Row(line);
                    break;
                case "scatter":
                    scatters.Add(line);
                    break;
                case "floor" or "wall" or "barrier" or "post":
                    // One line is kept for each verb, and the last one read wins.
                    plan.Styles[line.Verb] = line;
                    break;
                case ['>', ..]:
                    plan.Rows.Add(line);
                    break;
                case "light" or "fog" or "effect" or "spin" or "sway" or "tumble" or "drift" or "stream":
                    layout.Ambience.Add(line);
                    break;
                default:
                    throw line.Fault($"'{line.Verb}' means nothing in a map");
            }
        }
    }

    void Patch(ScriptLine line)
    {
        var patch = new GroundPatch(
            line.Choice<Terrain>(0),
            line.Color(1),
            line.Pair(2),
            line.Pair(4),
            line.Number("turn", 0),
            line.Has("round")
        );
        layout.Patches.Add(patch);
        if (!line.Has("solid"))
            return;

        // A cross of two boxes comes close enough to an oval.
        Vector2[] shares = patch.Round ? [new(0.94f, 0.56f), new(0.56f, 0.94f)] : [Vector2.One];
        // A solid round patch of 10 by 6 gets blocks of 9.4 by 3.36 and 5.6 by 5.64. They are no
        // walls, so they stop walkers but not shots.
        layout.Blocks.AddRange(
            shares.Select(share => new BlockPlan(line.Spot(2), patch.Size * share, patch.Heading, IsWall: false))
        );
    }
}

static class MapWords
{
    /// <summary>
    /// Takes two numbers in a row as x and z, at ground height.
    /// </summary>
    public static Vector3 Spot(this ScriptLine line, int index) => new(line.Number(index), 0, line.Number(index + 1));

    public static Color Color(this ScriptLine line, int index) =>
        Engine.Drawing.Color.TryParse(line.Word(index), out var color)
            ? color
            : throw line.Fault($"'{line.Word(index)}' is no colour");

    /// <summary>The figure named by the line's first word, in the paints that the line gives.</summary>
    public static Figure Figure(this ScriptLine line) =>
        Figures.Exists(line.Word(0))
            ? Figures.Get(line.Word(0), string.Join(' ', line.Settings.Select(paint => $"{paint.Name}={paint.Value}")))
            : throw line.Fault($"no figure is named '{line.Word(0)}'");
}
