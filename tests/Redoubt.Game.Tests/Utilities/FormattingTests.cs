/*
 * Pins the exact texts that the number, money and duration formatters give, mostly at the values
 * where the unit or the number of digits changes.
 */
namespace Redoubt.Game.Tests.Utilities;

public sealed class FormattingTests
{
    /// <summary>
    /// ShortMoney cuts digits off and does not round up: 999,999 gives 999.9K, not 1M. Amounts
    /// below 10,000 and negative ones stay written out. The abc format does round, so the same
    /// 999,999 becomes 1000a.
    /// </summary>
    [Theory]
    [InlineData(9999, ToStringFormat.ShortMoney, "9,999")]
    [InlineData(12_345, ToStringFormat.ShortMoney, "12.34K")]
    [InlineData(999_999, ToStringFormat.ShortMoney, "999.9K")]
    [InlineData(1_234_567, ToStringFormat.ShortMoney, "1.23M")]
    [InlineData(9_999_999, ToStringFormat.ShortMoney, "9.99M")]
    [InlineData(999_999_999, ToStringFormat.ShortMoney, "999M")]
    [InlineData(1_500_000_000, ToStringFormat.ShortMoney, "1.5B")]
    [InlineData(-50_000, ToStringFormat.ShortMoney, "-50,000")]
    [InlineData(1000, ToStringFormat.abcShortMoney, "1a")]
    [InlineData(999_999, ToStringFormat.abcShortMoney, "1000a")]
    [InlineData(2_500_000, ToStringFormat.abcShortMoney, "2.5b")]
    [InlineData(1234, ToStringFormat.NONE, "1234")]
    public void Numbers(long value, ToStringFormat format, string text) =>
        Assert.Equal(text, Utils.ToString(value, format));

    /// <summary>
    /// Amounts below shortFrom are written out: 9,999 stays whole under a limit of 10,000, while
    /// with 0 even 1000 becomes 1K.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1K")]
    [InlineData(999_999, 0, "999.9K")]
    [InlineData(9999, 10_000, "9,999")]
    [InlineData(12_345, 10_000, "12.3K")]
    [InlineData(1_234_567, 10_000, "1.2M")]
    [InlineData(9_999_999, 10_000, "10M")]
    [InlineData(999_999_999, 10_000, "999M")]
    [InlineData(2_000_000_000, 10_000, "2B")]
    public void Money(long amount, long shortFrom, string text) =>
        Assert.Equal(text, GUIUtils.FormatMoney(amount, true, shortFrom));

    /// <summary>
    /// The five formats are joined by spaces, and the last holds a space itself. For 59.5 the first
    /// two round up to 60 and 01:00, while the others cut to 59. Negative time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(59.5, "60 01:00 00:00:59 00d:00h:00m:59s 00m 59s")]
    [InlineData(3600, "3600 60:00 01:00:00 00d:01h:00m:00s 01h 00m")]
    [InlineData(90_061, "90061 1501:01 25:01:01 01d:01h:01m:01s 1d 01h")]
    [InlineData(-3725, "0 00:00 00:00:00 00d:00h:00m:00s 00m 00s")]
    public void Durations_and_a_countdown_past_its_target(double seconds, string texts) =>
        Assert.Equal(
            texts,
            string.Join(
                ' ',
                GUIUtils.FormatDurationSec(seconds),
                GUIUtils.FormatDurationMin(seconds),
                GUIUtils.FormatDurationHour(seconds),
                GUIUtils.FormatDurationDay(seconds),
                GUIUtils.FormatTimeSpan(TimeSpan.FromSeconds(seconds))
            )
        );
}
