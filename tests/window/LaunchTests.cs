using System.Net;
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--fly", null, 2, "--fly")]
    [InlineData("--seed soon", null, 2, "soon")]
    [InlineData("--backend http://example.org", null, 2, "https")]
    [InlineData("--backend https://example.org/Game", null, 2, "a host and a port only")]
    [InlineData("serve", null, 2, "--port")]
    [InlineData("serve --port 70000", null, 1, "70000")]
    [InlineData("--data-dir /dev/null/data", null, 1, "/dev/null/data")]
    [InlineData("--seed 1", "DISPLAY=", 1, "xvfb-run")]
    [InlineData("--seed 1", "MESA_GL_VERSION_OVERRIDE=2.1", 1, "OpenGL 3.3")]
    public void What_cannot_start_says_why_in_one_line(string arguments, string? variable, int exitCode, string reason)
    {
        using var desktop = new VirtualDesktop();
        if (variable?.Split('=') is [var name, var value])
            desktop.Variables[name] = value;

        var game = desktop.Launch(VirtualDesktop.Game, arguments.Split(' '));

        Assert.Equal(exitCode, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    [Fact]
    public void A_backend_that_cannot_start_ends_the_game_with_one_line()
    {
        using var desktop = new VirtualDesktop();

        // Nor does a sound library that finds no card add lines of its own.
        desktop.Variables["SDL_AUDIO_DRIVER"] = "alsa";
        desktop.Variables["ALSA_CONFIG_PATH"] = "/dev/null";
        File.WriteAllText(Path.Combine(desktop.DataFolder, "server"), "A file where the folder should be");

        var game = desktop.Launch(VirtualDesktop.Game);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains("server", Assert.Single(game.Errors));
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
        window.Process.Until(() => window.Log.Contains("silent"));

        if (ending == "close")
            window.Close();
        else
            window.Process.Signal(ending);

        Assert.Equal(0, window.Process.AwaitExit());
        Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(settings)));
        Assert.Equal("{ damaged", File.ReadAllText(settings + ".damaged"));
    }

    [Fact]
    public async Task The_backend_serves_alone_without_a_display()
    {
        using var desktop = new VirtualDesktop();
        desktop.Variables["DISPLAY"] = null;
        using var client = new HttpClient();

        var server = desktop.Launch(VirtualDesktop.Game, "serve", "--port", "0");
        using var answer = await client.GetAsync($"{server.AwaitLine("Serving on ")}/nothing");
        server.Signal("TERM");

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        Assert.Equal(0, server.AwaitExit());
    }
}
