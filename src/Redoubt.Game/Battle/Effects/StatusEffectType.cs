/*
 * Numbers the statuses by the bit that UnitEffectController shifts to (Root, 3, gives 8), so
 * values must stay distinct and below 32.
 */
namespace Redoubt.Game.Battle.Effects;

public enum StatusEffectType
{
    None = 0,
    Stun = 1,
    Invisible = 2,
    Root = 3,
    God = 4,
    Reload = 5,
}
