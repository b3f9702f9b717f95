/*
 * Opens and closes photo lists of up to a thousand tiles, and counts the requests, running
 * transfers and cache reads that result. MabelWith builds the installation: it writes the gallery,
 * answers its photos with one tiny picture and lets a test hold those answers back. The tests then
 * compare what the server was asked for, what is still transferring and which tiles can be tapped.
 * The counts of six are the number of photos that the game handles at a time.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using static TorvanX.Tests.GallerySteps;

namespace TorvanX.Tests;

/// <summary>A friend with a long list of photos, and the downloads that the list leaves behind when it closes.</summary>
public sealed class GalleryDownloadTests
{
    private const string Photos = "Mabel/photo_*.png";
    private const string OtisIdle = "Otis/idle.zip";

    /// <summary>
    /// One encoded picture answers for all the photos, so a long list costs little to serve and
    /// decode.
    /// </summary>
    private static readonly byte[] Photo = SmallPng();

    [Fact]
    public void A_list_closed_while_its_photos_download_leaves_none_of_them_and_a_reopening_asks_for_each_once()
    {
        using var play = MabelWith(30, game => game.Server.Hold(Photos));
        play.PickMabel().Choose("Photos");
        Assert.Equal(30, PhotoDownloads(play));

        play.Escape();
        Assert.Equal(0, PhotoDownloads(play));

        play.Server.Release();
        // Requests made before the reopening are counted here and skipped below, so that only the
        // second opening is judged.
        var asked = play.Server.RequestsTo(Photos).Count;
        play.Choose("Photos").Seconds(2);

        // Grouped by path, 30 groups of one request each mean that no photo was left out or asked
        // for twice.
        var askedAgain = play.Server.RequestsTo(Photos).Skip(asked).GroupBy(request => request.Path);
        Assert.Equal(30, askedAgain.Count());
        Assert.All(askedAgain, requests => Assert.Single(requests));
        Assert.All(Tiles, tile => Assert.True(tile._button.Interactable));
    }

    [Fact]
    public void A_list_read_from_the_cache_shows_its_photos_a_few_each_frame()
    {
        using var play = MabelWith(30);
        play.PickMabel().Choose("Photos").Seconds(2).Escape();

        // Tap instead of Choose, which would also let 0.4 seconds pass and miss the frames in
        // which the tiles fill.
        play.Tap("Photos");
        Assert.DoesNotContain(Tiles, tile => tile._button.Interactable);
        play.Frames();
        Assert.Equal(6, Tiles.Count(tile => tile._button.Interactable));

        play.Settle();
        Assert.All(Tiles, tile => Assert.True(tile._button.Interactable));
        // Still the 30 requests of the first opening, so the second one read from the cache alone.
        Assert.Equal(30, play.Server.RequestsTo(Photos).Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Photos_are_decoded_beside_the_loop_and_no_more_than_a_few_of_their_files_wait_for_it(bool cached)
    {
        using var play = MabelWith(30);
        play.PickMabel();
        if (cached)
            play.Choose("Photos").Seconds(2).Escape();
        var asked = play.Server.RequestsTo(Photos).Count;
        // Taken from the game's clock after the first visit has settled, so files which that visit
        // wrote or read are older and don't count.
        var opened = play.Clock.GetUtcNow().UtcDateTime;

        // With background work held no picture gets decoded, so the second that passes shows how
        // many files the game takes on before it waits.
        play.HoldBackgroundWork().Choose("Photos").Seconds(1);

        Assert.DoesNotContain(Tiles, tile => tile._button.Interactable);
        // A download keeps its place, and a read its turn, until its picture is decoded.
        var waiting = cached ? FilesReadSince(opened) : play.Server.RequestsTo(Photos).Count - asked;
        Assert.Equal(6, waiting);

        // Closed while its pictures wait to be decoded, the list gives back their places and turns.
        play.Escape().ReleaseBackgroundWork().Choose("Photos").Seconds(2);
        Assert.All(Tiles, tile => Assert.True(tile._button.Interactable));
    }

    [Fact]
    public void A_viewer_closed_while_its_photo_downloads_leaves_no_download()
    {
        using var play = MabelWith(3);
        play.PickMabel().Choose("Photos");
        // The list has just cached this photo. Without its file the viewer has to download it
        // again, and that download is then held.
        File.Delete($"{App.PersistentDataPath}/img/Mabel/photo_2");
        play.Server.Hold(Photos);

        play.OpenTile(2);
        Assert.Equal(1, PhotoDownloads(play));
        play.Escape();

        Assert.Equal(0, PhotoDownloads(play));
    }

    [Theory]
    [InlineData(30, true)]     // each holds its place until its time-out
    [InlineData(1000, false)]  // each is quick, but there are many
    public void A_friend_picked_after_a_list_has_closed_is_asked_for_at_once(int photos, bool hang)
    {
        using var play = MabelWith(photos, game =>
        {
            if (hang)
                game.Server.Hold(Photos);
        });
        play.PickMabel().Choose("Photos").Escape();

        // Otis comes second because MabelWith adds his photo to the first level. The limit of one
        // second is the point of the test: a queue left behind by the list would delay his bundle.
        play.Tap(Icons[1]).Until(() => play.Server.RequestsTo(OtisIdle).Count > 0, seconds: 1);
    }

    private static Play MabelWith(int photos, Action<Installation>? arrange = null) => MeetMabel(arrange: game =>
    {
        game.EditContent("gallery.json", gallery => gallery[0]!["items"] = new JsonArray(
            [.. Enumerable.Range(1, photos).Select(index => new JsonObject
            {
                ["index"] = index,
                ["photo"] = JsonNode.Parse("""{"free": {"coin": 100}, "premium": {"gem": 3}}"""),
            })]));
        // Pictures are copied from number 4 up: 30 photos need 27 copies, and for 3 the loop does
        // not run.
        for (var index = 4; index <= photos; index++)
            game.CopyContent("pictures/gallery/Mabel/photo_1.svg", $"pictures/gallery/Mabel/photo_{index}.svg");
        game.EditContent("locations/Street.json", levels => levels[0]!["photos"]!["Otis"] = 1);
        game.Server.Answer(Photos, Photo);
        // Runs last, so that a hold set by a test comes after the answer given to the same photos.
        arrange?.Invoke(game);
    });

    /// <summary>A cached file's time of writing is when the cache last read it.</summary>
    private static int FilesReadSince(DateTime time) => new DirectoryInfo($"{App.PersistentDataPath}/img/Mabel")
        .EnumerateFiles("photo_*")
        .Count(file => file.LastWriteTimeUtc >= time);

    private static int PhotoDownloads(Headless play) =>
        play.Transferring.Count(url => url.Contains("/Mabel/photo_"));

    /// <summary>
    /// Draws a 4 by 4 picture and returns it as the bytes of a PNG file.
    /// </summary>
    private static byte[] SmallPng()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Coral);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
