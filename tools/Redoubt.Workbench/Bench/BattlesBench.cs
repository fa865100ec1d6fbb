using System.CommandLine;
using Redoubt.Harness;
using Redoubt.Harness.Play;

namespace Redoubt.Workbench.Bench;

/// <summary>Battles one after another in one run: what each leaves behind must stop growing.</summary>
static class BattlesBench
{
    /// <summary>The later battles may hold this much more than the earlier ones before it counts as growth.</summary>
    const double Slack = 1.05;

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 50 };
        var verb = new Command("battles", "Campaign battles in a row, headless: memory and live nodes after each.")
        {
            count,
        };
        verb.SetAction(given => Measure(Math.Max(given.GetValue(count), 4)));
        return verb;
    }

    static int Measure(int count)
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.campaign.currentChapter = 1);
        var player = new BattlePlayer(game);
        var (memory, nodes) = (new List<long>(), new List<int>());
        for (var battle = 1; battle <= count; battle++)
        {
            game.Edit(profile => profile.resources.Set(ResourcesData.Energy, profile.GetMaxEnergy()));
            game.GoTo(FeatureType.Campaign);
            game.Tap("Start");
            var isWin = player.PlayToTheEnd().isWin;
            player.GoHome();

            GC.Collect();
            GC.WaitForPendingFinalizers();
            memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            nodes.Add(Stage.Scenes.Sum(scene => Count(scene.Root)));
            Console.WriteLine(
                $"battle_{battle}: {(isWin ? "won" : "lost")}, {memory[^1] / 1e6:F1} MB, {nodes[^1]} nodes"
            );
        }

        // The first quarter warms the caches and pools up; the last must hold no more than the second.
        var (second, last) = (new Range(count / 4, count / 2), new Range(count * 3 / 4, count));
        var grows =
            memory.ToArray()[last].Max() > memory.ToArray()[second].Max() * Slack
            || nodes.ToArray()[last].Max() > nodes.ToArray()[second].Max() * Slack;
        Console.WriteLine($"managed_mb: {memory[^1] / 1e6:F1}");
        Console.WriteLine($"live_nodes: {nodes[^1]}");
        Console.WriteLine($"levels_off: {(grows ? "no" : "yes")}");
        return grows ? 1 : 0;
    }

    static int Count(Node node) => 1 + node.Children.Sum(Count);
}
