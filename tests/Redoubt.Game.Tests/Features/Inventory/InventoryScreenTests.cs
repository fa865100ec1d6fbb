/*
 * Checks how inventory items are used through the popup's slider, and when an item counts as new.
 * Both tests put items straight into the profile instead of earning them.
 */
using Redoubt.Game.Tests.Features.Squad;

namespace Redoubt.Game.Tests.Features.Inventory;

public sealed class InventoryScreenTests
{
    [Fact]
    public void An_item_is_used_as_often_as_the_slider_says()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.resources["GoldCrate"] = 10);
        var gold = game.Profile.resources.Get("Gold");
        UIManager.instance.CreatePopup<PopupInventory>();
        // Another item is opened and cancelled first, so the Gold reward checked next must belong
        // to the crate opened after it.
        game.Follow("PopupInventory/ExpManual", "btn_cancel", "PopupInventory/GoldCrate");
        Assert.Equal("Gold", game.The<UIRewardItem>().res);

        game.Follow("minusBtn");
        Assert.False(game.CanTap("confirmBtn"));
        // The slider's middle is 5 of 10 and the plus button makes it 6, so 4 crates remain. The
        // gold due is GetPatrolRewards for 12, two per crate.
        game.TapAt(game.The<Slider>().Rect.World.Center);
        game.Follow("plusBtn", "confirmBtn");

        Assert.Equal(4, game.Profile.resources.Get("GoldCrate"));
        Assert.Equal(
            gold + game.Profile.GetPatrolRewards("Gold", 12).Resources!["Gold"],
            game.Profile.resources.Get("Gold")
        );
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void An_item_is_new_the_first_time_that_it_is_held_also_after_a_restart()
    {
        using var first = HeadlessGame.AtHome();
        using var game = first.Reopen().Start().ReachHome();
        game.Edit(profile => profile.resources["GoldCrate"] = 1);
        Assert.True(game.Profile.HasNewInventoryItems());

        game.Profile.inventory.RemoveNewItem("GoldCrate");
        // Going from 1 to 2 crates after the mark was removed must not make the item new again.
        game.Edit(profile => profile.resources["GoldCrate"] = 2);
        Assert.False(game.Profile.HasNewInventoryItems());
    }
}
