using Redoubt.Game.Shell;

namespace Redoubt.Desktop.Host;

static class Refusal
{
    /// <summary>Tells in a window why the game cannot start, where a window can be opened; the terminal has been told.</summary>
    public static void Show(string reason)
    {
        if (Display.Obstacle() is not null)
            return;

        try
        {
            using var window = GameWindow.ForPlay();
            using var run = new Run(new() { Assemblies = GameBoot.Assemblies });
            GameBoot.Refuse(run, reason);
            GameLoop.Play(run, window, CancellationToken.None);
        }
        catch (StartupException)
        {
            // Whatever keeps this window from opening was said on the terminal with the reason that it would have shown.
        }
    }
}
