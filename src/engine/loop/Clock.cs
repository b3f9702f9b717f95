namespace TorvanX.Engine;

/// <summary>The device's calendar time.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Runtime.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime ToLocal(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Runtime.Current.Options.Clock.LocalTimeZone).DateTime;
}
