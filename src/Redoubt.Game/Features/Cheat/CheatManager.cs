/*
 * Adds a button that opens the cheat popup, or closes it if it is already open. OnStart adds
 * nothing unless the game runs with the developer option.
 */
namespace Redoubt.Game.Features.Cheat;

/// <summary>Puts the developer's button over every screen, when the game was started for development.</summary>
public sealed class CheatManager : Component
{
    const int OverEveryPopup = 10_000;

    public static void ShowCheat()
    {
        if (UIManager.instance.GetActivedPopup<PopupCheat>() is { } open)
            open.Dismiss();
        else
            UIManager.instance.CreatePopup<PopupCheat>();
    }

    protected override void OnStart()
    {
        if (!GameBoot.Options.IsDeveloper)
            return;

        var button = Kit.Button("cheat_open", Tone.Danger, ShowCheat).Small(120).Pin(Anchor.Left, -12, -330);
        // The canvas overrides sorting, so the button stays above the popup it opened and can
        // close it again.
        Kit.Box(button)
            .Fill()
            .Add(new Canvas { OverrideSorting = true, SortingOrder = OverEveryPopup })
            .Node.SetParent(UIManager.instance.Node);
    }
}
