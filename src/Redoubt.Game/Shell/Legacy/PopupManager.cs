/*
 * Builds popups from templates as children of one container node, with the generic lookup using
 * the type's name as the template's name.
 */
namespace Redoubt.Game.Shell.Legacy;

/// <summary>A container that builds a new popup for every request.</summary>
public sealed class PopupManager : Component
{
    public static readonly Vector3 POPUP_DEFAULT_POSITION = Vector3.Zero;

    /// <summary>
    /// Until the shared slot is filled, this searches the stage for a manager on a node named
    /// PopupContainer and keeps the one it finds.
    /// </summary>
    public static PopupManager? instance =>
        Live<PopupManager>.Instance ??= Stage
            .FindAll<PopupManager>()
            .Find(manager => manager.Node.Name == "PopupContainer");

    public static bool IsPopupShowing() => instance?.Node.GetInChildren<PopupBase>() != null;

    public static Func<Node>? GetPopupPref(string popupName) => Templates.Find("GUI/Popups/" + popupName);

    public Node? GetPopup(string popupName)
    {
        // An unknown name gives null before anything is built, and the generic overload passes
        // that null on.
        if (GetPopupPref(popupName) is not { } template)
            return null;

        var popup = Node.Build(template);
        popup.SetParent(Node);
        popup.SetActive(true);
        popup.LocalPosition = POPUP_DEFAULT_POSITION;
        return popup;
    }

    public T? GetPopup<T>()
        where T : class => GetPopup(typeof(T).Name)?.Get<T>();

    public void ClearAll() => Node.DestroyChildren();

    protected override void OnWake()
    {
        Live<PopupManager>.Instance ??= this;
        ClearAll();
    }
}
