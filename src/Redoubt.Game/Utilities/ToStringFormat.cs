/*
 * Selects how Utils.ToString writes an amount; NONE gives ungrouped digits.
 */
namespace Redoubt.Game.Utilities;

public enum ToStringFormat
{
    NONE,
    FullMoney,
    ShortMoney,
    abcShortMoney,
}
