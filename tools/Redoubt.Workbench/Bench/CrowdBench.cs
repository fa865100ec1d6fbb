/*
 * Times navigation and collision queries for crowds of agents, with nothing drawn. Measure builds
 * one CrowdRun, or two when a second size is given, warms them up, then plays them in turns for 30
 * stretches of 200 frames and prints the figures. A CrowdRun owns its Run, sets out walls and
 * agents in its constructor, and keeps a frame counter that goes on from one call to the next.
 * WarmUp comes first because its frames go unrecorded, and the results can be read only once a
 * stretch has been measured.
 */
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
    const int Stretches = 30;
    const int FramesInAStretch = 200;

    public static Command Create()
    {
        var agents = new Option<int>("--agents") { DefaultValueFactory = _ => 300 };
        var against = new Option<int?>("--against")
        {
            Description =
                "A second crowd, run in turns with the first, so that both meet the same load on the machine.",
        };
        var verb = new Command("crowd", "Navigation and collision queries alone.") { agents, against };
        verb.SetAction(given => Measure(given.GetValue(agents), given.GetValue(against)));
        return verb;
    }

    static void Measure(int count, int? otherCount)
    {
        using var crowd = new CrowdRun(count);
        using var other = otherCount is { } size ? new CrowdRun(size) : null;
        crowd.WarmUp();
        other?.WarmUp();

        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            crowd.Measure(FramesInAStretch);
            other?.Measure(FramesInAStretch);
        }

        Console.WriteLine($"ms_per_frame: {crowd.MedianMs:F3}");
        Console.WriteLine($"bytes_per_frame: {crowd.BytesPerFrame:F1}");
        if (other == null)
            return;

        Console.WriteLine($"against_ms_per_frame: {other.MedianMs:F3}");
        Console.WriteLine($"against_bytes_per_frame: {other.BytesPerFrame:F1}");
        // Above 1 the first crowd costs more: 3 ms against 2 ms prints 1.50.
        Console.WriteLine($"cost_ratio: {crowd.MedianMs / other.MedianMs:F2}");
    }

    /// <summary>A crowd in a run of its own. Its time is the median of many short stretches, so that a moment when other work took the machine does not count.</summary>
    sealed class CrowdRun : IDisposable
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

        /// <summary>
        /// Field initializers run before the constructor's body, so the Run exists by the time Put
        /// and Rng are used there.
        /// </summary>
        readonly Run run = new(new() { Seed = 1 });
        readonly List<NavAgent> agents;
        readonly Collider[] hits = new Collider[128];
        readonly List<double> stretches = new(Stretches);
        long bytes;
        int frame;

        public CrowdRun(int count)
        {
            Put(Vector3.Zero, 0, new NavSurface { Size = new(YardsInARow * YardSide), SolidLayers = 1 << WallLayer });
            for (int wall = 0; wall < WallsInAYard; wall++)
            {
                // Spot and length are drawn once for yard 0 and copied to all 16 yards, shifted by
                // the distance between the middles: 18 units along x for yard 1. Drawn in the
                // inner loop, they would make the yards unlike one another.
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
                // Five lines bound four yards: across runs -36, -18, 0, 18, 36. Along is 72.6, one
                // fence thickness over the yards' 72, so that the outer corners close.
                var (across, along) = ((line - YardsInARow / 2f) * YardSide, YardsInARow * YardSide + FenceThickness);
                Put(new(across, 0, 0), WallLayer, new BoxCollider { Size = new(FenceThickness, 4, along) });
                Put(new(0, 0, across), WallLayer, new BoxCollider { Size = new(along, 4, FenceThickness) });
            }

            agents = [.. Enumerable.Range(0, count).Select(_ => new NavAgent { Speed = 3 })];
            // Agents fill the yards by the hundred: 0 to 99 in yard 0, 100 to 199 in yard 1. From
            // agent 1600 on, Middle wraps round to yard 0 again.
            for (int i = 0; i < count; i++)
                Put(Somewhere(i / AgentsInAYard), AgentLayer, agents[i]).Add(new CapsuleCollider { Radius = 0.4f });
        }

        /// <summary>
        /// With 30 stretches this takes index 15 of the sorted times, the upper of the two middle
        /// ones. It throws while nothing has been measured.
        /// </summary>
        public double MedianMs => stretches.Order().ElementAt(stretches.Count / 2);
        /// <summary>
        /// Right only while each stretch is FramesInAStretch long: 30 of them make 6000 frames.
        /// </summary>
        public double BytesPerFrame => (double)bytes / (stretches.Count * FramesInAStretch);

        public void WarmUp() => Play(WarmUpFrames);

        public void Measure(int frames)
        {
            // This counter covers the current thread only. The clock is read before the counter's
            // second reading, so the bookkeeping stays out of the time.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Play(frames);
            var elapsed = Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            stretches.Add(elapsed.TotalMilliseconds / frames);
        }

        public void Dispose() => run.Dispose();

        void Play(int frames)
        {
            // Two crowds may alternate while Collision and Stage are reached statically, so this
            // crowd's run is bound before its frames.
            run.Bind();
            for (int end = frame + frames; frame < end; frame++)
            {
                // Spreads the path searches out: frame 0 serves agents 0 and 240, frame 1 agents 1
                // and 241, and an agent's turn returns after 240 frames. Because frame carries on
                // between calls, stretches of 200 frames still reach agents 200 to 239.
                for (int i = frame % FramesBetweenPaths; i < agents.Count; i += FramesBetweenPaths)
                    agents[i].SetDestination(Somewhere(i / AgentsInAYard));
                for (int i = frame % FramesBetweenLooks; i < agents.Count; i += FramesBetweenLooks)
                {
                    var body = agents[i].Node;
                    Collision.OverlapSphere(body.Position, 3, hits, 1 << AgentLayer);
                    Collision.Raycast(body.Position, body.Forward, out _, 10, 1 << WallLayer | 1 << AgentLayer);
                }
                run.Step(Frame, draw: false);
            }
        }

        /// <summary>
        /// Yards are numbered row by row about the origin: yard 5 gives (1, 0, 1) less 1.5, times
        /// 18, so (-9, 0, -9). The 1.5 is half of YardsInARow less one and must change with it.
        /// </summary>
        static Vector3 Middle(int yard) =>
            (new Vector3(yard % YardsInARow, 0, yard / YardsInARow % YardsInARow) - new Vector3(1.5f, 0, 1.5f))
            * YardSide;

        static Vector3 Somewhere(int yard) =>
            Middle(yard) + new Vector3(Rng.Value - 0.5f, 0, Rng.Value - 0.5f) * YardSide;

        static Node Put(Vector3 position, int layer, Component component)
        {
            var node = new Node { Position = position, Layer = layer }
                .Add(component)
                .Node;
            node.SetParent(Stage.Persistent.Root);
            return node;
        }
    }
}
