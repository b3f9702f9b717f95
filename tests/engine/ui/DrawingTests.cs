/*
 * Checks what the UI draws by rendering a headless game and reading single pixels, and also covers
 * allocation while drawing and the decoding of pictures. Most tests put boxes on a canvas of 540
 * by 960, whose centre is at 270, 480, and derive their sample points from that. RedAndBlue
 * supplies a picture whose colour edge at a quarter of its width shows how it was scaled or
 * cropped.
 */
using SkiaSharp;
using static TorvanX.Tests.UiObjects;

namespace TorvanX.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The box spans x from 110 to 430, so the first and last samples fall outside it. Contain fits
    /// a picture of 160 by 80 from 190 to 350, red up to 230. Cover scales it to 480 by 240 and
    /// cuts 80 off both sides, which leaves red from 110 to 150.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Contain, 80, 1, "...RBBB...")]
    [InlineData(ImageMode.Stretch, 80, 1, ".RRBBBBBB.")]
    [InlineData(ImageMode.Stretch, 80, 0.5f, ".RRBB.....")]
    [InlineData(ImageMode.Cover, 240, 1, ".RBBBBBBB.")]
    [InlineData(ImageMode.Sliced, 80, 1, ".RBBBBBBB.")]
    public void An_image_takes_its_rectangle_as_its_mode_says(ImageMode mode, float height, float fill, string row)
    {
        Show(Box(320, height, new Image { Sprite = RedAndBlue(), Mode = mode, Border = 9, FillAmount = fill }));

        using var picture = _game.Render();
        var samples = Enumerable.Range(0, 10).Select(i => picture.GetPixel(74 + 40 * i, 480));

        Assert.Equal(row, string.Concat(samples.Select(c => c == SKColors.Red ? 'R' : c == SKColors.Blue ? 'B' : '.')));
    }

    [Theory]
    [InlineData(1, 0, 0xFFFF0000)]
    [InlineData(0.5f, 0, 0xFF800000)]
    [InlineData(1, 1, 0xFF6D6D6D)]
    public void A_group_fades_and_greys_shapes_and_pictures_alike(float alpha, float greyness, uint expected)
    {
        var group = Box(0, 0, new CanvasGroup { Alpha = alpha, Greyness = greyness });
        group.Add(new RowLayout());
        // The row is 400 wide and centred, from 70 to 470. Sample 90 therefore lies in the
        // picture's red quarter, which ends at 120, and sample 370 in the red shape.
        group.With(Box(200, 100, new Image { Sprite = RedAndBlue() }), Box(200, 100, new Shape { Color = Color.Red }));
        Show(Box(540, 960, new Shape { Color = Color.Black }), group);

        using var picture = _game.Render();

        Assert.All([90, 370], x => Assert.Equal(new SKColor(expected), picture.GetPixel(x, 480)));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var shape = new Shape { CornerRadius = 9, Lip = 4, Gloss = 0.3f, Shadow = 8, BottomColor = Color.Red };
        var label = new Label { Text = "Go <i>走</i>", Material = new TextMaterial(Color.White, Color.Black, 0.1f) };
        var image = new Image { Sprite = RedAndBlue(), Color = Color.Red, CornerRadius = 5 };
        var button = Box(200, 100, shape, new Button { TargetGraphic = shape }, new RowLayout(), new ClipMask());
        Show(button.With(Box(80, 40, label), Box(40, 40, image)));
        _game.Runtime.Input.Hover(Middle);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        // The delegate is made once, ahead of the measurement, because making it inside the loop
        // would count as an allocation of the frame.
        Action draw = () => _game.Runtime.DrawUi(canvas);

        // Runs 20 frames and returns the bytes this thread allocated meanwhile; other threads do
        // not disturb the count.
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
                _game.Runtime.Frame(1 / 60f, draw);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets caches and lazily made objects settle, so its result is dropped and
        // the second round must come to zero.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    [Fact]
    public void A_large_picture_that_grows_stays_in_view_and_ends_up_sharp()
    {
        var box = Box(40, 20, new Image { Sprite = RedAndBlue() });
        Show(box);
        // Draws the picture small first, so that the change of size below meets whatever was kept
        // from a drawing at 40 by 20.
        _game.Render().Dispose();
        ((UiRect)box.Transform).Size = new Vector2(520, 260);

        // Drawn straight after the change, with no frame in between: the picture must already
        // cover its new place, and only points far from the colour edge are checked.
        using var atOnce = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(atOnce);
        _game.Runtime.DrawUi(canvas);
        using var later = _game.Render();

        Assert.Equal((SKColors.Red, SKColors.Blue), (atOnce.GetPixel(60, 480), atOnce.GetPixel(400, 480)));
        // The picture now spans 10 to 530, so its edge is at 10 + 520 / 4 = 140. Samples 3 pixels
        // to either side show pure colours only if it is not the small drawing blown up 13 times.
        Assert.Equal((SKColors.Red, SKColors.Blue), (later.GetPixel(137, 480), later.GetPixel(143, 480)));
    }

    [Fact]
    public void A_short_text_looks_the_same_after_a_change_as_when_it_was_new()
    {
        var label = new Label { Text = "121 m", Material = new TextMaterial(Color.White, Color.Black, 0.1f) };
        Show(Box(200, 60, label));
        using var fresh = _game.Render();

        // Goes by way of another text and renders it, so the first text has to be set anew. The
        // comparison allows each colour byte to differ by 3.
        label.Text = "9";
        _game.Render().Dispose();
        label.Text = "121 m";
        using var changed = _game.Render();

        Assert.InRange(fresh.Bytes.Zip(changed.Bytes, (before, after) => Math.Abs(before - after)).Max(), 0, 3);
    }

    [Fact]
    public void A_texture_survives_a_round_trip_and_a_damaged_file_gives_none()
    {
        Show(Box(100, 100, new Image { Sprite = RedAndBlue() }));
        using var screen = _game.Render();
        // PNG loses nothing, so the decoded pixels can be compared exactly.
        var file = screen.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        using var texture = Texture.Decode(file)!;

        Assert.Equal(screen.Pixels, SKBitmap.FromImage(texture.Pixels!).Pixels);
        // Empty data, data that is no picture and a file cut in half must all give null rather
        // than throw.
        Assert.All([[], "<html>"u8.ToArray(), file[..(file.Length / 2)]], bad => Assert.Null(Texture.Decode(bad)));
    }

    /// <summary>
    /// The limit is inclusive and holds for width and height alike: 4096 passes and 4097 does not.
    /// </summary>
    [Theory]
    [InlineData(4096, 1, SKEncodedImageFormat.Png, true)]
    [InlineData(4097, 1, SKEncodedImageFormat.Png, false)]
    [InlineData(1, 4097, SKEncodedImageFormat.Png, false)]
    [InlineData(16, 4096, SKEncodedImageFormat.Jpeg, true)]
    [InlineData(16, 4112, SKEncodedImageFormat.Jpeg, false)]
    public void A_picture_over_4096_pixels_on_a_side_is_not_decoded(
        int width, int height, SKEncodedImageFormat format, bool isDecoded)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Coral);

        // Null is a legal value for a using variable, so the refused cases need no branch.
        using var texture = Texture.Decode(bitmap.Encode(format, 90).ToArray());

        Assert.Equal(isDecoded, texture is not null);
    }

    /// <summary>Twice as wide as it is tall: a red quarter, then blue.</summary>
    private Sprite RedAndBlue()
    {
        // Sprites are loaded from a file here, so the picture is written to the game's data folder
        // first. A second call in one test would overwrite the same file.
        var file = Path.Combine(_game.Runtime.Options.DataFolder, "picture.svg");
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 40 20">
              <rect width="40" height="20" fill="#00F"/><rect width="10" height="20" fill="#F00"/>
            </svg>
            """);
        return Sprite.FromFile(file);
    }
}
