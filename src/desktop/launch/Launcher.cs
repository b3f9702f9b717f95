using TorvanX.Publisher;
using TorvanX.Scenes;
using TorvanX.Server;

namespace TorvanX.Desktop;

/// <summary>The two things that the program does.</summary>
internal static class Launcher
{
    public static void Play(PlayOptions options)
    {
        using var log = new LogFile(options.DataFolder);
        try
        {
            Play(options, log);
        }
        catch (Exception error) when (error is StartupException or BackendStartException)
        {
            log.Write(new LogEntry(LogLevel.Error, error.Message));
            throw;
        }
    }

    public static void Serve(string dataFolder, int port)
    {
        using var stop = new StopSignal();
        using var backend = new BackgroundBackend(BackendIn(dataFolder) with { Port = port }, stop);
        Console.WriteLine($"Serving on {backend.AwaitAddress().GetLeftPart(UriPartial.Authority)}");
        stop.Token.WaitHandle.WaitOne();
    }

    private static void Play(PlayOptions options, LogFile log)
    {
        // Read before the window opens: without it the game would wait on a login that can never happen.
        var userId = options.UserId ?? KeptUserIn(options.DataFolder);
        using var stop = new StopSignal();

        // Its one player keeps all downloads on disk, and never asks twice.
        var backend = BackendIn(options.DataFolder) with
        {
            KeepsMedia = false,
            Log = line => log.Write(new LogEntry(LogLevel.Error, line)),
        };
        using var local = options.Backend is null ? new BackgroundBackend(backend, stop) : null;
        using var window = new GameWindow(new RuntimeOptions
        {
            Scenes = GameScenes.All,
            DataFolder = options.DataFolder,
            Device = new DesktopDevice(),
            Log = log.Write,
            ServiceAddress = () => options.Backend ?? local!.AwaitAddress(),
            UserId = userId,
            Seed = options.Seed ?? Random.Shared.Next(),
        });
        window.Run(stop.Token);

        // A backend that could not start has ended the game, and says why here.
        local?.AwaitAddress();
    }

    /// <exception cref="StartupException">The platform's user id cannot be read or kept.</exception>
    private static string KeptUserIn(string dataFolder)
    {
        try
        {
            return PublisherSdk.KeptUserId(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot keep the platform's user id: {error.Message}");
        }
    }

    private static BackendOptions BackendIn(string dataFolder) =>
        new() { DataFolder = Path.Combine(dataFolder, "server") };
}
