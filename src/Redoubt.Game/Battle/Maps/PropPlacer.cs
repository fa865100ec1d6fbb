namespace Redoubt.Game.Battle.Maps;

/// <summary>Stands props on a map, each with a block as large as what a walker would bump into.</summary>
sealed class PropPlacer(MapLayout layout)
{
    const float KneeHeight = 0.45f;
    const float HeadHeight = 1.2f;

    /// <summary>A prop taller and wider than this is a building, which stops shots.</summary>
    const float BuildingSize = 2.2f;

    /// <summary>Scattered props leave a gap this wide around them, so that they never wall anything in.</summary>
    const float Passage = 1.3f;
    const float SpawnRingInner = 22.5f;
    const float SpawnRingOuter = 26.5f;
    const int TriesPerProp = 30;

    readonly List<(Vector3 Centre, float Radius)> taken = [];
    int draws;

    public void Place(ScriptLine line) =>
        Add(new(line.Figure(), line.Spot(1), line.Number("turn", 0), line.Number("scale", 1)));

    /// <summary>Props in a line, from one end to the other, each with its x axis along it.</summary>
    public void Row(ScriptLine line)
    {
        var (from, to, count) = (line.Spot(1), line.Spot(3), (int)line.Number(5));
        var heading = (to - from).Heading() - 90 + line.Number("turn", 0);
        for (var i = 0; i < count; i++)
            Add(
                new(
                    line.Figure(),
                    Vector3.Lerp(from, to, i / MathF.Max(1, count - 1)),
                    heading,
                    line.Number("scale", 1)
                )
            );
    }

    /// <summary>Props at random between two distances from the origin, wherever there is room. The same on every load.</summary>
    public void Scatter(ScriptLine line, Vector2 planExtent)
    {
        var (figure, count, inner, outer) = (line.Figure(), (int)line.Number(1), line.Number(2), line.Number(3));
        for (var tries = count * TriesPerProp; count > 0 && tries > 0; tries--)
        {
            var distance = MathF.Sqrt(float.Lerp(inner * inner, outer * outer, Draw()));
            var position = Space.Euler(0, 360 * Draw(), 0).Rotate(Space.Forward) * distance;
            var prop = new PropPlan(figure, position, 360 * Draw(), line.Number("scale", 1) * (0.8f + 0.4f * Draw()));
            if (!HasRoom(prop, planExtent))
                continue;

            Add(prop);
            count--;
        }
    }

    static Area? Footprint(Figure figure)
    {
        Area? footprint = null;
        foreach (var (min, max) in figure.PartBounds())
        {
            if (min.Y < HeadHeight && max.Y > KneeHeight)
                footprint = Area.Between(
                    Vector2.Min(min.XZ(), footprint?.Min ?? min.XZ()),
                    Vector2.Max(max.XZ(), footprint?.Max ?? max.XZ())
                );
        }
        return footprint;
    }

    static float RadiusOf(PropPlan prop) =>
        (Footprint(prop.Figure)?.Size.Length() / 2 ?? prop.Figure.Radius) * prop.Scale;

    float Draw() => Noise.At(layout.Name.Aggregate(0, (seed, letter) => seed * 31 + letter), draws++);

    bool HasRoom(PropPlan prop, Vector2 planExtent)
    {
        var (position, radius) = (prop.Position, RadiusOf(prop));
        var isSolid = Footprint(prop.Figure) != null;
        var gap = isSolid ? Passage : 0;
        var distance = position.Length();
        return !(isSolid && distance + radius > SpawnRingInner && distance - radius < SpawnRingOuter)
            && !(isSolid && Area.Around(default, 2 * planExtent).Grown(radius).Contains(position.XZ()))
            && !layout
                .Patches.Skip(1)
                .Any(patch =>
                    (!patch.Round || patch.Terrain is Terrain.Water or Terrain.Lava) && patch.Covers(position, radius)
                )
            && !taken.Exists(other => Vector3.Distance(other.Centre, position) < other.Radius + radius + gap);
    }

    void Add(PropPlan prop)
    {
        layout.Props.Add(prop);
        if (Footprint(prop.Figure) is not { } footprint)
            return;

        var centre = Vector3.Transform(new Vector3(footprint.Center.X, 0, footprint.Center.Y), prop.Placement);
        var size = footprint.Size * prop.Scale;
        var isBuilding = prop.Figure.Height * prop.Scale > BuildingSize && MathF.Min(size.X, size.Y) > BuildingSize;
        taken.Add((centre, RadiusOf(prop)));
        if (centre.Length() - size.Length() / 2 < SpawnRingOuter + MapLayout.Cell)
            layout.Blocks.Add(new(centre, size, prop.Heading, isBuilding));
    }
}
