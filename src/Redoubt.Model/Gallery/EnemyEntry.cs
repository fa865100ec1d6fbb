namespace Redoubt.Model.Gallery;

/// <summary>The states of an enemy in the collection book, as the profile stores them.</summary>
public static class EnemyEntry
{
    public const int NotMet = 0;
    public const int RewardWaiting = 1;
    public const int Claimed = 2;
}
