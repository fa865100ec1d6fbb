using Redoubt.Game.Battle.Hud;
using Redoubt.Game.Battle.Popups;

namespace Redoubt.Harness;

/// <summary>Short cuts to the moments of a battle in which its interface has something to show.</summary>
public static class BattleTaps
{
    extension(HeadlessGame game)
    {
        /// <summary>Takes a card as soon as it can be taken, and waits for the popup to close.</summary>
        public SelectPerksEvent PickCard(int index = 0)
        {
            var card = game.RunUntilOpen<PerkPopup>().Node.GetAllInChildren<PerkSelect>()[index];
            var offer = card.Offer;
            game.Tap(card);
            game.RunUntil(() => game.Profile.battle!.perkCollections.Contains(offer));
            return offer;
        }

        /// <summary>Sees a battle that is being loaded through its opening picks, up to its first wave.</summary>
        public BattleManager Deploy()
        {
            game.RunUntil(() => BattleManager.Instance is { currentMapCfg: not null });
            var battle = BattleManager.Instance!;
            while (battle.Record.currentWave == 0)
            {
                game.RunUntil(() => battle.Record.currentWave > 0 || game.IsOpen<PerkPopup>());
                if (game.IsOpen<PerkPopup>())
                    game.PickCard();
            }

            return battle;
        }

        /// <summary>Gives the squad the experience that its level lacks, and waits for the cards.</summary>
        public PerkPopup LevelUp()
        {
            game.Run.Bind();
            var battle = BattleManager.Instance!;
            battle.Record.expPerk = ConfigManager.gameCfg.expLevelUps[battle.Record.lvPerk - 1];
            battle.Node.Require<PerkLevelUpListener>().OnExpPerkChanged(0);
            return game.RunUntilOpen<PerkPopup>();
        }

        /// <summary>Kills all the units of the first hero that stands, and gives its avatar.</summary>
        public AvatarDefense FellHero()
        {
            game.Run.Bind();
            var avatar = BattleScreen.Instance!.Avatars.First(avatar => !avatar.IsDead);
            avatar.GetUnits().ForEach(unit => unit.ApplyDamage(1, headshot: true));
            game.RunUntil(() => avatar.IsDead);
            return avatar;
        }
    }
}
