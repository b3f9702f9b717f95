/*
 * Walks through the gallery as a player would, from the menu to friends, photos and scenes and
 * back, and compares the screen with the account on the backend. Most tests begin with MeetMabel,
 * whose first photo is already owned, and change the content or the starting items where they need
 * more. Icons, Tiles, Viewer and Gallery read the live game, so their values depend on the steps
 * taken just before. Another friend, Otis, comes in through the photos that the first level gives.
 */
using static TorvanX.Tests.GallerySteps;

namespace TorvanX.Tests;

public sealed class GalleryJourneyTests
{
    [Fact]
    public void A_player_unlocks_a_photo_and_a_scene_watches_it_and_walks_back_out()
    {
        using var play = MeetMabel();
        var coins = play.Account.Amount("coin");

        play.Choose("Gallery");
        Assert.True(play.Shows("Pick a friend"));
        Assert.False(play.CanTap("Photos"));

        // Only one friend is known at this point, and Assert.Single hands back that friend's icon.
        play.Tap(Assert.Single(Icons)).Settle();
        Assert.False(play.Shows("Pick a friend"));
        Assert.Same(Icons[0].BackgroundSprite, GalleryManager.CharacterBackground.Sprite);
        Assert.Equal("at_home", Idle.Tracks.Current(0)!.AnimationName);
        // Kept to show further down that the way back from the photos loads the idle bundle anew.
        var firstIdle = Idle.Data;

        play.Choose("Photos");
        Assert.Equal([false, true, true], Tiles.Select(tile => tile._lockedCover.IsActive));
        play.OpenTile(3);
        Assert.True(Viewer._lockedPanel.IsActive && play.Shows($"{coins}"));
        Assert.False(Viewer._viewSceneButton.IsActive);

        play.Buy("Unlock Photo");
        Assert.False(Viewer._lockedPanel.IsActive || ItemManager.CurrencyPanel.IsActive || IsCovered);
        // Photo 3 costs 700 coins. The scene bought later takes 200 more, which makes the 900
        // missing at the end.
        Assert.Equal(coins - 700, play.Account.Amount("coin"));
        Assert.Equal($"{coins - 700}", ShopManager.Instance._currencyPanelController.coinCounter.Text);
        play.Choose("Back");
        Assert.Equal([false, true, false], Tiles.Select(tile => tile._lockedCover.IsActive));
        play.OpenTile(3);
        Assert.False(Viewer._lockedPanel.IsActive);

        play.Escape().OpenTile(1).Buy("Unlock").Choose("View Scene");
        var heard = new List<string>();
        // The condition doubles as a recorder: on each check it notes the line on show once typing
        // is over, and it ends the wait when the scene's panel closes.
        play.Tap("Auto").Until(() =>
        {
            if (!DialogManager.IsTyping)
                heard.Add(Dialog._dialogText.Text);
            return !Viewer._animationPanel.IsActive;
        }, seconds: 90);
        // A line is noted as long as it stays on show, so repeats are dropped. This relies on no
        // two steps having the same text.
        Assert.Equal(
            Viewer._animationController.CurrentTrackSet.AnimationIndexArray.Select(step => step.DialogText),
            heard.Distinct());
        Assert.True(play.CanTap("View Scene"));

        Assert.True(play.Escape().CanTap("Tile"));
        Assert.True(play.Escape().CanTap("Photos"));
        Assert.NotSame(firstIdle, Idle.Data);
        Assert.True(play.Escape().CanTap("Gallery"));
        Assert.True(play.Shows($"{coins - 900}"));
        Assert.True(play.Choose("Gallery").Shows("Pick a friend"));
    }

    [Fact]
    public void A_first_clear_shows_its_photo_as_a_reward_and_brings_its_friend_into_the_gallery()
    {
        using var play = Runs.OnBareTrack(distance: 30, game =>
            game.EditContent("locations/Street.json", levels => levels[0]!["photos"]!["Otis"] = 2));

        // The level gives two photos, one of them the Otis photo added above.
        Assert.Equal(2, play.RunToEnd().TakeRewards().Count(reward => reward == "photo"));
        play.Choose("Home");
        play.AwaitScene(SceneNames.MENU).Choose("Gallery").Tap(Icons[1]).Settle().Choose("Photos");

        Assert.True(play.Shows("Otis"));
        // Only the second photo, the one named in the level, is uncovered.
        Assert.Equal([true, false, true], Tiles.Select(tile => tile._lockedCover.IsActive));
    }

    [Theory]
    [InlineData("stale change tap own")]
    [InlineData("stale tap change own")]
    [InlineData("change stale tap own")]
    [InlineData("change tap own stale")]
    public void A_photo_unlocked_amid_fetches_is_sent_once_and_ends_as_the_backend_holds_it(string order)
    {
        using var play = MeetMabel();
        play.OpenPhoto(3);

        // The helper orders the answers and the change around the purchase, and uses TapOnCover
        // for the tap, which must not send a second unlock.
        play.AnswerAroundAChange(UnlockCall, () => play.Buy("Unlock Photo"), order, play.TapOnCover);

        Assert.Single(play.Server.RequestsTo(UnlockCall));
        Assert.False(ErrorManager.IsShowing || IsCovered || Viewer._lockedPanel.IsActive);
        Assert.Equal(GalleryState.Unlocked, GameManager.UserData!.GetGalleryItem("Mabel", 3)!.PhotoState);
        // The counter must match the backend's amount, whichever answer came last.
        Assert.Equal($"{play.Account.Amount("coin")}", ShopManager.Instance._currencyPanelController.coinCounter.Text);
        play.Choose("Back");
        Assert.Equal([false, true, false], Tiles.Select(tile => tile._lockedCover.IsActive));
    }

    [Fact]
    public void A_first_clear_calls_new_only_the_photo_that_it_unlocks()
    {
        using var play = Play.ToMenu(game =>
        {
            game.EditContent("locations/Street.json", levels =>
            {
                levels[0]!["distance"] = 30;
                levels[0]!["photos"]!["Otis"] = 2;
            });
            // Gives the player enough to buy the photo before the first run.
            game.StartWithEach(1000);
        });
        // Buys a photo that the level would also give, so that the clear has one owned and one new
        // photo to show. The three escapes lead from the viewer back to the menu.
        play.OpenPhoto(1).Buy("Unlock Photo").Escape().Escape().Escape();

        play.LoadLevel(LocationId.Street, () =>
            GameManager.TrackSet.Initialize(GameManager.SelectedLevelData!.TrackSpawnRates, [], []));
        play.AwaitGo().RunToEnd().AwaitResult();

        Assert.Equal(["Already yours", "New photo!"], PhotoTitles(play));
    }

    [Fact]
    public void Unviewed_marks_clear_one_by_one_and_stay_cleared_after_a_relaunch()
    {
        using var first = MeetMabel();
        first.OpenPhoto(2);
        // Opening photo 2 clears its mark alone; 1 and 3 keep theirs.
        Assert.Equal([true, false, true], Tiles.Select(tile => tile._notificationIndicator.IsActive));

        using var second = first.Relaunch().EnterMenu();
        // After the relaunch two photos are still unviewed, so the menu keeps its mark.
        Assert.True(MenuDot);
        second.OpenPhoto(1);
        Assert.Equal([false, false, true], Tiles.Select(tile => tile._notificationIndicator.IsActive));
        Assert.True(Icons[0]._notificationIcon.IsActive);

        second.Escape().OpenTile(3);
        // Photo 3 was the last one unviewed, so the friend's mark goes with it, and then the
        // menu's.
        Assert.False(Icons[0]._notificationIcon.IsActive);
        second.Escape().Escape().Escape();
        Assert.False(MenuDot);
    }

    [Theory]
    [InlineData(1, "View Scene")]
    [InlineData(2, "Unlock Photo")]
    public void The_gallery_opens_afresh_after_a_restart_made_from_inside_it(int photo, string button)
    {
        using var play = MeetMabel(ownsScene: true);
        // The restart comes while the scene or the cost panel is open, the state most likely to be
        // left over.
        play.OpenPhoto(photo).Choose(button).Press(Key.R);

        play.EnterMenu();
        Assert.False(Dialog._dialogPanel.IsActive || ItemManager.CurrencyPanel.IsActive || play.Shows("Cost"));

        play.OpenPhoto(1).Tap("View Scene").Seconds(3);
        // The restart must not leave a second icon for the same friend.
        Assert.Single(Icons);
        Assert.True(play.Shows("Good morning!"));
    }

    [Fact]
    public void A_cost_can_be_paid_only_when_all_of_it_is_covered_and_only_on_confirmation()
    {
        // Two cherries are fewer than the 25 asked for photo 2, while the coins cover their 300.
        using var play = MeetMabel(arrange: game => game.StartWith("cherry", 2));
        var costs = ItemManager.ItemCostSelectionManager;

        play.OpenPhoto(2).Choose("Unlock Photo");
        var rows = costs._itemCostUIBehaviour.Where(row => row.Owner.IsActive).ToArray();
        // Each row pairs its text with whether it is red: the coins are covered, the cherries are
        // not, and one short row is enough to disable Pay.
        Assert.Equal(
            [($"{play.Account.Amount("coin")} / 300", false), ($"{play.Account.Amount("cherry")} / 25", true)],
            rows.Select(row => (row._valueText.Text, row._valueText.Material == row._redMaterial)));
        Assert.All(rows, row => Assert.NotNull(row._iconImage.Sprite));
        Assert.False(play.CanTap("Pay"));

        // This cost can be paid, so Pay leads on to a confirmation. Cancel returns to the cost,
        // and Escape leads out to the tiles.
        play.Tap("Close").Choose("Unlock", "Pay").Tap("Cancel");
        Assert.True(play.CanTap("Pay"));
        play.Tap("Pay").Escape();
        Assert.True(play.CanTap("Tile"));
        // Neither way out of the confirmation may have sent the unlock.
        Assert.Empty(play.Server.RequestsTo(UnlockCall));
    }

    [Fact]
    public void The_friend_picked_last_is_selected_even_when_an_earlier_pick_loads_later()
    {
        using var play = MeetMabel(arrange: game =>
            game.EditContent("locations/Street.json", levels => levels[0]!["photos"]!["Otis"] = 1));
        // Mabel is picked first, but her bundle is released only after Otis has loaded; his icon
        // must keep the highlight.
        play.Server.Hold("Mabel/idle.zip");

        play.PickMabel().Tap(Icons[1]).Settle();
        play.Server.Release();
        play.Settle();

        Assert.Equal([false, true], Icons.Select(icon => icon.IconHighlight.IsActive));
    }

    [Fact]
    public void Each_friend_has_one_icon_however_often_the_gallery_opens_or_the_player_is_reloaded()
    {
        using var play = MeetMabel(arrange: game =>
            game.EditContent("locations/Street.json", levels => levels[0]!["photos"]!["Otis"] = 1));
        play.Choose("Gallery").Escape().Choose("Gallery").Escape();
        var first = Icons;

        play.ReloadPlayerData().ReloadPlayerData().Choose("Gallery");
        Assert.Equal(["Mabel", "Otis"], Icons.Select(icon => icon.CharacterId));
        // Reopening and reloading keep the icons already made instead of building new ones.
        Assert.Equal(first, Icons);
    }

    [Fact]
    public void Only_the_bundle_of_what_is_on_show_stays_loaded_while_browsing()
    {
        using var play = MeetMabel(ownsScene: true, arrange: game =>
            game.EditContent("locations/Street.json", levels => levels[0]!["photos"]!["Otis"] = 1));
        var shown = new List<SkeletonData>();

        play.Choose("Gallery").Tap(Icons[1]).Settle();
        AssertAloneLoaded(Idle.Data!);
        play.Tap(Icons[0]).Settle();
        AssertAloneLoaded(Idle.Data!);
        // Waits for the panel itself, as the scene's skeleton is there to check only once it is
        // playing.
        play.Choose("Photos").OpenTile(1).Choose("View Scene").Until(() => Viewer._animationPanel.IsActive);
        AssertAloneLoaded(Viewer._animationGraphic.Data!);
        play.Escape().Escape();
        AssertAloneLoaded(Idle.Data!);

        void AssertAloneLoaded(SkeletonData data)
        {
            shown.Add(data);
            // Compares two lists of flags over the skeletons shown so far. At the third check they
            // are the idles of Otis and Mabel and the scene, and the flags must be false, false,
            // true.
            Assert.Equal(shown.Select(each => each == data), shown.Select(TestBundle.IsLoaded));
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void The_list_of_a_friend_counts_their_photos_and_says_when_there_are_none(int photos)
    {
        using var play = MeetMabel();
        var state = play.Account.State;
        var items = state["gallery"]![0]!["galleryItems"]!.AsArray();
        // Photos are dropped from the end: 2 keeps the first two, and 0 leaves the friend with an
        // empty list.
        while (items.Count > photos)
            items.RemoveAt(items.Count - 1);
        play.Server.Answer("GetPlayerData", state.ToJsonString());

        // The edited answer takes effect only with this reload, so it has to come before the
        // friend is picked.
        play.ReloadPlayerData().PickMabel();
        Assert.Equal($"{photos}", Gallery._sceneUnlockedText.Text);
        play.Choose("Photos");

        Assert.Equal(photos, Tiles.Length);
        Assert.Equal(photos == 0, play.Shows("No photos yet."));
    }

    private static bool MenuDot => MenuSceneManager.Instance._galleryButtonNotificationIcon.IsActive;

    /// <summary>
    /// Looked up on each read, because the idle object can be replaced when its bundle loads again.
    /// </summary>
    private static SkeletonGraphic Idle =>
        Gallery.CharacterIdleAnimation!.Transform.Child(0).Owner.Require<SkeletonGraphic>();

    /// <summary>Taps through the photos of a run's rewards, and reads the title over each.</summary>
    private static List<string> PhotoTitles(Play play)
    {
        var (rewards, titles) = (GameUIManager.Instance._rewardPanelManager, new List<string>());
        while (true)
        {
            // Waits until the next reward can be tapped or the panel has closed, so that a title
            // is not read too early.
            play.Until(() => rewards._nextRewardButton.Interactable || !rewards._rewardPanel.IsActive);
            // Ends at the first reward that is not a photo, or when the panel closes. A photo that
            // followed another kind of reward would not be read.
            if (!rewards._photoRewardPanel.IsActive)
                return titles;

            // Fails unless exactly one of the two titles is on show, and returns that one.
            titles.Add(Assert.Single(["New photo!", "Already yours"], play.Shows));
            play.Tap(rewards._nextRewardButton);
        }
    }
}
