namespace Redoubt.Game.Link;

/// <summary>
/// A purchase, shown at once as predicted. Its prediction is put back as soon as its reply is lost: kept, a crate
/// bought during a cut showed as bought, paid for and one fewer left until the player's next action, while the
/// server had sold nothing.
/// </summary>
public abstract class PurchaseCommand<TResponse> : GameCommand<TResponse>
    where TResponse : FunctionResponseBase, new()
{
    PredictedPurchase? predicted;

    /// <summary>The profile's members, beside the wallet, that the prediction changes.</summary>
    protected virtual (string name, object record)[] Records => [];

    public sealed override bool Predict()
    {
        var purchase = new PredictedPurchase(Profile, Records);
        if (!PredictPurchase())
            return false;
        purchase.Made(Profile);
        predicted = purchase;
        return true;
    }

    /// <summary>Spends, credits and counts at once, or refuses.</summary>
    protected abstract bool PredictPurchase();

    protected override void OnLost() => predicted?.PutBack(Profile);
}
