namespace TorvanX.Engine;

/// <summary>The running app and its device.</summary>
public static class App
{
    /// <summary>Holds all that the app stores.</summary>
    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>The folder for the game's own files, which may be deleted whole.</summary>
    public static string PersistentDataPath => Path.Combine(DataFolder, "cache");

    /// <inheritdoc cref="RuntimeOptions.ServiceAddress"/>
    public static Uri ServiceAddress => Runtime.Current.Options.ServiceAddress();

    /// <inheritdoc cref="RuntimeOptions.UserId"/>
    public static string? UserIdOverride => Runtime.Current.Options.UserId;

    public static float BatteryLevel => Runtime.Current.Options.Device.BatteryLevel;

    /// <summary>Frames a second; none follows the display.</summary>
    public static int? TargetFrameRate
    {
        get => Runtime.Current.App.TargetFrameRate;
        set => Runtime.Current.App.TargetFrameRate = value;
    }

    /// <summary>Opens a web or mail address; anything else could start a program, and is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Runtime.Current.Options.Device.OpenUrl(uri);
        else
            Log.Warning($"Refused to open \"{url}\": only http, https and mailto addresses are opened");
    }

    /// <summary>Ends the app after this frame.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;
}
