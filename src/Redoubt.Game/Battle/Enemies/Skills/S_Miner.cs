/*
 * Turns the owner's hit into a headshot before it lands if the victim is a door; other hits stay
 * as they are.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Breaks any door with one blow.</summary>
public sealed class S_Miner : EnemySkill
{
    protected override void OnArmed() => Hear<BeforeTakeHitEvent>(OnBusEvent);

    void OnBusEvent(BeforeTakeHitEvent hit)
    {
        if (hit.context.owner == Owner && hit.victim.Node.Get<DoorCanOpen>() is not null)
            hit.context.headshot = true;
    }
}
