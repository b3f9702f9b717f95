/*
 * Checks that SettingsStore brings values back after a restart, sets unreadable files aside and
 * reports a save that fails. Launch starts a game on the test's one temporary folder, so a second
 * launch reads what the first left there.
 */
namespace TorvanX.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("torvanx-").FullName;

    private string SettingsPath => Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Settings_outlive_the_app()
    {
        using (Launch())
        {
            // Save is not called here, so the setters or the end of the first game must get the
            // values onto disk.
            SettingsStore.SetInt("language", 3);
            SettingsStore.SetFloat("music", 0.1f);
            SettingsStore.SetString("name", "ピップ");
        }

        using var game = Launch();
        Assert.Equal(3, SettingsStore.GetInt("language"));
        Assert.Equal(0.1f, SettingsStore.GetFloat("music"));
        Assert.Equal("ピップ", SettingsStore.GetString("name"));
        // The name holds a string, so reading it as an int yields the fallback.
        Assert.Equal(7, SettingsStore.GetInt("name", fallback: 7));
        Assert.Equal([SettingsPath], Directory.GetFiles(_folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"language\": 3")]
    [InlineData("[3]")]
    [InlineData("null")]
    [InlineData("{\"language\": 3, \"language\": 2}")]
    public void A_damaged_file_is_set_aside_and_the_defaults_hold(string content)
    {
        File.WriteAllText(SettingsPath, content);

        using var game = Launch();

        Assert.Equal(1, SettingsStore.GetInt("language", fallback: 1));
        Assert.Equal(content, File.ReadAllText(SettingsPath + ".damaged"));
    }

    [Fact]
    public void A_save_that_fails_is_reported_and_leaves_no_draft()
    {
        using var game = Launch().AllowError("could not be written");
        // A folder in the place of settings.json makes the write fail. GetFiles leaves folders
        // out, so the empty list below means that no draft file stayed behind.
        Directory.CreateDirectory(SettingsPath);

        SettingsStore.Save();

        Assert.True(game.HasLogged(LogLevel.Error, "could not be written"));
        Assert.Empty(Directory.GetFiles(_folder));
    }

    private Headless Launch() => new(options => options with { DataFolder = _folder });
}
