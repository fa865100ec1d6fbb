/*
 * Gives unit actions short access to the unit's movement and animator, and shared ways to stop
 * walking and firing.
 */
namespace Redoubt.Game.Battle.Behaviour;

public abstract class BaseAction : UnitTask
{
    protected UnitMovement Movement => _unit.movement;

    protected UnitAnimator Animator => _unit.animator;

    protected void Halt() => _unit.movement.ResetPath();

    protected void StopWeapons()
    {
        foreach (var weapon in _weapons)
            weapon.StopWeapon();
        _unit.OnStopAttack();
    }
}
