/*
 * Turns whole numbers and times into text. ToString picks a style by format and size, then leaves
 * shortening to Shorten for K, M and B or to WithLetter for single letters. Both end in Text,
 * whose invariant culture keeps separators the same whatever the device's language.
 */
using System.Globalization;

namespace Redoubt.Game.Utilities;

public static partial class Utils
{
    const int Thousand = 1000;
    const int SignificantDigits = 4;

    /// <summary>
    /// The position is the number of thousands divided out: 1 gives "a", 2 gives "b". A long has at
    /// most 19 digits, so the highest position used is 6.
    /// </summary>
    static readonly IReadOnlyList<string> shortMoneyChars =
    [
        "",
        .. Enumerable.Range('a', 26).Select(letter => $"{(char)letter}"),
    ];

    /// <summary>
    /// Amounts under a style's threshold fall through to comma grouping: as ShortMoney, 9999 gives
    /// 9,999 but 10000 gives 10K.
    /// </summary>
    public static string ToString(long value, ToStringFormat format) =>
        format switch
        {
            ToStringFormat.abcShortMoney when value >= Thousand => WithLetter(value),
            ToStringFormat.ShortMoney when value >= 10 * Thousand => Shorten(value, "0.##"),
            ToStringFormat.FullMoney or ToStringFormat.ShortMoney or ToStringFormat.abcShortMoney => Text(value, "#,0"),
            _ => Text(value, "0"),
        };

    /// <summary>
    /// Leading units appear only when needed: 59 gives "59", 60 gives "01:00" and 3661 gives
    /// "01:01:01".
    /// </summary>
    public static string GetTimeString(int timeSecs, bool onlySecs = false)
    {
        ParseTime(TimeSpan.FromSeconds(timeSecs), out var days, out var hours, out var mins, out var secs);
        if (onlySecs || timeSecs < TimeSpan.SecondsPerMinute)
            return Text(timeSecs, "0");
        if (days > 0)
            return $"{Texts.Format("timeText_Day", days)} {hours:D2}:{mins:D2}:{secs:D2}";
        return hours > 0 ? $"{hours:D2}:{mins:D2}:{secs:D2}" : $"{mins:D2}:{secs:D2}";
    }

    public static void ParseTime(TimeSpan time, out int days, out int hours, out int mins, out int secs) =>
        (days, hours, mins, secs) = (time.Days, time.Hours, time.Minutes, time.Seconds);

    /// <summary>
    /// Cuts an amount to four digits and counts it in thousands, millions or billions. The digits are counted by a
    /// single-precision logarithm, which rounds up just below a power of ten: 9,999,999 is cut to 9,990,000.
    /// </summary>
    internal static string Shorten(long amount, string decimals)
    {
        // The floor of 0 keeps the step at 1 for short amounts, and also absorbs the negative
        // infinity that the logarithm of zero yields. For 123,456 the excess is 2, the step 100
        // and the cut 123,400.
        var excess = MathF.Max((float)Math.Log10((float)amount) - (SignificantDigits - 1), 0);
        var step = (long)Math.Pow(10, (int)excess);
        var cut = amount / step * step;
        return cut switch
        {
            >= 1_000_000_000 => Text(cut / 1e9m, decimals) + "B",
            >= 1_000_000 => Text(cut / 1e6m, decimals) + "M",
            >= Thousand => Text(cut / 1e3m, decimals) + "K",
            _ => Text(cut, "#,0"),
        };
    }

    static string WithLetter(long value)
    {
        // Counts the full groups of three behind the leading digits: 1,500,000 has 7 digits, so 2
        // groups, and reads 1.5b.
        var thousands = (Digits(value) - 1) / 3;
        return Text(value / (decimal)Math.Pow(Thousand, thousands), "0.##") + shortMoneyChars[thousands];
    }

    static int Digits(long value) => Text(value, "0").Length;

    static string Text(decimal value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
