using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using TorvanX.Server;

namespace TorvanX.Tests;

/// <summary>A real backend on a folder of its own, with a clock that the test moves.</summary>
internal sealed class TestBackend : IAsyncDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("torvanx-server-");
    private readonly List<LocalBackend> _running = [];

    public TestBackend() => Options = new BackendOptions
    {
        DataFolder = Path.Combine(_folder.FullName, "data"),
        Clock = Clock,
        Log = Log.Enqueue,
    };

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2031, 5, 7, 10, 0, 0, TimeSpan.Zero));

    public ConcurrentQueue<string> Log { get; } = new();

    public BackendOptions Options { get; set; }

    public string DatabaseFile => Path.Combine(Options.DataFolder, Database.FILE_NAME);

    public SqliteConnection OpenDatabase()
    {
        var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Sets what a dotted path names in a player's stored state to a JSON text, or removes it when there is none.
    /// The empty path names the whole state.
    /// </summary>
    public void ChangeState(string userId, string path, string? json)
    {
        using var connection = OpenDatabase();
        var value = json is null ? null : JsonNode.Parse(json.Replace('\'', '"'));
        var state = JsonNode.Parse((string)connection.Scalar("SELECT state FROM accounts WHERE user_id = $1", userId)!);
        if (path.Length == 0)
        {
            state = value;
        }
        else
        {
            var keys = path.Split('.');
            var parent = keys[..^1].Aggregate(state!, (node, key) => node[key]!).AsObject();
            if (json is null)
                parent.Remove(keys[^1]);
            else
                parent[keys[^1]] = value;
        }

        connection.Execute(
            "UPDATE accounts SET state = $2 WHERE user_id = $1", userId, state?.ToJsonString() ?? "null");
    }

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
