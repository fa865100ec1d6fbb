/*
 * Initialization registers the zone with the battle and starts its life; OnUpdate then heals and
 * counts down. In its last second the zone stops healing, leaves the registry and shrinks, and at
 * zero it goes back to the pool. It stays idle there until Initialization runs again.
 */
namespace Redoubt.Game.Battle.Skills;

/// <summary>Heals the group of one slot once a second, for a while. With no slot it heals whoever is near.</summary>
public sealed class HealingZone : Component
{
    const float SecondsBetweenHeals = 1;
    const float timeStopEmission = 1;
    const float RangeWithoutSlot = 2.5f;

    readonly TargetSearch search = new();
    Feedback? targetFeedback;
    int targetLayerMask;
    int _slotId;
    /// <summary>
    /// Kept so that the zone is removed under the key it was registered with: slot 7 of team 2 has
    /// key 14.
    /// </summary>
    int key;
    float _regenPercent;
    float _lifeTime;
    float _lastCooldownTime;
    bool _isInitialized;
    bool _isDestroyed;

    /// <summary>A zone's place in the battle's registry, which is not its slot for the second team.</summary>
    public static int KeyOf(int slotId, int teamId) => slotId * teamId;

    public void Initialization(int teamId, float regenPercent, float lifeTime, int slotId)
    {
        (_slotId, _lifeTime, _regenPercent) = (slotId, lifeTime, regenPercent);
        (_isInitialized, _isDestroyed, _lastCooldownTime) = (true, false, float.NegativeInfinity);
        targetLayerMask = LayerManager.TargetLayerMask(SkillTargetType.Ally, teamId);
        BattleManager.Instance!.droneHealingZones[key = KeyOf(slotId, teamId)] = this;
    }

    public void Despawn()
    {
        _isInitialized = false;
        // Otherwise the shrinking could go on after the node is back in the pool.
        Node.KillTweens();
        Pools.Despawn(Node);
    }

    protected override void OnWake() => targetFeedback = Node.GetAllInChildren<Feedback>().Called(Cue.Target);

    protected override void OnUpdate()
    {
        if (!_isInitialized || BattleManager.Instance is not { } battle)
            return;

        // The last heal starts at minus infinity, so the first comes at once. A life of 4.5 heals
        // at about 0, 1, 2 and 3 seconds and stops at 3.5.
        if (!_isDestroyed && Time.Now - _lastCooldownTime >= SecondsBetweenHeals)
            HealAll(battle);

        _lifeTime -= Time.Delta;
        if (_lifeTime <= timeStopEmission && !_isDestroyed)
        {
            _isDestroyed = true;
            Node.GetInChildren<ParticleSystem>()?.Stop();
            Node.TweenScale(0, timeStopEmission).Eased(Ease.InBack);
            battle.droneHealingZones.Remove(key);
        }

        if (_lifeTime <= 0)
            Despawn();
    }

    void HealAll(BattleManager battle)
    {
        // Set before the group is checked, so a pulse that finds it unsettled is lost, not put
        // off.
        _lastCooldownTime = Time.Now;
        if (_slotId < 0)
            search.InRange(Node.Position.Flat(), RangeWithoutSlot, targetLayerMask).ForEach(Heal);
        else if (battle.IsGroupSettled(_slotId))
            battle.GetGroup(_slotId).ForEach(unit => Heal(unit.health));
    }

    void Heal(Health patient)
    {
        if (patient.HealPercent(_regenPercent))
            targetFeedback?.Play(patient.Node.Position);
    }
}
