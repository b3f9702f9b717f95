namespace TorvanX.Tests;

/// <summary>An X server of the test's own, with a data folder, on which the game is started.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const string Game = "TorvanX.Desktop";
    public const string Card = "TorvanX.Window.Tests";

    private readonly Stack<ChildProcess> _started = [];
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("torvanx-");

    public VirtualDesktop(bool hasWindowManager = false)
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1400x1200x24", "-nolisten", "tcp", "-noreset");
        Variables["DISPLAY"] = $":{server.AwaitLine("")}";
        Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording;
        if (hasWindowManager)
            Start("openbox", "--startup", "echo managing").AwaitLine("managing");
    }

    /// <summary>The environment of what is started from now on.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_AUDIO_DRIVER"] = "disk",
    };

    public string DataFolder => _scratch.CreateSubdirectory("data").FullName;

    /// <summary>What would have been heard, as raw stereo samples in floating point.</summary>
    public string Recording => Path.Combine(_scratch.FullName, "sound.raw");

    /// <summary>Starts <see cref="Game"/> or the <see cref="Card"/> with this desktop's data folder.</summary>
    public ChildProcess Launch(string program, params string[] arguments)
    {
        string[] data = arguments.Contains("--data-dir") ? [] : ["--data-dir", DataFolder];

        // A test run in the background of a shell ignores SIGINT, and its children would inherit that.
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        return Start(["env", "--default-signal=INT", "dotnet", assembly, .. data, .. arguments]);
    }

    /// <summary>Launches a program and waits for its window.</summary>
    public WindowDriver Open(string program, params string[] arguments) => new(this, Launch(program, arguments));

    /// <summary>Launches a program and waits for a message box of that title, which needs a window manager.</summary>
    public WindowDriver OpenBox(string title, string program, params string[] arguments) =>
        new(this, Launch(program, arguments), title);

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public IReadOnlyList<string> Run(params string[] command)
    {
        using var tool = new ChildProcess(command, Variables.Select(pair => (pair.Key, pair.Value)));
        tool.AwaitExit();
        return tool.Output;
    }

    public void Dispose()
    {
        while (_started.TryPop(out var process))
            process.Dispose();
        _scratch.Delete(recursive: true);
    }

    private ChildProcess Start(params string[] command)
    {
        _started.Push(new ChildProcess(command, Variables.Select(pair => (pair.Key, pair.Value))));
        return _started.Peek();
    }
}
