using System.Globalization;
using System.Text.RegularExpressions;

namespace TorvanX.Engine;

/// <summary>The device's calendar time.</summary>
public static partial class Clock
{
    public static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Runtime.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime ToLocal(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Runtime.Current.Options.Clock.LocalTimeZone).DateTime;

    /// <summary>Reads a time: one with an offset is converted to local time, one without is taken as local.</summary>
    public static DateTime? ParseLocal(string text, CultureInfo culture)
    {
        // An ISO date is Gregorian, whatever calendar the culture keeps.
        if (IsoDate().IsMatch(text))
            culture = CultureInfo.InvariantCulture;
        if (!DateTime.TryParse(text, culture, DateTimeStyles.AdjustToUniversal, out var time))
            return null;

        return time.Kind == DateTimeKind.Utc ? ToLocal(time) : time;
    }

    [GeneratedRegex("^[0-9]{4}-[0-9]{2}-[0-9]{2}")]
    private static partial Regex IsoDate();
}
