using System.CommandLine;
using System.Diagnostics;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics;

namespace Redoubt.Workbench.Bench;

/// <summary>Agents with colliders mill about among walls, each finding a new path and looking round now and then.</summary>
static class CrowdBench
{
    const int WallLayer = 6;
    const int AgentLayer = 9;
    const int Walls = 80;
    const float Reach = 28;
    const float Frame = 1 / 60f;
    const int FramesBetweenPaths = 240;
    const int FramesBetweenLooks = 18;
    const int WarmUpFrames = 20_000;
    const int MeasuredFrames = 6000;

    public static Command Create()
    {
        var agents = new Option<int>("--agents") { DefaultValueFactory = _ => 300 };
        var room = new Option<float>("--room")
        {
            Description = "Square units of ground for each agent, as far as the yard allows.",
            DefaultValueFactory = _ => 3,
        };
        var verb = new Command("crowd", "Navigation and collision queries alone.") { agents, room };
        verb.SetAction(given => Measure(given.GetValue(agents), given.GetValue(room)));
        return verb;
    }

    static void Measure(int count, float room)
    {
        using var run = new Run(new() { Seed = 1 });
        Put(Vector3.Zero, 0, new NavSurface { SolidLayers = 1 << WallLayer });
        for (int i = 0; i < Walls; i++)
            Put(Somewhere(Reach), WallLayer, new BoxCollider { Size = new(Rng.Range(1f, 6f), 4, 0.6f) }).Euler = new(
                0,
                i % 4 * 45,
                0
            );

        float spread = MathF.Min(Reach, MathF.Sqrt(count * room) / 2);
        List<NavAgent> crowd = [.. Enumerable.Range(0, count).Select(_ => new NavAgent { Speed = 3 })];
        foreach (var agent in crowd)
            Put(Somewhere(spread), AgentLayer, agent).Add(new CapsuleCollider { Radius = 0.4f });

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
                    crowd[i].SetDestination(Somewhere(spread));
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

    static Vector3 Somewhere(float reach) => new(Rng.Range(-reach, reach), 0, Rng.Range(-reach, reach));

    static Node Put(Vector3 position, int layer, Component component)
    {
        var node = new Node { Position = position, Layer = layer }
            .Add(component)
            .Node;
        node.SetParent(Stage.Persistent.Root);
        return node;
    }
}
