/*
 * Each tick the beams are dropped if the hero is out of its slot. Otherwise, once per interval,
 * the slot's adjacent doors are walked, the hurt ones mended, and a beam shown or removed for
 * each. _activeBeams maps a door to its one beam, so ShowBeam can tell whether to add or destroy.
 * The owner's death clears the beams too.
 */
namespace Redoubt.Game.Battle.Perks.Placed;

/// <summary>Beams mend the doors beside the hero's slot. A broken one is hung again once it is back at the perk's value.</summary>
public sealed class P_Sandbag : PerkMono
{
    const float beamOffsetHeight = 1;
    const float healInterval = 1;

    readonly Dictionary<DoorCanOpen, Node> _activeBeams = [];
    float _timeRegen;

    protected override void Dress() => this.On(Cue.Activated, Fx.Spark().Raised(1));

    protected override void OnStart()
    {
        base.OnStart();
        _timeRegen = Time.Now;
        Owner.health.OnDied += RemoveBeams;
        AtEnd(() => Owner.health.OnDied -= RemoveBeams);
    }

    protected override void OnTick()
    {
        if (!Owner.IsStayingInSlot())
        {
            RemoveBeams();
            return;
        }

        // At a cooldownSkill of 100 the wait is 1 * (1 - 1) = 0, so every tick in the slot mends.
        if (Time.Now - _timeRegen < healInterval * (1 - Owner.finalStats.cooldownSkill / 100))
            return;

        _timeRegen = Time.Now;
        foreach (var door in BattleManager.Instance!.GetSlot(Owner.group)!.adjacentDoors)
        {
            if (door.health.HpPercent < 1)
                Mend(door);
            // Reads the health again after Mend, so the beam goes in the same pass that fills the
            // door.
            ShowBeam(door, door.health.HpPercent < 1);
        }
    }

    void Mend(DoorCanOpen door)
    {
        // Judged before the heal below, so a door lifted to the threshold by this pass can be hung
        // no earlier than the next.
        if (!door.Node.ActiveSelf && door.health.HpPercent >= Value / 100)
        {
            door.Node.SetActive(true);
            BattleManager.Instance!.destroyedDoors.Remove(door);
        }

        door.health.IsDead = false;
        door.health.HealPercent(Parameter("healPercent"));
        door.health.CheckReactiveHealthBar();
    }

    void ShowBeam(DoorCanOpen door, bool show)
    {
        if (!show && _activeBeams.Remove(door, out var old))
            old.Destroy();
        if (!show || _activeBeams.ContainsKey(door))
            return;

        // Aimed at a point, since a broken door is not there to be followed.
        var beam = Node.AddChild("Beam", Space.Up * beamOffsetHeight).Add(Fx.Drain(FxColor.Gold, 0.16f));
        beam.End = door.Node.Position + Space.Up * beamOffsetHeight;
        _activeBeams[door] = beam.Node;
        activatedFeedback?.Play();
    }

    void RemoveBeams()
    {
        foreach (var beam in _activeBeams.Values)
            beam.Destroy();
        _activeBeams.Clear();
    }
}
