/*
 * Works the settings panel: sound switches, languages, clearing the cache, deleting the player and
 * the contact link. Where a choice must last, the test relaunches the game from the first one and
 * reads the setting again, both as stored and as heard or shown.
 */
namespace TorvanX.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("All sound", "masterVolume", false, false)]
    [InlineData("Music", "musicVolume", false, true)]
    [InlineData("Effects", "sfxVolume", true, true)]
    public void A_sound_switch_is_heard_at_once_and_remembered(string name, string key, bool music, bool anything)
    {
        using var first = Play.ToMenu().Choose("Settings");
        Assert.True(IsHeard(first));

        first.Choose(name).Listen(0.5f);
        // The half second listened to above is thrown away, which gives the switch time to act
        // before this measurement.
        Assert.Equal(music, IsHeard(first));
        // Tapping "Close" makes a sound of its own, which tells the switches apart: with the music
        // off it is still heard, with all sound off it is not.
        Assert.Equal(anything, IsHeard(first.Tap("Close")));

        using var play = first.Relaunch().EnterMenu().Choose("Settings");
        play.Listen(0.5f);
        // The value under which a switched-off sound is stored.
        Assert.Equal(-80, SettingsStore.GetFloat(key));
        Assert.Equal(music, IsHeard(play));
        play.Choose(name).Listen(0.5f);
        Assert.True(IsHeard(play));
    }

    [Theory]
    [InlineData("Chinese", "设置", "金币磁铁")]
    [InlineData("Japanese", "設定", "コインマグネット")]
    public void A_language_shows_at_once_and_is_remembered(string language, string settings, string magnet)
    {
        using var first = Play.ToMenu().Choose("Settings");
        Assert.Equal("English", SettingsStore.GetString("language"));

        Assert.True(first.Choose(language).Shows(settings));
        Assert.True(first.Choose("Close", "Shop").Shows(magnet));

        using var play = first.Relaunch().EnterMenu();
        Assert.True(play.Shows(settings));
        Assert.True(play.Choose("Settings", "English").Shows("All sound"));
    }

    [Fact]
    public void Clearing_the_cache_restarts_and_keeps_the_progress()
    {
        using var play = Play.ToMenu(setup => setup.Account.Clear(LocationId.Street));
        // A file that the game does not write itself, so its absence later shows that the folder
        // was emptied, not merely refilled.
        var cached = Path.Combine(App.PersistentDataPath, "stale.png");
        File.WriteAllText(cached, "");

        play.Choose("Settings", "Clear cache", "Cancel");
        Assert.True(File.Exists(cached));
        play.Choose("Clear cache", "OK").EnterMenu();

        Assert.False(File.Exists(cached));
        // Street stands at level 2 because it was cleared before; this progress comes back from
        // the backend, not from the cache.
        Assert.Equal(2, GameManager.UserData!.GetLocationLevel(LocationId.Street));
    }

    [Fact]
    public void Deleting_the_player_quits_and_the_next_launch_starts_afresh()
    {
        using var first = Play.ToMenu(setup => setup.Account.Clear(LocationId.Street));

        // Japanese is chosen first, so that the English "Settings" after the relaunch proves that
        // the language was reset too.
        first.Choose("Settings", "Japanese", "Delete player data", "OK");
        Assert.True(first.Runtime.IsQuitRequested);

        using var play = first.Relaunch().EnterMenu();
        Assert.Equal(1, GameManager.UserData!.GetLocationLevel(LocationId.Street));
        Assert.True(play.Shows("Settings"));
    }

    [Fact]
    public void Deleting_the_player_with_a_restart_still_hears_the_answer_and_quits()
    {
        using var play = Play.ToMenu().Choose("Settings");

        Stage.Find<SettingManager>()!.ComfirmDeleteData();

        play.Until(() => play.Runtime.IsQuitRequested);
        Assert.Null(GameManager.UserData);
    }

    [Fact]
    public void The_contact_button_opens_the_browser()
    {
        using var play = Play.ToMenu().Choose("Settings", "Contact us");

        Assert.Equal("torvanx.example", Assert.Single(play.Device.OpenedUrls).Host);
    }

    /// <summary>
    /// Takes the loudest sample, of either sign, in half a second; anything up to 0.005 counts as
    /// silence.
    /// </summary>
    private static bool IsHeard(Headless game) => game.Listen(0.5f).Max(MathF.Abs) > 0.005f;
}
