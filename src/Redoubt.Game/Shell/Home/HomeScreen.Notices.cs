namespace Redoubt.Game.Shell.Home;

// Messages that must outlast the battle that gave rise to them: a toast shown as a battle clears goes with its scene.
public sealed partial class HomeScreen
{
    /// <summary>
    /// Shown on the home screen, one after another, each for as long as it takes to read, once it is up, no battle is on
    /// its way and neither another message nor an announcement shows: the words of one drawn over the other were lost.
    /// Over a popup that the player opened, such as the arena's, a message shows on top.
    /// </summary>
    public static void Notify(string message)
    {
        // A message may wait out the next battle, so it names its result: "your last battle" once meant the one before.
        var queue = Run.State<Notices>().Waiting;
        if (!queue.Contains(message))
            queue.Enqueue(message);
    }

    /// <summary>Takes back a message that has not shown yet, which something since has made untrue.</summary>
    public static void Withdraw(string message)
    {
        var queue = Run.State<Notices>().Waiting;
        var left = queue.Where(waiting => waiting != message).ToList();
        queue.Clear();
        left.ForEach(queue.Enqueue);
    }

    protected override void OnUpdate()
    {
        var notices = Run.State<Notices>();
        if (
            notices.Waiting.Count == 0
            || UI.activeScreen != this
            || UI.IsOpen<ToastMessage>()
            || UI.IsOpen<PopupUnlockFeature>()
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
