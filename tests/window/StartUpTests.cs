using SkiaSharp;

namespace TorvanX.Tests;

public sealed class StartUpTests
{
    private static readonly SKColor Meadow = new(0xFF4CD080);
    private static readonly SKColor Cream = new(0xFFFFF6E5);

    [Fact]
    public void A_player_touches_through_to_the_menu_and_quits_from_there()
    {
        using var desktop = new VirtualDesktop();
        var window = desktop.Open(VirtualDesktop.Game);

        // The meadow shows where the bar was once the game asks for a touch.
        window.AwaitPicture("touch-to-continue", picture =>
            picture.GetPixel(270, 888) == Meadow && picture.GetPixel(270, 940) == Meadow);
        window.Click(270, 480);
        window.AwaitPicture("announcements", picture => picture.GetPixel(60, 600) == Cream);

        // A panel takes no clicks until it has come to rest. The hub's cream shows once nothing dims it.
        window.AwaitPicture("menu", picture =>
        {
            if (picture.GetPixel(4, 950) == Cream)
                return true;

            window.Click(484, 200);
            return false;
        });

        window.Press("Escape");
        window.AwaitPicture("exit", picture => picture.GetPixel(52, 560) == Cream);
        window.Click(350, 560);

        Assert.Equal(0, window.Process.AwaitExit());
        Assert.DoesNotMatch("Error: |Exception: ", window.Log);
    }
}
