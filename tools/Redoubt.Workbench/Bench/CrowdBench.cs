using System.CommandLine;
using System.Diagnostics;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics;

namespace Redoubt.Workbench.Bench;

/// <summary>
/// Agents with colliders mill about among walls, each finding a new path and looking round now and then. Every hundred
/// has a like yard of its own, so a larger crowd is no denser; <c>bench sim</c> measures a crush.
/// </summary>
static class CrowdBench
{
    const int WallLayer = 6;
    const int AgentLayer = 9;
    const int YardsInARow = 4;
    const float YardSide = 18;
    const int WallsInAYard = 6;
    const int AgentsInAYard = 100;
    const float FenceThickness = 0.6f;
    const float Frame = 1 / 60f;
    const int FramesBetweenPaths = 240;
    const int FramesBetweenLooks = 18;
    const int WarmUpFrames = 20_000;
    const int MeasuredFrames = 6000;

    public static Command Create()
    {
        var agents = new Option<int>("--agents") { DefaultValueFactory = _ => 300 };
        var verb = new Command("crowd", "Navigation and collision queries alone.") { agents };
        verb.SetAction(given => Measure(given.GetValue(agents)));
        return verb;
    }

    static void Measure(int count)
    {
        using var run = new Run(new() { Seed = 1 });
        Put(Vector3.Zero, 0, new NavSurface { Size = new(YardsInARow * YardSide), SolidLayers = 1 << WallLayer });
        for (int wall = 0; wall < WallsInAYard; wall++)
        {
            var (spot, size) = (Somewhere(yard: 0), new Vector3(Rng.Range(1f, 6f), 4, 0.6f));
            for (int yard = 0; yard < YardsInARow * YardsInARow; yard++)
            {
                var copy = Put(spot - Middle(0) + Middle(yard), WallLayer, new BoxCollider { Size = size });
                copy.Euler = new(0, wall * 45, 0);
            }
        }

        // Fences keep each yard to itself: seen through open ground, a yard among others has more corners to weigh.
        for (int line = 0; line <= YardsInARow; line++)
        {
            var (across, along) = ((line - YardsInARow / 2f) * YardSide, YardsInARow * YardSide + FenceThickness);
            Put(new(across, 0, 0), WallLayer, new BoxCollider { Size = new(FenceThickness, 4, along) });
            Put(new(0, 0, across), WallLayer, new BoxCollider { Size = new(along, 4, FenceThickness) });
        }

        List<NavAgent> crowd = [.. Enumerable.Range(0, count).Select(_ => new NavAgent { Speed = 3 })];
        for (int i = 0; i < count; i++)
            Put(Somewhere(i / AgentsInAYard), AgentLayer, crowd[i]).Add(new CapsuleCollider { Radius = 0.4f });

        var hits = new Collider[128];
        Play(WarmUpFrames);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Play(MeasuredFrames);
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Console.WriteLine($"ms_per_frame: {elapsed.TotalMilliseconds / MeasuredFrames:F3}");
        Console.WriteLine($"bytes_per_frame: {(double)bytes / MeasuredFrames:F1}");

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                for (int i = frame % FramesBetweenPaths; i < count; i += FramesBetweenPaths)
                    crowd[i].SetDestination(Somewhere(i / AgentsInAYard));
                for (int i = frame % FramesBetweenLooks; i < count; i += FramesBetweenLooks)
                {
                    var body = crowd[i].Node;
                    Collision.OverlapSphere(body.Position, 3, hits, 1 << AgentLayer);
                    Collision.Raycast(body.Position, body.Forward, out _, 10, 1 << WallLayer | 1 << AgentLayer);
                }
                run.Step(Frame, draw: false);
            }
        }
    }

    static Vector3 Middle(int yard) =>
        (new Vector3(yard % YardsInARow, 0, yard / YardsInARow % YardsInARow) - new Vector3(1.5f, 0, 1.5f)) * YardSide;

    static Vector3 Somewhere(int yard) => Middle(yard) + new Vector3(Rng.Value - 0.5f, 0, Rng.Value - 0.5f) * YardSide;

    static Node Put(Vector3 position, int layer, Component component)
    {
        var node = new Node { Position = position, Layer = layer }
            .Add(component)
            .Node;
        node.SetParent(Stage.Persistent.Root);
        return node;
    }
}
