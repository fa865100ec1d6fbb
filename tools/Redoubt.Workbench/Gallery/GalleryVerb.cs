/*
 * Builds the gallery command, which saves pictures of the game's screens as PNG files. Create
 * wires the arguments to an action that calls Choose to narrow the list of shots by name pattern,
 * then Take to bring up and draw them one after another in one shared window. A shot fails when it
 * throws or when its texts show a fault. A failed shot does not stop the rest, but it makes the
 * exit code 1.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Redoubt.Desktop.Host;
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "The pictures to take; * stands for anything." };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => 960 };

        var verb = new Command("gallery", "Saves a PNG of every screen, popup, figure and map.")
        {
            folder,
            names,
            height,
        };
        verb.SetAction(given =>
        {
            try
            {
                var shots = Choose(given.GetValue(names) ?? []);
                return Take(shots, given.GetRequiredValue(folder), given.GetValue(height));
            }
            catch (StartupException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return verb;
    }

    static List<Shot> Choose(string[] patterns)
    {
        var all = Shot.All.ToList();
        // A pattern that matches no shot ends the command before any picture is taken, so a
        // mistyped name is not passed over. With no patterns nothing is unknown, and the whole
        // list is returned below.
        if (patterns.FirstOrDefault(pattern => !all.Any(shot => Matches(pattern, shot))) is { } unknown)
            throw new StartupException($"No picture is named {unknown}.");

        return patterns is [] ? all : all.FindAll(shot => patterns.Any(pattern => Matches(pattern, shot)));

        static bool Matches(string pattern, Shot shot) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);
    }

    static int Take(List<Shot> shots, DirectoryInfo folder, int height)
    {
        folder.Create();
        using var window = GameWindow.OfHeight(height);
        // Counting runs TryTake on each shot in turn, so the pictures are taken here.
        var failures = shots.Count(shot => !TryTake(shot, window, Path.Combine(folder.FullName, shot.Name + ".png")));
        Console.WriteLine($"pictures: {shots.Count - failures}");
        Console.WriteLine($"failures: {failures}");
        return failures == 0 ? 0 : 1;
    }

    static bool TryTake(Shot shot, GameWindow window, string path)
    {
        try
        {
            // The run must last through the checks below, which read the current stage, and end
            // before the next shot starts its own.
            using var scene = shot.SetUp();
            Run.Current.Draw();
            var texts = Stage.FindAll<Label>().Select(label => label.Text).ToHashSet();
            // These first positions must be read before DrawnUnlaid lays out the labels and draws
            // again, or there would be nothing to compare.
            var drawn = Drawn.Texts(texts);
            window.Present(path);

            var faults = Legibility.Faults().Concat(DrawnUnlaid(texts, drawn)).Distinct().ToList();
            faults.ForEach(fault => Console.Error.WriteLine($"{shot.Name}: {fault}"));
            return faults.Count == 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure}");
            return false;
        }
    }

    /// <summary>The window showed the picture as first drawn: drawn again once every text is laid out, none may move.</summary>
    static IEnumerable<string> DrawnUnlaid(HashSet<string> texts, List<(string Text, Area At)> first)
    {
        // The value is dropped: reading World is what gets the label laid out before the second
        // draw.
        foreach (var label in Stage.FindAll<Label>())
            _ = label.Rect.World;
        Run.Current.Draw();
        return Drawn
            .Texts(texts)
            .Select(Rounded)
            .Except(first.Select(Rounded))
            .Select(moved => $"\"{moved.Text}\" was drawn before it was laid out, away from its place at {moved.At}");

        static (string Text, Vector2 At) Rounded((string Text, Area At) drawn) =>
            (drawn.Text, Vector2.Round(drawn.At.Min));
    }
}
