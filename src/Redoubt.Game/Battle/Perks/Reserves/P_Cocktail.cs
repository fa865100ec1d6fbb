namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>A bottle that leaves the ground burning.</summary>
public class P_Cocktail : ThrowPerk
{
    const float aoeRadius = 2.6f;

    protected override void Arm() => ArmCloud("CocktailAOE", aoeRadius, Damage);
}
