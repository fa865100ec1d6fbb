using System.Collections.Concurrent;

namespace Redoubt.Game.Battle.Maps;

public enum SlotRole
{
    /// <summary>Heroes may be deployed here.</summary>
    Spawn,

    /// <summary>Kept free at the start, for airdrops.</summary>
    Supply,

    /// <summary>Holds what the map is fought over: a computer, a chamber, fuel or gold.</summary>
    Objective,
}

public sealed record SlotPlan(int Id, Vector3 Position, SlotRole Role)
{
    public bool Spawn => Role == SlotRole.Spawn;
}

/// <param name="Heading">The way through it; the leaves stand across that.</param>
public sealed record DoorPlan(Vector3 Position, float Heading)
{
    public const float Width = 2.4f;
}

/// <summary>A figure that stands on the map for good.</summary>
public sealed record PropPlan(Figure Figure, Vector3 Position, float Heading = 0, float Scale = 1)
{
    public Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateRotationY(Heading * Maths.DegToRad)
        * Matrix4x4.CreateTranslation(Position);
}

/// <summary>A box that nobody walks through. A wall also stops shots and sight.</summary>
public sealed record BlockPlan(Vector3 Centre, Vector2 Size, float Heading, bool IsWall);

/// <param name="Width">How much ground shows from one side of the window to the other.</param>
public sealed record CameraPlan(Vector3 Focus, float Yaw, float Width);

/// <summary>A battlefield as its file under <c>content/Maps</c> lays it out; the README there tells the format.</summary>
public sealed class MapLayout
{
    /// <summary>The side of one square of the plan.</summary>
    public const float Cell = 3;

    /// <summary>The side of a slot's pad, which leaves room for a wall on each edge of its square.</summary>
    public const float SlotSize = 2.4f;

    /// <summary>The ground reaches this far from the origin.</summary>
    public const float Reach = 40;

    static readonly ConcurrentDictionary<string, MapLayout> Loaded = [];

    public MapLayout(string name) => Name = name;

    public static IEnumerable<string> Names =>
        Content.Files("Maps", "*.map").Select(path => Path.GetFileNameWithoutExtension(path));

    public string Name { get; }
    public List<SlotPlan> Slots { get; } = [];
    public List<DoorPlan> Doors { get; } = [];
    public List<BlockPlan> Blocks { get; } = [];
    public List<PropPlan> Props { get; } = [];
    public List<GroundPatch> Patches { get; } = [];

    /// <summary>The lines that ask for light, weather and moving things.</summary>
    public List<ScriptLine> Ambience { get; } = [];
    public CameraPlan Camera { get; internal set; } = new(default, 0, 24);

    /// <summary>The heading of a hero who has just arrived.</summary>
    public float HeroHeading { get; internal set; } = 180;

    public static bool Exists(string name) => Content.Has($"Maps/{name}.map");

    /// <summary>Layouts are shared by every run: read them, never change them.</summary>
    public static MapLayout Load(string name) =>
        Loaded.GetOrAdd(name, static name => MapReader.Read(name, Content.Read($"Maps/{name}.map")));
}
