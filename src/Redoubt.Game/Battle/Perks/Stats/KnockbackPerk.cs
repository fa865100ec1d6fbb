namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>A perk that makes shots knock back. It shows each such hit.</summary>
public abstract class KnockbackPerk : PerkMono
{
    protected override void OnStart()
    {
        base.OnStart();
        Hear<AfterTakeHitEvent>(OnBusEvent);
    }

    protected override void Dress() => this.On(Cue.Target, Fx.Puff(size: 0.7f));

    void OnBusEvent(AfterTakeHitEvent ev)
    {
        if (ev.context.owner == Owner && ev.context.knockback)
            PlayTargetFeedback(ev.victim.Node.Position);
    }
}
