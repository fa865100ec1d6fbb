namespace Redoubt.Game.Shell.Home;

// Messages that must outlast the battle that gave rise to them: a toast shown as a battle clears goes with its scene.
public sealed partial class HomeScreen
{
    /// <summary>
    /// Shown on the home screen, one after another, each for as long as it takes to read, once it is up, no battle is on
    /// its way and no popup is open, the last message included: one that came up first would stand under its words.
    /// </summary>
    public static void Notify(string message)
    {
        // A message may wait out the next battle, so it names its result: "your last battle" once meant the one before.
        var queue = Run.State<Notices>().Waiting;
        if (!queue.Contains(message))
            queue.Enqueue(message);
    }

    protected override void OnUpdate()
    {
        var notices = Run.State<Notices>();
        if (
            notices.Waiting.Count == 0
            || UI.activeScreen != this
            || UI.activedPopups.Count > 0
            || GameManager.isLoadingScene
            || SceneLoader.loading
        )
            return;

        ToastMessage.Show(notices.Waiting.Dequeue());
    }

    sealed class Notices
    {
        public readonly Queue<string> Waiting = [];
    }
}
