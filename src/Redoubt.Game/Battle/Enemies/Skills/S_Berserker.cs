namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Throws an axe at every hero of every squad that it sees.</summary>
public sealed class S_Berserker : VolleySkill
{
    protected override float DamagePercent => Value;
    protected override bool FirstSquadOnly => false;

    protected override void Dress() => Shows(Cue.Activated, Fx.Shockwave(FxColor.Danger, 2), EnemySounds.Roar);
}
