namespace Redoubt.Game.Shell.Home;

// Messages that must outlast the battle that gave rise to them: a toast shown as a battle clears goes with its scene.
public sealed partial class HomeScreen
{
    /// <summary>Stretches a toast's rest to about five seconds, long enough to read two lines.</summary>
    const float NoticeDuration = 8;

    /// <summary>Shown on the home screen, one after another, once it is up and no battle is on its way.</summary>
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
            || Time.RealNow < notices.FreeAt
            || UI.activeScreen != this
            || GameManager.isLoadingScene
            || SceneLoader.loading
        )
            return;

        ToastMessage.Show(notices.Waiting.Dequeue(), NoticeDuration);
        notices.FreeAt = Time.RealNow + ToastMessage.SecondsFor(NoticeDuration);
    }

    sealed class Notices
    {
        public readonly Queue<string> Waiting = [];
        public float FreeAt;
    }
}
