namespace Redoubt.Engine.UI;

/// <summary>
/// Watches since when each control that takes presses has been on the screen. It counts from the frame after the first
/// that had it there, since that is when the player first sees it, however long that frame took to make.
/// </summary>
public sealed class Sightings : IFrameSystem
{
    readonly List<Control> watched = [];

    public FramePhase Phase => FramePhase.Layout;

    /// <summary>After everything that may show or hide a control in the frame.</summary>
    public int Order => int.MaxValue;

    internal void Watch(Control control)
    {
        control.LoseSight();
        if (control.SightSlot >= 0)
            return;

        control.SightSlot = watched.Count;
        watched.Add(control);
    }

    public void Tick()
    {
        var (frame, now) = (Time.Frame, Time.RealNow);
        for (var i = watched.Count - 1; i >= 0; i--)
        {
            var control = watched[i];
            if (control.IsRunning)
            {
                control.Sight(frame, now);
                continue;
            }

            var last = watched[^1];
            (watched[i], last.SightSlot) = (last, i);
            watched.RemoveAt(watched.Count - 1);
            control.LoseSight();
            control.SightSlot = -1;
        }
    }
}
