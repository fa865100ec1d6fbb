namespace Redoubt.Model.Packs;

public sealed class ConfirmIAPProductResponse : FunctionResponseBase
{
    /// <summary>The receipt was refused only because an earlier call has delivered its goods.</summary>
    public bool alreadyHonoured;
}
