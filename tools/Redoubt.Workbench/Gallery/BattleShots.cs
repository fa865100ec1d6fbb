using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

/// <summary>Moments of real battles, played by script.</summary>
static class BattleShots
{
    [GalleryShot]
    static IEnumerable<Shot> Objectives() =>
        Enumerable.Range(1, 4).Select(chapter => new Shot($"Battle_Chapter{chapter}", () => InTheThick(chapter)));

    [GalleryShot]
    static HeadlessGame Battle_Selection()
    {
        var game = InTheThick(1);
        game.TapGround(BattleManager.Instance!.unitDefenses.First(unit => !unit.IsDead).Position + Space.Up);
        game.RunFor(0.6f);
        return game;
    }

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
        const int Columns = 5;
        var fight = new Fight();
        var kinds = Templates.Names.Where(name => name.EndsWith("Effect", StringComparison.Ordinal)).Order();
        foreach (var (index, kind) in kinds.ToList().Index())
            fight.Dummy(index % Columns * 4 - 8, 14 - index / Columns * 6).TryAddEffect(new(kind) { value = 10 });
        fight.RunFor(1.2f);
        return fight;
    }

    static HeadlessGame InTheThick(int chapter) =>
        PlayedUntil(
            chapter,
            battle =>
                battle.waveCurrent >= 3
                && battle.unitDefenses.Count(hero => hero.targetBehavior?.Get<UnitZombie>() is not null) >= 4
        );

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
