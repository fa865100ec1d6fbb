namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Tosses a mine onto a slot nearby. A group lays one between its units.</summary>
public sealed class S_LandMine : SkillMono
{
    const float ArcHeight = 5;

    protected override void Dress() => this.On(Cue.Activated, BattleSound.Lob);

    protected override void OnTick()
    {
        if (IsReady && Placer.TryLayMine(this, ArcHeight))
            ResetCooldownGroup<S_LandMine>();
    }
}
