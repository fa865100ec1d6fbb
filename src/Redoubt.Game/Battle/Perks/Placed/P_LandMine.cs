namespace Redoubt.Game.Battle.Perks.Placed;

/// <summary>Tosses a mine onto a slot nearby. A group lays one between its units.</summary>
public sealed class P_LandMine : PerkMono
{
    const float ArcHeight = 6;

    protected override void Dress() => this.On(Cue.Activated, BattleSound.Lob);

    protected override void OnTick()
    {
        if (IsReady && Placer.TryLayMine(this, ArcHeight))
            ResetCooldownGroup<P_LandMine>();
    }
}
