namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Every hit of the hero, those of its perks included, freezes the victim.</summary>
[Template("P_IceBarrel")]
public sealed class IceBarrel : PerkMono
{
    const float LockSeconds = 3;

    protected override void OnStart()
    {
        base.OnStart();
        Hear<AfterTakeHitEvent>(OnBusEvent);
    }

    void OnBusEvent(AfterTakeHitEvent ev)
    {
        if (ev.context.owner == Owner)
            ev.victim.Unit?.TryAddEffect(new(nameof(LockEffect)) { duration = LockSeconds });
    }
}
