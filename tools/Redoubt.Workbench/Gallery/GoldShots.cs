/*
 * Pictures a gold challenge half a second after at least 40 coins are running at once, so the
 * field is full.
 */
using Redoubt.Game.Battle.Gold;
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

static class GoldShots
{
    [GalleryShot]
    static HeadlessGame Battle_GoldChallenge()
    {
        var game = HeadlessGame.PlayedIn();
        GameManager.Instance.LoadBattle(BattleMode.GoldChallenge, 1);
        new BattlePlayer(game).PlayUntil(() => Stage.FindAll<GoldWorld>().Count(coin => coin.IsRunning) >= 40);
        game.RunFor(0.5f);
        return game;
    }
}
