namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Its shots set a hero alight, and the burns stack.</summary>
public sealed class S_ScorchBarell : LingeringHitSkill
{
    protected override void Dress() => Shows(Cue.Activated, Fx.Puff(FxColor.Smoke));

    protected override EffectParams Linger(EffectConfig effect) =>
        Ticking(effect) with
        {
            stack = effect.stack,
            source = Owner,
        };
}
