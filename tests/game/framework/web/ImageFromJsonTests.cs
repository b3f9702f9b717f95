/*
 * Tests the web request of ImageFromJson against a scripted local server, and its picture files on
 * disk. Both tests judge the outcome largely by the log, whose entries must appear in the exact
 * order given.
 */
namespace TorvanX.Tests;

public sealed class ImageFromJsonTests : IDisposable
{
    private readonly Headless _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The third case answers with 100 &lt;&lt; 10 = 102,400 characters, which is refused for its
    /// length although the status is 200.
    /// </summary>
    [Theory]
    [InlineData(200, 2, new[] { LogLevel.Info })]
    [InlineData(500, 2, new[] { LogLevel.Info, LogLevel.Error })]
    [InlineData(200, 100 << 10, new[] { LogLevel.Info, LogLevel.Error })]
    public void An_empty_form_is_posted_and_a_failure_is_logged(int status, int length, LogLevel[] logged)
    {
        using var server = new ScriptedServer().Answer("/reward.json", new string(' ', length), status);

        _app.Add(new ImageFromJson()).StartRoutine(ImageFromJson.Request(server.Url("/reward.json"), []));
        _app.AllowError("HTTP 500").AllowError("longer than").Frames(2);

        Assert.True(server.Requests is [{ Method: "POST", Body: "" }]);
        Assert.Equal(logged, _app.Logged.Select(entry => entry.Level));
    }

    [Fact]
    public void Pictures_are_kept_in_files_and_what_goes_wrong_is_told()
    {
        var path = Path.Combine(App.DataFolder, "notices", "reward.png");

        Assert.Null(ImageFromJson.LoadImage(path));
        ImageFromJson.SaveImage(path, [1, 2]);
        Assert.Equal([1, 2], ImageFromJson.LoadImage(path));
        Assert.Null(ImageFromJson.LoadImage(path + ".old"));
        // Here path is an existing file used as a folder, so the save must fail. It logs two
        // entries, the last two expected below.
        ImageFromJson.SaveImage(Path.Combine(path, "below-a-file"), [3]);

        // Cutting each message at its first colon leaves out the details after it.
        Assert.Equal(
            ["Directory does not exist", "Saved Data to", "Loaded Data from", "File does not exist",
                "Failed To Save Data to", "Error"],
            _app.Logged.Select(entry => entry.Message.Split(':')[0]));
    }
}
