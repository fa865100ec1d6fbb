namespace Redoubt.Model.Summon;

public sealed class SummonHeroResponse : FunctionResponseBase
{
    /// <summary>In draw order. A hero with id 0 was a duplicate and has been paid out as material.</summary>
    public List<HeroData>? summonedHeroes;
}
