namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>A kill quickens the hero and sharpens its aim for a while.</summary>
public sealed class P_Quickscope : PerkMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Buff(size: 0.7f));

    protected override void OnStart()
    {
        base.OnStart();
        this.AfterKill(OnKill);
    }

    void OnKill()
    {
        Owner.TryAddEffect(new(nameof(BuffAtkSpeedEffect)) { value = Value, duration = Duration });
        Owner.TryAddEffect(new(nameof(RaiseCritChanceEffect)) { value = Value, duration = Duration });
        activatedFeedback?.Play();
    }
}
