namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Sends a healing drone to the most hurt ally's group. A group sends one between its units.</summary>
public sealed class S_BioDrone : SkillMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Puff(FxColor.Heal), BattleSound.Heal);

    protected override void OnTick()
    {
        if (IsReady && Placer.TrySendDrone(this))
            ResetCooldownGroup<S_BioDrone>();
    }
}
