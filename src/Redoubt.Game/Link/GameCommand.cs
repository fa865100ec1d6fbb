namespace Redoubt.Game.Link;

public abstract class GameCommand<TResponse> : IGameCommand
    where TResponse : FunctionResponseBase, new()
{
    public abstract string FunctionName { get; }

    protected static GameData Profile => GameDataManager.data;

    public virtual bool Predict() => true;

    /// <summary>Whether the request is kept until answered, or waits for those that are.</summary>
    protected virtual Delivery Delivery => Delivery.Once;

    public bool IsKeptUntilAnswered => Delivery == Delivery.KeptUntilAnswered;

    public void Send(Action<FunctionResponseBase?> onSettled) =>
        BackendFunctionsClient.Send<TResponse>(
            FunctionName,
            BuildPayload(),
            response =>
            {
                try
                {
                    if (!response.IsAnswered)
                        OnLost();
                    OnSettled(response);
                }
                catch (Exception failure)
                {
                    Log.Error($"[{FunctionName}] OnSettled lỗi, vẫn settle để không kẹt hàng đợi.");
                    Log.Exception(failure);
                }
                onSettled(response);
            },
            Delivery,
            OnHeldBack
        );

    public void NotifyRejected() => OnRejected();

    /// <summary>Built when the command is sent, which may be after it has waited its turn. Enumerations travel by name.</summary>
    protected abstract Dictionary<string, object?> BuildPayload();

    /// <summary>Runs for every reply, also a failed or lost one, after its profile data has been merged.</summary>
    protected virtual void OnSettled(TResponse response) { }

    /// <summary>
    /// No verdict came: the server may have acted or not. Runs before <see cref="OnSettled"/>, and the whole profile is
    /// fetched after it.
    /// </summary>
    protected virtual void OnLost() { }

    /// <summary>A request that waits for the kept ones did not go out after all: undoes what <see cref="Predict"/> did.</summary>
    protected virtual void OnHeldBack() { }

    /// <summary>Follows <see cref="OnSettled"/> when the server said no; not when the reply was lost.</summary>
    protected virtual void OnRejected() { }
}
