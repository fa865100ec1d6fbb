namespace Redoubt.Model.Summon;

public sealed class SummonData
{
    /// <summary>By rarity, the draws since the last hero of that rarity or better.</summary>
    public Dictionary<Rarity, int>? guarantes;

    /// <summary>Draws so far.</summary>
    public int summoned;

    public int AddGuarante(Rarity rarity, int add)
    {
        guarantes ??= [];
        return guarantes[rarity] = guarantes.GetValueOrDefault(rarity) + add;
    }

    public void ClearGuarante(Rarity rarity) => guarantes?.Remove(rarity);
}
