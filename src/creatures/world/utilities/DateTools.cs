using System.Globalization;

namespace VYN.World.Utilities;

/// <summary>Conversions between the world clock's seconds, counted from the start of year 1, and the calendar.</summary>
public static class DateTools
{
    public static DateTime SecondsToDateTime(long seconds) => new(seconds * TimeSpan.TicksPerSecond);

    public static int TimeToDayOfYear(long seconds) => SecondsToDateTime(seconds).DayOfYear;

    public static int TimeToMonth(long seconds) => SecondsToDateTime(seconds).Month;

    public static int TimeToDay(long seconds) => SecondsToDateTime(seconds).Day;

    public static long DateTimeToSeconds(int year, int month, int day, int hour, int minutes, int seconds) =>
        new DateTime(year, month, day, hour, minutes, seconds).Ticks / TimeSpan.TicksPerSecond;

    public static string SecondsToString(long seconds, string format) =>
        SecondsToDateTime(seconds).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The date as the named culture writes it, or in the invariant form when the runtime lacks that culture.</summary>
    public static string LocalizeDateTime(string key, DateTime date)
    {
        var known = Array.Find(
            CultureInfo.GetCultures(CultureTypes.AllCultures), culture => culture.Name.Equals(key, StringComparison.OrdinalIgnoreCase));
        return date.ToString(known ?? CultureInfo.InvariantCulture);
    }

    public static int TimeToDays(float seconds) => (int)MathF.Floor(seconds / TimeSpan.SecondsPerDay);

    /// <summary>Whole hours, not wrapped at 24.</summary>
    public static int TimeToHour(float seconds) => (int)MathF.Floor(seconds / TimeSpan.SecondsPerHour);

    public static int TimeToMinutes(float seconds) => (int)MathF.Floor(seconds / TimeSpan.SecondsPerMinute % TimeSpan.MinutesPerHour);

    public static int TimeToSeconds(float seconds) => (int)MathF.Floor(seconds % TimeSpan.SecondsPerMinute);

    /// <summary>As "01h:02m:03s"; whole days are dropped.</summary>
    public static string FormatTime(float seconds) => Format("{0:D2}h:{1:D2}m:{2:D2}s", seconds);

    public static string FormatTimeDetailed(float seconds) => Format("{0:D2}h:{1:D2}m:{2:D2}s:{3:D3}ms", seconds);

    private static string Format(string format, float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        return string.Format(CultureInfo.InvariantCulture, format, span.Hours, span.Minutes, span.Seconds, span.Milliseconds);
    }
}
