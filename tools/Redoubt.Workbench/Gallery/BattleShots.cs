/*
 * Plays campaign battles to a chosen moment, and stages separate fights that line up effects and
 * weapons side by side. PlayedUntil is the root of the campaign shots: it loads a chapter and lets
 * BattlePlayer play until a condition on the battle holds. The effect and weapon shots use a bare
 * Fight instead, place units on a grid, caption them and run the clock for a fixed time. Caption
 * and IsThick are shared helpers.
 */
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

/// <summary>Moments of real battles, played by script.</summary>
static class BattleShots
{
    /// <summary>
    /// Each game is started only when its shot's lambda runs, not when the four shots are listed.
    /// </summary>
    [GalleryShot]
    static IEnumerable<Shot> Objectives() =>
        Enumerable.Range(1, 4).Select(chapter => new Shot($"Battle_Chapter{chapter}", () => InTheThick(chapter)));

    [GalleryShot]
    static HeadlessGame Battle_Selection()
    {
        var game = PlayedUntil(1, battle => battle.waveCurrent >= 2);

        // A level-up must not get in ahead of the tap.
        BattleManager.Instance!.Node.Require<PerkLevelUpListener>().Enabled = false;
        // Plays on from wave 2 to the thick of the battle, now with the level-up listener off. The
        // State check keeps the wait from ending while the battle is paused or not yet under way.
        new BattlePlayer(game).PlayUntil(() =>
            BattleManager.Instance is { State: MatchState.Playing } battle && IsThick(battle)
        );
        // Picks a living unit, since a dead one may come first in the list. The tap aims one unit
        // above its position.
        game.TapGround(BattleManager.Instance!.unitDefenses.First(unit => !unit.IsDead).Position + Space.Up);
        game.RunFor(0.6f);
        return game;
    }

    /// <summary>
    /// Only the first airdrop counts, in the last 0.3 of its fall. An empty list does not match, so
    /// play simply goes on.
    /// </summary>
    [GalleryShot]
    static HeadlessGame Battle_CrateFalling() =>
        PlayedUntil(1, battle => battle.airdrops is [{ Altitude: > 0 and < 0.3f }, ..]);

    [GalleryShot]
    static HeadlessGame Battle_CrateOpening()
    {
        var game = PlayedUntil(1, battle => battle.airdrops is [{ anyUnitInside: true }, ..]);
        game.RunFor(3);
        return game;
    }

    [GalleryShot]
    static HeadlessGame Battle_Curtain()
    {
        var game = HeadlessGame.AtHome();
        game.Tap("Start");
        game.RunFor(0.3f);
        return game;
    }

    /// <summary>Each status effect on a unit of its own, in the order of their names.</summary>
    [GalleryShot]
    static Fight Battle_StatusEffects()
    {
        const int Columns = 4;
        var fight = new Fight();
        var kinds = Templates.Names.Where(name => name.EndsWith("Effect", StringComparison.Ordinal)).Order();
        foreach (var (index, kind) in kinds.ToList().Index())
        {
            // Whole-number division gives the row. Index 5 is column 1, row 1, which puts it at x
            // = -2.8, z = 14.
            var dummy = fight.Dummy(index % Columns * 5.6f - 8.4f, 20 - index / Columns * 6);
            dummy.TryAddEffect(new(kind) { value = 10 });
            Caption(dummy, kind[..^"Effect".Length]);
        }

        fight.RunFor(1.2f);
        return fight;
    }

    /// <summary>Every hero, a moment after it has let fly.</summary>
    [GalleryShot]
    static Fight Battle_Weapons()
    {
        const int Columns = 4;
        const float Settled = 1.5f;
        var fight = new Fight();
        foreach (var (index, code) in Figures.Names.Where(UnitUtils.IsHero).Index())
        {
            // Columns are 5.6 apart and rows 10.4, leaving room for a target ahead of each hero:
            // index 5 stands at x = -2.8, z = 4.6.
            var spot = new Vector3(index % Columns * 5.6f - 8.4f, 0, 15 - index / Columns * 10.4f);
            var hero = Fight.Still(fight.Hero(code));
            hero.movement.Teleport(spot);
            // The target stands half a unit inside the hero's range, but at most 5.5 ahead so that
            // it stays clear of the next row: range 4 gives 3.5, range 9 gives 5.5.
            var dummy = fight.Dummy(spot.X, spot.Z + Math.Min(5.5f, hero.baseRange - 0.5f));
            Caption(hero, Texts.Get("HeroName_" + code));
            Timers.After(
                Settled,
                () => hero.defaultWeapons[0].Attack(dummy.Node, hero.animator.PlayAttack(0.4f, animIndex: 1))
            );
        }

        // The timers fire at 1.5 seconds, so the picture falls 0.13 seconds after the attacks
        // begin. A change to Settled moves both together.
        fight.RunFor(Settled + 0.13f);
        return fight;
    }

    static void Caption(UnitBase unit, string text) =>
        Stage
            .Add(new Node { Position = unit.Position - Space.Forward * 2 })
            .Add(new WorldText { Text = text, Height = 0.52f });

    static HeadlessGame InTheThick(int chapter) => PlayedUntil(chapter, IsThick);

    /// <summary>
    /// Thick means wave 3 or later with at least four heroes aiming at a zombie. A hero without a
    /// target, or with a target that is no zombie, does not count.
    /// </summary>
    static bool IsThick(BattleManager battle) =>
        battle.waveCurrent >= 3
        && battle.unitDefenses.Count(hero => hero.targetBehavior?.Get<UnitZombie>() is not null) >= 4;

    /// <summary>
    /// Slot levels grow with the chapter, for example to level 6 in chapter 3. The moment is tested
    /// only in the Playing state, so it never receives a null battle while the scene loads.
    /// </summary>
    static HeadlessGame PlayedUntil(int chapter, Func<BattleManager, bool> moment)
    {
        var game = HeadlessGame.AtHome(
            chapter: chapter,
            setUp: profile => profile.squadSlots.ForEach(slot => slot.level = 2 * chapter)
        );
        GameManager.Instance.LoadBattle(BattleMode.Campaign, chapter);
        new BattlePlayer(game).PlayUntil(() =>
            BattleManager.Instance is { State: MatchState.Playing } battle && moment(battle)
        );
        return game;
    }
}
