namespace Redoubt.Model.Summon;

public sealed class SummonConfig
{
    /// <summary>Percent per draw, in the order the preview lists them.</summary>
    public Dictionary<Rarity, float> chances = [];
    public int freeCooldownH;
    public int adsCooldownH;

    /// <summary>The price of one draw in each resource that buys draws.</summary>
    public Dictionary<string, long> cost = [];
    public string ticket = "";
    public int dupShartAmount = 1;

    /// <summary>What a player's first draws give, in order.</summary>
    public List<string>? fixedHeros;

    /// <summary>The most draws that can pass before one of this rarity or better.</summary>
    public Dictionary<Rarity, float> guarante = [];

    public long GetCost(string res, int count) => cost.GetValueOrDefault(res) * count;

    public string? GetFixedHero(int index) => fixedHeros?.ElementAtOrDefault(index);
}
