namespace Redoubt.Game.Battle.Flow;

/// <summary>Something that stops the fight of its own accord, and can step back for the player until it has shown itself.</summary>
public interface IGivesWay
{
    /// <summary>It has stopped the fight, and the player has not yet had the time to see what it shows.</summary>
    bool CanGiveWay { get; }

    /// <summary>Takes back what it shows, to show it again when it is served next.</summary>
    void GiveWay();
}
