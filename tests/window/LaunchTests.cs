/*
 * Launches the game as a separate process on a virtual desktop and judges it by its exit code,
 * error lines, files and box. Starts that must fail have to give their reason in a single line,
 * and SaysWhyInABox handles those that also show a box. The others must end with code 0. Variables
 * and damaged files are put in place before the launch.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// Code 2 answers a command line that is refused. Port 70000, above the highest possible 65535,
    /// and an empty DISPLAY give 1.
    /// </summary>
    [Theory]
    [InlineData("--fly", null, 2, "--fly")]
    [InlineData("--seed soon", null, 2, "soon")]
    [InlineData("--backend http://example.org", null, 2, "https")]
    [InlineData("--backend https://example.org/Game", null, 2, "a host and a port only")]
    [InlineData("serve", null, 2, "--port")]
    [InlineData("serve --port 70000", null, 1, "70000")]
    [InlineData("--seed 1", "DISPLAY=", 1, "xvfb-run")]
    public void What_cannot_start_says_why_in_one_line(string arguments, string? variable, int exitCode, string reason)
    {
        using var desktop = new VirtualDesktop();
        // A null variable matches nothing and leaves the environment alone; "DISPLAY=" splits into
        // the name and an empty value.
        if (variable?.Split('=') is [var name, var value])
            desktop.Variables[name] = value;

        var game = desktop.Launch(VirtualDesktop.Game, arguments.Split(' '));

        Assert.Equal(exitCode, game.AwaitExit());
        // Single also fails on a second line, such as a stack trace.
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("", null, "server/backend.db", "backend.db")]
    [InlineData("", null, "server", "server")]
    [InlineData("", null, "platform", "platform")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", null, "OpenGL 3.3")]
    [InlineData("--data-dir /dev/null/data", null, null, "/dev/null/data")]
    public void A_game_that_cannot_start_says_why_in_a_box_and_in_one_line(
        string arguments, string? variable, string? damaged, string reason)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        if (variable?.Split('=') is [var name, var value])
            desktop.Variables[name] = value;
        var damage = damaged is null ? null : Path.Combine(desktop.DataFolder, damaged);
        if (damage is not null)
        {
            // The game has not run yet, so the parent folder may be missing. In the "server" case
            // a plain file then stands where a folder is needed.
            Directory.CreateDirectory(Path.GetDirectoryName(damage)!);
            File.WriteAllText(damage, "Not what the game wrote");
        }

        // The screenshot's name keeps only letters and digits, so /dev/null/data becomes
        // devnulldata and adds no folders to a path.
        var line = SaysWhyInABox(
            desktop, string.Concat(reason.Where(char.IsLetterOrDigit)),
            arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Contains(reason, line);
        var log = Path.Combine(desktop.DataFolder, "log.txt");
        // With --data-dir the game is sent elsewhere, so this folder must stay without a log.
        Assert.Equal(arguments == "", File.Exists(log));
        if (File.Exists(log))
            Assert.EndsWith($" Error: {line}", File.ReadLines(log).Last());
        if (damage is not null)
            Assert.Equal("Not what the game wrote", File.ReadAllText(damage));
    }

    [Fact]
    public void A_full_disk_at_start_is_told_in_a_box_though_the_log_cannot_take_it()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        var server = Directory.CreateDirectory(Path.Combine(desktop.DataFolder, "server")).FullName;

        // Every write to this device fails as it does on a full disk.
        File.CreateSymbolicLink(Path.Combine(server, "backend.db"), "/dev/full");
        File.CreateSymbolicLink(Path.Combine(desktop.DataFolder, "log.txt"), "/dev/full");

        Assert.Contains("disk is full", SaysWhyInABox(desktop, "FullDisk", []));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void The_game_starts_without_sound_or_settings_and_saves_however_it_ends(string ending)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        desktop.Variables["SDL_AUDIO_DRIVER"] = "none";
        var settings = Path.Combine(desktop.DataFolder, "settings.json");
        File.WriteAllText(settings, "{ damaged");
        var window = desktop.Open(VirtualDesktop.Game);
        // Ending waits until the log reports silence, so the close or signal does not come before
        // the sound has failed.
        window.Process.Until(() => window.Log.Contains("silent"));

        if (ending == "close")
            window.Close();
        else
            window.Process.Signal(ending);

        Assert.Equal(0, window.Process.AwaitExit());
        // By the time the game exits, a valid JSON object has taken the place of the damaged text,
        // which is kept beside it.
        Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(settings)));
        Assert.Equal("{ damaged", File.ReadAllText(settings + ".damaged"));
    }

    [Fact]
    public async Task The_backend_serves_alone_without_a_display()
    {
        using var desktop = new VirtualDesktop();
        desktop.Variables["DISPLAY"] = null;
        using var client = new HttpClient();

        // Port 0 lets the system pick a free one, so the address is taken from the line the server
        // prints.
        var server = desktop.Launch(VirtualDesktop.Game, "serve", "--port", "0");
        using var answer = await client.GetAsync($"{server.AwaitLine("Serving on ")}/nothing");
        server.Signal("TERM");

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        Assert.Equal(0, server.AwaitExit());
    }

    /// <summary>Starts a game that cannot start, presses the button of its box, and returns its line.</summary>
    /// <param name="name">Names the screenshot of the box.</param>
    private static string SaysWhyInABox(VirtualDesktop desktop, string name, string[] arguments)
    {
        // Nor does a sound library that finds no card add lines of its own.
        desktop.Variables["SDL_AUDIO_DRIVER"] = "alsa";
        desktop.Variables["ALSA_CONFIG_PATH"] = "/dev/null";

        var box = desktop.OpenBox("TorvanX cannot start", VirtualDesktop.Game, arguments);
        box.Screenshot($"cannot-start-{name}").Dispose();
        // The process has to wait for the button; only then does it exit with 1.
        Assert.False(box.Process.HasExited);
        box.Press("Return");

        Assert.Equal(1, box.Process.AwaitExit());
        return Assert.Single(box.Process.Errors);
    }
}
