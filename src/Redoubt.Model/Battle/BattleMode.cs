namespace Redoubt.Model.Battle;

/// <summary>The numbers travel to the backend.</summary>
public enum BattleMode
{
    Campaign = 0,
    ExpChallenge = 1,
    PvP = 2,
    PvPDefense = 3,
    GoldChallenge = 4,
    Trial = 5,
}
