namespace Redoubt.Game.Shell;

/// <summary>
/// Says over the splash art why the game cannot start, and quits on a click or a key. Started from an icon, a game that
/// said it only on a terminal seemed not to start at all.
/// </summary>
public sealed class StartRefusal : Component
{
    readonly Canvas canvas = new();
    PopupConfirm? notice;

    protected override void OnAttach() =>
        Node.Add(canvas)
            .With(
                Kit.Picture("splash_backdrop", ImageFit.Cover).Fill().Blocking(),
                Kit.Picture("splash_logo").Sized(960, 420).Pin(Anchor.Top, 0, -110)
            );

    protected override void OnStart()
    {
        notice = UIManager.instance.CreatePopup<PopupConfirm>(
            Texts.Get("startup_refused_title"),
            GameBoot.Refusal ?? "",
            false
        );
        notice.OnDissmisFinish = Run.Quit;
    }

    protected override void OnUpdate()
    {
        if (
            notice is { IsRunning: true }
            && (Pointer.WentUp || Keyboard.WentDown(Key.Enter) || Keyboard.Typed.Count > 0)
        )
            notice.Dismiss();
    }
}
