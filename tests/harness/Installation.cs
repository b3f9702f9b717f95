using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using TorvanX.Scenes;
using TorvanX.Server;

namespace TorvanX.Tests;

/// <summary>What outlasts a launch: the data folder, the clock and the backend, which starts on first need.</summary>
public sealed class Installation : IDisposable
{
    private const string UserId = "pip";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("torvanx-");
    private BackendOptions _options;
    private LocalBackend? _backend;
    private ScriptedServer? _server;

    public Installation() =>
        _options = new BackendOptions { DataFolder = Path.Combine(DataFolder, "server"), Clock = Clock };

    public FakeTimeProvider Clock { get; } = Headless.NewClock();
    public string DataFolder => Path.Combine(_folder.FullName, "data");
    public int Seed { get; set; } = 1;
    public ScriptedServer Server => _server ??= new ScriptedServer(Backend.Address);
    public BackendAccount Account => field ??= new BackendAccount(Backend.Address, UserId);

    private LocalBackend Backend => _backend ??= Task.Run(() => LocalBackend.StartAsync(_options)).Result;

    /// <summary>Changes a file, such as "locations/Street.json", in this installation's copy of the content.</summary>
    public Installation EditContent(string file, Action<JsonNode> edit)
    {
        if (_backend is not null)
            throw new InvalidOperationException("Edit the content before using the account or the server");

        var path = Path.Combine(OwnContent(), file);
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        edit(json);
        File.WriteAllText(path, json.ToJsonString());
        return this;
    }

    /// <summary>Copies a file of this installation's content under another name, such as a picture for a new item.</summary>
    public Installation CopyContent(string file, string copy)
    {
        if (_backend is not null)
            throw new InvalidOperationException("Add to the content before using the account or the server");

        var folder = OwnContent();
        File.Copy(Path.Combine(folder, file), Path.Combine(folder, copy), overwrite: true);
        return this;
    }

    /// <summary>Has a new player start with an amount of "coin", "gem", "banana", "cherry" or "flower".</summary>
    public Installation StartWith(string item, int amount) =>
        EditContent("rules.json", rules => rules["startingItems"]![item] = amount);

    /// <summary>Has a new player start with the same amount of every currency.</summary>
    public Installation StartWithEach(int amount)
    {
        foreach (var item in (string[])["coin", "gem", "banana", "cherry", "flower"])
            StartWith(item, amount);
        return this;
    }

    public Installation WithMaxStamina(int amount) => EditContent("rules.json", rules => rules["maxStamina"] = amount);

    /// <summary>Changes the player's progress where the backend keeps it, also into what none of its rules makes.</summary>
    public Installation EditStoredState(Action<JsonNode> edit)
    {
        _ = Account.State;  // the player exists
        var file = Path.Combine(_options.DataFolder, "backend.db");
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT state FROM accounts WHERE user_id = $user";
        read.Parameters.AddWithValue("$user", UserId);
        var state = JsonNode.Parse((string)read.ExecuteScalar()!)!;

        edit(state);
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE accounts SET state = $state WHERE user_id = $user";
        write.Parameters.AddWithValue("$user", UserId);
        write.Parameters.AddWithValue("$state", state.ToJsonString());
        write.ExecuteNonQuery();
        return this;
    }

    public void Dispose()
    {
        _server?.Dispose();
        if (_backend is { } backend)
            Task.Run(() => backend.DisposeAsync().AsTask()).Wait();
        _folder.Delete(recursive: true);
    }

    internal RuntimeOptions Configure(RuntimeOptions options) => Server.Connect(options) with
    {
        Scenes = GameScenes.All,
        DataFolder = DataFolder,
        UserId = UserId,
        Clock = Clock,
        Seed = Seed,
    };

    private string OwnContent()
    {
        var copy = Path.Combine(_folder.FullName, "content");
        if (_options.ContentFolder == copy)
            return copy;

        foreach (var source in Directory.EnumerateFiles(_options.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(_options.ContentFolder, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }

        _options = _options with { ContentFolder = copy };
        return copy;
    }
}
