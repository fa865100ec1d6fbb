namespace Redoubt.Game.Services.Ads;

/// <summary>One ad unit of the stand-in service. It loads in a frame and shows a <see cref="StandInAdOverlay"/>.</summary>
public sealed class RewardedAd(string adUnitId)
{
    const int AppKeyLength = 9;
    const int AdUnitIdLength = 16;

    StandInAdOverlay? overlay;
    bool hasLoadedBefore;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;

    /// <summary>Another ad has taken the place of the one that was loaded before.</summary>
    public event Action? InfoChanged;
    public event Action? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action? ImpressionDataReady;
    public event Action? Clicked;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsReady { get; private set; }

    /// <summary>The stand-in service takes any key, and any ad unit, of the right form.</summary>
    public static bool AcceptsAppKey(string key) => key.Length == AppKeyLength && key.All(char.IsAsciiHexDigitLower);

    public void Load() => Timers.After(Wait.NextFrame, FinishLoading);

    public void Show()
    {
        IsReady = false;
        if (StandInAdOverlay.IsShowing)
        {
            DisplayFailed?.Invoke("Another ad is showing.");
            return;
        }

        overlay = Stage.Keep(
            new Node(nameof(StandInAdOverlay)).Add(new StandInAdOverlay(Finish, () => Clicked?.Invoke()))
        );
        Displayed?.Invoke();
        ImpressionDataReady?.Invoke();
    }

    public void Destroy()
    {
        overlay?.Node.Destroy();
        Loaded = InfoChanged = Displayed = ImpressionDataReady = Clicked = Rewarded = Closed = null;
        LoadFailed = DisplayFailed = null;
    }

    void FinishLoading()
    {
        IsReady =
            adUnitId.Length == AdUnitIdLength && adUnitId.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c));
        if (!IsReady)
        {
            LoadFailed?.Invoke("The ad unit id is malformed.");
            return;
        }

        Loaded?.Invoke();
        if (hasLoadedBefore)
            InfoChanged?.Invoke();
        hasLoadedBefore = true;
    }

    void Finish(bool watchedToEnd)
    {
        overlay?.Node.Destroy();
        if (watchedToEnd)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
