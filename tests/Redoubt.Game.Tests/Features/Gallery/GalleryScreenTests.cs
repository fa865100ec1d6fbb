/*
 * Checks the hero and enemy galleries: an entry is met, claimed once for its reward, and the
 * reward flies from the right place. Tests reach the screens by following node names, and profile
 * edits stand for enemies met in battle.
 */
using Redoubt.Game.Tests.Features.Squad;

namespace Redoubt.Game.Tests.Features.Gallery;

public sealed class GalleryScreenTests
{
    [Fact]
    public void A_hero_entry_is_claimed_once()
    {
        using var game = HeadlessGame.PlayedIn();
        // Read before the claim, so the gain of 100 gems can be told from what was held already.
        var gems = game.Profile.resources.Get("Gem");
        game.Follow("Tabs/Squad", "HeroGallery");
        game.RunFor(1);
        game.Follow("H_Roadblock/claimBtn");

        Assert.Equal(gems + 100, game.Profile.resources.Get("Gem"));
        Assert.Empty(game.FindAll("H_Roadblock/claimBtn"));
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void An_enemy_that_is_met_while_the_gallery_is_open_can_be_claimed()
    {
        // Clears the enemies met so far, so the first one listed starts out unknown.
        using var game = HeadlessGame.PlayedIn(profile => profile.zGallery.Clear());
        game.Follow("EnemyGallery");
        var enemy = game.All<UIZombieViewItem>()[0].zombieID;
        game.Follow(enemy);
        Assert.True(game.Shows(Texts.Get("NotFoundYetMsg")));

        // The gallery stays open during the edit, so its cell has to pick up the change and offer
        // the claim button by itself.
        game.Edit(profile => profile.MeetEnemy(enemy));
        game.Follow(enemy + "/claimBtn");

        Assert.Equal(EnemyEntry.Claimed, game.Profile.zGallery[enemy]);
        Assert.True(game.Shows(Texts.Get(enemy + "_Desc")));
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void A_claimed_reward_flies_from_the_enemys_picture_or_from_the_heros_cell()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.zGallery.Clear());
        game.Follow("EnemyGallery");
        var enemy = game.All<UIZombieViewItem>()[0];
        game.Edit(profile => profile.MeetEnemy(enemy.zombieID));
        game.RunFor(0.5f);
        // The picture is told from the cell's other images by its width alone, so resizing it in
        // the layout breaks this lookup.
        var avatar = enemy.Node.GetAllInChildren<Image>().First(image => image.Rect.Width == 196);
        AssertFliesFrom(avatar, enemy.zombieID + "/claimBtn");
        game.Back();
        game.RunFor(1);

        game.Follow("Tabs/Squad", "HeroGallery");
        game.RunFor(1);
        var hero = game.All<UIHeroGalleryViewItem>().Find(cell => cell.codeName == "H_Roadblock")!;
        AssertFliesFrom(hero, "H_Roadblock/claimBtn");

        void AssertFliesFrom(INodePart origin, string claimButton)
        {
            var button = game.FindAll(claimButton).Single().Require<Button>();
            // With the delay gone the click takes effect at once, and the position can be read on
            // the next line without running any frames.
            button.Delay = null;
            button.Click();
            // The enemy's picture wiggles a little while its reward waits.
            Assert.InRange(
                Vector3.Distance(origin.Node.Rect.WorldCenter, UIManager.instance.ClaimResourcesPosition!.Value),
                0,
                4
            );
        }
    }
}
