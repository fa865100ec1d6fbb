/*
 * Brings up the arena's popups and battle screens for the gallery by tapping through them as a
 * player would. The shots start from a played profile with PopupPvP open, and Tapping presses the
 * named buttons in order, with a pause after each. Attacking goes on into a match and AfterAMatch
 * plays one out and returns to the popup. Button order matters, since a later button is on a
 * screen that an earlier one opens.
 */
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
    static IDisposable PopupPvP_DefenceSaved()
    {
        var game = Tapping("arena_btn_defence");
        game.Tap("arena_btn_save");
        game.RunFor(0.3f);
        return game;
    }

    [GalleryShot]
    static IDisposable PopupArenaReward() => Tapping("arena_btn_rewards");

    [GalleryShot]
    static IDisposable PopupArenaReward_Claim()
    {
        var game = Tapping("Close");
        // The arena popup is closed first and a week passes on the home screen, so that the popup
        // is opened afresh afterwards.
        game.Skip(TimeSpan.FromDays(7));
        game.RunFor(2);
        // Whatever popups came up in those two seconds are cleared, as they could cover the Arena
        // button.
        UIManager.instance.ClearAllPopups();
        return Tapping(game, "Arena");
    }

    [GalleryShot]
    static IDisposable UIArenaPvpScoreBoard()
    {
        var game = Attacking();
        game.RunUntil(() => game.Shows("Round 1"));
        game.RunFor(1.5f);
        return game;
    }

    [GalleryShot]
    static IDisposable PopupArenaBattleLogs() => Tapping(AfterAMatch(), "arena_btn_logs");

    [GalleryShot]
    static IDisposable PopupArenaBattleStatistic() => Tapping(AfterAMatch(), "arena_btn_logs", "arena_chart");

    [GalleryShot]
    static IDisposable BattleStatsPopup_ArenaDefeat()
    {
        var game = Attacking();
        // Waits for play to begin with at least one defender on the field before the statistics
        // are read through battle!, which must not be null by then.
        game.RunUntil(() => BattleManager.Instance is { State: MatchState.Playing, unitDefenses.Count: > 0 });
        // A missing first team compares as false, so the wait goes on until that team exists and
        // has dealt some attack.
        game.RunUntil(() => game.Profile.battle!.battleStats.teamsStats[0]?.TotalAtk > 0, timeout: 60);
        game.RunFor(3);
        game.Tap("Pause");
        game.Tap("Retreat");
        game.RunUntilOpen<DefeatPopup>(timeout: 60);
        game.RunFor(2);
        return Tapping(game, "Statistics");
    }

    static HeadlessGame Attacking() => Tapping("arena_btn_attack", "arena_btn_fight", "arena_btn_battle");

    static HeadlessGame AfterAMatch()
    {
        var game = Attacking();
        // The pattern fails on a null battle or pvp as well as on an unfinished match, so it can
        // be polled from the first frame.
        game.RunUntil(() => game.Profile.battle?.pvp is { finished: true }, timeout: 600);
        game.RunFor(4);
        game.Tap("Home");
        // The way home takes time; callers tap buttons of this popup next, so it must be open
        // before the game is handed back.
        game.RunUntilOpen<PopupPvP>();
        return game;
    }

    static HeadlessGame Tapping(params string[] buttons) => Tapping(HeadlessGame.PlayedIn().Open<PopupPvP>(), buttons);

    /// <summary>
    /// Pauses 1.5 seconds after each tap, so that the next button has time to appear. Returns the
    /// same game it was given.
    /// </summary>
    static HeadlessGame Tapping(HeadlessGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.RunFor(1.5f);
        }

        return game;
    }
}
