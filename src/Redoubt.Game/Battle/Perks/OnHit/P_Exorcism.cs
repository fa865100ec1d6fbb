/*
 * Answers the death of another team's unit within Range by sending a soul to the owner, and on its
 * arrival gives the record's effect to the owner's whole group. The battle's shared souls set
 * holds each victim whose soul is in flight, so a second perk that hears the same death sends
 * none.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>The soul of an enemy that dies nearby flies to the hero, and strengthens its whole group.</summary>
public sealed class P_Exorcism : PerkMono
{
    const string soulPrefab = "Soul";
    const float LingerSeconds = 0.3f;

    protected override void Dress() => this.On(Cue.Activated, Fx.Sparkle(FxColor.Frost, 0.7f).Raised(1));

    protected override void OnStart()
    {
        base.OnStart();
        Hear<DeadEvent>(OnBusEvent);
    }

    void OnBusEvent(DeadEvent ev)
    {
        if (ev.source.Unit is not { } fallen || fallen.teamId == Owner.teamId || Owner.IsDead)
            return;

        var battle = BattleManager.Instance!;
        if (Vector3.Distance(fallen.Position, Owner.Position) > Range || !battle.souls.Add(ev.source))
            return;

        var soul = Gadgets.Spawn<SoulMove>(PoolName.fx, soulPrefab, fallen.Position);
        soul.Play(
            Owner.Node,
            () =>
            {
                Pools.Despawn(soul.Node, LingerSeconds);
                // Comes before the check below, so a perk that has stopped leaves no entry behind.
                battle.souls.Remove(ev.source);
                if (IsRunning)
                    Absorb(battle);
            }
        );
    }

    void Absorb(BattleManager battle)
    {
        activatedFeedback?.Play();
        foreach (var unit in battle.GetGroup(Owner.group))
            unit.TryAddEffect(new(Effect) { stack = Effect.stack });
    }
}
