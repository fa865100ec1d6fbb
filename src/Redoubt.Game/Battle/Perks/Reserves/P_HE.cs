namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>The same grenade, for another hero and with a record of its own.</summary>
public sealed class P_HE : P_Grenade;
