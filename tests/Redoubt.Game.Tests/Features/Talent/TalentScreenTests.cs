/*
 * Covers the talent page from buying a node to the place of the panel that opens over it, and the
 * arc of stars used for levels. Some tests tap nodes by name, such as NodeA0, while others ask the
 * profile directly or show the panel for a chosen node. The layout tests step a few frames before
 * they measure, because positions are settled by the frames and not by the call. World Y grows
 * upwards, so a panel is clear of the header when its top is below the header's foot.
 */
using Redoubt.Game.Tests.Features.Squad;

namespace Redoubt.Game.Tests.Features.Talent;

public sealed class TalentScreenTests
{
    [Fact]
    public void A_new_player_buys_the_first_talent()
    {
        using var game = HeadlessGame.AtHome(chapter: 2);
        var power = game.Profile.battlePoint;
        // NodeA1 can be looked at but not bought while NodeA0 is missing. Tapping it a second time
        // closes the panel, and the third tap below opens it again, so that the move from one open
        // node to another is played too.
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
        // At A level 16 the first medal node may be bought. The requests go to the profile, with
        // no node selected on the page.
        using var game = HeadlessGame.PlayedIn(profile => profile.talent2.levelA = 16);
        game.Follow("Tabs/Talent");

        // Node 1 is refused because node 0 comes first. The two requests for node 0 follow with no
        // frame between them, so the second is refused by the prediction of the first, before a
        // reply can arrive.
        Assert.False(game.Profile.RequestUnlockTalentNode(TalentNodeType.NodeB, 1, "Armorer", 1));
        Assert.True(game.Profile.RequestUnlockTalentNode(TalentNodeType.NodeB, 0, "Tactician", 1));
        Assert.False(game.Profile.RequestUnlockTalentNode(TalentNodeType.NodeB, 0, "Tactician", 1));
        game.RunUntil(() => game.Has<PopupTalent2Unlocked>());
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void A_finished_tree_opens_on_its_last_node()
    {
        // These levels finish both branches. Nodes count from 0, so the last of 120 is NodeA119,
        // and it must be in reach without scrolling.
        using var game = HeadlessGame.PlayedIn(profile => (profile.talent2.levelA, profile.talent2.levelB) = (120, 15));
        game.Follow("Tabs/Talent", "NodeA119");
        Assert.True(game.Shows("Supreme Focus lv.5"));
    }

    [Fact]
    public void A_panel_pushed_back_inside_the_page_still_points_at_its_node()
    {
        using var game = HeadlessGame.AtHome(chapter: 2);
        game.Follow("Tabs/Talent");
        // The highest node leaves no room above it for the panel, which forces the push downwards
        // that this test is about.
        var highest = game.All<UITalentNode>().MaxBy(node => node.Rect.WorldCenter.Y)!;
        HomePageTalent2.instance!.talentNodeSelectPanel.Show(highest);
        game.Step(2);

        var panel = game.FindAll("layoutGrp").Single().Rect;
        var arrow = game.FindAll("arrow").Single().Require<Image>();
        // The frame has moved below the arrow's top, yet the arrow must remain visible and keep
        // the X of its node.
        Assert.True(panel.World.Top < arrow.Rect.World.Top, "the frame was not pushed down");
        Assert.Equal(1, arrow.Alpha);
        Assert.Equal(highest.Rect.WorldCenter.X, arrow.Rect.WorldCenter.X, 1);
    }

    [Fact]
    public void A_panel_that_would_cover_the_header_brings_its_node_down_under_it()
    {
        using var game = HeadlessGame.PlayedIn();
        game.Follow("Tabs/Talent");
        var page = HomePageTalent2.instance!;
        var headerFoot = page.Rect.World.Top - HomePageTalent2.HeaderHeight;
        // The topmost node that is still below the header, so its panel has the least room under
        // the header's foot.
        var node = game.All<UITalentNode>()
            .Where(node => node.Rect.WorldCenter.Y < headerFoot)
            .MaxBy(node => node.Rect.WorldCenter.Y)!;
        page.talentNodeSelectPanel.Show(node);
        game.Step(2);
        // Two frames in, the panel is already clear of the header, but the tree has not moved, so
        // the arrow is not yet under the frame. A second later the node has come down and the
        // arrow stands below. The same two rects are read both times.
        var (frame, arrow) = (game.FindAll("layoutGrp").Single().Rect, game.FindAll("arrow").Single().Rect);
        Assert.True(frame.World.Top <= headerFoot + 1, "the panel covers the header");
        Assert.True(arrow.World.Y >= frame.World.Y, "the panel already stands on its arrow");

        game.RunFor(1);
        Assert.True(frame.World.Top <= headerFoot + 1, "the panel covers the header");
        Assert.True(arrow.World.Y < frame.World.Y, "the tree did not come down");
        Assert.Equal(node.Rect.WorldCenter.X, arrow.WorldCenter.X, 1);
    }

    /// <summary>
    /// The levels are an untouched tree, both branches one short of their end, the last medal node
    /// alone missing, and a finished tree.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(119, 14)]
    [InlineData(120, 14)]
    [InlineData(120, 15)]
    public void Every_node_shows_its_whole_name_and_a_panel_that_points_at_it_under_the_header(int levelA, int levelB)
    {
        using var game = HeadlessGame.PlayedIn(profile =>
            (profile.talent2.levelA, profile.talent2.levelB) = (levelA, levelB)
        );
        game.Follow("Tabs/Talent");
        var page = HomePageTalent2.instance!;
        var headerFoot = page.Rect.World.Top - HomePageTalent2.HeaderHeight;
        var scroll = page.Node.GetInChildren<ScrollView>()!;
        var checkedNodes = new HashSet<string>();
        // Steps of half a view let a node cut off at one offset stand clear at another. The bound
        // goes past MaxOffset to reach the end: with a view of 1000 and a maximum of 1200, the
        // offsets are 0, 500, 1000, 1500 and 2000.
        for (var offset = 0f; offset < scroll.MaxOffset + scroll.ViewLength; offset += scroll.ViewLength / 2)
        {
            scroll.JumpTo(offset);
            game.Step(2);
            // Add returns false for a name already seen, so each node is checked once. ToList must
            // fix the choice before the first tap, since the filter changes the set and the taps
            // move the tree.
            foreach (var node in game.All<UITalentNode>().Where(node => checkedNodes.Add(node.Node.Name)).ToList())
            {
                var name = node.Node.Name;
                game.Tap(node);
                game.RunFor(0.6f);
                Assert.Same(node, page.selectedNode);
                // The node must keep its name through the scroll that the tap may cause; otherwise
                // the checks below would be about another node.
                Assert.Equal(name, node.Node.Name);

                var frame = game.FindAll("layoutGrp").Single().Rect.World;
                var arrow = game.FindAll("arrow").Single().Rect.World;
                Assert.True(frame.Top <= headerFoot + 1, $"the panel of {name} covers the header");
                Assert.True(arrow.Y < frame.Y, $"the arrow of {name} is inside its panel");
                Assert.True(arrow.Y > node.Rect.WorldCenter.Y && arrow.Top < headerFoot, $"the arrow misses {name}");
                Assert.Equal(node.Rect.WorldCenter.X, arrow.Center.X, 1);
                Assert.Empty(Legibility.Faults());
                // The panel stands between the tier's caption and the node beside, and hides neither.
                var tier = Texts.Format("talent_tier", "").Trim();
                // Nodes within 100 of this one's X stand in its own column and are left out. The
                // others are shrunk by 8 on comparison, so that touching edges do not count as an
                // overlap.
                var beside = game.All<UITalentNode>()
                    .Where(other => other.Node.IsActive)
                    .Where(other => MathF.Abs(other.Rect.WorldCenter.X - node.Rect.WorldCenter.X) > 100);
                var tiers = game.All<Label>().Where(label => label.Node.IsActive && label.Text.StartsWith(tier));
                Assert.DoesNotContain(beside, other => other.Rect.World.Grown(-8).Overlaps(frame));
                Assert.DoesNotContain(tiers, label => label.InkArea.Overlaps(frame));

                // The tap may have scrolled the tree. Going back to the offset puts the remaining
                // nodes of the list where they were found.
                page.HideTalentSelectPanel();
                scroll.JumpTo(offset);
                game.Step(2);
            }
        }

        var tree = ConfigManager.talent2Config;
        // Each group has its A talents and one medal node. A finished tree of 120 and 15 levels
        // gives 15 groups of 8 + 1, so 135 names, which proves that the scrolling skipped none.
        Assert.Equal(tree.GroupCount * (tree.talentsA.Count + 1), checkedNodes.Count);
    }

    /// <summary>
    /// Scale falls by 0.12 for each step away from the middle: five stars give 1, 0.88 and 0.76. An
    /// even count has two middle stars, so with four both keep scale 1 and share the pivot (0.5,
    /// 0.5).
    /// </summary>
    [Theory]
    [InlineData(
        5,
        new[] { 0.76f, 0.88f, 1, 0.88f, 0.76f },
        new[] { 1.5f, 1, 0.5f, 0, -0.5f },
        new[] { 0, 0.25f, 0.5f, 0.25f, 0 }
    )]
    [InlineData(4, new[] { 0.88f, 1, 1, 0.88f }, new[] { 1, 0.5f, 0.5f, 0 }, new[] { 0.25f, 0.5f, 0.5f, 0.25f })]
    [InlineData(1, new[] { 1f }, new[] { 0.5f }, new[] { 0.5f })]
    public void Stars_shrink_and_sink_towards_the_ends_of_the_arc(
        int count,
        float[] scales,
        float[] pivotsX,
        float[] pivotsY
    )
    {
        using var run = new HeadlessRun();
        var arc = Kit.Make<StarArc>();
        Stage.Add(arc.Node);
        arc.Show(count);
        run.Step(2);

        // Inactive images are left out, so the lengths of the expected arrays also check how many
        // stars are shown.
        var stars = arc.Node.GetAllInChildren<Image>().FindAll(star => star.Node.ActiveSelf);
        Assert.Equal(scales, stars.Select(star => star.Node.LocalScale.X), FloatsAlike);
        Assert.Equal(pivotsX, stars.Select(star => star.Rect.Pivot.X), FloatsAlike);
        Assert.Equal(pivotsY, stars.Select(star => star.Rect.Pivot.Y), FloatsAlike);
        // With one star, index 0 is also the middle, so equal heights have to pass.
        Assert.True(stars[0].Rect.WorldCenter.Y <= stars[count / 2].Rect.WorldCenter.Y);
    }

    /// <summary>
    /// Floats closer than 0.0001 count as equal. The hash is constant because two values that
    /// compare as equal must not have different hashes.
    /// </summary>
    static readonly IEqualityComparer<float> FloatsAlike = EqualityComparer<float>.Create(
        (a, b) => MathF.Abs(a - b) < 1e-4f,
        value => 0
    );
}
