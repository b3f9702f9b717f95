using System.Globalization;

namespace TorvanX.Engine;

/// <summary>The device's calendar time.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Runtime.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime ToLocal(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Runtime.Current.Options.Clock.LocalTimeZone).DateTime;

    /// <summary>Reads a time: one with an offset is converted to local time, one without is taken as local.</summary>
    public static DateTime? ParseLocal(string text, CultureInfo culture)
    {
        if (!DateTime.TryParse(text, culture, DateTimeStyles.AdjustToUniversal, out var time))
            return null;

        return time.Kind == DateTimeKind.Utc ? ToLocal(time) : time;
    }
}
