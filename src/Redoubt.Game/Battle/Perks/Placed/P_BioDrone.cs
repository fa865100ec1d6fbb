namespace Redoubt.Game.Battle.Perks.Placed;

/// <summary>Sends a healing drone to the most hurt ally's group. A group sends one between its units.</summary>
public sealed class P_BioDrone : PerkMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Puff(FxColor.Heal), BattleSound.Heal);

    protected override void OnTick()
    {
        if (IsReady && Placer.TrySendDrone(this))
            ResetCooldownGroup<P_BioDrone>();
    }
}
