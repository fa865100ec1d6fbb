using Redoubt.Game.Tests.Battle.Hud;

namespace Redoubt.Game.Tests.Battle.Field;

public sealed class OrderTests
{
    /// <summary>A mouse button held down as a player clicks it, about a tenth of a second.</summary>
    const int ClickFrames = 6;

    /// <summary>The press comes a frame before the kill that fills the bar, and the release after it.</summary>
    const int AroundTheKill = int.MaxValue;

    /// <summary>The press comes while the selection is already shown, before the kill.</summary>
    const int WhileSelected = int.MinValue;

    static readonly float[] Speeds = [1, GameData.X2SpeedScale];

    /// <summary>
    /// When the press comes, in frames before the cards' popup shows: during the fight's slow-down, on the frame the
    /// popup opens, and in the popup's first frames, up to the one in which its cards are drawn.
    /// </summary>
    static readonly int[] Moments = [AroundTheKill, 30, 15, 5, 1, 0, -1, -15, -28];

    /// <summary>Frames from the kill that fills the bar to the one that shows the cards, the same at either speed.</summary>
    static readonly Lazy<int> ArrivalFrames = new(() =>
    {
        using var game = BattleSetUp.Quiet(chapter: 5);
        LevelUpComes(game);
        var frames = 0;
        for (; !game.IsOpen<PerkPopup>(); frames++)
            game.Step();
        return frames;
    });

    static BattleManager Battle => BattleManager.Instance!;

    public static TheoryData<float, int, bool> Taps()
    {
        var rows = new TheoryData<float, int, bool>();
        foreach (var speed in Speeds)
        {
            foreach (var moment in Moments)
                rows.Add(speed, moment, false);
            foreach (var moment in (int[])[AroundTheKill, 15, 1, 0, -15])
                rows.Add(speed, moment, true);
        }

        foreach (var speed in Speeds)
            rows.Add(speed, WhileSelected, false);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_hero_or_a_revive_clicked_as_a_level_up_arrives_goes_first_and_the_cards_come_after(
        float speed,
        int framesBeforeCards,
        bool revives
    )
    {
        var arrival = ArrivalFrames.Value;
        using var game = BattleSetUp.Quiet(chapter: 5);
        game.Profile.x2SpeedEnabled = speed > 1;
        game.Profile.UpdateX2SpeedState();
        Battle.Record.freeRevive = 1;
        var fallen = revives ? game.FellHero() : null;
        game.LookAtIt();
        var hero = Battle.unitDefenses.First(unit => !unit.IsDead);
        var (from, to) = (hero.group, Battle.UnitCmdController.Slots.First(IsVacant).Id);
        var at = revives
            ? game.FindAll("Revive")[0].Rect.World.Center
            : Camera.Main!.WorldToScreen(Battle.GetSlot(from)!.GetPosition()).XY();
        var (lvPerk, picks) = (Battle.Record.lvPerk, Battle.Record.selectedPerks.Count);
        Assert.Equal(speed, Time.Scale);

        if (framesBeforeCards == WhileSelected)
        {
            Click(game, at);
            LevelUpComes(game);
        }
        else if (framesBeforeCards == AroundTheKill)
            Click(game, at, midway: () => LevelUpComes(game));
        else
        {
            LevelUpComes(game);
            game.Step(arrival - framesBeforeCards - 1);
            Click(game, at);
        }

        game.Draws = true;
        game.RunFor(0.5f);
        Assert.False(game.IsOpen<PerkPopup>(), "the cards came before what the player began");
        if (revives)
        {
            game.Tap("FreeRevive");
            Assert.False(fallen!.IsDead);
        }
        else
        {
            Assert.Equal(from, Battle.UnitCmdController.SelectedGroup);
            Assert.NotEmpty(Drawn.Texts(new HashSet<string> { Texts.Get("hud_choose_position") }));
            game.TapSlot(to);
            Assert.Equal((to, 1), (hero.group, Battle.Record.squadMoved));
        }

        Assert.Equal(picks, Battle.Record.selectedPerks.Count);
        game.RunUntilOpen<PerkPopup>();
        Assert.Equal(lvPerk + 1, Battle.Record.lvPerk);
        game.PickCard();
        Assert.Equal((MatchState.Playing, picks + 1), (Battle.State, Battle.Record.selectedPerks.Count));
    }

    /// <summary>Through the window's input queue: the button goes down on one frame and up a few frames later.</summary>
    static void Click(HeadlessGame game, Vector2 at, Action? midway = null)
    {
        game.Run.Bind();
        var input = Run.State<InputQueue>();
        input.MoveTo(at);
        input.Press();
        game.Step();
        midway?.Invoke();
        game.Step(ClickFrames - 1);
        input.Release();
        game.Step();
    }

    /// <summary>A kill fills the bar.</summary>
    static void LevelUpComes(HeadlessGame game)
    {
        game.Run.Bind();
        Battle.Record.expPerk = ConfigManager.gameCfg.expLevelUps[Battle.Record.lvPerk - 1];
        Battle.Node.Require<PerkLevelUpListener>().OnExpPerkChanged(0);
    }

    static bool IsVacant(SlotDefense slot) =>
        slot.spawn && !slot.HasDefendPoint() && Battle.GetGroup(slot.Id).Count == 0;
}
