/*
 * Writes amounts and durations for the interface. Each duration passes through WholeSeconds before
 * it is split into units, and the two FormatRemain methods first measure the time left from
 * GameData.Now, so their text is only current at the moment of the call.
 */
namespace Redoubt.Game.Utilities;

// Durations below zero show as zero, so a countdown rests there once its target has passed.
public static partial class GUIUtils
{
    public static string FormatMoney(long num, bool optimize = true, long startOptimize = 10_000) =>
        optimize && num >= startOptimize ? Utils.Shorten(num, "0.#") : Utils.ToString(num, ToStringFormat.FullMoney);

    /// <summary>
    /// Rounds up, so 0.2 seconds left still reads 1 and 0 appears only when the time is over.
    /// </summary>
    public static string FormatDurationSec(double seconds) => $"{WholeSeconds(Math.Ceiling(seconds)).TotalSeconds}";

    /// <summary>
    /// Minutes are a running total with no hours split off: 3725 seconds give 62:05.
    /// </summary>
    public static string FormatDurationMin(double seconds)
    {
        var span = WholeSeconds(Math.Ceiling(seconds));
        return $"{(long)span.TotalMinutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>
    /// Drops the fraction instead of rounding up, and lets hours run past a day: 90000 seconds give
    /// 25:00:00.
    /// </summary>
    public static string FormatDurationHour(double seconds)
    {
        var span = WholeSeconds(seconds);
        return $"{(long)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    public static string FormatDurationDay(double seconds)
    {
        var span = WholeSeconds(seconds);
        return $"{span.Days:D2}d:{span.Hours:D2}h:{span.Minutes:D2}m:{span.Seconds:D2}s";
    }

    public static string FormatRemainHour(DateTime targetTime) =>
        FormatDurationHour((targetTime - GameData.Now).TotalSeconds);

    public static string FormatRemainDays(DateTime targetTime) =>
        FormatDurationDay((targetTime - GameData.Now).TotalSeconds);

    /// <summary>
    /// Keeps the two largest units, so the days case must come first: 26.5 hours give "1d 02h".
    /// </summary>
    public static string FormatTimeSpan(TimeSpan timeSpan) =>
        WholeSeconds(timeSpan.TotalSeconds) switch
        {
            { Days: > 0 } span => $"{span.Days}d {span.Hours:D2}h",
            { Hours: > 0 } span => $"{span.Hours:D2}h {span.Minutes:D2}m",
            var span => $"{span.Minutes:D2}m {span.Seconds:D2}s",
        };

    static TimeSpan WholeSeconds(double seconds) => TimeSpan.FromSeconds((long)Math.Max(seconds, 0));
}
