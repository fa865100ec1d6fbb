namespace Redoubt.Game.Battle.Perks;

/// <summary>More damage with each level, from visibly larger shots.</summary>
public sealed class P_Atk : PerkMono
{
    /// <summary>By level; the last serves all higher ones.</summary>
    readonly float[] bulletScale = [1.15f, 1.3f, 1.5f];

    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
        {
            weapon.ModifyDamageByPercent(Value);
            weapon.bulletScale = ConfigBase.GetParamValueByLevel(bulletScale, lvNew, 1f);
        }
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Danger));
}
