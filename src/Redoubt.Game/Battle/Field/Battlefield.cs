/*
 * Builds the node tree of a battle from a map layout. Slots are made first, then linked to their
 * neighbours, and then handed to the BattleManager on the battle node. Scenery, battle and doors
 * go under a root named after the map. Doors and slots find each other later, when the slots start
 * and cast rays for doors. SceneOf offers this as a scene for any name that has a layout.
 */
namespace Redoubt.Game.Battle.Field;

/// <summary>Makes a battle scene of a map: its scenery, its slots and doors, and the components that run the battle.</summary>
public static class Battlefield
{
    /// <summary>Slots nearer to each other than this are neighbours.</summary>
    const float NeighbourReach = 5;
    const float DoorHeight = 2.4f;

    /// <summary>Deep enough for the leaves to be under way before a running hero reaches them.</summary>
    const float DoorwayDepth = 0.9f;
    const int DamageStages = 3;

    public static Node Build(MapLayout layout)
    {
        var slots = layout.Slots.ConvertAll(plan =>
            SlotDefense.Build(plan.Id, plan.Position, plan.Spawn, MapLayout.SlotSize)
        );
        // Runs after all the slots exist, since each is measured against every other. The distance
        // is symmetric, so neighbours list each other; a slot exactly 5 away is not one.
        foreach (var slot in slots)
            slot.adjacentIds.AddRange(
                slots.Where(other =>
                    other != slot && Vector3.Distance(other.GetPosition(), slot.GetPosition()) < NeighbourReach
                )
            );

        var node = new Node("Battle");
        node.Add(
            new BattleManager
            {
                slotGroup = node.AddChild("Slots").With([.. slots]),
                angleHeroStart = layout.HeroHeading,
                spawnNearAllies = true,
                waveStartFeedback = node.AddFeedback(
                    "waveStartFeedback",
                    FeedbackStep.Do(_ => Sounds.Play("SFX_B_Wave"))
                ),
                waveBossFeedback = node.AddFeedback(
                    "waveBossFeedback",
                    FeedbackStep.Do(_ => Sounds.Play("SFX_B_BossWave")),
                    Shake.Heavy
                ),
            }
        );
        node.Add<UnitCommandController>();
        node.Add<WaveController>();
        node.Add<PerkLevelUpListener>();
        Lessons.Rig(layout.Name, node, slots);
        // A door lists itself with BattleManager.Instance when it wakes and is left out if there
        // is none, so keep the battle ahead of the doors.
        return new Node(layout.Name).With(MapScenery.Build(layout), node).With([.. layout.Doors.Select(Door)]);
    }

    /// <summary>Every map is a scene of its name.</summary>
    [TemplateSource]
    static Func<Node>? SceneOf(string name) => MapLayout.Exists(name) ? () => Build(MapLayout.Load(name)) : null;

    static DoorCanOpen Door(DoorPlan plan)
    {
        var node = new Node("Door")
        {
            LocalPosition = plan.Position,
            LocalEuler = new(0, plan.Heading, 0),
            Layer = LayerManager.DoorLayer,
        };
        // Raised by half its height, 1.2, so that it stands on the ground. It is a trigger, so
        // heroes can enter it and be noticed.
        node.Add(
            new BoxCollider
            {
                Size = new(DoorPlan.Width, DoorHeight, DoorwayDepth),
                Center = Space.Up * DoorHeight / 2,
                IsTrigger = true,
            }
        );
        node.Add(new NavGate(LayerManager.EnemiesLayerMask));
        // DoorCanOpen requires a Health on its node when it wakes. It also looks up the cues below
        // only then, by name.
        node.Add<Health>();
        return node.Add(
                new DoorCanOpen
                {
                    doorRotateCounterClockwise = Leaf(node, side: -1),
                    doorRotateClockwise = Leaf(node, side: 1),
                }
            )
            .On(Cue.Open, "SFX_B_DoorOpen")
            .On(Cue.Hit, Fx.Debris(size: 0.5f), FeedbackStep.Punch(-0.08f), "SFX_B_DoorHit")
            .On(Cue.Dead, Fx.Debris(size: 1.5f), Fx.Puff(size: 1.6f), Shake.Medium, "SFX_B_DoorBreak")
            .On(Cue.Indicator, Fx.Aura(radius: 1.7f), "SFX_B_DoorMark");
    }

    static Node Leaf(Node door, int side)
    {
        var hinge = door.AddChild("hinge", Space.Right * (side * DoorPlan.Width / 2));
        // Both sides use the same model; the right one is turned half round so that it too reaches
        // from its hinge to the middle.
        hinge.LocalEuler = new(0, side > 0 ? 180 : 0, 0);
        // The order matters: DoorCanOpen picks the look by child index, so stages 1, 2 and 3 must
        // be children 0, 1 and 2. Only the intact one starts visible.
        for (var stage = 1; stage <= DamageStages; stage++)
            hinge.With(Models.Prop($"DoorLeaf{stage}")).Children[^1].SetActive(stage == 1);
        return hinge;
    }
}
