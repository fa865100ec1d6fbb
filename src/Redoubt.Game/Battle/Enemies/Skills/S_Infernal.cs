/*
 * On arming, gives each default weapon its own cloud settings, made from the skill's range,
 * duration and damage.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Its bottles leave burning ground.</summary>
public sealed class S_Infernal : EnemySkill
{
    const string Cloud = "InfernalAOE";

    protected override void OnArmed()
    {
        foreach (var weapon in Owner.defaultWeapons)
        {
            // The damage is settled here: a baseDamage of 20 at 50 percent burns for 10 a second.
            weapon.poisonCloud = new()
            {
                type = Cloud,
                radius = Range,
                duration = Duration,
                damagePerSecond = Owner.baseDamage * Parameter("damagePercent") / 100,
            };
        }
    }
}
