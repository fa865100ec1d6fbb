/*
 * Plays shipped maps of three modes to the end with the scripted player and expects a win in
 * reasonable time. Two event subscriptions tilt the fight, one scaling damage and the other
 * raising the heroes' health, so the result tells whether the waves can be finished and not how
 * well they are balanced.
 */
using Redoubt.Model.Config;

namespace Redoubt.Game.Tests.Battle.Enemies;

/// <summary>The shipped waves on the shipped maps. Whether they are fair is another matter: these heroes cannot lose.</summary>
public sealed class ShippedWaveTests
{
    const float Toughness = 1000;

    public static TheoryData<BattleMode, int> Maps =>
        [
            .. Enumerable.Range(1, 12).Select(chapter => (BattleMode.Campaign, chapter)),
            .. Enumerable.Range(1, 12).Select(stage => (BattleMode.ExpChallenge, stage)),
            .. Enumerable.Range(1, 10).Select(stage => (BattleMode.GoldChallenge, stage)),
        ];

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_scripted_player_wins_it_with_a_fitting_squad(BattleMode mode, int index)
    {
        using var game = HeadlessGame.AtHome(profile => Profiles.Recruit(profile, 5), chapter: index);
        GameManager.Instance.LoadBattle(mode, index);
        game.RunUntil(() => BattleManager.Instance is { currentMapCfg: not null });
        var battle = BattleManager.Instance!;
        var firstFoe = battle.currentMapCfg!.waves["1"][0];
        var foe = ConfigHelper.GetUnitConfig(firstFoe.codeName)!;
        // Damage to foes grows with the health of the first foe of wave 1: if its level gives it
        // four times its level 1 health, hits count 1.5 * 4 = 6 times. Player units take a
        // thousandth.
        Bus.Subscribe<BeforeTakeHitEvent>(hit =>
            hit.context.damage *= hit.victim.Unit?.teamId switch
            {
                LayerManager.PlayerTeam => 1 / Toughness,
                LayerManager.EnemyTeam => 1.5f * foe.GetHP(firstFoe.level) / foe.GetHP(1),
                _ => 1,
            }
        );
        Bus.Subscribe<SpawnEvent>(spawn => spawn.source.Get<UnitDefense>()?.IncreaseHpMaxByPercent(100 * Toughness));

        var record = new BattlePlayer(game).PlayToTheEnd();

        Assert.True(record.isWin);
        // A win that comes too soon or drags on fails as well.
        Assert.InRange(battle.battleTime, 60, 400);
    }
}
