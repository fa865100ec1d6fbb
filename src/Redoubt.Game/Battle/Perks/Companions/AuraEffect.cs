/*
 * Searches the ring anew in every update and passes the units found to an Aura, which is released
 * when the component is disabled. Until Initialization has run there is no aura and nothing is
 * covered.
 */
namespace Redoubt.Game.Battle.Perks.Companions;

/// <summary>Keeps an effect on the units within a ring around its node.</summary>
public sealed class AuraEffect : Component
{
    readonly TargetSearch search = new();
    Aura? aura;
    float _radius;
    int _targetLayerMask;

    public void Initialization(int targetLayerMask, float radius, EffectConfig effect)
    {
        (_targetLayerMask, _radius, aura) = (targetLayerMask, radius, Aura.Of(new(effect)));
        // The visual is made with radius 1, so the node's scale sets its size.
        Node.LocalScale = new(radius);
    }

    protected override void OnAttach() => Fx.Aura(radius: 1).AttachTo(Node);

    protected override void OnUpdate() =>
        aura?.Cover(search.InRange(Node.Position, _radius, _targetLayerMask, seeInvisible: true));

    protected override void OnDisable() => aura?.Release();
}
