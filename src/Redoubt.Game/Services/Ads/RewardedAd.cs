namespace Redoubt.Game.Services.Ads;

/// <summary>One ad unit of the stand-in service. It loads in a frame and shows a <see cref="StandInAdOverlay"/>.</summary>
public sealed class RewardedAd(string adUnitId)
{
    StandInAdOverlay? overlay;

    public event Action? Loaded;
    public event Action? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action? ImpressionDataReady;
    public event Action? Rewarded;
    public event Action? Closed;

    public string AdUnitId => adUnitId;
    public bool IsReady { get; private set; }

    public void Load() =>
        Timers.After(
            Wait.NextFrame,
            () =>
            {
                IsReady = true;
                Loaded?.Invoke();
            }
        );

    public void Show()
    {
        IsReady = false;
        if (StandInAdOverlay.IsShowing)
        {
            DisplayFailed?.Invoke("Another ad is showing.");
            return;
        }

        overlay = Stage.Keep(new Node(nameof(StandInAdOverlay)).Add(new StandInAdOverlay(Finish)));
        Displayed?.Invoke();
        ImpressionDataReady?.Invoke();
    }

    public void Destroy()
    {
        overlay?.Node.Destroy();
        (Loaded, Displayed, DisplayFailed, ImpressionDataReady, Rewarded, Closed) = (
            null,
            null,
            null,
            null,
            null,
            null
        );
    }

    void Finish(bool watchedToEnd)
    {
        overlay?.Node.Destroy();
        if (watchedToEnd)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
