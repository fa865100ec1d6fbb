/*
 * Closes a popup by running the clean-up hook and then hiding its node. The opened and closed
 * events come from OnEnable and OnDisable instead, so they follow the node's state and not the
 * method that changed it.
 */
namespace Redoubt.Game.Shell.Legacy;

public class PopupBase : NetworkObject
{
    /// <summary>
    /// When true, Hide destroys the node, so ShowPopup cannot bring it back; when false, the node
    /// is only deactivated and can be shown again.
    /// </summary>
    public bool hideIsDestroy = true;

    public event Action? onPopupClosed;
    public event Action? onPopupOpened;

    public virtual void OnCleanUp() { }

    public virtual void OnBackBtnClick() => OnCloseBtnClick();

    public virtual void OnCloseBtnClick()
    {
        OnCleanUp();
        Hide();
    }

    public virtual void Hide()
    {
        if (hideIsDestroy)
            Node.Destroy();
        else
            Node.SetActive(false);
    }

    public virtual void ShowPopup()
    {
        Node.SetActive(true);
        MakePopupToTop();
    }

    public void MakePopupToTop() => Node.SetAsLastSibling();

    public IEnumerator IE_OnClosePopup(float delay)
    {
        yield return Wait.Seconds(delay);
        OnCleanUp();
        Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onPopupOpened?.Invoke();
    }

    protected override void OnDisable() => onPopupClosed?.Invoke();
}
