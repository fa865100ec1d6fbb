/*
 * Ranks rarities upwards from Common at 0, which is also the default value.
 */
namespace Redoubt.Model.Squad;

public enum Rarity
{
    NONE = -1,
    Common,
    Rare,
    Epic,
    Legend,
    Mythic,
}
