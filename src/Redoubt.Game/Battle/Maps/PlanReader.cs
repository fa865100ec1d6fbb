/*
 * Walks the collected rows as a grid in which even rows hold the edges running east to west, and
 * odd rows hold squares with the edges between them. Build first lines the rows up and measures
 * the plan, since At and Extent depend on that size. It then hands each mark to Edge or Square,
 * which add to the layout. Corner posts are gathered on the way and placed at the end.
 */
using System.Globalization;

namespace Redoubt.Game.Battle.Maps;

/// <summary>Turns the drawn plan of a map into floor, slots, walls and doors. The plan's middle is the world's origin.</summary>
sealed class PlanReader(MapLayout layout)
{
    const int CharactersPerCell = 4;
    const float Thickness = 0.5f;
    const float MatMargin = 0.1f;

    static readonly Color SlotMat = Color.Hex(0xEEF0E0);
    static readonly Color ObjectiveMat = Color.Hex(0xF4D88A);

    /// <summary>
    /// Edges that meet share a corner, and the set keeps one post for it. The coordinates are
    /// multiples of 1.5, which a float holds exactly, so equal corners do compare equal.
    /// </summary>
    readonly HashSet<Vector3> posts = [];
    Vector2 cells;

    /// <summary>Rows of edges and rows of squares in turn, from north to south.</summary>
    public List<ScriptLine> Rows { get; } = [];
    public Dictionary<string, ScriptLine> Styles { get; } = [];

    /// <summary>Half the plan's size along x and z.</summary>
    public Vector2 Extent => cells * MapLayout.Cell / 2;

    public void Build()
    {
        // A plan may begin with a row of squares; the corners tell which rows are edges.
        if (Rows.FindIndex(row => row.Text.Contains('+')) % 2 == 1)
            Rows.Insert(0, new(layout.Name, ">"));

        var rows = Rows.ConvertAll(row => row.Text.TrimStart()[1..]);
        // The longest row decides: "+---+---+" has 9 characters, and (9 + 2) / 4 gives 2 columns.
        // Adding 2 also counts a last column that has no closing edge.
        var columns = (rows.Max(row => row.Length) + 2) / CharactersPerCell;
        cells = new(columns, rows.Count / 2);

        foreach (var (index, row) in rows.Index())
        {
            // The loop runs one column past the last to read the closing edge, so short rows are
            // padded to keep those reads in range.
            var text = row.PadRight((columns + 1) * CharactersPerCell);
            for (var column = 0; column <= columns; column++)
            {
                var start = column * CharactersPerCell;
                // In a plan of 2 by 2 squares, row 1 and column 0 give At(0.5, 0.5), which is x
                // -1.5 and z 1.5.
                var middle = At(column + 0.5f, index / 2f);
                if (index % 2 == 0)
                {
                    // Of the four characters "+---" only the third is read, the middle of the
                    // edge.
                    Edge(Rows[index], text[start + 2], middle, heading: 0);
                    continue;
                }
                Edge(Rows[index], text[start], At(column, index / 2f), heading: 90);
                Square(Rows[index], text.Substring(start + 1, CharactersPerCell - 1).Trim(), middle);
            }
        }
        layout.Slots.Sort((a, b) => a.Id - b.Id);
        foreach (var post in posts)
        {
            layout.Props.Add(new(Styles["post"].Figure(), post));
            // A door of 2.4 leaves 0.3 free at each end of its edge, which is just the half of a
            // post's 0.6 that reaches in.
            layout.Blocks.Add(new(post, new(MapLayout.Cell - DoorPlan.Width), 0, IsWall: false));
        }
    }

    Vector3 At(float column, float row) => new(column * MapLayout.Cell - Extent.X, 0, Extent.Y - row * MapLayout.Cell);

    void Square(ScriptLine line, string mark, Vector3 centre)
    {
        if (mark == "")
            return;

        var floor = Styles["floor"];
        layout.Patches.Add(new(floor.Choice<Terrain>(0), floor.Color(1), centre.XZ(), new(MapLayout.Cell)));
        if (mark == ".")
            return;

        // "s3" is supply slot 3, "o2" objective slot 2 and "12" spawn slot 12. Other letters fall
        // to Spawn, where the number fails to parse. Ids are shared by all roles, so "3" and "s3"
        // clash.
        var role = mark[0] switch
        {
            's' => SlotRole.Supply,
            'o' => SlotRole.Objective,
            _ => SlotRole.Spawn,
        };
        if (
            !int.TryParse(role == SlotRole.Spawn ? mark : mark[1..], CultureInfo.InvariantCulture, out var id)
            || id < 1
        )
            throw line.Fault($"'{mark}' is no slot");
        if (layout.Slots.Exists(slot => slot.Id == id))
            throw line.Fault($"slot {id} appears twice");

        layout.Slots.Add(new(id, centre, role));
        layout.Patches.Add(
            new(
                Terrain.Mat,
                role == SlotRole.Objective ? ObjectiveMat : SlotMat,
                centre.XZ(),
                new(MapLayout.SlotSize + MatMargin)
            )
        );
    }

    void Edge(ScriptLine line, char mark, Vector3 centre, float heading)
    {
        var isWall = mark is '-' or '|';
        if (mark == ' ')
            return;

        if (mark == 'D')
            layout.Doors.Add(new(centre, heading));
        else if (isWall || mark is '~' or ':')
        {
            layout.Props.Add(new(Styles[isWall ? "wall" : "barrier"].Figure(), centre, heading));
            // A wall is 3.5 long on an edge of 3, so that two walls meeting at a corner overlap
            // and leave no notch.
            layout.Blocks.Add(new(centre, new(MapLayout.Cell + (isWall ? Thickness : 0), Thickness), heading, isWall));
        }
        else
            throw line.Fault($"'{mark}' is no edge");

        if (mark is '~' or ':')
            return;

        // Walls and doors get a post at both ends, barriers returned above. An edge of heading 0
        // runs along x, one of 90 along z.
        var along = (heading == 0 ? Space.Right : Space.Forward) * MapLayout.Cell / 2;
        posts.Add(centre + along);
        posts.Add(centre - along);
    }
}
