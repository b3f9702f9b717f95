/*
 * Breaks one server answer at a time and checks what the gallery shows, logs and still lets the
 * player do. Most tests start with MeetMabel, then fail, damage or hold a call or file, and walk
 * to the place that needs it. AllowError names the error that a test expects. Where a retry
 * matters, Restore brings the proper answer back before the next tap. The tests of late arrivals
 * hold an answer, leave the place that asked for it, and then release it.
 */
using static TorvanX.Tests.GallerySteps;

namespace TorvanX.Tests;

public sealed class GalleryFailureTests
{
    [Theory]
    [InlineData(UnlockCall, true)]
    [InlineData("GetPlayerData", false)]  // the unlock is done: only its fetch failed
    public void A_failed_unlock_leaves_the_photo_locked_and_uncovers_the_viewer_with_its_popup(
        string call, bool isLocked)
    {
        using var play = MeetMabel();
        // Set only once MeetMabel has returned, so the calls made on the way to the menu are not
        // affected.
        play.Server.Fail(call, ServerFault.Status500);

        play.AllowError("500").OpenPhoto(2).Buy("Unlock Photo");
        Assert.True(ErrorManager.IsShowing);
        // Restored before OK is tapped, so that calls made after the popup succeed. The photo then
        // ends locked if the unlock itself had failed, and unlocked if only the fetch had.
        play.Server.Restore(call);

        Assert.Equal(isLocked, play.Choose("OK").Seconds(3).CanTap("Unlock Photo"));
        Assert.False(IsCovered);
    }

    [Fact]
    public void An_unlock_on_an_invalid_session_restarts_the_game()
    {
        using var play = MeetMabel();
        play.Server.Fail(UnlockCall, ServerFault.InvalidSession);

        play.AllowError("401").OpenPhoto(2).Buy("Unlock Photo").Tap("OK");

        // The menu has to be entered anew, and the photo is still for sale, so the refused unlock
        // changed nothing.
        Assert.True(play.EnterMenu().OpenPhoto(2).CanTap("Unlock Photo"));
    }

    [Fact]
    public void A_failed_download_closes_the_viewer_a_damaged_one_does_not_and_both_can_be_tried_again()
    {
        using var play = MeetMabel(ownsScene: true);
        play.OpenPhoto(1);
        play.Server.Fail(SceneBundle, ServerFault.Status500);
        // The tile is opened again because the failed download has closed the viewer.
        play.Choose("View Scene", "OK").OpenTile(1);

        // The first 40 bytes of a bundle arrive as a successful download that cannot be loaded.
        play.Server.Answer(SceneBundle, SceneWith("{}")[..40]);
        play.AllowError("Null animation bundle").Choose("View Scene");
        Assert.True(play.HasLogged(LogLevel.Error, "Null animation bundle"));

        play.Server.Restore(SceneBundle);
        // No tile is opened first: after the damaged bundle the viewer is still there with its
        // button.
        Assert.True(play.Tap("View Scene").Seconds(3).Shows("Good morning!"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("[1, 2]")]
    [InlineData("""{"_animationIndexList": null}""")]
    [InlineData("""{"_animationIndexList": [null]}""")]
    public void A_bundle_without_a_playable_scene_is_logged_and_leaves_the_photo_showing(string? script)
    {
        using var play = MeetMabel(ownsScene: true);
        // The null case sends a bundle packed with nothing in it; the others hold a scene whose
        // script lacks usable steps.
        play.Server.Answer(SceneBundle, script is null ? TestBundle.Pack() : SceneWith(script));

        play.AllowError("holds no scene").OpenPhoto(1).Choose("View Scene");

        Assert.True(play.HasLogged(LogLevel.Error, "holds no scene"));
        Assert.True(play.CanTap("View Scene"));
    }

    [Theory]
    [InlineData("no idle object", null)]
    [InlineData("500", "Internal Server Error")]
    [InlineData("reset", "An error occurred")]
    [InlineData("reset midway", "transport connection")]
    [InlineData("over its cap", "too long")]
    [InlineData("announced over its cap", "too long")]
    public void A_character_whose_idle_bundle_cannot_be_had_is_selected_without_an_animation(
        string fault, string? error)
    {
        using var play = MeetMabel();
        // One byte more than the largest bundle allowed, the smallest size that must be refused.
        var tooLong = new byte[NetworkManager.LARGEST_BUNDLE + 1];
        // The switch is used for its effect alone. Each arm sets one fault on the server, and the
        // result is discarded.
        _ = fault switch
        {
            "no idle object" => play.Server.Answer("idle.zip", TestBundle.Pack()),
            "500" => play.Server.Fail("idle.zip", ServerFault.Status500),
            "reset" => play.Server.Fail("idle.zip", ServerFault.Refused),
            "reset midway" => play.Server.CutAfter("idle.zip", TestBundle.Pack()[..100]),
            "over its cap" => play.Server.Answer("idle.zip", tooLong),
            _ => play.Server.AnswerWithLength("idle.zip", tooLong),
        };

        if (error is not null)
            play.AllowError(error);
        play.PickMabel();

        Assert.True(play.CanTap("Photos"));
        Assert.False(Gallery.CharacterIdleAnimation!.IsActive);
        // A bundle without an idle object downloads well and logs no error; the other five faults
        // must log one.
        Assert.Equal(error is not null, play.Logged.Any(entry => entry.Level == LogLevel.Error));
        play.Choose("Photos");
        Assert.Equal(3, Tiles.Length);

        // The way back to the friends loads the idle bundle again: from the cache when one came, else anew.
        play.Server.Restore("idle.zip");
        play.Escape().Settle();
        Assert.Equal(error is not null, Gallery.CharacterIdleAnimation.IsActive);
    }

    [Fact]
    public void A_background_that_arrives_after_its_character_was_left_is_not_shown()
    {
        // Held before the game starts, so the background cannot arrive before the character is
        // left.
        using var play = MeetMabel(arrange: game => game.Server.Hold("background.png"));
        play.PickMabel().Escape();

        play.Server.Release();
        play.Settle();

        Assert.Same(Gallery._defaultBackgroundSprite, Gallery._characterBackground.Sprite);
    }

    [Fact]
    public void A_background_that_cannot_be_had_is_reported_and_restarts_the_game()
    {
        using var play = MeetMabel(arrange: game => game.Server.Fail("background.png", ServerFault.Status500));

        Assert.True(play.AllowError("500").PickMabel().Shows("Unable to load image"));
        play.Choose("OK");
        Assert.Equal(SceneNames.START, Stage.ActiveScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_photo_that_arrives_after_its_viewer_has_closed_is_not_shown(bool opensAnother)
    {
        using var play = MeetMabel();
        play.PickMabel().Choose("Photos");
        // The list has cached this photo, so its file must go for the viewer to ask the server,
        // where the answer is held.
        File.Delete($"{App.PersistentDataPath}/img/Mabel/photo_2");
        play.Server.Hold("photo_2.png");
        play.OpenTile(2).Escape();
        if (opensAnother)
            play.OpenTile(1);
        // Read after the second tile may have been opened, so the late photo must replace neither
        // an empty viewer's sprite nor another photo.
        var shown = Viewer._photoController.Sprite;

        play.Server.Release();
        play.Settle();

        Assert.Same(shown, Viewer._photoController.Sprite);
        // Photo 2 is locked, and its late arrival must not bring up the currency panel either.
        Assert.False(ItemManager.CurrencyPanel.IsActive);
    }

    [Fact]
    public void A_photo_that_arrives_after_a_fetch_has_landed_is_shown_as_that_fetch_has_it()
    {
        using var play = MeetMabel();
        play.PickMabel().Choose("Photos");
        File.Delete($"{App.PersistentDataPath}/img/Mabel/photo_2");
        play.Server.Hold("photo_2.png");
        play.OpenTile(2);

        // Unlocked on another device, and fetched while the photo is on its way.
        play.Account.Call($"CustomAPI/{UnlockCall}",
            new { characterId = "Mabel", index = 2, itemType = "photo", premiumPayment = false });
        // The fetch lands while the photo is still held. The viewer must therefore read the
        // photo's state when the picture arrives, not when the tile was tapped.
        GameManager.LoadDataFromServer(null, null);
        play.Settle();
        play.Server.Release();
        play.Settle();

        Assert.False(Viewer._lockedPanel.IsActive || play.CanTap("Unlock Photo"));
    }

    [Fact]
    public void A_tile_whose_photo_fails_stays_loading()
    {
        using var play = MeetMabel();
        play.Server.Fail("photo_2.png", ServerFault.Html);

        play.AllowError("no picture").PickMabel().Choose("Photos");

        // One bad answer holds back its own tile only; its neighbours open as usual.
        Assert.Equal([true, false, true], Tiles.Select(tile => tile._button.Interactable));
        Assert.True(play.Shows("Loading..."));
    }
}
