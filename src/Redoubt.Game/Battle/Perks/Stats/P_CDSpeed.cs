namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Shortens the cooldowns of the hero's perks with each level.</summary>
public sealed class P_CDSpeed : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        Owner.ModifyCooldownSpeed(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Shock));
}
