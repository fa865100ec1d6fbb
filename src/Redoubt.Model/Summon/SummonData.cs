namespace Redoubt.Model.Summon;

public sealed class SummonData
{
    /// <summary>When the next free draw is due; unset before the first summon.</summary>
    public DateTimeData? freeDate;
    public DateTimeData adsDate = new(DateTime.MinValue);

    /// <summary>By rarity, the draws since the last hero of that rarity or better.</summary>
    public Dictionary<Rarity, int>? guarantes;

    /// <summary>Draws so far.</summary>
    public int summoned;

    public bool IsFree() => summoned == 0 || freeDate is null || GameData.Now >= freeDate.ToDateTime();

    public bool IsAdsFree() => GameData.Now >= adsDate.ToDateTime();

    public int AddGuarante(Rarity rarity, int add)
    {
        guarantes ??= [];
        return guarantes[rarity] = guarantes.GetValueOrDefault(rarity) + add;
    }

    public void ClearGuarante(Rarity rarity) => guarantes?.Remove(rarity);

    /// <summary>The server's roll: the fixed first heroes, then the chances, lifted by any guarantee that is due.</summary>
    public string Draw(SummonConfig rules)
    {
        var rarity = rules.GetRandomRarity();
        foreach (var (promised, within) in rules.guarante)
        {
            if (AddGuarante(promised, 1) >= within && promised > rarity)
                rarity = promised;
        }

        var heroName = rules.GetFixedHero(summoned++) ?? rules.GetRandomHero(rarity);
        foreach (
            var promised in rules.guarante.Keys.Where(promised =>
                promised <= ConfigManager.unitsConfig[heroName].rarity
            )
        )
            ClearGuarante(promised);
        return heroName;
    }
}
