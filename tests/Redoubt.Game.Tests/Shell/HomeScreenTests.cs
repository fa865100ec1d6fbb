/*
 * Plays on the home screen as a player would and checks its tabs, name field, shortcuts, offers,
 * unlocks, badges and counters. Most tests start a HeadlessGame at home or played in, act through
 * taps and keys or change the profile, let some time run, and then read the screen or the
 * backend's profile. OpenPopups turns the open popups into one line to compare, and StoreSheets
 * records purchase sheets from the moment it is called, so it must come before the taps it
 * watches.
 */
using Redoubt.Game.Features.Packs;
using Redoubt.Game.Features.Quest;
using Redoubt.Game.Features.Settings;
using Redoubt.Game.Services.Store;
using Redoubt.Game.Tests.Battle.Hud;

namespace Redoubt.Game.Tests.Shell;

public sealed class HomeScreenTests
{
    [Fact]
    public void A_tab_switches_the_page_and_a_locked_one_shakes_and_says_when_it_opens()
    {
        using var game = HeadlessGame.AtHome();
        var icon = game.FindAll("Tabs/Summon")[0].Require<UIHomeNavBtn>().icon.Node;
        // Remembered before the tap, so the shake shows as a move away from it and the end of the
        // shake as an exact return.
        var rest = icon.LocalPosition;

        game.Tap("Tabs/Summon");
        game.RunUntil(() => icon.LocalPosition != rest, timeout: 0.2f);
        Assert.True(game.Shows($"Reach chapter {ConfigManager.lockFeatures[FeatureType.Summon]}"));
        Assert.Equal("Campaign", HomeScreen.instance.page);
        game.RunFor(1);
        Assert.Equal(rest, icon.LocalPosition);

        game.Tap("Tabs/Talent");
        Assert.Equal("Talent", HomeScreen.instance.page);
        // The campaign page must be gone, not merely covered by the new one.
        Assert.Empty(game.All<HomePageCampaign>());
    }

    [Fact]
    public void The_name_and_the_volumes_survive_a_restart_and_a_short_name_is_put_back()
    {
        using var game = HeadlessGame.AtHome(profile => profile.player.name = "Abc");
        game.Tap("PlayerName");
        // Abc loses a letter and is too short. Had Ab stayed in the field, typing def would give
        // Abdef and not the Abcdef expected after the restart.
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        Assert.True(game.Shows(Texts.Get("name_length_fail_msg")));
        game.Tap("PlayerName");
        game.Type("def");
        game.Press(Key.Enter);

        game.Tap("home_settings");
        game.RunUntilOpen<SettingsPopup>();
        game.RunFor(0.5f);
        // A tap lands on the slider's middle, which is why the volume is expected near 0.5.
        game.Tap("settings_music/Slider");
        game.Settle();
        // Opens the game again on what the first one saved, so the values below come from storage
        // and not from memory.
        using var again = game.Reopen().Start().ReachHome();

        Assert.True(again.Shows("Abcdef"));
        Assert.Equal(0.5f, again.Profile.settings.bgm, tolerance: 0.02f);
    }

    [Fact]
    public void A_new_name_replaces_the_selected_old_one_and_a_name_past_the_limit_is_refused_whole()
    {
        using var game = HeadlessGame.AtHome(profile => profile.player.name = "Player100306441");
        game.Tap("PlayerName");
        game.Press(Key.SelectAll);
        game.Type("Rookie Two");
        game.Press(Key.Enter);
        game.Settle();
        Assert.Equal("Rookie Two", game.Backend.Profile.player.name);

        game.Tap("PlayerName");
        // Added to Rookie Two this makes 22 characters. The name must be refused as a whole, not
        // cut to fit, so backend and field both keep the old one.
        game.Type(" of the Fort");
        game.Press(Key.Enter);
        game.Settle();
        Assert.True(game.Shows(Texts.Get("name_length_fail_msg")));
        Assert.Equal("Rookie Two", game.Backend.Profile.player.name);
        Assert.Equal("Rookie Two", game.FindAll("PlayerName").Single().Get<InputField>()!.Text);
    }

    [Fact]
    public void A_long_name_slides_inside_its_rimmed_field_and_escape_puts_the_old_one_back_and_sends_nothing()
    {
        using var game = HeadlessGame.AtHome(profile => profile.player.name = "Rookie");
        var field = game.FindAll("PlayerName").Single().Require<InputField>();
        var rim = field.Node.GetAllInChildren<Image>().Single(image => image.Sprite == Skin.PillOutline);
        var text = field.Node.GetInChildren<Label>()!;
        // The text sits in a parent that slides, and the parent of that one is the window that
        // clips it.
        var window = text.Node.Parent!.Parent!.Rect;
        Assert.False(rim.IsRunning);

        game.Tap("PlayerName");
        game.Type(" of the Northern Fort");
        game.RunFor(0.4f);
        Assert.True(rim.IsRunning && window.Clips);
        Assert.True(text.Rect.World.X < window.World.X, "the start of a long name slides out to the left");
        // The caret is the last child beside the text. It must stay within 8 units of the window's
        // right edge, where the typing goes on.
        var caret = text.Node.Parent!.Children[^1].Rect.World;
        Assert.InRange(caret.Right, window.World.Right - 8, window.World.Right);

        game.Press(Key.Back);
        // A tap elsewhere could still submit a field that kept its focus, so this shows that
        // escape really gave the edit up.
        game.TapAt(game.The<UIBattlePointText>().Rect.World.Center);
        game.Settle();
        Assert.Equal(("Rookie", false, false), (field.Text, field.IsFocused, rim.IsRunning));
        Assert.Equal(0, text.Rect.World.X - window.World.X, tolerance: 1);

        // A name that would be taken is given up by escape as well.
        game.Tap("PlayerName");
        game.Type(" Ash");
        game.Press(Key.Back);
        game.TapAt(game.The<UIBattlePointText>().Rect.World.Center);
        game.Settle();
        Assert.Equal(("Rookie", "Rookie"), (field.Text, game.Profile.player.name));
        // Counts the calls over the whole test, so neither the long name nor the short one may
        // have been sent.
        Assert.Empty(game.Backend.Calls("changePlayerName"));
    }

    /// <summary>
    /// The chapter matters as well as the resource: a lack of HeroExp gets a mere toast in chapter
    /// 2 but the missing-item popup in chapter 3. Energy gets its purchase popup and a toast above
    /// it.
    /// </summary>
    [Theory]
    [InlineData(2, ResourcesData.HeroExp, "ToastMessage")]
    [InlineData(3, ResourcesData.HeroExp, "PopupGetMissingItem")]
    [InlineData(3, ResourcesData.ShardTank, "PopupGetMissingItem")]
    [InlineData(3, ResourcesData.Gold, "ToastMessage")]
    [InlineData(1, ResourcesData.Energy, "PopupPurchaseEnergy ToastMessage")]
    public void A_lack_is_answered_by_what_would_help(int chapter, string res, string popups)
    {
        using var game = HeadlessGame.AtHome(chapter: chapter);
        // No wallet holds this much, so the spending fails whatever the player owns.
        game.Profile.resources.Spend(res, long.MaxValue);
        Assert.Equal(popups, OpenPopups());
    }

    [Theory]
    [InlineData("Tabs/Talent", "NodeA6", "unlockBtn")]
    [InlineData("Start")]
    public void A_lack_s_toast_is_drawn_over_the_card_or_popup_that_led_to_it(params string[] taps)
    {
        // With neither gold nor energy, the talent's unlock and the battle's start both run into a
        // lack.
        using var game = HeadlessGame.PlayedIn(profile =>
        {
            profile.talent2.levelA = 6;
            profile.resources.Set(ResourcesData.Gold, 0);
            profile.resources.Set(ResourcesData.Energy, 0);
        });
        foreach (var name in taps)
        {
            game.Tap(name);
            game.RunFor(0.4f);
        }

        game.Run.Draw();
        var list = Run.State<DrawList>();
        var texts = list.Commands.ToArray().Where(command => command.Kind == DrawKind.Text).ToList();
        // Commands are listed in drawing order, so the last text is the one on top.
        Assert.Equal(Texts.Get("not_enough_res_msg"), list.TextOf(texts[^1]).ToString());
        Assert.Equal("ToastMessage", UIManager.instance.activedPopups[^1].GetType().Name);
    }

    [Fact]
    public void Away_from_the_home_screen_a_lack_of_gems_closes_nothing()
    {
        using var game = HeadlessGame.PlayedIn();
        // With no active screen there is no home to lead the player to a shop, so the popup must
        // stay open under the toast.
        UIManager.instance.SetScreen(null);
        game.Open<PopupConfirm>("Offer", "Holds the match");

        game.Profile.resources.Spend(ResourcesData.Gem, long.MaxValue);

        Assert.Equal("PopupConfirm ToastMessage", OpenPopups());
    }

    [Fact]
    public void A_package_without_a_limit_can_be_bought()
    {
        using var game = HeadlessGame.PlayedIn();
        // A limit of 0 stands for no limit, and must not be read as nothing left to buy.
        ConfigManager.shopConfig.Resources[ResourcesData.ArenaTicket].purchaseLimit = 0;
        var tickets = game.Profile.resources.Get(ResourcesData.ArenaTicket);

        HomeScreen.instance.OnBuyResources(ResourcesData.ArenaTicket);
        game.Tap(game.The<UIResourceCostBtn>());
        game.Settle();

        Assert.True(game.Backend.Profile.resources.Get(ResourcesData.ArenaTicket) > tickets);
    }

    /// <summary>
    /// The test starts on Talent with a popup open. The challenges lead to Campaign and open their
    /// own popup, Shop only changes the page, and Gear ends on Talent with the old popup closed.
    /// </summary>
    [Theory]
    [InlineData(FeatureType.ExpChallenge, "Campaign", "ExpChallengePopup")]
    [InlineData(FeatureType.GoldChallenge, "Campaign", "GoldChallengePopup")]
    [InlineData(FeatureType.Shop, "Shop", "")]
    [InlineData(FeatureType.Gear, "Talent", "")]
    public void A_shortcut_closes_the_popups_and_leads_to_its_feature(FeatureType feature, string page, string popups)
    {
        using var game = HeadlessGame.PlayedIn().Open<PopupConfirm>("Old", "In the way");
        HomeScreen.instance.SetPage("Talent");

        GameManager.Instance.GoToShortcut(feature);

        Assert.Equal((page, popups), (HomeScreen.instance.page, OpenPopups()));
    }

    [Fact]
    public void A_pack_offer_asked_for_twice_waits_for_the_quests_to_close_and_opens_once()
    {
        using var game = HeadlessGame.PlayedIn();
        // Clears what start-up may have opened, so that OpenPopups lists only what the test brings
        // about.
        UIManager.instance.ClearPopups();
        var quests = UIManager.instance.CreatePopup<PopupQuest>();

        GameManager.Instance.WaitForShowStarterPack();
        // The second request must join the first, or a second offer would show up in the list at
        // the end.
        GameManager.Instance.WaitForShowStarterPack();
        game.RunFor(2);
        Assert.Equal("PopupQuest", OpenPopups());

        quests.Dismiss();
        game.RunFor(1);
        Assert.Equal("PopupStarterPack", OpenPopups());
    }

    [Fact]
    public void A_pack_offer_earned_by_a_win_waits_through_the_next_stage_for_the_home_screen()
    {
        // The starter pack comes with the fourth chapter, which this win opens.
        using var game = HeadlessGame.AtHome(
            profile => profile.squadSlots.ForEach(slot => slot.level = 25),
            chapter: 3
        );
        game.Tap("Start");
        new BattlePlayer(game).PlayToTheEnd();
        game.RunUntilOpen<VictoryPopup>();
        game.Back();
        // The pack is already earned here, so its absence in the next stage is a delay and not a
        // missing offer.
        Assert.NotNull(game.Profile.starterPack);

        game.Tap("NextStage");
        game.RunUntil(() => BattleManager.Instance is { chapter: 4, State: MatchState.Playing });
        // Checks before each of 300 steps, so an offer that opens and closes again in between is
        // caught too.
        for (var frame = 0; frame < 300; frame++, game.Step())
            Assert.False(game.IsOpen<PopupStarterPack>());

        game.End<DefeatPopup>(isWin: false);
        game.Tap("DefeatPopup/Home");
        game.WaitForHome();
        game.RunUntilOpen<PopupStarterPack>(timeout: 5);
    }

    [Fact]
    public void Only_one_start_up_step_shows_when_several_are_due()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.squadSlots.ForEach(slot => slot.level = 1));
        // The tutorial is switched on only for this second start, which finds the level 1 squad
        // already in the profile.
        using var again = game.Reopen(HeadlessGame.QuickOptions with { ShowTutorial = true }).Start();

        again.RunUntil(() => HomeScreen.instance is { IsMasked: false } && TutorialManager.instance.hasActiveStep);

        // The squad step is still due at this point, yet just one step may be active.
        Assert.True(TutorialManager.instance.CheckNeedShowStep(TutStep.Tut_19_SquadPage));
        Assert.Single(TutorialManager.instance.stepsList, step => step.isActive);
    }

    [Fact]
    public void Unlocks_are_announced_one_after_another_and_wait_for_their_icon_to_be_shown()
    {
        using var game = HeadlessGame.AtHome();
        // Both icons are fetched while the campaign page stands, because All would no longer find
        // them once the page is gone.
        var (shop, bestiary) = (Icon(FeatureType.Shop), Icon(FeatureType.EnemyGallery));
        game.Open<PopupConfirm>("Busy", "Reading");
        // Reaching chapter 2 unlocks both features at once, while the open popup holds their
        // announcements back.
        game.Edit(profile => profile.campaign.bestChapter = 2);

        // The page goes away while its icon's announcement is still waiting for the popup.
        HomeScreen.instance.SetPage("Talent");
        Assert.Equal("PopupConfirm", OpenPopups());
        game.Back();
        game.RunUntilOpen<PopupUnlockFeature>();
        game.Back();
        Assert.True(game.Shows("Shop unlocked!"));
        game.RunUntil(() => !shop.IsShownLocked);
        // The shop was announced though its page had gone, since that was already waiting. The
        // bestiary's turn comes only when its icon is on screen again.
        Assert.True(bestiary.IsShownLocked);
        // A count left above zero would mean an announcement is still held as open.
        Assert.Equal(0, PopupUnlockFeature.stackCount);

        HomeScreen.instance.SetPage("Campaign");
        game.RunUntil(() => game.Shows("Bestiary unlocked!"));
        // Clearing the popups by force must finish the unlocking too, or the icon would go on
        // looking locked.
        UIManager.instance.ClearAllPopups();
        Assert.False(bestiary.IsShownLocked);

        UIFeatureIcon Icon(FeatureType feature) => game.All<UIFeatureIcon>().Single(icon => icon.feature == feature);
    }

    [Fact]
    public void A_badge_follows_the_wallet()
    {
        using var game = HeadlessGame.PlayedIn();
        var badge = game.FindAll("Arena/Badge").Single();

        game.Profile.resources.Set(ResourcesData.ArenaTicket, 0);
        // Going out is given 0.3 seconds, while lighting up again below must be done after a
        // single step.
        game.RunFor(0.3f);
        Assert.False(badge.ActiveSelf);

        game.Profile.resources.Add(ResourcesData.ArenaTicket, 1);
        game.Step();
        Assert.True(badge.ActiveSelf);
    }

    [Fact]
    public void The_energy_bar_counts_down_to_the_next_point_and_stops_at_the_cap()
    {
        using var game = HeadlessGame.AtHome();
        var (cap, minutes) = (game.Profile.GetMaxEnergy(), game.Profile.GetEnergyRegenMins());
        // Regeneration needs a gap below the cap, so one point is spent to start the countdown.
        game.Profile.SpendEnergy(1);
        // Half a minute is left to the next point, so the clock shows 00 minutes. After the other
        // half the bar is full and the clock must vanish.
        game.Skip(TimeSpan.FromMinutes(minutes - 0.5));
        Assert.True(game.Shows($"{cap - 1}/{cap}") && game.Shows("00:"));

        game.Skip(TimeSpan.FromMinutes(0.5));
        game.RunUntil(() => game.Shows($"{cap}/{cap}"));
        Assert.False(game.Shows("00:"));
    }

    [Fact]
    public void A_stronger_squad_is_counted_out_once_the_reply_is_merged()
    {
        using var game = HeadlessGame.PlayedIn();

        // The level rises on the server, so the device learns of its new strength only by merging
        // the reply.
        game.Edit(profile => profile.squadSlots[0].level++);

        game.RunUntilOpen<PopupBattlePoint>();
        Assert.Equal(game.Backend.Profile.battlePoint, game.Profile.battlePoint, tolerance: 0.001);
        // The popup must leave by itself, without a tap, within 2.1 seconds.
        game.RunUntil(() => OpenPopups() == "", timeout: 2.1f);
    }

    /// <summary>
    /// The starter pack is due while the player reaches for Start: the offer does not come while the pointer moves, and
    /// the tap starts the battle and buys nothing.
    /// </summary>
    /// <param name="reaching">How long the pointer moves toward Start before it taps.</param>
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_pack_offer_never_comes_under_a_player_reaching_for_start(float reaching)
    {
        using var game = HeadlessGame.PlayedIn();
        UIManager.instance.ClearPopups();
        // Listening starts before the tap, so a sheet that opened and closed again would still be
        // counted.
        var sheets = StoreSheets();
        var start = game.FindAll("Start")[0].Rect.World.Center;

        GameManager.Instance.WaitForShowStarterPack();
        game.Hover(new(100, 300), start, reaching);
        Assert.False(game.IsOpen<PopupStarterPack>());
        game.TapAt(start);
        game.RunFor(1);

        Assert.Empty(sheets);
        // A second after the tap the battle may be loading or already there; either shows that
        // Start was hit.
        Assert.True(GameManager.isLoadingScene || BattleManager.Instance is not null);
    }

    /// <summary>
    /// Earned by a win, the offer comes once home stands with the curtain gone: opened behind it, it had been there for
    /// longer than its first moment when the curtain lifted, and took the tap meant for Start.
    /// </summary>
    [Fact]
    public void A_pack_offer_earned_by_a_win_comes_after_the_curtain_and_takes_no_tap_in_its_first_moment()
    {
        using var game = HeadlessGame.AtHome(
            profile => profile.squadSlots.ForEach(slot => slot.level = 25),
            chapter: 3
        );
        var sheets = StoreSheets();
        game.Tap("Start");
        new BattlePlayer(game).PlayToTheEnd();
        game.RunUntilOpen<VictoryPopup>();
        game.Tap("VictoryPopup/Home");
        // Home can be the active screen while the curtain still covers it, so both are awaited
        // before the offer is timed.
        game.RunUntil(() => UIManager.instance.activeScreen is HomeScreen && !game.The<SceneLoaderListener>().IsUp);

        game.RunUntilOpen<PopupStarterPack>(timeout: 3);
        var buy = game.The<UIIAPButton>().Node.Rect.World.Center;
        // Makes sure the tap falls into the popup's first moment. Later the button may rightly
        // take it, and the empty list would prove nothing.
        Assert.True(HeadlessGame.HasJustAppearedAt(buy));
        game.TapAt(buy);
        Assert.Empty(sheets);
    }

    /// <summary>The store's purchase sheets that open from now on.</summary>
    static List<PopupStoreSheet> StoreSheets()
    {
        // The list keeps growing after it is returned, as the handler adds each new sheet to it.
        // It hooks the current UIManager, so the game must be running first.
        var sheets = new List<PopupStoreSheet>();
        UIManager.instance.OnPopupCreated += popup => sheets.AddRange(popup is PopupStoreSheet sheet ? [sheet] : []);
        return sheets;
    }

    /// <summary>
    /// Names come in the order of activedPopups, the topmost last, with toasts among them. No open
    /// popup gives an empty text.
    /// </summary>
    static string OpenPopups() =>
        string.Join(' ', UIManager.instance.activedPopups.Select(popup => popup.GetType().Name));
}
