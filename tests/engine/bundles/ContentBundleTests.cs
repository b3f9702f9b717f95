/*
 * Tests loading content from the bytes of a packed bundle. SampleBundle supplies a valid one; the
 * tests either read it back or spoil one thing and expect Load to give null. A refusal covers the
 * bundle as a whole, even when a single entry is wrong.
 */
namespace TorvanX.Tests;

public sealed class ContentBundleTests : IDisposable
{
    private readonly Headless _game = new();
    private readonly SampleBundle _sample = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bundle_lists_its_assets_in_order_and_gives_them_by_name_until_it_is_unloaded()
    {
        var bundle = ContentBundle.Load(_sample.Pack())!;
        var stand = bundle.LoadObject("stand")!;
        var child = Assert.Single(stand.Children);

        Assert.Equal(["stand", "figure", "body", "squares"], bundle.AssetNames);
        Assert.Equal("""{"steps": 3}""", stand.ComponentJson("Script"));
        Assert.Null(stand.ComponentJson("Other"));
        // Coordinates absent from the JSON count as zero: only z is written for the position.
        Assert.Equal(new RectSettings { Size = new(30, 40), LocalPosition = new(0, 0, 2) }, child.Rect);
        // The comparison includes the skeleton, so the name "figure" in the object must lead to
        // what LoadSkeleton gives. The false is for a setting the JSON leaves out.
        Assert.Equal(new SkeletonSettings(bundle.LoadSkeleton("figure")!, false, "slide", true), child.Skeleton);
        // A name is found only under its own kind; "figure" is a skeleton.
        Assert.Null(bundle.LoadObject("figure"));

        ContentBundle.UnloadAll();

        Assert.Null(bundle.LoadSkeleton("figure"));
    }

    /// <summary>
    /// The mistakes range from missing keys and entries to a picture entry holding JSON, names that
    /// lead nowhere and unreadable colors. Two make circles: the bone "arm" becomes its own parent,
    /// and the animation "turn" includes itself.
    /// </summary>
    [Theory]
    [InlineData("bundle.json", "\"assets\"", "\"things\"")]
    [InlineData("bundle.json", "stand.json", "absent.json")]
    [InlineData("bundle.json", "squares.png", "body.json")]
    [InlineData("stand.json", "\"figure\"", "\"nobody\"")]
    [InlineData("stand.json", "\"children\": [", "\"children\": [null, ")]
    [InlineData("body.json", "\"parent\": \"root\"", "\"parent\": \"arm\"")]
    [InlineData("figure.json", "[\"near\"]", "[\"turn\"]")]
    [InlineData("figure.json", "#000000", "dark")]
    [InlineData("figure.json", "}}}", "")]
    public void A_malformed_bundle_loads_as_nothing(string entry, string text, string mistake) =>
        AssertRefused(_sample.Replace(entry, text, mistake).Pack());

    [Fact]
    public void A_download_or_a_picture_that_was_cut_short_loads_as_nothing()
    {
        var whole = _sample.Pack();
        // Cuts at steps of 37 bytes, from an empty download up to just short of the whole.
        for (var length = 0; length < whole.Length; length += 37)
            AssertRefused(whole[..length]);

        // Here the archive is intact and only the PNG inside lacks its last 40 bytes.
        _sample.Entries["squares.png"] = _sample.Entries["squares.png"][..^40];
        AssertRefused(_sample.Pack());
    }

    [Fact]
    public void A_small_download_that_unpacks_to_an_absurd_size_loads_as_nothing()
    {
        // Two mebibytes of spaces compress to little and are valid JSON whitespace, so only the
        // unpacked size can be the reason for refusal. A fresh sample keeps this change out of the
        // next check.
        AssertRefused(new SampleBundle().Replace("stand.json", "3}", "3}" + new string(' ', 2 << 20)).Pack());

        _sample.Entries["squares.png"] = SampleBundle.Picture(6000, 6000);
        AssertRefused(_sample.Pack());
    }

    /// <summary>
    /// 4096 is still allowed, on either side one more is not. The other side stays at least as
    /// large as in the sample, so the attachments fit within the picture.
    /// </summary>
    [Theory]
    [InlineData(4096, 40, true)]
    [InlineData(4097, 40, false)]
    [InlineData(80, 4097, false)]
    public void A_picture_over_4096_pixels_on_a_side_makes_its_bundle_load_as_nothing(int width, int height, bool loads)
    {
        _sample.Entries["squares.png"] = SampleBundle.Picture(width, height);

        Assert.Equal(loads, ContentBundle.Load(_sample.Pack()) is not null);
    }

    private static void AssertRefused(byte[] bytes) => Assert.Null(ContentBundle.Load(bytes));
}
