/*
 * Fixes one shared palette, set once when the type is initialised and read-only after that. Code
 * that builds a visual takes its colour from here by name, as the ground warnings take Danger, so
 * changing a value recolours whatever uses that name.
 */
namespace Redoubt.Game.Battle.Visuals;

/// <summary>The colours that tell a player what kind of effect is at work.</summary>
public static class FxColor
{
    public static readonly Color Gold = Color.Hex(0xFFD24A);
    public static readonly Color Fire = Color.Hex(0xFF8A24);
    public static readonly Color Danger = Color.Hex(0xFF3B30);
    public static readonly Color Heal = Color.Hex(0x5CF07A);
    public static readonly Color Poison = Color.Hex(0x9BE22E);
    public static readonly Color Goo = Color.Hex(0x86C232);
    public static readonly Color Frost = Color.Hex(0x9FE3FF);
    public static readonly Color Shock = Color.Hex(0x5AC8FF);
    public static readonly Color Arcane = Color.Hex(0xB56BFF);
    public static readonly Color Blood = Color.Hex(0xD9304F);
    public static readonly Color Smoke = Color.Hex(0x4A4A58);
    public static readonly Color Dust = Color.Hex(0xD9CBB0);
    public static readonly Color Wood = Color.Hex(0xB57A3C);
}
