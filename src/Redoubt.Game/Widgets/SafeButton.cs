namespace Redoubt.Game.Widgets;

/// <summary>Lets the button beside it act only while no other guarded tap is being handled.</summary>
public sealed class SafeButton : Component
{
    const int ShortestLockFrames = 2;

    /// <summary>In real seconds.</summary>
    public float lockDuration = 0.05f;

    protected override void OnAttach() => Node.Require<Button>().Guard(ClickStage.Action, TakeLock);

    bool TakeLock()
    {
        if (!UIInputBlocker.TryLock())
            return false;

        // Not a routine of its own, since the tap may hide the button.
        Timers.After(
            lockDuration > 0 ? Wait.RealSeconds(lockDuration) : Wait.Frames(ShortestLockFrames),
            UIInputBlocker.Unlock
        );
        return true;
    }
}
