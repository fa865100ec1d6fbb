/*
 * Drives the tweens that no sequence or timeline owns. Every tween adds itself here on
 * construction; Tick advances each by its scaled or real frame time, then drops the ended and the
 * owned ones. Kill only deactivates, leaving removal to Tick, so indices stay valid when a
 * callback kills tweens midway.
 */
namespace Redoubt.Engine.Tweening;

sealed class TweenRunner : IFrameSystem
{
    readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Simulation;

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Any(object key)
    {
        foreach (var tween in tweens)
        {
            if (Matches(tween, key))
                return true;
        }
        return false;
    }

    /// <summary>Kills the tweens with that target or id, or all. Those that their callbacks start are spared.</summary>
    public void Kill(object? key, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Matches(tweens[i], key))
                tweens[i].Kill(complete);
        }
    }

    public void Tick()
    {
        var (scaled, real) = (Time.Delta, Time.RealDelta);
        // The count is taken up front, so tweens made by callbacks during this loop first advance
        // on the next tick.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive || tween.IsOwned)
                continue;

            try
            {
                Advance(tween, tween.IsRealTime ? real : scaled);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                // A tween that throws is ended, or it could throw again each frame; the rest still
                // get their turn.
                tween.Kill();
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsOwned);
    }

    static void Advance(Tween tween, float seconds)
    {
        if (!tween.IsPaused && seconds > 0)
            tween.Seek(tween.Elapsed + seconds);
        // Checked even while paused, so a tween whose target is destroyed still ends.
        if (tween.IsComplete || tween.HasLostTarget)
            tween.Kill();
    }

    /// <summary>
    /// Targets match by reference, ids by Equals, and a null key matches every active tween that is
    /// not owned.
    /// </summary>
    static bool Matches(Tween tween, object? key) =>
        tween.IsActive && !tween.IsOwned && (key == null || key == tween.Target || key.Equals(tween.Id));
}
