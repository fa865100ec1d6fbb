using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

/// <summary>Moments of a battle when the screen is at its busiest: a boss in the field, banners over a popup.</summary>
static class HudMomentShots
{
    [GalleryShot]
    static IEnumerable<Shot> Bosses() =>
        new[] { 2, 5, 6 }.Select(chapter => new Shot($"BattleScreen_Boss_Chapter{chapter}", () => BossHurt(chapter)));

    /// <summary>The boss has come and taken some hits.</summary>
    static HeadlessGame BossHurt(int chapter)
    {
        var game = Deployed(chapter);
        new BattlePlayer(game).PlayUntil(() =>
            Battle.unitZombies.Exists(zombie => UnitUtils.IsBoss(zombie.CodeName) && zombie.health.HpPercent < 0.97f)
        );
        return game;
    }

    /// <summary>A level-up as the next wave is announced: the banner steps aside for the cards.</summary>
    [GalleryShot]
    static IDisposable PerkPopup_NextWave()
    {
        var game = Deployed(5, level: 19);
        new BattlePlayer(game).PlayUntil(() => Battle.waveCurrent >= 2);
        game.RunFor(1.7f);
        game.LevelUp();
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>A busy wave of many kinds, most of them still out of view.</summary>
    [GalleryShot]
    static IDisposable BattleScreen_CrowdedEdges()
    {
        var game = Deployed(5, level: 19);
        new BattlePlayer(game).PlayUntil(() =>
            Battle.waveCurrent >= 4 && Battle.unitZombies.Select(zombie => zombie.CodeName).Distinct().Count() >= 5
        );
        game.RunFor(2);
        return game;
    }

    /// <summary>A boss introduced while markers stand at both sides of the screen.</summary>
    [GalleryShot]
    static IDisposable NewEnemyIndicator_CrowdedEdges()
    {
        var game = (HeadlessGame)BattleScreen_CrowdedEdges();
        var boss = ConfigManager.unitsConfig.Keys.First(key =>
            key.StartsWith("Z_Boss", StringComparison.Ordinal) && !GameDataManager.data.zGallery.ContainsKey(key)
        );
        BattleScreen.Instance!.ShowNewEnemyIndicator(boss, 0);
        game.RunFor(1.5f);
        return game;
    }

    /// <summary>An experience crate of an experience challenge, open: green, as it fell.</summary>
    [GalleryShot]
    static IDisposable AirdropOpenPopup_HeroExp()
    {
        var game = Deployed(5, level: 19);
        List<SelectPerksEvent> haul = [.. Enumerable.Repeat(new SelectPerksEvent(ResourcesData.HeroExp, 25, null), 3)];
        Battle.SetPaused(() => AirdropOpenPopup.Create(haul, AirdropType.HeroExp, null));
        game.RunUntilOpen<AirdropOpenPopup>();
        game.RunFor(1.5f);
        return game;
    }

    static BattleManager Battle => BattleManager.Instance!;

    static HeadlessGame Deployed(int chapter, int? level = null)
    {
        var game = HeadlessGame.PlayedIn(profile =>
        {
            profile.squadSlots.ForEach(slot => slot.level = level ?? chapter + 1);
            profile.campaign.currentChapter = profile.campaign.bestChapter = chapter;
        });
        game.Tap("Start");
        game.Deploy();
        return game;
    }
}
