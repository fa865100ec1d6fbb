/*
 * Splits a DateTime into whole-second parts and rebuilds it on conversion, which loses fractions
 * and the Kind.
 */
namespace Redoubt.Model.Clock;

public sealed class DateTimeData(DateTime time)
{
    public int years = time.Year,
        months = time.Month,
        days = time.Day,
        hours = time.Hour,
        minutes = time.Minute,
        seconds = time.Second;

    public static implicit operator DateTime(DateTimeData d) =>
        new(d.years, d.months, d.days, d.hours, d.minutes, d.seconds);
}
