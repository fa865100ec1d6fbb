/*
 * Turns a finished layout into a node tree, and only reads the layout, as other runs share it.
 * What is seen and what is bumped into are built apart: Paint gathers patches and props for the
 * renderer, while Build makes colliders from the layout's blocks. A prop without a block can
 * therefore be walked through.
 */
namespace Redoubt.Game.Battle.Maps;

/// <summary>Builds the part of a battle scene that its map alone decides.</summary>
public static class MapScenery
{
    const float WallHeight = 4;
    const float BarrierHeight = 2.5f;
    const float GroundDepth = 2;
    const float WalkableSize = 60;

    /// <summary>Scenery, colliders, walkable ground, light, ambient life and the camera.</summary>
    public static Node Build(MapLayout layout)
    {
        var root = new Node("Scenery");
        root.Add(new SceneryRenderer(() => Paint(layout)));

        // Sunk by half its depth, the box has its top at height 0, where the layout places
        // everything.
        var ground = root.AddChild("Ground", new(0, -GroundDepth / 2, 0));
        ground.Layer = LayerManager.GroundLayer;
        ground.Add(new BoxCollider { Size = new(4 * MapLayout.Reach, GroundDepth, 4 * MapLayout.Reach) });

        foreach (var block in layout.Blocks)
            AddBlock(root, block);

        // Both layers that AddBlock uses count as solid here; a block on another layer would not
        // bar the way.
        root.Add(
            new NavSurface
            {
                Size = new(WalkableSize),
                SolidLayers = LayerManager.ObstaclesLayerMask | LayerManager.IgnoreRaycastLayerMask,
            }
        );
        return root.With(MapAmbience.Build(layout), BattleCamera.Build(layout));
    }

    public static Scenery Paint(MapLayout layout)
    {
        var scenery = new Scenery(MapLayout.Reach);
        scenery.Patches.AddRange(layout.Patches);
        foreach (var prop in layout.Props)
            scenery.Add(prop.Figure, prop.Placement);
        return scenery;
    }

    static void AddBlock(Node root, BlockPlan block)
    {
        var height = block.IsWall ? WallHeight : BarrierHeight;
        var node = root.AddChild(block.IsWall ? "Wall" : "Barrier", block.Centre);
        node.Layer = block.IsWall ? LayerManager.ObstaclesLayer : LayerManager.IgnoreRaycast;
        node.LocalEuler = new(0, block.Heading, 0);
        // The second number of a block's size is its depth along z. Raising the box by half its
        // height stands it on the ground: a wall 4 high is centred at 2.
        node.Add(new BoxCollider { Center = new(0, height / 2, 0), Size = new(block.Size.X, height, block.Size.Y) });
    }
}
