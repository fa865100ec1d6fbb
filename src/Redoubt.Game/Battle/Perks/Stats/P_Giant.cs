/*
 * Applies size, hit points and weapon damage together on each level-up.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>The hero grows, and its hit points and damage with it.</summary>
public sealed class P_Giant : PerkMono
{
    const float GrowSeconds = 0.3f;

    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        // A scale of 130 becomes 1.3. It is stored on the owner as well as tweened, so it is set
        // even without a modelRoot.
        Owner.targetScale = Parameter("scale") / 100;
        Owner.modelRoot?.TweenScale(Owner.targetScale, GrowSeconds).Eased(Ease.OutBack);
        Owner.IncreaseHpMaxByPercent(Parameter("hp"));
        foreach (var weapon in Owner.defaultWeapons)
            weapon.ModifyDamageByPercent(Parameter("atk"));
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Slam(radius: 2), BattleSound.Slam);
}
