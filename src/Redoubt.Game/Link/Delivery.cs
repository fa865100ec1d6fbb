namespace Redoubt.Game.Link;

/// <summary>How a request stands to those that the device keeps until the backend has answered them.</summary>
public enum Delivery
{
    /// <summary>Tried a few times, and then given up as lost.</summary>
    Once,

    /// <summary>Kept in the data folder and sent again, also after a restart, until the backend answers.</summary>
    KeptUntilAnswered,

    /// <summary>
    /// Goes out only once every kept request has had its try and been answered: a new battle would leave an old result
    /// nothing to count for. Asked again unanswered, it keeps its "requestId".
    /// </summary>
    AfterKept,
}
