/*
 * Plays a level in the real window, knowing each screen only by the colours of chosen pixels.
 * Repeat drives most steps: it sends the input again after every picture that does not yet show
 * what is wanted. The steps must keep their order, since each starts from the screen the last one
 * reached.
 */
using SkiaSharp;

namespace TorvanX.Tests;

public sealed class RunTests
{
    private static readonly SKColor Grass = new(0xFF4CD080);
    private static readonly SKColor Sky = new(0xFF5CC8FF);
    private static readonly SKColor Cream = new(0xFFFFF6E5);

    [Fact]
    public void A_level_is_chosen_run_and_left_with_real_clicks_keys_and_drags()
    {
        using var desktop = new VirtualDesktop();
        desktop.Variables["SDL_AUDIO_DRIVER"] = "dummy";
        var window = desktop.Open(VirtualDesktop.Game, "--seed", "1");
        SKPointI? start = null;

        Repeat("news", () => window.Click(270, 12), HasNews);
        Repeat("map", () => window.Click(484, 203), HasMap);
        window.Click(115, 750);
        // The button's place is kept from the picture that ends the wait, for the clicks that
        // follow.
        window.AwaitPicture("street", picture => (start = GreenButton(picture)) is not null);
        Repeat("opening", () => window.Click(start!.Value.X, start.Value.Y), IsRunning);

        // The same spot turns a dialog's pages and takes a reward.
        void GoOn() => window.Click(270, 865);
        Repeat("countdown", GoOn, picture => picture.GetPixel(270, 915).Red < 200);
        Repeat("left-lane", () => window.Press("Left"), picture => HasHoodie(picture, x: 140));
        // From the left lane a single drag may reach only the middle, so drags go on until the
        // hoodie is at 400.
        Repeat("right-lane", () => window.Drag(200, 500, 300, 500), picture => HasHoodie(picture, x: 400));
        Repeat("title", GoOn, picture => !IsRunning(picture));
        Repeat("result", GoOn, picture => GreenButton(picture) is { Y: > 740 and < 820 });

        window.Click(83, 778);
        window.AwaitPicture("home", HasMap);
        Assert.DoesNotMatch("Error|Exception", window.Log);

        void Repeat(string screen, Action input, Func<SKBitmap, bool> isThere) => window.AwaitPicture(screen, picture =>
        {
            if (isThere(picture))
                return true;

            input();
            return false;
        });
    }

    private static bool HasNews(SKBitmap picture) =>
        Enumerable.Range(300, 400).All(y => Is(Cream, picture.GetPixel(56, y)));

    private static bool HasMap(SKBitmap picture) => Is(Cream, picture.GetPixel(270, 958));

    private static bool IsRunning(SKBitmap picture) =>
        Is(Cream, picture.GetPixel(355, 72)) && Is(Sky, picture.GetPixel(471, 50));

    /// <summary>
    /// Looks through a square of 100 by 100 pixels whose top is at 580. For x = 140, i = 250 reads
    /// the pixel (140, 582).
    /// </summary>
    private static bool HasHoodie(SKBitmap picture, int x) => 100 < Enumerable.Range(0, 100 * 100)
        .Select(i => picture.GetPixel(x - 50 + i % 100, 580 + i / 100))
        .Count(pixel => pixel is { Red: < 120, Green: > 150, Blue: > 200 });

    /// <summary>The middle of the first long, level stretch of a button's green.</summary>
    private static SKPointI? GreenButton(SKBitmap picture)
    {
        const int Length = 120;
        for (var y = 0; y < picture.Height; y += 2)
        {
            for (int x = 0, run = 0; x < picture.Width; x++)
            {
                run = Is(Grass, picture.GetPixel(x, y)) ? run + 1 : 0;
                // A run from x = 100 reaches 120 at x = 219 and gives 159 as its middle. Rows down
                // to 250 are passed over.
                if (run == Length && y > 250)
                    return new SKPointI(x - Length / 2, y);
            }
        }

        return null;
    }

    /// <summary>
    /// The differences are summed over the channels, so 5 + 3 + 3 still passes and 4 + 4 + 4 does
    /// not.
    /// </summary>
    private static bool Is(SKColor wanted, SKColor seen) =>
        Math.Abs(wanted.Red - seen.Red) + Math.Abs(wanted.Green - seen.Green) + Math.Abs(wanted.Blue - seen.Blue) < 12;
}
