/*
 * OnCreate fills the dialog and clears both callbacks, so a caller must assign OnConfirm and
 * OnCancel after CreatePopup has returned; a button runs its callback, if there is one, and then
 * dismisses the popup.
 */
namespace Redoubt.Game.Shell.Popups;

/// <summary>A question or a notice. Its arguments are the title, the message, and whether it can be cancelled.</summary>
public sealed class PopupConfirm : UIPopupBase
{
    public Action? OnConfirm;
    public Action? OnCancel;

    Label title = null!;
    Label msg = null!;
    Button cancelBtn = null!;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        (OnConfirm, OnCancel) = (null, null);
        title.Text = (string)args[0]!;
        msg.Text = (string)args[1]!;
        // Cancel is hidden only for exactly three arguments with false as the last; with two
        // arguments, or with true, it is shown.
        cancelBtn.Node.SetActive(args is not [_, _, false]);
    }

    public void OnConfirmBtnClick()
    {
        OnConfirm?.Invoke();
        Dismiss();
    }

    public void OnCancelBtnClick()
    {
        OnCancel?.Invoke();
        Dismiss();
    }

    protected override INodePart Build()
    {
        var dialog = Kit.Dialog(
            null,
            Kit.Inset(msg = Kit.Label()).Padded(40).AtLeast(height: 240).Placing(Align.Center, Align.Center),
            Kit.Row(
                cancelBtn = Kit.Button("btn_cancel", Tone.Second, OnCancelBtnClick),
                Kit.Button("btn_ok", Tone.Confirm, OnConfirmBtnClick)
            )
        );
        title = dialog.Title;
        return dialog;
    }
}
