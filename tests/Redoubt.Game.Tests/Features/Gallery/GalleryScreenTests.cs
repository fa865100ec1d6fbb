using Redoubt.Game.Tests.Features.Squad;

namespace Redoubt.Game.Tests.Features.Gallery;

public sealed class GalleryScreenTests
{
    [Fact]
    public void A_hero_entry_is_claimed_once()
    {
        using var game = HeadlessGame.PlayedIn();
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
        using var game = HeadlessGame.PlayedIn(profile => profile.zGallery.Clear());
        game.Follow("EnemyGallery");
        var enemy = game.All<UIZombieViewItem>()[0].zombieID;
        game.Follow(enemy);
        Assert.True(game.Shows(Texts.Get("NotFoundYetMsg")));

        game.Edit(profile => profile.MeetEnemy(enemy));
        game.Follow(enemy + "/claimBtn");

        Assert.Equal(EnemyEntry.Claimed, game.Profile.zGallery[enemy]);
        Assert.True(game.Shows(Texts.Get(enemy + "_Desc")));
        game.AssertAgreesWithServer();
    }
}
