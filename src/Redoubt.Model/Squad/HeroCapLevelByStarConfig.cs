namespace Redoubt.Model.Squad;

/// <summary>Owning <see cref="numHeroes"/> heroes of <see cref="star"/> stars allows <see cref="maxLevel"/>.</summary>
public sealed class HeroCapLevelByStarConfig
{
    public int star;
    public int numHeroes;
    public int maxLevel;
}
