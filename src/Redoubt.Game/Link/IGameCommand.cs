namespace Redoubt.Game.Link;

/// <summary>An action of the player that the server must settle. Run it with <see cref="CommandDispatcher.Run"/>.</summary>
public interface IGameCommand
{
    /// <summary>The backend function, which is also the queue that the command waits in.</summary>
    string FunctionName { get; }

    /// <summary>Applies the action to the local profile at once; false refuses it.</summary>
    bool Predict();

    void Send(Action<FunctionResponseBase?> onSettled);

    void NotifyRejected();

    /// <summary>Sent again until the backend answers, so a lost reply is no failure to tell the player of.</summary>
    bool IsKeptUntilAnswered => false;
}
