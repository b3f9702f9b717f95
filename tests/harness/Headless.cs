using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace TorvanX.Tests;

/// <summary>
/// A runtime without a window, on a manual clock. Disposing it fails the test if an error or exception was logged
/// that the test did not expect.
/// </summary>
public partial class Headless : IDisposable
{
    private readonly List<string> _expectedErrors = [];
    private readonly bool _ownsDataFolder;
    private (ManualResetEventSlim Gate, BackgroundWork<bool> Holding)? _heldBackground;

    /// <param name="configure">Changes the options: scenes, seed, data folder, server.</param>
    public Headless(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var defaults = new RuntimeOptions
        {
            Scenes = [new Scene("Empty", () => [])],
            DataFolder = Path.Combine(Path.GetTempPath(), $"torvanx-{Guid.NewGuid():N}"),
            Device = Device,
            Log = Logged.Add,
            ServiceAddress = () => new Uri("http://127.0.0.1:1"),
            Clock = NewClock(),
            Seed = 1,
        };
        var options = configure?.Invoke(defaults) ?? defaults;
        _ownsDataFolder = options.DataFolder == defaults.DataFolder;
        Directory.CreateDirectory(options.DataFolder);

        Runtime = new Runtime(options);
        RecordPlayedClips();
        GameStatics.Reset();
        Runtime.Start();
    }

    public Runtime Runtime { get; }
    public FakeDevice Device { get; } = new();
    public FakeTimeProvider Clock => (FakeTimeProvider)Runtime.Options.Clock;
    public List<LogEntry> Logged { get; } = [];
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Plays each frame in this one's place, for instance in a window.</summary>
    public Action<float>? Host { get; set; }

    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2030, 6, 12, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Puts a component on a new object of the active scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        Stage.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public Headless Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            AwaitTransfers();
            AwaitBackgroundWork();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (Host is null)
                Runtime.Frame(FrameSeconds);
            else
                Host(FrameSeconds);
        }

        return this;
    }

    public Headless Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays frames until a condition holds, for at most so many seconds of the game's time.</summary>
    public Headless Until(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > seconds)
                throw new TimeoutException($"After {seconds} s, still not: {what}\n{DescribeUnexpectedErrors()}");
            Frames();
        }

        return this;
    }

    /// <summary>
    /// Keeps the work beside the loop from going on, as a server holds its answers back, while frames run. Only the
    /// player's work asked for before goes first.
    /// </summary>
    public Headless HoldBackgroundWork()
    {
        ReleaseBackgroundWork();
        var gate = new ManualResetEventSlim();
        _heldBackground = (gate, Background.Run(() => gate.Wait(LongestTransfer), static _ => { }));
        return this;
    }

    public Headless ReleaseBackgroundWork()
    {
        if (_heldBackground is { } held)
        {
            held.Gate.Set();
            held.Holding.Dispose();
            _heldBackground = null;
        }

        return this;
    }

    /// <summary>Lets error lines and exceptions that contain a text pass.</summary>
    public Headless AllowError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    public bool HasLogged(LogLevel level, string text) =>
        Logged.Any(entry => entry.Level == level && entry.Message.Contains(text));

    public virtual void Dispose()
    {
        ReleaseBackgroundWork();
        Runtime.Dispose();
        if (_ownsDataFolder)
            Directory.Delete(Runtime.Options.DataFolder, recursive: true);

        if (DescribeUnexpectedErrors() is { Length: > 0 } errors)
            throw new InvalidOperationException($"Unexpected errors were logged:\n{errors}");
    }

    /// <summary>Work done beside the loop ends before the next frame, as a transfer does, on any machine.</summary>
    private void AwaitBackgroundWork()
    {
        if (_heldBackground is null && !SpinWait.SpinUntil(() => Runtime.Background.IsIdle, LongestTransfer))
            throw new TimeoutException("The work beside the loop did not end");
    }

    private string DescribeUnexpectedErrors() => string.Join('\n', Logged
        .Where(entry => entry.Level >= LogLevel.Error && !_expectedErrors.Any(entry.Message.Contains))
        .Select(entry => entry.Message)
        .Distinct()
        .Take(10));
}
