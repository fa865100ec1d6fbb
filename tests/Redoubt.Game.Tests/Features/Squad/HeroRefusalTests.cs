/*
 * Runs one test over ten server functions, each time with a server profile spoiled so that it must
 * refuse what the client still accepts. A switch pairs the function's name with two delegates: the
 * edit that spoils the server and the request made on the client. The edit has to be applied
 * before the request, and to the server alone, or the client's own check would stop the request.
 * The test then looks for one call, equal profiles on both sides and unchanged resources on the
 * server.
 */
namespace Redoubt.Game.Tests.Features.Squad;

/// <summary>The server knows better than the device, refuses, and its reply takes the prediction back.</summary>
public sealed class HeroRefusalTests
{
    [Theory]
    [InlineData("upgradeSquadSlot")]
    [InlineData("starUpHero")]
    [InlineData("summonHeroes")]
    [InlineData("unlockTalent2")]
    [InlineData("useInventoryItem")]
    [InlineData("upgradeGearSlot")]
    [InlineData("exchangeGear")]
    [InlineData("salvageGears")]
    [InlineData("claimHeroGallery")]
    [InlineData("claimZombieGallery")]
    public void A_refused_command_ends_on_the_servers_profile(string function)
    {
        // Level 0 makes node 0 of NodeA the next to unlock. The 1000 of each shard and spirit lets
        // some hero star up; with none able to, the search for one further down would throw.
        using var game = HeadlessGame.PlayedIn(profile =>
        {
            profile.talent2.levelA = 0;
            foreach (
                var material in profile.resources.Keys.Where(res => res.Contains("Shard") || res.Contains("Spirit"))
            )
                profile.resources[material] = 1000;
        });
        var data = game.Profile;
        var spare = data.GetFreeGears()[0];
        var hero = data.heroes.Values.First(owned => !owned.claimUnlock);
        var enemy = data.zGallery.First(entry => entry.Value == EnemyEntry.RewardWaiting).Key;
        var (talent, level) = ConfigManager.talent2Config.GetNode(TalentNodeType.NodeA, 0);
        var rising = data.heroes.Values.First(data.CanStarUpHero);
        (Action<GameData> Spoil, Func<bool> Request) refusal = function switch
        {
            "upgradeSquadSlot" => (Lose("Gold"), () => data.RequestUpgradeSquadSlot(4)),
            "starUpHero" => (LoseAll(rising.NextStar!.GetCost(rising).Keys), () => data.RequestStarUpHero(rising.id)),
            "summonHeroes" => (Lose("Gem"), () => data.RequestSummonHero("Gem", 1, isAds: false)),
            "unlockTalent2" => (
                Lose("Gold"),
                () => data.RequestUnlockTalentNode(TalentNodeType.NodeA, 0, talent, level)
            ),
            "useInventoryItem" => (Lose("GoldCrate"), () => data.RequestUseInventoryItem("GoldCrate", 1)),
            "upgradeGearSlot" => (Lose("Gold"), () => data.RequestUpgradeGearSlot(0, GearSlotType.Weapon)),
            "exchangeGear" => (LoseSpare, () => data.RequestExchangeGear(1, spare.Config.Type, spare.ID)),
            "salvageGears" => (LoseSpare, () => data.RequestSalvageGears([spare.ID])),
            "claimHeroGallery" => (
                server => server.heroes[hero.id].claimUnlock = true,
                () => data.RequestClaimHeroGalleryReward(hero.name)
            ),
            _ => (
                server => server.zGallery[enemy] = EnemyEntry.NotMet,
                () => data.RequestClaimEnemyGalleryReward(enemy)
            ),
        };
        // The client keeps its gold, gems or gear and so predicts success, while the server lacks
        // them. For the galleries the server instead holds the reward as claimed, or the enemy as
        // not met.
        game.Backend.Edit(refusal.Spoil);
        // Taken after the spoiling, so a lost resource counts as 0 on both sides of the comparison
        // and any difference would come from the refused command itself.
        var before = GameJson.Write(game.Backend.Profile.resources);

        Assert.True(refusal.Request());
        game.AssertAgreesWithServer();

        Assert.Single(game.Backend.Calls(function));
        Assert.Equal(before, GameJson.Write(game.Backend.Profile.resources));

        static Action<GameData> Lose(string resource) => LoseAll([resource]);
        static Action<GameData> LoseAll(IEnumerable<string> resources) =>
            server =>
            {
                foreach (var resource in resources)
                    server.resources[resource] = 0;
            };
        // Takes the very gear that the client names in its request, so the server has no such
        // piece to exchange or salvage.
        void LoseSpare(GameData server) => server.RemoveGear(spare.ID);
    }
}
