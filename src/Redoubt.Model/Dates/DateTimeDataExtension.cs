/*
 * Gives a DateTimeData the arithmetic of a DateTime. Each member converts through ToDateTime and
 * returns a new value, so the record itself never changes.
 */
namespace Redoubt.Model.Dates;

public static class DateTimeDataExtension
{
    extension(DateTimeData record)
    {
        // Relies on the implicit conversion from DateTimeData to DateTime.
        public DateTime ToDateTime() => record;

        public DateTime AddSeconds(double seconds) => record.ToDateTime().AddSeconds(seconds);

        public DateTime AddMinutes(double minutes) => record.ToDateTime().AddMinutes(minutes);

        public DateTime AddHours(double hours) => record.ToDateTime().AddHours(hours);

        public DateTime AddDays(double days) => record.ToDateTime().AddDays(days);

        public DateTime Date() => record.ToDateTime().Date;

        public DayOfWeek DayOfWeek() => record.ToDateTime().DayOfWeek;
    }
}
