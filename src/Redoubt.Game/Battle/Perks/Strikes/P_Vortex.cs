/*
 * A cast spawns a pooled wheel and starts CoSpin, which arms it, turns it and fires at even
 * intervals. OnLateUpdate meanwhile keeps it over the group. The field _weapon is shared by both
 * and tells whether a wheel is out: while it is set no new cast starts, and clearing it stops the
 * spin.
 */
namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>A wheel over the group turns once and fires all the way round. A group spins one between its units.</summary>
public sealed class P_Vortex : PerkMono
{
    const string weaponPrefab = "VortexWheel";

    /// <summary>Low enough that its level shots meet the smallest enemy.</summary>
    const float height = 1.1f;

    Weapon? _weapon;

    protected override void Dress() => this.On(Cue.Activated, Fx.Pillar());

    protected override void OnTick()
    {
        if (!IsReady || _weapon is not null || Owner.targetBehavior is null)
            return;
        ResetCooldownGroup<P_Vortex>();
        Fire();
        StartRoutine(CoSpin());
    }

    protected override void OnLateUpdate()
    {
        if (_weapon is null)
            return;

        // Sums the positions of the group's living units for their mean, and takes the first of
        // them in the list as leader.
        var (sum, count, leader) = (Vector3.Zero, 0, (UnitBase?)null);
        foreach (var unit in BattleManager.Instance!.unitDefenses)
        {
            if (unit.group == Owner.group && !unit.IsDead)
                (sum, count, leader) = (sum + unit.Position, count + 1, leader ?? unit);
        }

        // With nobody left alive the wheel goes, which also avoids a division by zero below.
        if (count == 0)
            PutAway();
        else if (leader == Owner)
            ObjectFollowGroup.Drift(_weapon.Node, sum / count + Space.Up * height);
    }

    protected override void OnEnd() => PutAway();

    IEnumerator CoSpin()
    {
        var wheel = _weapon = Gadgets.Spawn<Weapon>(
            PoolName.character,
            weaponPrefab,
            Owner.Position + Space.Up * height
        );
        wheel.SetOwner(Owner);
        wheel.Arm(
            new()
            {
                damage = Damage,
                bulletSpeed = Parameter("bulletSpeed"),
                wallPiercing = true,
            }
        );

        // The cast drops any fraction of Value. A Duration of 2 and a Value of 12 give a shot
        // about every 0.17 seconds, 30 degrees apart.
        var interval = Duration / (int)Value;
        // Ends early once PutAway has cleared the field.
        for (float elapsed = 0, timer = 0; elapsed < Duration && _weapon == wheel; elapsed += Time.Delta)
        {
            wheel.Node.Rotate(new(0, 360 / Duration * Time.Delta, 0));
            if ((timer += Time.Delta) >= interval)
            {
                // Subtracting keeps the overshoot for the next shot, so the rate does not sag with
                // uneven frames.
                timer -= interval;
                wheel.Attack(wheel.Node.Forward, attackDuration: 0);
            }

            yield return null;
        }

        PutAway();
    }

    /// <summary>
    /// May be called repeatedly: the spin's end, the group's death and the perk's end all lead
    /// here, and only an existing wheel is despawned.
    /// </summary>
    void PutAway()
    {
        if (_weapon.Exists())
            Pools.Despawn(_weapon.Node);
        _weapon = null;
    }
}
