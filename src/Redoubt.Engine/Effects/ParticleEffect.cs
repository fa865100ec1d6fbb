using System.Collections.Immutable;

namespace Redoubt.Engine.Effects;

/// <summary>Emitters in a colour and at a size. It is a small value: making one allocates nothing.</summary>
/// <param name="Reach">Stretches the effect along its forward axis without making its particles larger.</param>
public readonly record struct ParticleEffect(
    ImmutableArray<Emitter> Emitters,
    Color Color,
    float Size = 1,
    float Reach = 1,
    Vector3 Offset = default
)
{
    /// <summary>Whether it goes on until it is stopped.</summary>
    public bool Loops => Emitters.Any(emitter => emitter.Emission != Emission.Burst);

    /// <summary>How long its bursts last, and how long it lingers once stopped.</summary>
    public float Duration
    {
        get
        {
            var longest = 0f;
            foreach (var emitter in Emitters)
                longest = MathF.Max(
                    longest,
                    emitter.Emission == Emission.Steady ? Particles.SteadyFade : emitter.Delay + emitter.Life
                );
            return longest;
        }
    }

    public ParticleEffect Scaled(float factor) => this with { Size = Size * factor };

    public ParticleEffect Raised(float height) => this with { Offset = Offset + Vector3.UnitY * height };

    /// <summary>Plays it once, where it stays whatever becomes of its cause. A loop runs for the given seconds.</summary>
    public void PlayAt(Vector3 position, Quaternion? rotation = null, float seconds = 0) =>
        Run.State<LooseEffects>().Add(this, position, rotation ?? Quaternion.Identity, seconds);

    /// <summary>Puts it on a new child of a node, where it plays whenever that is active.</summary>
    public ParticleSystem AttachTo(Node parent, string name = "Particles") =>
        parent.AddChild(name).Add(new ParticleSystem(this));

    /// <summary>A node of its own that plays it whenever it is active: a template's whole body.</summary>
    public Node ToNode(string name = "Particles") => new Node(name).Add(new ParticleSystem(this)).Node;
}
