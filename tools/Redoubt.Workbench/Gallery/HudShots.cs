/*
 * Pictures the battle screen and its popups by playing battles until a condition holds. The
 * helpers build on one another: Loading prepares the profile and starts a battle, Deployed also
 * deploys the squad, and InTheThick plays on until the field is busy. A shot then often forces an
 * event, such as a level-up, a fallen hero or the end of the game. After, Tapped and LevelledUp
 * let time pass and return the same game, so calls can be chained.
 */
using Redoubt.Harness;
using Redoubt.Harness.Play;

namespace Redoubt.Workbench.Gallery;

/// <summary>The battle screen and its popups, each over a real battle.</summary>
static class HudShots
{
    [GalleryShot]
    static IDisposable BattleScreen() => InTheThick(5, wave: 5);

    /// <summary>
    /// Campaign objectives come with the chapter, so these chapter numbers choose what is pictured;
    /// the gold battle is chosen by its mode instead.
    /// </summary>
    [GalleryShot]
    static IEnumerable<Shot> Objectives() =>
        [
            new("BattleScreen_Defend", () => InTheThick(2)),
            new("BattleScreen_Destroy", () => Deployed(3).After(6)),
            new("BattleScreen_Extraction", () => Deployed(4).After(1.2f)),
            new("BattleScreen_Gold", () => Deployed(1, BattleMode.GoldChallenge).After(6)),
        ];

    [GalleryShot]
    static IDisposable BattleScreen_Boss()
    {
        // The banner plays as the last wave starts, so watch for it from the first.
        var game = Deployed(1);
        // Both tests must hold: the wave is 10 or later, and the banner's text is on screen at
        // that moment.
        new BattlePlayer(game).PlayUntil(() =>
            Battle is { State: MatchState.Playing, waveCurrent: >= 10 } && game.Shows(Texts.Get("BossComing"))
        );
        return game.After(0.8f);
    }

    [GalleryShot]
    static IDisposable BattleScreen_HeroDown()
    {
        var game = InTheThick(5);
        game.FellHero();
        return game.After(0.5f);
    }

    [GalleryShot]
    static IDisposable BattleScreen_Trial()
    {
        var game = HeadlessGame.PlayedIn();
        GameManager.Instance.LoadTrialBattle("H_Rook");
        // The pattern is also false while there is no battle manager, so the wait can start before
        // the battle has loaded.
        new BattlePlayer(game).PlayUntil(() => BattleManager.Instance is { unitZombies.Count: > 5 });
        return game;
    }

    [GalleryShot]
    static IDisposable BattleScreen_Arena() => InTheArena().After(9);

    /// <summary>The field stopped, with the backend yet to answer its result.</summary>
    [GalleryShot]
    static IDisposable BattleScreen_ResultSending()
    {
        var game = InTheThick(5);
        // The hold must be in place before the end of the game is published, or the result could
        // be answered at once. Other requests are still answered.
        game.Backend.HoldReplies(request => request.Name == "submitBattleResult");
        Bus.Publish(new EndGameEvent(isWin: true));
        return game.After(6);
    }

    [GalleryShot]
    static IDisposable NewEnemyIndicator()
    {
        // Chapter 1 is needed here: for it alone Loading clears the gallery of known enemies, so
        // that those who come are new.
        var game = Deployed(1);
        game.RunUntil(() => game.All<NewEnemyIndicator>().Count > 0);
        return game.After(1);
    }

    [GalleryShot]
    static IDisposable PerkPopup_NewEnemy()
    {
        var game = Deployed(1);
        game.RunUntil(() => game.All<NewEnemyIndicator>().Count > 0);
        // Levels up while the indicator is on screen, so the picture has the popup and the new
        // enemy together.
        game.LevelUp();
        return game.After(1.5f);
    }

    [GalleryShot]
    static IDisposable PerkPopup_Opening()
    {
        // Stops at Loading because this popup opens before the squad is deployed.
        var game = Loading(5);
        game.RunUntilOpen<PerkPopup>();
        return game.After(1.5f);
    }

    /// <summary>
    /// Returns the game itself, not just an IDisposable, because the perk tree and statistics shots
    /// tap on from here. Its 2 seconds let the cards be dealt; PerkPopup_Dealing stops after 1.
    /// </summary>
    [GalleryShot]
    static HeadlessGame PerkPopup()
    {
        var game = InTheThick(5, wave: 5);
        game.LevelUp();
        return game.After(2);
    }

    /// <summary>The cards still being dealt: the rerolls wait, greyed.</summary>
    [GalleryShot]
    static IDisposable PerkPopup_Dealing()
    {
        var game = InTheThick(5, wave: 5);
        game.LevelUp();
        return game.After(1);
    }

    [GalleryShot]
    static IDisposable PerkTreePopup() => PerkPopup().Tapped("PerkTree");

    [GalleryShot]
    static IDisposable BattleStatsPopup() => PerkPopup().Tapped("Statistics");

    [GalleryShot]
    static IDisposable PausePopup() => InTheThick(5, wave: 8).Tapped("Pause");

    /// <summary>Only the opening's summons so far, which are no hero's perks.</summary>
    [GalleryShot]
    static IEnumerable<Shot> NoPerksYet() =>
        [
            new("PausePopup_NoPerks", () => Deployed(2).Tapped("Pause")),
            new("PerkTreePopup_NoPerks", () => Deployed(2).LevelledUp().Tapped("PerkTree")),
        ];

    [GalleryShot]
    static IDisposable RevivePopup()
    {
        var game = InTheThick(5);
        game.FellHero();
        return game.Tapped("Revive");
    }

    /// <summary>
    /// The same crate as in AirdropOpenPopup, caught at 1.2 seconds instead of 3.6.
    /// </summary>
    [GalleryShot]
    static IDisposable AirdropOpenPopup_Landed() => WithCrate().After(1.2f);

    [GalleryShot]
    static HeadlessGame AirdropOpenPopup() => WithCrate().After(3.6f);

    [GalleryShot]
    static IDisposable AirdropOpenPopup_HeroDown()
    {
        var game = InTheThick(5);
        // The hero must fall before the crate is opened, so WithCrate, which plays straight on to
        // the open popup, cannot be used here.
        game.FellHero();
        Airdrop.AddFullPerksForHero(Battle.unitDefenses[0].CodeName);
        new BattlePlayer(game).PlayUntil(game.IsOpen<AirdropOpenPopup>);
        return game.After(3.6f);
    }

    [GalleryShot]
    static IDisposable AirdropRewardPopup() => AirdropOpenPopup().Tapped("Obtain");

    [GalleryShot]
    static IDisposable VictoryPopup()
    {
        var game = Deployed(2);
        new BattlePlayer(game).PlayToTheEnd();
        game.RunUntilOpen<VictoryPopup>();
        return game.After(1.5f);
    }

    /// <summary>A new player's first win, statistics read on the way: nothing reads its popup before it is drawn.</summary>
    [GalleryShot]
    static IDisposable VictoryPopup_FirstWin()
    {
        var game = Playthrough.NewGame().PassSplash();
        var player = new BattlePlayer(game);
        // The popup can be open before its buttons take taps, so both are waited for.
        player.PlayUntil(() => game.IsOpen<PerkPopup>() && game.CanTap("Statistics"));
        game.Tap("Statistics");
        // Leaves the statistics again, so that the player can go on with the battle.
        game.Back();
        player.PlayToTheEnd();
        game.RunUntilOpen<VictoryPopup>();
        return game.After(1.5f);
    }

    /// <summary>Results that the server has not answered: their rewards wait for it.</summary>
    [GalleryShot]
    static IEnumerable<Shot> Waiting() =>
        [
            new("VictoryPopup_Waiting", () => Unanswered(Deployed(2), isWin: true)),
            new("DefeatPopup_Waiting", () => Unanswered(InTheThick(5), isWin: false)),
        ];

    /// <summary>
    /// Brings a battle to its end while the result cannot be delivered. The error to expect and the
    /// offline rule are set first, because the request goes out once the battle ends. A win is
    /// played out, whereas a defeat is simply published.
    /// </summary>
    static HeadlessGame Unanswered(HeadlessGame game, bool isWin)
    {
        game.ExpectError("không nhận được response");
        game.Backend.Offline = request => request.Name == "submitBattleResult";
        if (isWin)
            new BattlePlayer(game).PlayToTheEnd();
        else
            Bus.Publish(new EndGameEvent(isWin: false));
        // Either popup ends the wait, so one line serves both outcomes.
        game.RunUntil(() => game.IsOpen<VictoryPopup>() || game.IsOpen<DefeatPopup>(), timeout: 30);
        return game.After(1.5f);
    }

    [GalleryShot]
    static IDisposable VictoryPopup_Arena()
    {
        var game = InTheArena();
        // One win need not end an arena match, so a win is published and 8 seconds are run, over
        // and over, until the popup opens.
        while (!game.IsOpen<VictoryPopup>())
        {
            Bus.Publish(new EndGameEvent(isWin: true, instantly: true));
            game.RunFor(8);
        }

        return game;
    }

    [GalleryShot]
    static IDisposable DefeatPopup_Arena()
    {
        var game = InTheArena();
        // Retreat is reached through the pause popup, so the order of the taps matters.
        game.Tap("Pause");
        game.Tap("Retreat");
        game.RunUntilOpen<DefeatPopup>();
        return game.After(1.5f);
    }

    [GalleryShot]
    static IEnumerable<Shot> Defeats() =>
        [new("DefeatPopup", () => Defeat(5)), new("DefeatPopup_Early", () => Defeat(2))];

    /// <summary>
    /// Read this only once a battle exists. Waits that may begin earlier test
    /// BattleManager.Instance with a pattern instead.
    /// </summary>
    static BattleManager Battle => BattleManager.Instance!;

    /// <summary>
    /// Starts a battle without deploying. The campaign is entered by its button, as a player would;
    /// other modes are loaded directly, with the chapter number passed on.
    /// </summary>
    static HeadlessGame Loading(int chapter, BattleMode mode = BattleMode.Campaign)
    {
        var game = HeadlessGame.PlayedIn(profile =>
        {
            // Heroes grow with the chapter to keep the battle winnable: chapter 1 gives level 7,
            // chapter 2 level 10 and chapter 5 level 19.
            profile.squadSlots.ForEach(slot => slot.level = 3 * chapter + 4);
            profile.campaign.currentChapter = profile.campaign.bestChapter = chapter;
            if (chapter == 1)
                profile.zGallery.Clear();
        });
        if (mode == BattleMode.Campaign)
            game.Tap("Start");
        else
            GameManager.Instance.LoadBattle(mode, chapter);
        return game;
    }

    static HeadlessGame Deployed(int chapter, BattleMode mode = BattleMode.Campaign)
    {
        var game = Loading(chapter, mode);
        game.Deploy();
        return game;
    }

    /// <summary>
    /// Plays to at least the given wave and on until more than three zombies are there and two or
    /// more are hurt but alive. With health at 0.4, 0.7, 1 and 1 it stops; with 0.4, 0, 1 and 1 it
    /// plays on, as only one counts. Wave 10 does without the wounded.
    /// </summary>
    static HeadlessGame InTheThick(int chapter, int wave = 2)
    {
        var game = Deployed(chapter);
        new BattlePlayer(game).PlayUntil(() =>
            Battle is { State: MatchState.Playing, unitZombies.Count: > 3 }
            && Battle.waveCurrent >= wave
            && (wave == 10 || Battle.unitZombies.Count(zombie => zombie.health.HpPercent is > 0 and < 1) > 1)
        );
        return game;
    }

    static HeadlessGame InTheArena()
    {
        var game = HeadlessGame
            .PlayedIn()
            .Open<PopupPvP>()
            .Tapped("arena_btn_attack")
            .Tapped("arena_btn_fight")
            .Tapped("arena_btn_battle");
        // The last tap only starts the battle, so this waits until defenders stand in it.
        game.RunUntil(() => BattleManager.Instance is { unitDefenses.Count: > 0 });
        return game;
    }

    /// <summary>
    /// Adds the crate for the first defender, then plays until its popup opens. InTheThick comes
    /// first because the defender's name is read from the running battle.
    /// </summary>
    static HeadlessGame WithCrate()
    {
        var game = InTheThick(5);
        Airdrop.AddFullPerksForHero(Battle.unitDefenses[0].CodeName);
        new BattlePlayer(game).PlayUntil(game.IsOpen<AirdropOpenPopup>);
        return game;
    }

    static HeadlessGame Defeat(int chapter)
    {
        var game = InTheThick(chapter);
        Bus.Publish(new EndGameEvent(isWin: false));
        game.RunUntilOpen<DefeatPopup>();
        return game.After(1.5f);
    }

    static HeadlessGame LevelledUp(this HeadlessGame game)
    {
        game.LevelUp();
        return game.After(1.5f);
    }

    /// <summary>
    /// The second after the tap lets the next screen open, which chains such as the one in
    /// InTheArena rely on.
    /// </summary>
    static HeadlessGame Tapped(this HeadlessGame game, string button)
    {
        game.Tap(button);
        return game.After(1);
    }

    static HeadlessGame After(this HeadlessGame game, float seconds)
    {
        game.RunFor(seconds);
        return game;
    }
}
