/*
 * Points the inherited aura at allies, invisible ones included, by setting the target type in the
 * constructor.
 */
namespace Redoubt.Game.Battle.Perks.Support;

/// <summary>An aura that strengthens allies.</summary>
public sealed class P_ClarityWard : AuraPerk
{
    public P_ClarityWard()
        : base(seesInvisible: true) => targetType = SkillTargetType.Ally;

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Aura(FxColor.Fire, 1.1f));
}
