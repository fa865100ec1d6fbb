/*
 * Gives the sounds of a battle one constant each, so that weapon and hero templates which pass the
 * same sound cannot drift apart through a mistyped string.
 */
namespace Redoubt.Game.Battle.Units;

/// <summary>The sounds that many parts of a battle share.</summary>
public static class BattleSound
{
    public const string Rifle = "SFX_B_Rifle";
    public const string Sniper = "SFX_B_Sniper";
    public const string MachineGun = "SFX_B_MachineGun";
    public const string Shotgun = "SFX_B_Shotgun";
    public const string Pistol = "SFX_B_Pistol";
    public const string Silenced = "SFX_B_Silenced";
    public const string Zap = "SFX_B_Zap";
    public const string Orb = "SFX_B_Orb";
    public const string Flame = "SFX_B_Flame";
    public const string Lob = "SFX_B_Lob";
    public const string Swing = "SFX_B_Swing";
    public const string Strike = "SFX_B_Strike";
    public const string Slam = "SFX_B_Slam";
    public const string Blast = "SFX_B_Blast";
    public const string Glass = "SFX_B_Glass";
    /// <summary>
    /// The value starts with SFX_Z_ while the other names start with SFX_B_, so a name cannot be
    /// built from a common prefix.
    /// </summary>
    public const string Heal = "SFX_Z_Mend";
    public const string Reload = "SFX_B_Reload";
}
