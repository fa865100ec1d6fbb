namespace Redoubt.Engine.Drawing;

/// <summary>What a stretch of ground is made of.</summary>
public enum Terrain
{
    Plain,
    Grass,
    Dirt,
    Sand,
    Snow,
    Asphalt,
    Road,
    Tiles,
    Slabs,
    Planks,
    Cobbles,
    Plates,
    Hazard,
    Water,
    Lava,
    Furrows,
    Rails,
    Stain,

    /// <summary>A raised mat to stand on.</summary>
    Mat,
}

/// <summary>A rectangle or, if round, a rough oval of one terrain. Its length, y of the size, runs along its heading.</summary>
public readonly record struct GroundPatch(
    Terrain Terrain,
    Color Color,
    Vector2 Centre,
    Vector2 Size,
    float Heading = 0,
    bool Round = false
)
{
    /// <summary>Whether a point lies within its rectangle, or within a margin of it.</summary>
    public bool Covers(Vector3 point, float margin)
    {
        var local = Space.Euler(0, -Heading, 0).Rotate(point - new Vector3(Centre.X, 0, Centre.Y));
        return Area.Around(default, Size).Grown(margin).Contains(local.XZ());
    }
}
