/*
 * Counts grants in run state and starts again when the frame number changes, so the eleventh
 * request in one frame is refused.
 */
namespace Redoubt.Game.Battle.Visuals;

/// <summary>A budget for the effects that may start in one frame.</summary>
public static class FXLimiter
{
    public const int MaxFXPerFrame = 10;

    /// <summary>
    /// A true answer spends one grant, so ask once per effect.
    /// </summary>
    public static bool CanPlayFX()
    {
        var budget = Run.State<Budget>();
        if (budget._lastFrame != Time.Frame)
            (budget._lastFrame, budget._fxCountThisFrame) = (Time.Frame, 0);
        if (budget._fxCountThisFrame >= MaxFXPerFrame)
            return false;

        budget._fxCountThisFrame++;
        return true;
    }

    sealed class Budget
    {
        public int _fxCountThisFrame;
        public int _lastFrame = -1;
    }
}
