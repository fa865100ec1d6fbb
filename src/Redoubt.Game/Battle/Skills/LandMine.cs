/*
 * Initialization arms the mine and registers it under its slot. Each frame OnUpdate searches the
 * trigger radius; the first find calls Despawn, which disarms, unregisters and shows the blast,
 * and then everyone in the blast radius is damaged.
 */
namespace Redoubt.Game.Battle.Skills;

/// <summary>Goes off once, when an enemy comes near. Its blast cannot be dodged.</summary>
[Template]
public sealed class LandMine : Component
{
    const float detectRadius = 2.5f;
    const float DespawnDelay = 0.1f;

    readonly TargetSearch search = new();
    Feedback activatedFeedback = null!;
    UnitBase? _owner;
    int targetLayerMask;
    int _slotId;
    float _damage;
    float _radius;
    bool isArmed;

    public void Initialization(UnitBase owner, float damage, float radius, int slotId)
    {
        (_owner, _damage, _radius, _slotId, isArmed) = (owner, damage, radius, slotId, true);
        targetLayerMask = LayerManager.TargetLayerMask(SkillTargetType.Enemy, owner.teamId);
        BattleManager.Instance!.landMines[slotId] = this;
    }

    public void Despawn()
    {
        // The node goes back only after a delay, and a mine still armed could go off again
        // meanwhile.
        isArmed = false;
        Node.KillTweens();
        Pools.Despawn(Node, DespawnDelay);
        BattleManager.Instance?.landMines.Remove(_slotId);
        activatedFeedback.Play();
    }

    protected override void OnAttach()
    {
        Node.With(Models.Prop("Mine")).With(Fx.Aura(FxColor.Danger, 0.8f).ToNode());
        // The blast's radius is read through a function, since Initialization can set it after the
        // node is attached.
        activatedFeedback = Node.AddFeedback(
            Cue.Activated,
            Looks.Sized(() => Fx.Blast(radius: _radius)),
            Shake.Light,
            BattleSound.Blast
        );
    }

    protected override void OnUpdate()
    {
        if (!isArmed || Time.Delta <= 0 || search.InRange(Node.Position, detectRadius, targetLayerMask).Count == 0)
            return;

        Despawn();
        var victims = search.InRange(Node.Position, _radius, targetLayerMask);
        foreach (var victim in victims)
            victim.ApplyDamage(_damage);
        // Credits the full damage for each victim: 50 on three gives 150. The owner may be gone by
        // now.
        _owner.OrNull()?.CreditAttack(_damage * victims.Count);
    }
}
