namespace Redoubt.Model.Dates;

/// <summary>A UTC date and time as the profile stores it, to the whole second.</summary>
public sealed class DateTimeData(int years, int months, int days, int hours, int minutes, int seconds)
{
    public int years = years;
    public int months = months;
    public int days = days;
    public int hours = hours;
    public int minutes = minutes;
    public int seconds = seconds;

    public DateTimeData()
        : this(ModelScope.DeviceUtcNow) { }

    public DateTimeData(DateTime time)
        : this(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second) { }

    /// <summary>Repairs an impossible year, month or day in the record itself before converting it.</summary>
    public static implicit operator DateTime(DateTimeData record)
    {
        if (record.years <= 0)
            record.years = 1;
        if (record.days is <= 0 or >= 32)
            record.days = 1;
        if (record.months is <= 0 or > 12)
            record.months = 1;
        return new(
            record.years,
            record.months,
            record.days,
            record.hours,
            record.minutes,
            record.seconds,
            DateTimeKind.Utc
        );
    }

    public static explicit operator DateTimeData(DateTime time) => new(time);

    public bool Equals(DateTime time) =>
        (years, months, days, hours, minutes, seconds)
        == (time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);
}
