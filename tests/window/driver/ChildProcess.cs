using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace TorvanX.Tests;

/// <summary>A program that a test has started, with all that it prints. Disposing it ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];

    /// <param name="command">The program and its arguments.</param>
    /// <param name="environment">Variables to set, or to remove where the value is none.</param>
    public ChildProcess(IReadOnlyList<string> command, params IEnumerable<(string Name, string? Value)> environment)
    {
        var start = new ProcessStartInfo(command[0], command.Skip(1))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;
    public IReadOnlyList<string> Output => [.. _output];
    public IReadOnlyList<string> Errors => [.. _errors];

    private string Transcript => string.Join('\n', _output.Concat(_errors).TakeLast(30));

    /// <summary>Waits for a condition, which has to come true before the program ends.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            var isOver = _process.HasExited || watch.Elapsed > Patience;
            if (_process.HasExited)
                _process.WaitForExit();
            if (condition())
                return;
            if (isOver)
                throw new TimeoutException($"Still not: {what}\n{Transcript}");
        }
    }

    /// <summary>Waits for a line that begins with a text, and returns the rest of it.</summary>
    public string AwaitLine(string start)
    {
        Until(() => _output.Any(line => line.StartsWith(start)), $"printed \"{start}\"");
        return _output.First(line => line.StartsWith(start))[start.Length..];
    }

    /// <returns>The exit code.</returns>
    public int AwaitExit()
    {
        Until(() => _process.HasExited);
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <param name="signal">Its name without "SIG".</param>
    public void Signal(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Signal("TERM");
        if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
            _process.Kill();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
