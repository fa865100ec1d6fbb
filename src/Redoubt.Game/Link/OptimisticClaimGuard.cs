namespace Redoubt.Game.Link;

/// <summary>Keeps a button from starting a second claim while its first is under way.</summary>
public sealed class OptimisticClaimGuard(Button? button)
{
    public bool IsBusy { get; private set; }

    public bool TryBegin()
    {
        if (IsBusy)
            return false;
        SetBusy(true);
        return true;
    }

    public void End() => SetBusy(false);

    void SetBusy(bool busy)
    {
        IsBusy = busy;
        button.OrNull()?.Interactable = !busy;
    }
}
