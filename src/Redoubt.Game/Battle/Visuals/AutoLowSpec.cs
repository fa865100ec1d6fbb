/*
 * Lowers render scale and shadows for a battle on a slow device. On waking, weak hardware gets a
 * reduced scale at once; then a device not yet probed has its frame rate measured, while a probed
 * one follows the stored quality setting. A poor measurement stores low quality, so later battles
 * apply it without measuring. OnDestroy restores the normal values if the low settings are in
 * force.
 */
using System.Globalization;

namespace Redoubt.Game.Battle.Visuals;

/// <summary>Keeps a battle smooth on a weak machine, and gives the quality back when the battle ends.</summary>
public sealed class AutoLowSpec : Component
{
    /// <summary>The preference that is 1 once this device has been probed.</summary>
    public const string ProbedKey = "spec_detected";

    const long LeastSystemMemoryMb = 6145;
    const long LeastGraphicsMemoryMb = 1025;
    const int LeastProcessors = 5;
    const float WeakHardwareScale = 0.8f;
    const float LowScale = 0.7f;
    const float originalShadowDist = 100;
    const float ProbeSeconds = 2;
    const float LeastFramesPerSecond = 40;

    bool resolutionChanged;

    static SettingsData Settings => GameDataManager.data.settings;

    /// <summary>
    /// One shortfall is enough. The limits lie one above the largest weak value: 6144 MB of memory
    /// or 4 processors count as weak, 6145 and 5 do not.
    /// </summary>
    public static bool IsLowSpec() =>
        Hardware.Current
            is { SystemMemoryMb: < LeastSystemMemoryMb }
                or { GraphicsMemoryMb: < LeastGraphicsMemoryMb }
                or { ProcessorCount: < LeastProcessors };

    public void ApplyLowSettings(bool applied)
    {
        var quality = Quality.Current;
        Log.Info(quality.Shadows.ToString());
        (quality.ShadowDistance, quality.RenderScale) = applied ? (0f, LowScale) : (originalShadowDist, 1f);
        resolutionChanged = applied;
    }

    protected override void OnWake()
    {
        if (IsLowSpec())
            Quality.Current.RenderScale = WeakHardwareScale;

        if (Preferences.GetInt(ProbedKey) == 0)
        {
            // Set before the measurement, so a probe cut short is not repeated in the next battle.
            Preferences.Set(ProbedKey, 1);
            StartRoutine(DetectPerformance());
        }
        else if (Settings.highQuality == 0)
            ApplyLowSettings(true);
    }

    protected override void OnDestroy()
    {
        if (resolutionChanged)
            ApplyLowSettings(false);
    }

    /// <summary>Counts frames in real time, so that pauses and double speed do not distort the figure.</summary>
    IEnumerator DetectPerformance()
    {
        yield return Wait.EndOfFrame;
        var frames = 0;
        for (var timer = ProbeSeconds; timer > 0; frames++)
        {
            timer -= Time.RealDelta;
            yield return Wait.NextFrame;
        }

        var fps = frames / ProbeSeconds;
        Log.Info(fps.ToString(CultureInfo.InvariantCulture));
        // Over 2 seconds, 80 frames give 40 and pass; 79 give 39.5 and bring the low settings.
        if (fps >= LeastFramesPerSecond)
            yield break;

        Settings.highQuality = 0;
        ApplyLowSettings(true);
    }
}
