namespace Redoubt.Game.Shell.Screens;

/// <summary>The root of the interface: the active screen, the stack of popups above it, and the pool of closed ones.</summary>
[WakeOrder(GameScenes.RootsWakeOrder)]
public sealed partial class UIManager : ObjectPoolContainer<Node>
{
    const float DepthPerPopup = -10;

    public string defaultScreen = "";

    /// <summary>Where the next gained resources fly from; a claim button puts its position here.</summary>
    public Vector3? ClaimResourcesPosition;

    readonly Dictionary<string, UIScreenBase> screens = [];
    readonly List<UIPopupBase> popups = [];

    public event Action<UIPopupBase>? OnPopupCreated;
    public event Action<UIPopupBase>? OnPopupDissmised;

    /// <summary>The root that woke last: the splash scene's, then the main scene's.</summary>
    public static UIManager instance => Live<UIManager>.Instance!;

    public Canvas rootCanvas { get; } = new();

    /// <summary>The parent of all screens and open popups.</summary>
    public Node container { get; } = Kit.Box().Named("Container").Fill();
    public TutorialManager tutorial { get; } = Kit.Make<TutorialManager>();
    public UIItemFlyIcons flyIcons { get; } = Kit.Make<UIItemFlyIcons>();
    public UIScreenBase? activeScreen { get; private set; }

    /// <summary>The open popups, bottom first.</summary>
    public IReadOnlyList<UIPopupBase> activedPopups => popups;

    public UIScreenBase? SetScreen(string? screenName)
    {
        if (activeScreen is { } leaving)
        {
            if (leaving.Node.Name == screenName)
                return leaving;

            leaving.OnDeactive();
            tutorial.Release(leaving.Node);
            leaving.Node.SetActive(false);
        }

        activeScreen = null;
        if (string.IsNullOrEmpty(screenName))
            return null;

        var screen = activeScreen = screens.GetValueOrDefault(screenName) ?? LoadScreen(screenName);
        screen.Node.SetActive(true);
        screen.OnActive();
        return screen;
    }

    /// <summary>For callers that know which screen is active; any other class fails the cast.</summary>
    public T? GetActiveScreen<T>()
        where T : UIScreenBase => (T?)activeScreen;

    public T CreatePopup<T>(params object?[] args)
        where T : UIPopupBase => (T)CreatePopup(typeof(T).Name, args)!;

    /// <summary>Null when there is no template of that name.</summary>
    public UIPopupBase? CreatePopup(string popupName, params object?[] args)
    {
        if (!Templates.Has(popupName))
            return null;

        var node = GetObject(popupName, active: false)!;
        var popup = node.Require<UIPopupBase>();
        node.SetParent(container);
        node.SetAsLastSibling();
        node.LocalPosition = new(0, 0, DepthPerPopup * (popups.Count + 1));
        node.LocalScale = Vector3.One;
        node.SetActive(true);

        popups.Add(popup);
        popup.SetDepth(popups.Count);
        popup.OnCreate(args);
        RegisterButtonSounds(node);
        OnPopupCreated?.Invoke(popup);
        if (node.IsActive)
            popup.FadeIn();
        SoundManager.Instance.PlayUI(popupSound);
        return popup;
    }

    public T CreateSingletonPopup<T>(params object?[] args)
        where T : UIPopupBase
    {
        GetActivedPopup<T>()?.Dismiss();
        return CreatePopup<T>(args);
    }

    /// <summary>The lowest open popup of exactly this class.</summary>
    public T? GetActivedPopup<T>()
        where T : UIPopupBase
    {
        foreach (var popup in popups)
        {
            if (popup.GetType() == typeof(T))
                return (T)popup;
        }
        return null;
    }

    public bool IsOpen<T>()
        where T : UIPopupBase => GetActivedPopup<T>() != null;

    public void ClearPopups(bool dissmis = true, UIPopupBase? ignore = null)
    {
        // Closing one popup may close others.
        foreach (var popup in popups.ToArray())
        {
            if (popup != ignore && popups.Contains(popup))
                popup.Dismiss();
        }
    }

    public void ClearAllPopups() => ClearPopups();

    internal void OnPopupClosed(UIPopupBase popup)
    {
        if (!popup.destroyOnDissmis && popup.Exists())
            ReturnObject(popup.Node);

        if (popups.IndexOf(popup) is >= 0 and var index)
        {
            popups.RemoveAt(index);
            for (var i = index; i < popups.Count; i++)
                popups[i].SetDepth(i + 1);
        }
        OnPopupDissmised?.Invoke(popup);
        tutorial.Release(popup.Node);
    }

    protected override void OnAttach() => Node.Add(rootCanvas).With(container, tutorial, flyIcons);

    protected override void OnWake() => Live<UIManager>.Instance = this;

    protected override void OnStart()
    {
        if (defaultScreen != "")
            SetScreen(defaultScreen);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WentDown(Key.Back) || StandInAdOverlay.IsShowing)
            return;

        // A toast lets every tap through, and the back key too: one that stays long enough to be read would hold it.
        if (popups.LastOrDefault(popup => popup is not ToastMessage) is not { } top)
            activeScreen?.OnBackKey();
        else if (!tutorial.WaitsOn(top.Node))
            top.BackClickToClose();
    }

    UIScreenBase LoadScreen(string screenName)
    {
        var screen = screens[screenName] = Templates.Build(screenName).Inactive().Require<UIScreenBase>();
        screen.Node.SetParent(container);
        Timers.After(Wait.EndOfFrame, () => RegisterButtonSounds(screen.Node));
        return screen;
    }
}
