/*
 * Wraps each message with its level and hands it to the host's Log callback, so it works only
 * while a runtime exists: Runtime.Current throws otherwise.
 */
namespace TorvanX.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string message) =>
        Runtime.Current.Options.Log(new LogEntry(level, message));
}
