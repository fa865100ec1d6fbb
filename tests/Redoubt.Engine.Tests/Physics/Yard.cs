/*
 * Builds a run whose stage holds a walking surface at the origin, for tests of physics and
 * navigation. The run must be made before Put hangs nodes on the stage's persistent root; a test
 * then places walls and walkers and calls Play to pass time without drawing.
 */
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics;

namespace Redoubt.Engine.Tests.Physics;

/// <summary>A run with walkable ground on which a test puts walls and walkers.</summary>
sealed class Yard : IDisposable
{
    public const int WallLayer = 6;
    public const float Frame = 1 / 60f;

    readonly Run run;

    public Yard(int seed = 1)
    {
        run = new(new() { Seed = seed });
        Put(Vector3.Zero, new NavSurface { SolidLayers = 1 << WallLayer });
    }

    public T Put<T>(Vector3 position, T component, int layer = 0, float heading = 0)
        where T : Component
    {
        var node = new Node
        {
            Layer = layer,
            Position = position,
            Euler = new(0, heading, 0),
        };
        node.Add(component);
        node.SetParent(Stage.Persistent.Root);
        return component;
    }

    public BoxCollider Wall(float x, float z, float width, float depth, float heading = 0) =>
        Put(new(x, 1, z), new BoxCollider { Size = new(width, 2, depth) }, WallLayer, heading);

    public NavAgent Walker(float x, float z) => Put(new(x, 0, z), new NavAgent { Speed = 3 });

    public void Play(float seconds, Action? eachFrame = null)
    {
        // Rounding keeps the count whole: half a second is 30 frames, even if the division gives a
        // hair over 30, which would otherwise let in a 31st.
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            run.Step(Frame, draw: false);
            eachFrame?.Invoke();
        }
    }

    public void Dispose() => run.Dispose();
}
