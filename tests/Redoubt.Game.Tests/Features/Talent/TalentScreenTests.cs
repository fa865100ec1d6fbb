using Redoubt.Game.Tests.Features.Squad;

namespace Redoubt.Game.Tests.Features.Talent;

public sealed class TalentScreenTests
{
    [Fact]
    public void A_new_player_buys_the_first_talent()
    {
        using var game = HeadlessGame.AtHome(chapter: 2);
        var power = game.Profile.battlePoint;
        game.Follow("Tabs/Talent", "NodeA1");
        Assert.False(game.CanTap("unlockBtn"));
        game.Follow("NodeA1");
        Assert.False(game.Has<UITalentNodeSelectPanel>());

        game.Follow("NodeA1", "NodeA0", "unlockBtn");
        game.RunUntil(() => game.Has<PopupTalent2Unlocked>());
        Assert.Equal(1, game.Profile.talent2.levelA);
        Assert.True(game.Profile.battlePoint > power);
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void A_medal_node_is_paid_for_once_also_when_no_node_is_selected()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.talent2.levelA = 16);
        game.Follow("Tabs/Talent");

        Assert.False(game.Profile.RequestUnlockTalentNode(TalentNodeType.NodeB, 1, "Armorer", 1));
        Assert.True(game.Profile.RequestUnlockTalentNode(TalentNodeType.NodeB, 0, "Tactician", 1));
        Assert.False(game.Profile.RequestUnlockTalentNode(TalentNodeType.NodeB, 0, "Tactician", 1));
        game.RunUntil(() => game.Has<PopupTalent2Unlocked>());
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void A_finished_tree_opens_on_its_last_node()
    {
        using var game = HeadlessGame.PlayedIn(profile => (profile.talent2.levelA, profile.talent2.levelB) = (120, 15));
        game.Follow("Tabs/Talent", "NodeA119");
        Assert.True(game.Shows("Supreme Focus lv.5"));
    }
}
