/*
 * Checks that reward widgets agree with the profile's wallet while popups, flying icons and
 * reveals are under way. The tests change the wallet or hand rewards to a widget, advance the
 * headless game, and compare the shown texts and cells with what the player should see by then.
 * The wallet changes at once, whereas a bar may hold a gain back until its icons land, so the
 * moment of each check matters.
 */
using Redoubt.Game.Tests.Shell;

namespace Redoubt.Game.Tests.Widgets;

public sealed class RewardWidgetTests
{
    const string Gold = ResourcesData.Gold;

    /// <summary>
    /// Counts the images under the shared icon layer, so it covers the flights towards all bars
    /// together.
    /// </summary>
    static int IconsInFlight => UIItemFlyIcons.instance.Node.GetAllInChildren<Image>().Count;

    [Theory]
    [InlineData(50, 5)]
    [InlineData(2, 2)]
    public void A_gain_waits_for_its_popup_and_its_icons_but_a_loss_shows_at_once(int gain, int icons)
    {
        using var game = BlankScreen.Showing(() => [Kit.ResourceBar(Gold), Kit.ResourceBar(Gold)], gold: 150);
        game.Profile.resources.Add(Gold, -50);
        // No frame has run since the loss, so both bars must have dropped from 150 to 100 within
        // the call itself.
        Assert.Equal(["100", "100"], Shown());

        var closes = 0;
        game.Profile.resources.Add(Gold, gain);
        // Created before any frame runs, so the bars find the popup there when they come to show
        // the gain. Two seconds later nothing has flown, since the popup is still open.
        PopupClaimRewards.Create(new() { Resources = new() { [Gold] = gain } }, () => closes++);
        game.RunFor(2);
        Assert.Equal(0, IconsInFlight);

        game.Tap("PopupClaimRewards/Close");
        Assert.Equal((1, icons), (closes, IconsInFlight));
        // Closing starts the flight, but the bars keep the old amount until the icons arrive.
        Assert.Equal(["100", "100"], Shown());

        game.RunFor(1);
        Assert.Equal([$"{100 + gain}", $"{100 + gain}"], Shown());
        Assert.Equal(0, IconsInFlight);

        IEnumerable<string> Shown() => game.All<UIResourceBar>().Select(bar => bar.moneyText.Text);
    }

    [Fact]
    public void A_gain_in_flight_does_not_bring_back_an_amount_that_the_first_sync_replaced()
    {
        using var game = BlankScreen.Showing(() => [Kit.ResourceBar(Gold)], gold: 0);
        game.Profile.resources.Add(Gold, 70);
        game.Step(3);

        // Replaces the whole amount while the icons for 70 are on their way. Their landing must
        // leave 900, neither 70 nor 970.
        game.Profile.resources[Gold] = 900;
        game.Profile.NotifySynced();
        game.RunFor(2);

        Assert.Equal("900", game.The<UIResourceBar>().moneyText.Text);
    }

    [Fact]
    public void A_counter_catches_up_when_its_icons_are_killed_in_flight()
    {
        using var game = BlankScreen.Showing(() => [Kit.ResourceBar(Gold)], gold: 0);
        game.Profile.resources.Add(Gold, 70);
        game.Step(3);

        // Ends the flights without their landing, so the bar has to notice by itself that nothing
        // is coming any more and show the wallet's 70.
        Tweens.KillAll();
        game.Step(2);

        Assert.Equal("70", game.The<UIResourceBar>().moneyText.Text);
    }

    [Fact]
    public void A_cost_button_acts_only_once_the_wallet_can_pay()
    {
        List<string> heard = [];
        using var game = BlankScreen.Showing(() => [Kit.CostButton(Tone.Main, () => heard.Add("bought"))], gold: 80);
        var button = game.The<UIResourceCostBtn>();
        // Lacks and purchases go into one list, which also proves their order: the refused tap
        // adds the resource name, the later ones add "bought".
        game.Profile.resources.OnResourceLacked += heard.Add;
        button.SetCost(Gold, 100);

        game.Tap(button);
        Assert.Equal(button.lackColor, button.resourcesItem.items[Gold].amountText.Color);
        // A popup raised by the refused tap would lie over the button and catch the next tap.
        UIManager.instance.ClearAllPopups();
        // Brings the wallet to exactly 100, which is enough for a cost of 100. The button must
        // know it without a frame in between.
        game.Profile.resources.Add(Gold, 20);
        Assert.True(button.isEnough);
        game.Tap(button);

        button.SetCost(Gold, 0);
        Assert.True(game.Shows(Texts.Get("btn_free")));
        game.Tap(button);
        Assert.Equal([Gold, "bought", "bought"], heard);
    }

    [Fact]
    public void Reused_cells_show_the_new_reward_and_only_resources_have_tooltips()
    {
        using var game = BlankScreen.Showing(() => [Kit.RewardGrid(columns: 4)]);
        // Supplies hero pictures for the icon check below; null means that this source has no such
        // sprite.
        Sprites.AddSource(name => UnitUtils.IsHero(name) ? new SvgSprite(name, "<svg viewBox='0 0 9 9'/>") : null);
        var grid = game.The<UIStageRewards>();
        grid.SetRewards(
            new Dictionary<string, long>
            {
                ["G_Epic_Random"] = 1,
                [Gold] = 12_345,
                ["Gem"] = 1,
                ["Cog"] = 1,
            }
        );
        Assert.Equal(("frame_epic", "12.3K"), (grid.items[0].rarityImg.Sprite!.Name, grid.items[1].quantityText.Text));
        game.Tap(grid.items[0]);
        Assert.True(game.Shows(GUIUtils.GetResouceDesc("item_random_equipment")));

        // Fills the same grid with fewer rewards, so frames, amounts and icons of the first fill
        // must not linger and the fourth cell must not show. The hero is given first but comes
        // last: resources lead, then gear, then heroes.
        grid.SetRewards(
            RewardsData.FromDictionary(
                new Dictionary<string, long>
                {
                    ["H_Striker"] = 1,
                    ["G_Pistol"] = 1,
                    [Gold] = 5,
                }
            )
        );

        Assert.Equal(
            ["item_gold", "G_Pistol", "H_Striker"],
            game.All<UIRewardItem>().Select(cell => cell.iconImg.Sprite!.Name)
        );
        // Cell 0 now holds gold, which has a tooltip, so it is skipped. A null instance also means
        // that the tooltip opened in the first fill is gone.
        foreach (var cell in grid.items.Skip(1))
        {
            game.Tap(cell);
            Assert.Null(UITooltip.instance);
        }
    }

    [Fact]
    public void A_panel_reveals_one_cell_at_a_time_and_starts_clean_when_reused()
    {
        using var game = BlankScreen.Showing(() => [Kit.RewardsPanel(columns: 4)]);
        var (panel, done) = (game.The<UIRewardsPanel>(), 0);
        var rewards = new RewardsData
        {
            Resources = new()
            {
                [Gold] = 1,
                ["Gem"] = 2,
                ["Cog"] = 3,
            },
        };

        // The second round reuses the panel. It would count more than 2 cells at half time if the
        // first three stayed, and more than one new callback if the old one were still attached.
        for (var round = 0; round < 2; round++)
        {
            panel.SetRewards(rewards, showEff: true, () => done++);
            game.RunFor(0.5f);
            Assert.Equal((2, round), (game.All<UIRewardItem>().Count, done));
            game.RunFor(0.5f);
            Assert.Equal((3, round + 1), (game.All<UIRewardItem>().Count, done));
        }
    }
}
