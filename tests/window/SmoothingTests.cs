/*
 * Feeds the governor two minutes of made-up frame costs and counts how often it switches
 * smoothing.
 */
using TorvanX.Desktop;

namespace TorvanX.Tests;

public sealed class SmoothingTests
{
    [Theory]
    [InlineData(0.7, 0.3, 0, true)]
    [InlineData(1.5, 0.7, 1, false)]
    [InlineData(1.0, 0.3, 11, false)]
    public void Edges_stay_smooth_only_while_frames_keep_up_and_are_tried_ever_more_rarely(
        double smoothCost, double plainCost, int changes, bool endsSmooth)
    {
        const int TwoMinutes = 7200;
        var (governor, seen) = (new SmoothingGovernor(), 0);
        for (var frame = 1; frame <= TwoMinutes; frame++)
        {
            var before = governor.Smooths;
            var isHitch = frame % 20 == 0;
            // Every twentieth frame costs 5 whatever the setting, and such lone hitches must not
            // end smoothing by themselves.
            governor.Note(isHitch ? 5 : before ? smoothCost : plainCost);
            seen += before == governor.Smooths ? 0 : 1;
        }

        // Smoothing starts on, so 11 changes, an odd number, leave it off.
        Assert.Equal((changes, endsSmooth), (seen, governor.Smooths));
    }
}
