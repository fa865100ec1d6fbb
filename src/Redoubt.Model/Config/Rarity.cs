/*
 * Orders rarities for comparison; NONE is below zero and Common is the default.
 */
namespace Redoubt.Model.Config;

public enum Rarity {
NONE = -1,
Common,
Rare,
Epic,
Legend,
Mythic,
}
