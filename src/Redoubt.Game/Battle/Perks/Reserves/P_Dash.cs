namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>The same fire, for another hero and with a record of its own.</summary>
public sealed class P_Dash : P_Cocktail;
