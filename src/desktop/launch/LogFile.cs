namespace TorvanX.Desktop;

/// <summary>The log of the latest launch, written through at once so that a crash loses none of it.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter _writer;

    /// <exception cref="StartupException">The folder cannot be made or written to.</exception>
    public LogFile(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var file = new FileStream(
                Path.Combine(dataFolder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);
            _writer = TextWriter.Synchronized(new StreamWriter(file) { AutoFlush = true });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the data folder {dataFolder}: {error.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        try
        {
            _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Message}");
        }
        catch (IOException)
        {
            // A full disk is no reason to end the game, and there is nowhere left to report it.
        }
    }

    public void Dispose() => _writer.Dispose();
}
