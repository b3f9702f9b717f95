using Microsoft.Extensions.Time.Testing;
using TorvanX.Server;

namespace TorvanX.Tests;

/// <summary>A real backend on a folder of its own, with a clock that the test moves.</summary>
internal sealed class TestBackend : IAsyncDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("torvanx-server-");
    private readonly List<LocalBackend> _running = [];

    public TestBackend() =>
        Options = new BackendOptions { DataFolder = Path.Combine(_folder.FullName, "data"), Clock = Clock };

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2031, 5, 7, 10, 0, 0, TimeSpan.Zero));

    public BackendOptions Options { get; set; }

    public string DatabaseFile => Path.Combine(Options.DataFolder, Database.FILE_NAME);

    /// <summary>Starts one more backend on the same data folder.</summary>
    public async Task<Uri> Start()
    {
        _running.Add(await LocalBackend.StartAsync(Options));
        return _running[^1].Address;
    }

    public async Task<GameClient> LogIn(string userId = "pip") =>
        await new GameClient(_running.FirstOrDefault()?.Address ?? await Start(), userId).LogIn();

    /// <summary>Switches to a copy of the content and returns the path of a file in it.</summary>
    public string CopyOfContent(string file)
    {
        var copy = Path.Combine(_folder.FullName, "content");
        foreach (var source in Directory.EnumerateFiles(Options.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(Options.ContentFolder, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }

        Options = Options with { ContentFolder = copy };
        return Path.Combine(copy, file);
    }

    public async Task Stop()
    {
        foreach (var backend in _running)
            await backend.DisposeAsync();
        _running.Clear();
    }

    public async ValueTask DisposeAsync()
    {
        await Stop();
        _folder.Delete(recursive: true);
    }
}
