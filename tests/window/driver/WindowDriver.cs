using SkiaSharp;

namespace TorvanX.Tests;

/// <summary>Plays a running game with real input. Points are pixels of the window, from its top left.</summary>
public sealed class WindowDriver
{
    private static readonly string Screenshots = Path.GetFullPath("../../../screenshots", AppContext.BaseDirectory);

    private readonly VirtualDesktop _desktop;
    private string? _id;

    internal WindowDriver(VirtualDesktop desktop, ChildProcess process, string? boxTitle = null)
    {
        (_desktop, Process) = (desktop, process);
        process.Until(() => (_id = boxTitle is null ? FindGame() : FindBox(boxTitle)) != null);
    }

    public ChildProcess Process { get; }

    /// <summary>The game's log so far.</summary>
    public string Log => File.ReadAllText(Path.Combine(_desktop.DataFolder, "log.txt"));

    /// <summary>Presses and releases in the same instant, as a touchpad does.</summary>
    public void Click(int x, int y, int times = 1) => Click(x, y, times, button: 1);

    /// <summary>Out of the window, so that no control is lit by it.</summary>
    public void MovePointerAway() => Xdotool("mousemove 0 0");

    public void Drag(int fromX, int fromY, int toX, int toY) =>
        Xdotool($"{MoveTo(fromX, fromY)} mousedown 1 {MoveTo(toX, toY)} mouseup 1");

    /// <summary>Turns the wheel, away from the player for a positive count.</summary>
    public void Wheel(int x, int y, int notches) => Click(x, y, Math.Abs(notches), button: notches > 0 ? 4 : 5);

    /// <param name="key">An X key name, such as "Left", "w" or "Escape".</param>
    public void Press(string key) => Xdotool($"windowfocus --sync {_id} key {key}");

    public void Resize(int width, int height) => Xdotool($"windowsize {_id} {width} {height}");

    /// <summary>Needs a window manager, as do <see cref="Restore"/> and <see cref="Close"/>.</summary>
    public void Minimise() => Xdotool($"windowminimize {_id}");

    public void Restore() => Xdotool($"windowactivate {_id}");

    public void Close() => _desktop.Run("wmctrl", "-i", "-c", _id!);

    /// <summary>What the window shows now; it is kept under artifacts/screenshots.</summary>
    public SKBitmap Screenshot(string name)
    {
        var file = Path.Combine(Directory.CreateDirectory(Screenshots).FullName, $"{name}.png");
        File.Delete(file);
        _desktop.Run("import", "-silent", "-window", _id!, $"PNG24:{file}");
        return SKBitmap.Decode(file);
    }

    /// <summary>Takes screenshots until one passes a check, and keeps that one.</summary>
    public void AwaitPicture(string name, Func<SKBitmap, bool> check) => Process.Until(
        () =>
        {
            using var picture = Screenshot(name);
            return check(picture);
        },
        $"showing \"{name}\"");

    private string? FindGame() => Xdotool($"search --all --onlyvisible --pid {Process.Id} --name ^TorvanX$");

    // A message box names no process, and gives its title in a form that only the window manager reads.
    private string? FindBox(string title) =>
        _desktop.Run("wmctrl", "-l").FirstOrDefault(line => line.EndsWith(" " + title))?.Split(' ')[0];

    // The X server itself can drop a click that comes while the window manager still holds the one before.
    private void Click(int x, int y, int times, int button) =>
        Xdotool($"{MoveTo(x, y)} click --repeat {times} --delay 50 {button}");

    private string MoveTo(int x, int y) => $"mousemove --window {_id} {x} {y}";

    private string? Xdotool(string arguments) => _desktop.Run(["xdotool", .. arguments.Split(' ')]).FirstOrDefault();
}
