namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>A door that is broken down explodes, once however many units hold the perk.</summary>
public sealed class P_Demolitions : PerkMono
{
    float Radius => Parameter("aoeRadius");

    protected override void Dress() =>
        this.On(Cue.Target, Looks.Sized(() => Fx.Blast(radius: Radius)), Shake.Medium, BattleSound.Blast);

    protected override void OnStart()
    {
        base.OnStart();
        BattleManager.Instance?.doors.ForEach(door => door.PlayIndicator());
        Hear<DoorDestroyedEvent>(OnBusEvent);
    }

    void OnBusEvent(DoorDestroyedEvent ev)
    {
        if (!BattleManager.Instance!.destroyedDoors.Add(ev.source))
            return;

        // The blast may break another door, whose own blast would refill the list.
        var spot = ev.source.Node.Position;
        PlayTargetFeedback(spot);
        foreach (var target in TargetsAround(spot, Radius).ToArray())
            Hit(target, Damage);
    }
}
