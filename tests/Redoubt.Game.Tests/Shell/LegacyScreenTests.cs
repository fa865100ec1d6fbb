/*
 * Checks the legacy screen and popup managers on a bare headless stage, with minimal templates
 * standing where real screens and popups would be.
 */
using Redoubt.Game.Shell.Legacy;
using Redoubt.Harness;

namespace Redoubt.Game.Tests.Shell;

public sealed class LegacyScreenTests
{
    [Fact]
    public void Setting_the_previous_screen_goes_back_and_popups_end_when_closed()
    {
        using var run = new HeadlessRun();
        // Any screen the manager opens needs a template under its enum name, the first one
        // included.
        foreach (var screen in Enum.GetValues<GameScreen>())
            Templates.Define($"GUI/Screens/{screen}", () => new Node().Add<ScreenBase>().Node);

        Templates.Define("GUI/Popups/PopupBase", () => new Node().Add<PopupBase>().Node);
        var (screens, popups) = (Stage.Add(new Node()).Add<ScreenManager>(), Stage.Add(new Node()).Add<PopupManager>());
        run.Step(3);
        screens.SetScreen(GameScreen.BattleScreen);
        run.Step();
        Assert.Equal([GameScreen.MainScreen], screens.Stacks);

        // MainScreen is on the stack, so setting it pops back instead of pushing BattleScreen.
        screens.SetScreen(GameScreen.MainScreen);
        Assert.Empty(screens.Stacks);
        Assert.Equal(ScreenManager.GetCurrentScreen(), Assert.Single(run.All<ScreenBase>()));

        var popup = popups.GetPopup<PopupBase>()!;
        Assert.True(PopupManager.IsPopupShowing());
        popup.OnBackBtnClick();
        Assert.False(PopupManager.IsPopupShowing());
    }
}
