namespace Redoubt.Game.Shell.Notices;

/// <summary>The red dot that says something can be done here. It shows and hides its own node.</summary>
public sealed class UINotiIcon : UIComponent
{
    /// <summary>One gear chest, or the big summon; see <see cref="NoticeRules.Shows"/>.</summary>
    public int index = NoticeRules.Whole;

    bool isAwake;

    public NotiType type { get; private set; } = NotiType.NONE;

    /// <summary>Keeps it dark whatever there is to do, as on a locked feature's icon.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            UpdateStatus();
        }
    }

    /// <summary>A badge for its parent's upper right corner.</summary>
    public static UINotiIcon Create(NotiType type = NotiType.NONE, int index = NoticeRules.Whole) =>
        Kit.Badge().Node.Add(new UINotiIcon { type = type, index = index });

    public void SetType(NotiType type)
    {
        var changed = this.type != type;
        this.type = type;
        if (changed && isAwake)
            CheckShowStatus();
        UpdateStatus();
    }

    /// <summary>Has it look again at the end of the frame.</summary>
    public void UpdateStatus()
    {
        if (isAwake)
            NoticeBoard.Current.Request(this);
    }

    internal void CheckShowStatus() => GUIUtils.TweenScaleWhenActive(Node, ShouldShow());

    protected override void OnWake()
    {
        isAwake = true;
        NoticeBoard.Current.Add(this);
        Node.SetActive(ShouldShow());
    }

    protected override void OnDestroy() => NoticeBoard.Current.Remove(this);

    /// <summary>A rule that fails, for want of a record or a table's row, leaves the badge as it is.</summary>
    bool ShouldShow()
    {
        try
        {
            return !Muted && NoticeRules.Shows(GameDataManager.data, type, index);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return Node.ActiveSelf;
        }
    }
}
