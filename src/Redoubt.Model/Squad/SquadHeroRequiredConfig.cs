namespace Redoubt.Model.Squad;

/// <summary>How many deployed heroes of each class a challenge asks for.</summary>
public sealed class SquadHeroRequiredConfig
{
    public Dictionary<HeroClass, int>? classRequired;
    public float weight;
}
