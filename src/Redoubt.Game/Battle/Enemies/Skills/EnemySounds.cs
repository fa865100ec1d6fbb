/*
 * Names the sounds of enemies in one place. The strings are passed straight into feedback lists,
 * where they convert to a FeedbackStep, so a mistyped name would still compile.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

public static class EnemySounds
{
    public const string Roar = "SFX_Z_Roar";
    public const string Slam = "SFX_Z_Slam";
    public const string Summon = "SFX_Z_Summon";
    public const string Leap = "SFX_Z_Leap";
    public const string Blink = "SFX_Z_Blink";
    public const string Spit = "SFX_Z_Spit";
    public const string Hook = "SFX_Z_Hook";
    public const string Fuse = "SFX_Z_Fuse";
    public const string Burst = "SFX_Z_Burst";
    public const string Zap = "SFX_Z_Zap";
    public const string Mend = "SFX_Z_Mend";
    public const string Scream = "SFX_Z_Scream";
}
