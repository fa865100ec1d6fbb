/*
 * Fells a hero in a quiet battle and checks the ways back: which payment is offered, what it
 * costs, and when the revive button can be reached. Each test sets relics, and where needed gems,
 * in the profile before the battle exists, then goes through the popup as a player would and reads
 * the result from the static Battle and the backend's wallet.
 */
using Redoubt.Game.Tests.Battle.Hud;

namespace Redoubt.Game.Tests.Battle.Popups;

public sealed class RevivePopupTests
{
    static BattleManager Battle => BattleManager.Instance!;

    [Theory]
    [InlineData("FreeRevive", 1, 1, 1, 0)]
    [InlineData("RelicRevive", 0, 2, 1, 0)]
    [InlineData("GemRevive", 0, 0, 0, 1)]
    public void A_fallen_hero_comes_back_once_in_the_one_way_on_offer_and_stays_paid_for(
        string button,
        int free,
        int relics,
        int relicsLeft,
        int gemRevives
    )
    {
        using var game = BattleSetUp.Quiet(setUp: profile => profile.resources.Set("ReviveRelic", relics), gems: 300);
        // The free revive belongs to the battle record, not the profile, so it must be set before
        // the popup opens. The first row has a relic as well, and must still offer only FreeRevive
        // and leave the relic unspent.
        Battle.Record.freeRevive = free;
        var avatar = game.FellHero();
        Assert.Equal(relics > 0, BattleScreen.Instance!.tutHandPoint.IsRunning);

        game.Tap("Revive");
        Assert.Equal([button], game.Offered("FreeRevive", "RelicRevive", "GemRevive"));
        game.Tap(button);
        Assert.Equal((MatchState.Playing, false, 3), (Battle.State, avatar.IsDead, avatar.GetUnits().Count));

        // The same avatar falls again, which shows that one revive uses up the right to another,
        // whatever paid for it.
        Assert.Same(avatar, game.FellHero());
        game.Tap("Revive");
        Assert.True(game.Shows(Texts.Get("AlreadyRevived")));

        game.End<DefeatPopup>(isWin: false);
        var wallet = game.Backend.Profile.resources;
        // With gemRevives at 0 the full 300 must remain; with 1, the first configured price is
        // taken off.
        var gemsLeft = 300 - gemRevives * ConfigManager.gameCfg.reviveGemCost[0]["Gem"];
        Assert.Equal((relicsLeft, gemsLeft), (wallet.Get("ReviveRelic"), wallet.Get("Gem")));
    }

    [Fact]
    public void A_revive_that_cannot_be_paid_changes_nothing_and_the_back_key_resumes()
    {
        using var game = BattleSetUp.Quiet(setUp: profile => profile.resources.Set("ReviveRelic", 0), gems: 1);
        var avatar = game.FellHero();
        game.Tap("Revive");

        game.Tap("GemRevive");
        // The refused payment leaves the popup open and the battle paused; only the back key
        // resumes it, with the hero still dead.
        Assert.Equal((true, MatchState.Paused), (game.IsOpen<RevivePopup>(), Battle.State));
        game.RunFor(2);
        game.Back();

        Assert.Equal((true, MatchState.Playing, 0), (avatar.IsDead, Battle.State, Battle.Record.gemRevive));
    }

    [Fact]
    public void The_revive_button_waits_under_an_opened_crate()
    {
        using var game = BattleSetUp.Quiet(setUp: profile => profile.resources.Set("ReviveRelic", 2));
        game.FellHero();
        Airdrop.AddFullPerksForHero(Battle.unitDefenses[0].CodeName);
        game.RunUntilOpen<AirdropOpenPopup>();
        game.RunFor(3.6f);

        Assert.False(game.CanTap("Revive"));
        // The pointing hand must vanish along with the button it points at, and both return once
        // the reward popup is closed.
        Assert.Equal(0, BattleScreen.Instance!.tutHandPoint.Alpha);
        game.Tap("Obtain");
        game.RunUntilOpen<AirdropRewardPopup>();
        Assert.False(game.CanTap("Revive"));

        game.Back();
        game.RunFor(0.5f);
        Assert.Equal((true, 1f), (game.CanTap("Revive"), BattleScreen.Instance.tutHandPoint.Alpha));
    }
}
