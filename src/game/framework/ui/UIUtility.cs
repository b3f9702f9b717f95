/*
 * Formats the hour, minute and second parts of a time span, so 25 hours read 01:00:00.
 */
namespace TorvanX;

/// <summary>Timer texts. Whole days are left out.</summary>
public static class UIUtility
{
    /// <summary>
    /// Rounds to whole milliseconds first: 59.9996 becomes 60000 ms and reads 00:01:00, but 59.9
    /// still reads 00:00:59.
    /// </summary>
    public static string GetTimerString(float seconds) =>
        GetTimerString(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero)));

    public static string GetTimerString(TimeSpan timeSpan) =>
        $"{timeSpan.Hours:00}:{timeSpan.Minutes:00}:{timeSpan.Seconds:00}";

    public static string GetTimerStringWithoutSeconds(TimeSpan timeSpan) =>
        $"{timeSpan.Hours:00}:{timeSpan.Minutes:00}";
}
