/*
 * Waits out the first skill's cooldown, sets off the egg skill with an attack animation, and
 * succeeds after a pause of two seconds.
 */
namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>The egg layer's pause and heave. The eggs themselves come from its skill, on that skill's own cooldown.</summary>
public sealed class SpawnEggAction : BaseAction
{
    const float WAIT_DURATION = 2;

    float _lastSpawnTime;
    float? _waitUntil;

    protected override void OnWake()
    {
        base.OnWake();
        // Counting from the wake makes the first heave wait for the cooldown too.
        _lastSpawnTime = Time.Now;
    }

    protected override void OnStart()
    {
        _waitUntil = null;
        Halt();
    }

    protected override TaskState OnUpdate()
    {
        // A comparison with null is false, so this cannot succeed before a heave has set the time.
        if (Time.Now >= _waitUntil)
            return TaskState.Success;

        if (_waitUntil is null && _unit.Cfg is not null && Time.Now - _lastSpawnTime > Skill(0).cooldown)
            Heave();
        return TaskState.Running;
    }

    protected override void OnEnd() => Animator.StopAttack();

    void Heave()
    {
        _lastSpawnTime = Time.Now;
        _waitUntil = Time.Now + WAIT_DURATION;
        // The pause is already set, so a unit without the skill still waits it out and succeeds.
        if (_unit.GetSkills().OfType<S_Egg>().FirstOrDefault() is not { } eggs)
            return;

        eggs.OnCustomActive();
        Animator.PlayAttack(WAIT_DURATION, out _);
    }
}
