namespace Redoubt.Game.Battle.Perks.Support;

/// <summary>Heals everyone else on the field, once any of them is hurt. One unit heals for its whole group.</summary>
public sealed class P_Restoration : PerkMono
{
    const float WholeField = 100;

    public P_Restoration() => targetType = SkillTargetType.Ally;

    protected override void Dress() =>
        this.On(Cue.Activated, Fx.Shockwave(FxColor.Heal, 8), BattleSound.Heal).On(Cue.Target, Fx.Heal());

    protected override void OnTick()
    {
        if (!IsReady)
            return;

        var allies = TargetsWithin(WholeField, seeInvisible: true);
        allies.RemoveAll(ally => !IsComrade(ally));
        if (!allies.Exists(ally => ally.hp < ally.hpMax))
            return;

        foreach (var ally in allies)
        {
            ally.Unit!.HealByPercent(Value);
            PlayTargetFeedback(ally.Node.Position);
        }

        Fire();
        ResetCooldownGroup<P_Restoration>();
    }
}
