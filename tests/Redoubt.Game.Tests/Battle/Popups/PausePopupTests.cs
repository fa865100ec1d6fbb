/*
 * Plays headless battles to check what pausing does: the avatars slide under the pause with their
 * perks above them, and Continue and Retreat leave it in different ways. Each test builds its own
 * game first and then reaches into it through the static BattleManager.Instance and
 * BattleScreen.Instance, so the setup line has to come before any use of those. Where perks
 * matter, they are written straight into the battle record before the pause opens.
 */
using Redoubt.Game.Tests.Battle.Hud;

namespace Redoubt.Game.Tests.Battle.Popups;

public sealed class PausePopupTests
{
    /// <summary>
    /// Read afresh at each use, so it follows the game into the next battle; the arena test relies
    /// on that to notice the second round.
    /// </summary>
    static BattleManager Battle => BattleManager.Instance!;

    [Fact]
    public void The_pause_shows_each_heros_perks_above_it_and_gives_the_avatars_back()
    {
        using var game = BattleSetUp.Quiet();
        var avatar = BattleScreen.Instance!.Avatars.Last();
        // The 3 given here is what the pause must later show as "x3", and the avatar's node name
        // ties the perk to that hero.
        Battle.Record.AddPerk(new("P_Atk", 3, avatar.Node.Name));
        game.RunFor(1);
        var home = avatar.Rect.World;

        game.Tap("Pause");
        game.RunFor(1);
        // Back must not close the pause here: the checks below still expect time to stand still
        // and the icon to be there.
        game.Back();
        var perk = Assert.Single(game.All<PerkIcon>()).Rect.World;
        Assert.Equal((0, true), (Time.Scale, game.Shows("x3")));
        Assert.Equal(avatar.Rect.World.Center.X, perk.Center.X, tolerance: 1);
        Assert.InRange(perk.Y - avatar.Rect.World.Top, 0, 60);
        game.Tap("Skill");
        Assert.True(game.Shows(GUIUtils.GetPerkDescription("P_Atk")));
        game.Back();

        game.Tap("Continue");
        Assert.Equal((1, home), (Time.Scale, avatar.Rect.World));
        game.Tap(avatar);
        game.RunUntil(() => Battle.UnitCmdController.SelectedGroup > 0, timeout: 1);

        // The first Back only drops the selected group and play goes on; with nothing selected,
        // the second one opens the pause.
        game.Back();
        game.RunFor(0.5f);
        Assert.Equal((0, MatchState.Playing), (Battle.UnitCmdController.SelectedGroup, Battle.State));
        game.Back();
        game.RunFor(0.5f);
        Assert.True(game.IsOpen<PausePopup>());
    }

    [Fact]
    public void With_no_perks_yet_the_pause_says_so_in_full_above_the_avatars()
    {
        using var game = BattleSetUp.Quiet();

        game.Tap("Pause");
        game.RunFor(1);

        var note = game.All<Label>().Single(label => label.Text == Texts.Get("perk_tree_empty"));
        var (shown, view) = (note.Rect.World, note.Node.GetInParents<ScrollView>()!.Rect.World);
        // The overlap equals the label only if the label lies wholly inside the scroll view; a
        // clipped edge would make it smaller.
        Assert.Equal(shown, view.Intersect(shown));
        Assert.True(shown.Y >= BattleScreen.Instance!.gridAvatar.Rect.World.Top);
    }

    [Fact]
    public void The_perks_stack_up_only_once_the_avatars_have_slid_under_the_pause()
    {
        using var game = BattleSetUp.Quiet();
        var screen = BattleScreen.Instance!;
        var (row, home) = (screen.gridAvatar, screen.gridAvatar.Parent);
        Battle.Record.AddPerk(new("P_Atk", 2, screen.Avatars.Last().Node.Name), callbackInvoke: false);

        screen.OnClick_Pause();
        // The clock starts when the row changes parent: no icon may exist 0.15 s later, and one
        // must exist at 0.25 s. A different slide time needs both waits changed.
        game.RunUntil(() => row.Parent != home, timeout: 1);
        game.RunFor(0.15f);
        Assert.Empty(game.All<PerkIcon>());

        game.RunFor(0.1f);
        Assert.Single(game.All<PerkIcon>());
    }

    [Fact]
    public void A_summon_pick_booked_for_its_hero_stands_in_the_tree_in_the_words_of_its_card()
    {
        using var game = BattleSetUp.Quiet();
        var hero = BattleScreen.Instance!.Avatars.Last().Node.Name;
        Battle.Record.AddPerk(new(BattleData.SummonPrefix + hero, 1, hero), callbackInvoke: false);

        game.Tap("Pause");
        game.RunFor(1);
        Assert.Single(game.All<PerkIcon>());
        game.Tap("Skill");

        Assert.True(game.Shows(Texts.Get("PerkSummon_" + hero)));
    }

    [Fact]
    public void Losing_focus_and_the_back_key_together_pause_only_once()
    {
        using var game = BattleSetUp.Quiet();
        // If both triggers opened a pause, the single Continue below would leave one standing and
        // the battle would not be back in Playing.
        game.Run.SetPaused(true);
        BattleScreen.Instance!.OnBackKey();
        game.Run.SetPaused(false);

        game.Tap("Continue");
        game.RunFor(0.5f);

        Assert.Equal(MatchState.Playing, Battle.State);
    }

    [Fact]
    public void A_retreat_goes_home_unreported_and_the_next_battle_has_a_clean_screen()
    {
        using var game = BattleSetUp.Quiet();
        // Leaves traces of many kinds behind, namely a level, a fallen hero, a health bar and a
        // boss, so that the checks on the next battle have something to catch.
        game.LevelUp();
        game.PickCard();
        game.FellHero();
        ZombieSpawner.Place("Z_Walker", 1, new(20, 0, 20))!.health.ApplyDamage(1);
        Bus.Publish(new SpawnEvent(ConfigManager.unitsConfig.Keys.First(UnitUtils.IsBoss), new Node()));

        game.Tap("Pause");
        game.Tap("Retreat");
        game.WaitForHome();
        Assert.Empty(game.Backend.Calls("submitBattleResult"));
        game.ReachHome().Tap("Start");
        game.Deploy();

        var screen = BattleScreen.Instance!;
        Assert.Equal(
            [(false, 3), (false, 3)],
            screen.Avatars.Select(avatar => (avatar.IsDead, avatar.GetUnits().Count))
        );
        Assert.Equal(
            (0, true, false),
            (screen.healthBarRoot.ChildCount, game.Shows("Lv.1"), screen.tutHandPoint.IsRunning)
        );
        Assert.Empty(game.Offered("BossHealth", "Revive"));
        Assert.True(game.CanTap(screen.Avatars.First()));
    }

    [Fact]
    public void Each_arena_round_has_fresh_avatars_and_a_retreat_forfeits_the_match()
    {
        using var game = HeadlessGame.PlayedIn().Open<PopupPvP>();
        game.Tap("arena_btn_attack");
        game.Tap("arena_btn_fight");
        game.Tap("arena_btn_battle");
        game.RunUntil(() => BattleManager.Instance is { unitDefenses.Count: > 0 });
        // Both are kept now because Battle changes with the round, while the match is judged only
        // after the retreat.
        var (first, match) = (Battle, Battle.Record.pvp!);
        game.FellHero();
        Assert.Empty(game.Offered("Revive"));

        Bus.Publish(new EndGameEvent(isWin: true, instantly: true));
        // The finished round still has its defenses, so the count alone would be met at once; the
        // comparison with the first battle makes this wait for the new one.
        game.RunUntil(() => BattleManager.Instance is { unitDefenses.Count: > 0 } && Battle != first);
        Assert.Equal([3, 3, 3, 3, 3], BattleScreen.Instance!.Avatars.Select(avatar => avatar.GetUnits().Count));
        game.Tap("Pause");
        Assert.Empty(game.All<PerkTreePanel>());
        game.Tap("Retreat");

        game.RunUntilOpen<DefeatPopup>();
        // The first round was won, yet the retreat from the second must finish the match as a
        // loss.
        Assert.Equal((true, false), (match.finished, match.IsWin()));
        Assert.Single(game.All<UIPvpArenaResultItem>());
    }
}
