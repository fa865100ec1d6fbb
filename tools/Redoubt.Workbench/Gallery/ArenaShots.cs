using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

static class ArenaShots
{
    [GalleryShot]
    static IDisposable PopupPvP() => Tapping();

    [GalleryShot]
    static IDisposable PopupPvPSelectOpponent() => Tapping("arena_btn_attack");

    [GalleryShot]
    static IDisposable PopupArenaPreviewOpponent() => Tapping("arena_btn_attack", "arena_btn_fight");

    [GalleryShot]
    static IDisposable PopupArenaFormation() => Tapping("arena_btn_defence");

    [GalleryShot]
    static IDisposable PopupArenaReward() => Tapping("arena_btn_rewards");

    static HeadlessGame Tapping(params string[] buttons)
    {
        var game = HeadlessGame.PlayedIn();
        UIManager.instance.CreatePopup<PopupPvP>();
        game.RunFor(1);
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.RunFor(1.5f);
        }

        return game;
    }
}
