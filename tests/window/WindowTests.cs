/*
 * Drives the test card in a real window and judges it by the lines it prints, the pixels it shows
 * and the sound it records. Each test makes its own VirtualDesktop, so output and recording start
 * empty. OpenCard returns only once the button is painted, so input can follow at once.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TorvanX.Tests;

public sealed class WindowTests
{
    private static readonly SKColor ButtonGreen = new(0xFF4CD080);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_instantaneous_clicks_count_as_twenty(bool hasWindowManager)
    {
        using var desktop = new VirtualDesktop(hasWindowManager);
        var window = OpenCard(desktop);

        window.Click(270, 880, times: 20);
        // The swipe is a marker: input arrives in order, so once it is printed the clicks before
        // it have been counted.
        window.Drag(100, 500, 200, 500);

        window.Process.AwaitLine("swipe");
        Assert.Equal(20, window.Process.Output.Count(line => line.StartsWith("click")));
    }

    [Fact]
    public void Keys_mouse_and_window_stand_in_for_a_phone()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        var window = OpenCard(desktop);
        (Action Act, string Report)[] steps =
        [
            (() => window.Press("Left"), "swipe -1 0"),
            (() => window.Press("w"), "swipe 0 1"),
            (() => window.Drag(100, 300, 200, 400), "swipe 1 -1"),
            (() => window.Press("Escape"), "back"),
            (() => window.Wheel(270, 480, 1), "spread"),
            (window.Minimise, "focus False"),
            (window.Restore, "focus True"),
            (() => window.Resize(800, 480), "screen (270, 480)"),
        ];

        // AwaitLine searches everything printed since the start, so a step that repeated an
        // earlier report would pass unchecked.
        foreach (var (act, report) in steps)
        {
            act();
            window.Process.AwaitLine(report);
        }

        // At 480 high the picture is 270 wide and centred in 800, so it spans columns 265 to 535.
        // The button moves to 265 + 270 / 2 = 400 across and 880 / 2 = 440 down.
        window.AwaitPicture("card-letterboxed", picture =>
            picture.GetPixel(260, 20).Blue < 80 && picture.GetPixel(270, 20).Blue > 200
            && picture.GetPixel(530, 20).Blue > 200 && picture.GetPixel(540, 20).Blue < 80);

        // Only now: a click that comes while the window manager is still at the new size can be lost.
        window.Click(400, 440);
        window.Process.AwaitLine("click 1");
    }

    [Fact]
    public void The_card_is_seen_and_heard()
    {
        using var desktop = new VirtualDesktop();
        var window = OpenCard(desktop);

        window.Click(270, 880);
        window.Process.Until(() => LeftChannel(desktop).Count(sample => sample != 0) > 20_000);
        using var picture = window.Screenshot("card");

        // Straight, the road would run up to row 290 of the picture; bent, it leaves the sky showing there.
        Assert.True(picture.GetPixel(270, 345).Blue > 240);
        Assert.True(picture.GetPixel(270, 420).Blue < 200);
        // The rows follow from the heights of the text lines in TestCard, as in 480 - 420 = 60.
        Assert.All([60, 105, 150], row =>
            Assert.Contains(Enumerable.Range(150, 240), x => picture.GetPixel(x, row).Blue < 100));

        var tone = LeftChannel(desktop).SkipWhile(sample => sample == 0).Take(AudioSystem.SampleRate / 4).ToList();
        // Counts the rises through zero in a quarter of a second: 440 Hz gives about 110, and the
        // margin of 8 lets that be off by two.
        var waves = tone.Zip(tone.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.InRange(4 * waves, TestCard.ToneFrequency - 8, TestCard.ToneFrequency + 8);
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        using var desktop = new VirtualDesktop();

        Assert.Equal("0 bytes", desktop.Launch(VirtualDesktop.Card, "--count-allocations").AwaitLine("allocated "));
    }

    private static WindowDriver OpenCard(VirtualDesktop desktop)
    {
        var window = desktop.Open(VirtualDesktop.Card);
        window.AwaitPicture("card", picture => picture.GetPixel(270, 880) == ButtonGreen);
        return window;
    }

    /// <summary>
    /// Left and right alternate, so the even indexes are left. Cast drops a last float that is not
    /// yet written in full.
    /// </summary>
    private static IEnumerable<float> LeftChannel(VirtualDesktop desktop) =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(desktop.Recording)).ToArray().Where((_, i) => i % 2 == 0);
}
