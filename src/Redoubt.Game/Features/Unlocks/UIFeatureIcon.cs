namespace Redoubt.Game.Features.Unlocks;

/// <summary>Shows a feature's button locked or open, and announces its unlock.</summary>
public sealed class UIFeatureIcon(Image icon, UINotiIcon? noticeIcon = null, Label? featureNameTxt = null) : UIComponent
{
    const float DelayAfterShown = 0.25f;
    const float LockShare = 0.42f;

    public FeatureType feature = FeatureType.NONE;

    /// <summary>Never looks locked, though a tap is still turned away.</summary>
    public bool alwayActive;

    /// <summary>Stands in for the picture while locked; without one the picture turns grey under a padlock.</summary>
    public Sprite? lockSprite;

    /// <summary>Off for a cell that only pictures a feature in a list: the feature's own button announces it.</summary>
    public bool announcesUnlock = true;

    Action? onClickAction;
    Node padlock = null!;
    GameData? profile;
    bool showUnlockAnim;
    bool isQueued;

    public Image Icon => icon;
    public Sprite? originSprite { get; private set; } = icon.Sprite;
    public bool IsShownLocked { get; private set; }

    /// <summary>The usual look: a picture on a round plate over the feature's name. Give it its feature with <see cref="Init"/>.</summary>
    public static UIFeatureIcon Create(float size = 132)
    {
        var (picture, badge, name) = (
            Kit.Icon(size: size * 0.84f),
            UINotiIcon.Create(),
            Kit.Caption().OfSize(Theme.SmallestText)
        );
        var plate = Kit.Stack(picture, badge).On(Skin.Card(Theme.Panel)).Padded(0, 0, 0, 14).Sized(size);
        return Kit.Column(plate, name).Gap(-20).Hug().Tappable().Node.Add(new UIFeatureIcon(picture, badge, name));
    }

    /// <summary>Without an action the button's own listeners decide what a tap does, locked or not.</summary>
    public UIFeatureIcon Init(FeatureType feature, NotiType notiType, Action? onClick)
    {
        (this.feature, onClickAction) = (feature, onClick);
        if (lockSprite is null && Sprites.Find("feature_icon_" + feature) is { } picture)
            icon.Sprite = originSprite = picture;
        featureNameTxt?.Text = Texts.Get("feature_name_" + feature);
        noticeIcon?.SetType(notiType);
        return this.Named(feature.ToString());
    }

    /// <summary>Replaces the feature's own picture and name, for a button that leads to more than the feature.</summary>
    public UIFeatureIcon Showing(string sprite, string nameKey)
    {
        icon.Sprite = originSprite = Sprites.Get(sprite);
        featureNameTxt?.Text = Texts.Get(nameKey);
        return this.Named(nameKey);
    }

    public void UpdateStatus() =>
        SetLockStatus(!alwayActive && (showUnlockAnim || isQueued || !GameDataManager.data.IsFeatureUnlocked(feature)));

    public void SetLockStatus(bool locked)
    {
        IsShownLocked = locked;
        if (lockSprite is not null)
            icon.Sprite = locked ? lockSprite : originSprite;
        icon.Grey = locked && lockSprite is null;
        padlock.SetActive(icon.Grey);
        noticeIcon?.Muted = locked;
    }

    protected override void OnAttach()
    {
        padlock = Kit.Icon("kit_lock", icon.Rect.Width * LockShare).Pin(Anchor.TopLeft, -14, 14).Inactive().Node;
        icon.With(padlock);
        Node.Get<Button>()?.Clicked += OnClick;
    }

    protected override void OnWake()
    {
        profile = GameDataManager.data;
        profile.OnFeatureUnlocked += OnFeatureUnlocked;
        profile.OnProfileSynced += UpdateStatus;
    }

    protected override void OnEnable()
    {
        UpdateStatus();
        if (showUnlockAnim)
            StartRoutine(CoShowUnlockPopup(DelayAfterShown));
    }

    /// <summary>Hiding the icon ends its routine, so an announcement that was still waiting starts over when it is next shown.</summary>
    protected override void OnDisable()
    {
        if (!isQueued)
            return;
        (isQueued, showUnlockAnim) = (false, true);
        PopupUnlockFeature.stackCount--;
    }

    protected override void OnDestroy()
    {
        profile?.OnFeatureUnlocked -= OnFeatureUnlocked;
        profile?.OnProfileSynced -= UpdateStatus;
    }

    void OnClick()
    {
        if (onClickAction is null)
            return;
        if (GameDataManager.data.IsFeatureUnlocked(feature))
            onClickAction();
        else
            ToastMessage.Show(GUIUtils.GetFeatureLockedMessage(feature));
    }

    void OnFeatureUnlocked(FeatureType type)
    {
        if (type != feature || isQueued)
            return;
        // A list's cell would wait behind its own popup for good, and show the open feature padlocked meanwhile.
        if (!announcesUnlock)
        {
            UpdateStatus();
            return;
        }
        if (IsRunning)
            StartRoutine(CoShowUnlockPopup(0));
        else
            showUnlockAnim = true;
    }

    IEnumerator CoShowUnlockPopup(float delay)
    {
        (isQueued, showUnlockAnim) = (true, false);
        PopupUnlockFeature.stackCount++;
        yield return Wait.Seconds(delay);
        while (PopupUnlockFeature.lockingCount > 0 || UIManager.instance.activedPopups.Count > 0)
            yield return null;
        while (UIManager.instance.IsOpen<PopupUnlockFeature>())
            yield return null;

        isQueued = false;
        UIManager.instance.CreatePopup<PopupUnlockFeature>(feature, this);
    }
}
