/*
 * Drives the back key from the menu. One theory opens panels to several depths and counts the
 * presses that lead back to the map, the other presses the key without letting the tapped panel
 * settle first.
 */
namespace TorvanX.Tests;

public sealed class BackKeyTests
{
    [Theory]
    [InlineData(1, "Missions")]
    [InlineData(1, "Event")]
    [InlineData(1, "Shop", "Upgrade")]
    [InlineData(2, "Shop", "Packs", "Buy", "Pay")]
    [InlineData(2, "Settings", "Clear cache")]
    [InlineData(1, "Settings", "Delete player data", "Cancel")]
    public void Escape_leads_out_to_the_map_and_then_to_the_exit_panel(int presses, params string[] taps)
    {
        using var play = Play.ToMenu(setup => setup.StartWith("coin", 500));
        var onMap = play.ReachableControls;
        play.Choose(taps);

        for (var i = 0; i < presses; i++)
        {
            // "Gallery" can be tapped on the open map, so its absence before each press proves
            // that no fewer presses would have got there.
            Assert.False(play.CanTap("Gallery"));
            play.Escape();
        }

        Assert.Equal(onMap, play.ReachableControls);
        Assert.True(TouchInputDetector.instance.Enabled);
        Assert.True(play.Escape().CanTap("Stay"));
    }

    [Theory]
    [InlineData("Missions")]
    [InlineData("Shop")]
    [InlineData("Settings")]
    public void Escape_closes_a_panel_that_is_still_arriving(string panel)
    {
        using var play = Play.ToMenu();

        play.Tap(panel);

        Assert.True(play.Escape().CanTap("Gallery"));
        Assert.True(play.Choose(panel).CanTap("Close"));
    }
}
