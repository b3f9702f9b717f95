namespace TorvanX;

/// <summary>Shared limits and formats.</summary>
public static class TorvanXFormats
{
    public const int MAX_FREEMIUM_CURRENCY_AMOUNT = 9999999;
    public const string MINUTE_SECOND_TIME_FORMAT = @"mm\:ss";
    public const string HOUR_MINUTE_SECOND_TIME_FORMAT = @"hh\:mm\:ss";
    public const string PHOTO_NAME_FORMAT = "photo_{0}";
    public const string ANIMATION_NAME_FORMAT = "animation_{0}";
    public const string GALLERY_KEY_FORMAT = "{0}{1}";

    public static string IMAGE_DIRECTORY_FORMAT => EscapedDataPath + "/img/{0}";
    public static string ANIMATION_DIRECTORY_FORMAT => EscapedDataPath + "/ani/{0}";

    // A brace in a folder's name must not be taken for a placeholder.
    private static string EscapedDataPath => App.PersistentDataPath.Replace("{", "{{").Replace("}", "}}");
}
