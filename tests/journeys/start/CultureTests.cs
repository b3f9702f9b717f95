/*
 * Plays from launch to the result of a won level under several device cultures, and checks that
 * shown numbers follow the culture while stored and exchanged data do not.
 */
using System.Globalization;

namespace TorvanX.Tests;

public sealed class CultureTests : IDisposable
{
    /// <summary>
    /// The default holds for the whole process and would otherwise reach the tests that run later.
    /// </summary>
    public void Dispose() => CultureInfo.DefaultThreadCurrentCulture = null;

    // A decimal comma, a dotless i, and two calendars that are not Gregorian.
    [Theory]
    [InlineData("de-DE", ",")]
    [InlineData("tr-TR", ",")]
    [InlineData("ar-SA", "٫")]
    [InlineData("th-TH", ".")]
    public void Numbers_are_shown_as_the_device_writes_them_and_nothing_else_changes(string name, string point)
    {
        // The default reaches the backend's threads as well.
        var culture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(name);
        using var play = Play.Launch(game =>
            game.EditContent("locations/Street.json", levels => levels[0]!["distance"] = 30));
        // The test's own thread runs the game's frames, so it gets the culture explicitly.
        CultureInfo.CurrentCulture = culture;

        play.Until(() => play.Shows($"Loading 0{point}0% ..."));
        play.EnterMenu().LoadLevel(LocationId.Street).AwaitGo().RunToEnd().AwaitResult();

        var player = GameManager.UserData!;
        Assert.Contains(point, GameUIManager.Instance._matchEndTimeText.Text, StringComparison.Ordinal);
        Assert.Equal(2, player.GetLocationLevel(LocationId.Street));
        Assert.InRange(player.RemainingTimeOverDurationRatio, 0.01f, 0.99f);
        Assert.True(ServerDataManager.CurrentEventData!.IsEventOnGoing);
        // The year must be Gregorian: the Thai calendar would write 2030 as 2030 + 543 = 2573.
        Assert.Contains("-2030-", ServerDataManager.CurrentEventData.EventId, StringComparison.Ordinal);
    }
}
