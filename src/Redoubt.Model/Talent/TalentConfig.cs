/*
 * Looks up the prices, draw chances and stats of talent cards. GetCardConfig gives null for an
 * unknown card, while the level and stats lookups throw.
 */
namespace Redoubt.Model.Talent;

/// <summary>Talent cards, which the tree of <see cref="Talent2Config"/> has replaced.</summary>
public sealed class TalentConfig
{
    public long[] Cost = [];
    public Dictionary<string, TalentCardConfig> Cards = [];
    public Dictionary<Rarity, float[]> DrawChances = [];

    public TalentCardConfig? GetCardConfig(string cardName) => Cards.GetValueOrDefault(cardName);

    /// <summary>
    /// The first stat's array stands for the whole card, so a card needs at least one stat.
    /// </summary>
    public int GetCardLevelMax(string cardName) => Cards[cardName].Stats.Values.First().Length;

    /// <summary>
    /// Past the end of the list the last price goes on applying.
    /// </summary>
    public long GetUnlockCost(int crQuantity) => Cost[Math.Clamp(crQuantity, 0, Cost.Length - 1)];

    /// <summary>
    /// Levels start at 1, and unlike the price this index is not clamped.
    /// </summary>
    public float GetDrawChance(Rarity rarity, int level) => DrawChances[rarity][level - 1];

    public BattleUnitStats GetCardStats(string name, int level) => Cards[name].GetStats(level);
}
