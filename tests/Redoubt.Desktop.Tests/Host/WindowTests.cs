/*
 * Drives the real program in a window on a virtual X display, with mouse and keys, and judges it
 * by the colours of single pixels, its journal and its saved data. Most tests first rehearse the
 * same scene without a window, which gives the canvas positions of the controls and, through
 * Rehearse, leaves a suitable player in the data folder. OnWindow turns those positions into
 * screen pixels for clicking and looking. The rehearsal must be over before the program starts on
 * that folder. Tests end the program with Terminate and then check its exit code and errors.
 */
using Microsoft.Extensions.Time.Testing;
using Redoubt.Backend;
using Redoubt.Backend.Transports;
using Redoubt.Engine.Storage;
using Redoubt.Engine.UI;
using Redoubt.Game.Link;
using Redoubt.Game.Shell;
using Redoubt.Game.Shell.Screens;
using Redoubt.Game.Shell.Tutorial;
using Redoubt.Game.Widgets;
using Redoubt.Harness;
using Redoubt.Harness.Play;
using Redoubt.Model.Tutorial;

namespace Redoubt.Desktop.Tests.Host;

public sealed class WindowTests : IDisposable
{
    const TutStep FirstPick = TutStep.Tut_01_Summon_Trailhunter;
    const TutStep SecondPick = TutStep.Tut_02_Summon_Striker;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("redoubt");
    /// <summary>
    /// Set by Rehearse, and needed after the program has ended to find the player in the database.
    /// </summary>
    string userId = "";

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_real_program_opens_the_settings_on_a_click_closes_them_on_escape_and_saves_when_stopped()
    {
        using var display = new VirtualDisplay();
        var (settingsButton, closeButtonFace, _, _) = Rehearse();
        var save = new FileInfo(Path.Combine(folder.FullName, "data.txt"));
        // The rehearsal has already written this file, so its existence proves nothing and the
        // time of writing is compared.
        var savedBefore = save.LastWriteTimeUtc;

        using var game = Command.Game(display.Name, "--data", folder);
        var window = display.GameWindow();
        var place = display.PlaceOf(window);
        // Compared to two decimals: 9/16 is 0.5625, so a ratio that rounds to 0.56 passes and
        // whole-pixel sizes do no harm.
        Assert.Equal(9 / 16.0, place.Width / place.Height, 2);
        OpenAndCloseSettings();

        // 960 by 720 is 4:3, so the 9:16 picture no longer fills the window. The place is read
        // again because the local functions below use this variable, and old values would send the
        // clicks astray.
        display.Do("windowmove", window, 0, 0, "windowsize", "--sync", window, 960, 720);
        place = display.PlaceOf(window);
        OpenAndCloseSettings();

        var (exitCode, errors) = game.Terminate();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
        // FileInfo keeps the time it read earlier, so without this the comparison would be of the
        // old value with itself.
        save.Refresh();
        Assert.True(save.LastWriteTimeUtc > savedBefore);
        if (!Directory.Exists("/dev/snd"))
            Assert.EndsWith("plays in silence.", Assert.Single(errors.Trim().Split('\n')));

        // Clicks are repeated: the splash screen, and whatever greets the player, take the first ones.
        void OpenAndCloseSettings()
        {
            RepeatUntil(() => display.Click(OnScreen(settingsButton)), ShowsCloseButton);
            RepeatUntil(() => display.Do("key", "Escape"), () => !ShowsCloseButton());
        }

        // Strong red with little green and blue, the face of the close button. The same pixel
        // tells open from closed.
        bool ShowsCloseButton() => display.ColorAt(OnScreen(closeButtonFace)) is { R: > 0.8f, G: < 0.55f, B: < 0.55f };

        Vector2 OnScreen(Vector2 canvasPoint) => OnWindow(place, canvasPoint);
    }

    [Fact]
    public void The_first_click_after_escape_closed_a_popup_lands()
    {
        using var display = new VirtualDisplay();
        var home = Rehearse();

        using var game = Command.Game(display.Name, "--data", folder);
        var place = display.PlaceOf(display.GameWindow());
        // Repeated on one running program, so each round has to leave the home screen as it found
        // it.
        for (var round = 1; round <= 3; round++)
        {
            RepeatUntil(() => display.Click(OnScreen(home.SettingsButton)), ShowsCloseButton);

            // Escape, then at once a click on what the popup covered: both come in one frame.
            var name = OnScreen(home.NameField);
            // All of it is one xdotool call, because starting a second process would put a gap
            // between Escape and the click. The mouse is moved beforehand and the button held for
            // 0.4 seconds, so that polling sees it.
            display.Do(
                "mousemove",
                (int)name.X,
                (int)name.Y,
                "sleep",
                0.2,
                "key",
                "--delay",
                0,
                "Escape",
                "mousedown",
                1,
                "sleep",
                0.4,
                "mouseup",
                1
            );
            Assert.False(ShowsCloseButton());
            Assert.True(
                SpinWait.SpinUntil(ShowsCaret, TimeSpan.FromSeconds(3)),
                $"Click {round} after Escape was lost."
            );
            display.Do("key", "Return");
            // The name field must be closed again before the next round, or its caret would pass
            // for the result of the next click.
            Assert.True(SpinWait.SpinUntil(() => !ShowsCaret(), TimeSpan.FromSeconds(3)));
        }

        var (exitCode, errors) = game.Terminate();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);

        bool ShowsCloseButton() =>
            display.ColorAt(OnScreen(home.CloseButtonFace)) is { R: > 0.8f, G: < 0.55f, B: < 0.55f };

        bool ShowsCaret() => ShowsCaretAt(display, OnScreen(home.Caret));

        Vector2 OnScreen(Vector2 canvasPoint) => OnWindow(place, canvasPoint);
    }

    [Fact]
    public void A_new_player_picks_the_first_hero_in_the_real_window_with_a_click_on_the_card_that_the_hand_shows()
    {
        using var display = new VirtualDisplay();
        // This rehearsal is not given the data folder, so the program finds it empty and begins as
        // for a new player.
        var card = RehearseFirstPick();
        var journal = new FileInfo(Path.Combine(folder.FullName, "telemetry.log"));

        using var game = Command.Game(display.Name, "--data", folder);
        var place = display.PlaceOf(display.GameWindow());
        // The card can be clicked once the step has begun. The journal tells this more surely than
        // a pixel could.
        Assert.True(SpinWait.SpinUntil(() => HasLogged("tut_start_step", FirstPick), Command.Patience));

        RepeatUntil(() => display.Click(OnWindow(place, card)), () => HasLogged("tut_end_step", FirstPick));
        // The end of the first step shows that the click counted, and the start of the second that
        // the tutorial goes on from it.
        Assert.True(SpinWait.SpinUntil(() => HasLogged("tut_start_step", SecondPick), Command.Patience));

        var (exitCode, errors) = game.Terminate();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);

        bool HasLogged(string name, TutStep step)
        {
            // Looks at the file anew on each call, since it may not exist yet at the first. The
            // spaces around the name keep it from matching inside a longer word.
            journal.Refresh();
            return journal.Exists
                && File.ReadLines(journal.FullName).Any(line => line.Contains($" {name} ") && line.Contains($"{step}"));
        }
    }

    [Fact]
    public void A_name_typed_over_the_old_one_after_a_quick_ctrl_a_replaces_it()
    {
        using var display = new VirtualDisplay();
        var home = Rehearse();

        using var game = Command.Game(display.Name, "--data", folder);
        var place = display.PlaceOf(display.GameWindow());
        RepeatUntil(() => display.Click(OnWindow(place, home.NameField)), ShowsCaret);

        // Ctrl goes down and up within one frame, as a quick hand or a typing tool does it.
        display.Do("key", "--delay", 0, "ctrl+a");
        display.Do("type", "--delay", 30, "NewcomerNC1");
        display.Do("key", "Return");
        Assert.True(SpinWait.SpinUntil(() => !ShowsCaret(), TimeSpan.FromSeconds(3)));
        // A vanished caret shows that the field was closed, not that the name was stored, so the
        // program gets a moment before it is stopped.
        Thread.Sleep(TimeSpan.FromSeconds(2));

        var (exitCode, errors) = game.Terminate();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
        // Opened after the program has ended, so the name is read from what reached the database
        // file and not from the window.
        using var server = new GameBackend(
            new() { Database = Path.Combine(folder.FullName, "backend.db"), Config = new(Content.PathOf("Configs")) }
        );
        Assert.Equal("NewcomerNC1", server.ReadProfile(userId)!.player.name);

        bool ShowsCaret() => ShowsCaretAt(display, OnWindow(place, home.Caret));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_why_in_a_window_that_a_key_closes()
    {
        using var display = new VirtualDisplay();
        var okFace = RehearseRefusal();
        // Opened after the rehearsal and before the program starts, so the program meets a folder
        // that is already in use.
        using var first = new FileStream(
            Path.Combine(folder.FullName, "redoubt.lock"),
            FileMode.Create,
            FileAccess.ReadWrite,
            FileShare.None
        );

        using var second = Command.Game(display.Name, "--data", folder);
        var place = display.PlaceOf(display.GameWindow());
        // A key sent before the refusal shows could be lost, and Finish would then wait in vain.
        Assert.True(SpinWait.SpinUntil(ShowsOk, Command.Patience), "The refusal's OK button never showed.");
        display.Do("key", "space");

        var (exitCode, errors) = second.Finish();
        Assert.Equal(1, exitCode);
        Assert.Contains("Another copy of Redoubt is using the data folder", errors);
        Assert.Equal(["redoubt.lock"], folder.GetFiles().Select(file => file.Name));

        bool ShowsOk() => display.ColorAt(OnWindow(place, okFace)) is { R: < 0.6f, G: > 0.6f, B: < 0.45f };
    }

    /// <summary>A point on the green of the refusal's OK button, beside its word.</summary>
    static Vector2 RehearseRefusal()
    {
        using var game = new HeadlessRun();
        GameBoot.Refuse(game.Run, "Another copy of Redoubt is using the data folder.");
        game.RunFor(1);
        var button = game.FindAll("btn_ok")[0].Rect.World;
        // Taken at 15 percent of the width and half the height: on a button of 200 by 80 that is
        // 30 and 40 from its lower corner, clear of the word in the middle.
        return button.Min + button.Size * new Vector2(0.15f, 0.5f);
    }

    /// <summary>Where the perk card under the tutorial's hand is, in a first battle without a window.</summary>
    static Vector2 RehearseFirstPick()
    {
        using var game = Playthrough.NewGame().PassSplash();
        game.GoAlongUntil(() => game.Pointer?.step == FirstPick);
        // Read while the game is still alive and its pointer is on this step, since the target is
        // looked up in the running tutorial.
        return TutorialActive.For(FirstPick)!.Rect.World.Center;
    }

    /// <summary>The caret blinks, so it is looked for over more than one blink.</summary>
    static bool ShowsCaretAt(VirtualDisplay display, Vector2 pixel) =>
        SpinWait.SpinUntil(
            () => display.ColorAt(pixel) is { R: > 0.9f, G: > 0.7f, B: < 0.45f },
            TimeSpan.FromSeconds(1.2)
        );

    static Vector2 OnWindow(Area place, Vector2 canvasPoint)
    {
        // The canvas counts upwards from the bottom and the screen downwards from the top, so the
        // height is flipped. With a window at (100, 50) of height 720, a pixel at (30, 200) lands
        // at (130, 570).
        var pixel = Viewport.Fit((int)place.Width, (int)place.Height).ToPixels(canvasPoint);
        return place.Min + new Vector2(pixel.X, place.Height - pixel.Y);
    }

    static void RepeatUntil(Action act, Func<bool> isDone)
    {
        var deadline = DateTime.UtcNow + Command.Patience;
        // If the goal were already reached, the action would prove nothing.
        Assert.False(isDone());
        do
        {
            Assert.True(DateTime.UtcNow < deadline, "The picture did not change.");
            // Acts at least once, then watches for two seconds before acting again, so a slow
            // answer is not taken for a lost click.
            act();
        } while (!SpinWait.SpinUntil(isDone, TimeSpan.FromSeconds(2)));
    }

    /// <summary>Leaves a player who is past the tutorial in the data folder, and finds out where the controls are.</summary>
    Home Rehearse()
    {
        using var server = new GameBackend(
            new() { Database = Path.Combine(folder.FullName, "backend.db"), Config = new(Content.PathOf("Configs")) }
        );
        using var game = new HeadlessRun(
            clock: new FakeTimeProvider(DateTimeOffset.UtcNow),
            dataFolder: folder.FullName
        );
        GameBoot.Start(game.Run, new DirectTransport(server), HeadlessGame.QuickOptions);
        game.RunFor(1);
        // Changes the profile on the server's side, past the tutorial. The game still holds the
        // old profile until UpdateUserInfo fetches the new one, so the order matters.
        server.Edit(
            BackendAuth.Current.UserId!,
            call =>
            {
                Profiles.ReachChapter(call.Profile, Profiles.PlayedInChapter);
                Profiles.PlayIn(call.Profile);
                call.Profile.talent2.levelA = 1;
            }
        );
        BackendFunctionsClient.UpdateUserInfo();
        game.RunFor(5);
        UIManager.instance.ClearAllPopups();
        userId = BackendAuth.Current.UserId!;

        var settings = game.FindAll("home_settings")[0];
        game.Tap(settings);
        game.RunFor(1);
        // Measured while the dialog is open, because the next line removes it. The name field
        // below can be tapped only once nothing covers it.
        var close = game.The<Dialog>().CloseButton.Rect.World;
        UIManager.instance.ClearAllPopups();

        var name = game.FindAll("PlayerName")[0];
        game.Tap(name);
        game.RunFor(1);
        // The caret stands after the text.
        var caret = name.GetInChildren<Label>()!.Node.Parent!.Children[^1].Rect.World.Center;
        game.Run.NotifyQuit();
        // The close button is sampled at 17 percent of its width and 55 percent of its height, on
        // its face and beside the sign in its middle.
        return new(
            settings.Rect.World.Center,
            close.Min + close.Size * new Vector2(0.17f, 0.55f),
            name.Rect.World.Center,
            caret
        );
    }

    /// <summary>
    /// Points on the canvas, not pixels, so they hold for any window size once OnWindow has
    /// converted them.
    /// </summary>
    readonly record struct Home(Vector2 SettingsButton, Vector2 CloseButtonFace, Vector2 NameField, Vector2 Caret);
}
