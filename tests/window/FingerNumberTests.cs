/*
 * Checks that finger numbers are freed on lifting and handed out again.
 */
using TorvanX.Desktop;

namespace TorvanX.Tests;

public sealed class FingerNumberTests
{
    [Fact]
    public void Numbers_are_used_again_so_that_the_map_never_stops_hearing_a_touch_screen()
    {
        var fingers = new FingerNumbers(first: 1);
        // Touch 7 stays down and holds number 1, so each later touch gets 2.
        fingers.Land(7);

        for (ulong touch = 100; touch < 120; touch++)
            Assert.Equal((2, 2, 2), (fingers.Land(touch), fingers.Find(touch), fingers.Lift(touch)));

        Assert.Equal((1, null), (fingers.Find(7), fingers.Find(100)));
    }
}
