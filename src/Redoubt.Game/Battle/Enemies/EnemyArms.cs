namespace Redoubt.Game.Battle.Enemies;

/// <summary>The clips and ranged weapons of enemies. Their shots leave when the motion's blow lands.</summary>
static class EnemyArms
{
    const float AttackSeconds = 0.9f;

    /// <summary>The first strike of each cast in the skill table falls on this clip's blow.</summary>
    const float CastSeconds = 1.2f;

    public static AnimatorController Attacking(Motion attack) =>
        AnimatorController.Standard(attack, AttackSeconds).With("run", Motion.Run, 0.9f);

    public static AnimatorController Casting(Motion attack, params Motion[] casts)
    {
        var clips = Attacking(attack);
        for (int i = 0; i < casts.Length; i++)
            clips.With($"autocast{i + 1}", casts[i], CastSeconds);
        return clips;
    }

    public static ProjectileWeapon Spit(string bullet, Color color) => Shot(bullet, Fx.Splash(color), EnemySounds.Spit);

    public static ProjectileWeapon Throw(string bullet) => Shot(bullet, BattleSound.Swing);

    public static ProjectileWeapon Spell(string bullet) => Shot(bullet, BattleSound.Orb);

    public static GrenadeWeapon Lob(string grenade, float blastRadius) =>
        Arms.Launcher(grenade, blastRadius, Projectiles.LandingMark).Burst(Poses.StrikePhase);

    static ProjectileWeapon Shot(string bullet, params FeedbackStep[] release) =>
        Arms.Of(new ProjectileWeapon { bullet = bullet })
            .Burst(Poses.StrikePhase)
            .On(Cue.Muzzle, [.. release.Select(step => FeedbackStep.After(AttackSeconds * Poses.StrikePhase, step))]);
}
