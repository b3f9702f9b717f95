/*
 * Leads the game back to the map from wherever it stands, one step per beat, by tapping the most
 * preferred button that can be reached. Once home it checks that nothing is left over: time and
 * sound run, input works and no panel is open.
 */
namespace TorvanX.Tests;

/// <summary>Gets from any screen to a working map by the buttons on show, or fails the test.</summary>
internal static class WayHome
{
    /// <summary>
    /// At 0.3 seconds a beat, this allows about a thousand steps.
    /// </summary>
    private const float Patience = 300;  // seconds
    private const float Beat = 0.3f;

    // By preference: "Cancel" before "OK" keeps the player from being deleted.
    private static readonly string[] Exits =
        ["Stay", "Yes", "Cancel", "No", "OK", "Home", "Close", "Back", "Skip", "Next", "Pause", "Choice"];

    private static readonly string[] Hub = ["Missions", "Gallery", "Shop", "Settings"];

    public static Play GoHome(this Play play)
    {
        // The caller keeps this frame length after the return.
        play.FrameSeconds = 0.1f;
        for (var waited = 0f; !IsHome(play); waited += Beat)
        {
            if (waited > Patience)
                Assert.Fail($"Stuck in {Stage.ActiveScene}: {string.Join(" | ", play.VisibleTexts)}");

            TakeStep(play);
            play.Seconds(Beat);
        }

        Assert.Equal((1f, false), (Time.Scale, AudioListener.IsPaused));
        Assert.True(TouchInputDetector.instance.Enabled, "The map takes no input");
        Assert.True(GameManager.UserData!.IsLocationUnlocked(LocationId.Street), "There is nothing to play");
        Assert.False(DialogManager.Instance._dialogPanel.IsActive, "A dialog is left over");
        Assert.False(ItemManager.CurrencyPanel.IsActive, "The currency panel is left over");

        // With nothing open, Escape asks whether to leave the game; a second one closes the
        // question again.
        play.Press(Key.Escape);
        Assert.True(GameManager.Instance._exitPanel.IsActive, "Escape still leads back from a closed panel");
        play.Press(Key.Escape);
        return play;
    }

    private static bool IsHome(Play play) =>
        Stage.ActiveScene == SceneNames.MENU && !GameManager.IsStartingRun && !play.IsTransferring
        && Hub.All(name => Find(name) is not null);

    /// <summary>
    /// If no exit, touch prompt or retry hint is there, nothing is pressed and the caller just lets
    /// time pass.
    /// </summary>
    private static void TakeStep(Play play)
    {
        var touchPrompt = CustomSceneManager.Instance._loadingPanelTouchButton;
        if (Exits.Select(Find).FirstOrDefault(point => point is not null) is { } exit)
            play.Tap(exit);
        else if (touchPrompt.IsActiveInHierarchy)
            play.Tap(UiObjects.Middle);
        else if (GameManager.Instance._retryHint.IsActiveInHierarchy)
            play.Press(Key.R);
    }

    /// <summary>
    /// Several controls may share a name; the first with a point to tap wins, and null means that
    /// none has one.
    /// </summary>
    private static Vector2? Find(string name) => Selectable.AllActive
        .Where(control => control.Owner.Name == name)
        .Select(Headless.Reach)
        .FirstOrDefault(point => point is not null);
}
